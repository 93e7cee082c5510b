using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Cards;

/// <summary>One tile of the card panel.</summary>
public sealed class RewardItemGUI : UiElement
{
    private static readonly Color s_upgradeColor = Color.Hex("#86FF90");
    private static readonly Color s_maxColor = Color.Hex("#FFF186");
    private static readonly Color s_uniteColor = Color.Hex("#C894FF");

    private int itemIndex;
    private bool needRouteTips = true;
    private CardFace? _face;

    /// <summary>The kind of step that a tile or a mark stands for.</summary>
    public enum ItemType
    {
        newItem,
        upgradeItem,
        maxItem,
        uniteItem,
    }

    public required Button button { get; init; }
    public required Label rewardName { get; init; }
    public required Label rewardDescribe { get; init; }
    public required Label typeText { get; init; }
    public required Image typeImage { get; init; }
    public required Image rewardImage { get; init; }
    public required Image rewardExtraImage { get; init; }
    public required Image uniteReward1Image { get; init; }
    public required Image uniteReward2Image { get; init; }
    public required Node singleIconRoot { get; init; }
    public required Node uniteIconRoot { get; init; }

    /// <summary>The round plate behind <see cref="rewardExtraImage"/>.</summary>
    public required Node extraImageRoot { get; init; }

    public required Node chooseLight { get; init; }

    /// <summary>These take the colour of the kind, and keep their own opacity.</summary>
    public required Graphic[] changeColorImages { get; init; }

    public required RewardRouteTipsGUI rewardRouteTipsGUI { private get; init; }

    /// <summary>Called with the tile's index on a click or a submit.</summary>
    public Action<int>? onClick { get; set; }

    /// <summary>Called with the tile's index when keys or gamepad move the focus onto it.</summary>
    public Action<int>? onFocus { get; set; }

    public static Color getItemFrameColor(ItemType itemType) => itemType switch
    {
        ItemType.upgradeItem => s_upgradeColor,
        ItemType.maxItem => s_maxColor,
        ItemType.uniteItem => s_uniteColor,
        _ => Color.White,
    };

    public void setData(int index, CardFace face)
    {
        setCommon(index, face);
        rewardImage.Sprite = face.icon;
        rewardExtraImage.Sprite = face.frame;
        setRouteTips(true);
    }

    public void setUniteData(int index, CardFace face)
    {
        setCommon(index, face);
        uniteReward1Image.Sprite = face.icon;
        uniteReward2Image.Sprite = face.icon2;
        setRouteTips(false);
    }

    public CardFace getData() => _face ?? throw new InvalidOperationException("The tile shows no card yet.");

    public RewardRouteTipsGUI getRewardRouteTipsGUI() => rewardRouteTipsGUI;

    /// <summary>Whether the tile shows its card's route while it is chosen.</summary>
    public void setRouteTips(bool needRoute)
    {
        needRouteTips = needRoute;
        rewardRouteTipsGUI.Node.Active &= needRoute;
    }

    public void setChooseLight(bool setChoose)
    {
        chooseLight.Active = setChoose;
        rewardRouteTipsGUI.Node.Active = setChoose && needRouteTips;
    }

    protected override void OnCreate() => button.Clicked += () => onClick?.Invoke(itemIndex);

    // The pointer alone selects nothing: on its way down to the buttons it may cross another tile.
    protected override void OnFrame()
    {
        if (button.IsFocused && !chooseLight.Active)
            onFocus?.Invoke(itemIndex);
    }

    private void setCommon(int index, CardFace face)
    {
        (itemIndex, _face) = (index, face);
        rewardName.Text = face.name;
        rewardDescribe.Text = face.desc;
        singleIconRoot.Active = !face.isUnite;
        uniteIconRoot.Active = face.isUnite;
        extraImageRoot.Active = !face.frame.IsEmpty;
        setTypeInfo(face.itemType);
    }

    private void setTypeInfo(ItemType iType)
    {
        typeText.Key = iType switch
        {
            ItemType.upgradeItem => "RewardItem.UpgradeType",
            ItemType.maxItem => "RewardItem.MaxType",
            ItemType.uniteItem => "RewardItem.UniteType",
            _ => "RewardItem.NewType",
        };
        typeImage.Color = getItemFrameColor(iType);
        setChangeColor(typeImage.Color);
    }

    private void setChangeColor(Color color)
    {
        rewardName.Color = color;
        foreach (var image in changeColorImages)
            image.Color = color.WithAlpha(image.Color.A);
    }
}
