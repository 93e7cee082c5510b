using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using static Quorvane.Game.Cards.BuilderRewardItemBase;

namespace Quorvane.Screens.Cards;

/// <summary>One card slot: empty, or the icon of its card in a colour that tells how far the card has come.</summary>
public sealed class BuildSlotGUI : UiElement
{
    private static readonly Color s_advanceColor = new(0, 1, 0);
    private static readonly Color s_ultimateColor = Color.Hex("#FFEB04");

    public required Image buildImage { get; init; }

    public void setSlotBuild(BuilderRewardItemBase card)
    {
        buildImage.Node.Active = true;
        buildImage.Sprite = card.getCoreImage(0);
        buildImage.Color = card.stateLevel switch
        {
            StateLevel.baseTaken => Color.White,
            StateLevel.advanceTaken => s_advanceColor,
            _ => s_ultimateColor,
        };
    }

    public void setUniteColor() => buildImage.Color = RewardItemGUI.getItemFrameColor(RewardItemGUI.ItemType.uniteItem);

    public void clear() => buildImage.Node.Active = false;
}
