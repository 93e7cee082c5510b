using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using static Quorvane.Game.Cards.BuilderRewardItemBase;

namespace Quorvane.Screens.Cards;

/// <summary>A card's whole route as four marks, with an arrow at the step on offer and the card that it can unite with.</summary>
public sealed class RewardRouteTipsGUI : UiElement
{
    /// <summary>The arrow's curve is played forth and back over this many frames, since game time stands still.</summary>
    public const float arrowFrames = 100;

    private static readonly Color s_heldColor = Color.Hex("#ABFF86");
    private static readonly Color s_notHeldColor = Color.Hex("#FF7E51");

    private float _curCurveTime;
    private float _curveTimeAdd = 1;

    public required GainRewardMarkItem baseItem { get; init; }
    public required GainRewardMarkItem[] advanceItems { get; init; }
    public required GainRewardMarkItem lastItem { get; init; }

    public required Node uniteTipsRoot { get; init; }
    public required GainRewardMarkItem uniteItem { get; init; }
    public required Label uniteItemTitleText { get; init; }
    public required Label uniteGetText { get; init; }

    /// <summary>Frames the mark that it is a child of, and holds the arrow.</summary>
    public required Image arrowFrame { get; init; }

    public required Image arrow { get; init; }
    public required Curve arrowCurve { get; init; }

    /// <summary>All five marks, from left to right.</summary>
    public GainRewardMarkItem[] marks => [baseItem, .. advanceItems, lastItem, uniteItem];

    private (GainRewardMarkItem mark, int level, int series)[] steps =>
        [(baseItem, baseLevel, 0), (advanceItems[0], advanceLevel, 0), (advanceItems[1], advanceLevel, 1), (lastItem, ultimateLevel, 0)];

    /// <summary>Shows the route of a card that is on offer in a run.</summary>
    public void setInfo(BuilderRewardItemBase rewardItem, int curLevel, int curSeries)
    {
        setItemInfo(rewardItem);
        setUnitetTips(rewardItem);

        foreach (var (mark, level, series) in steps)
        {
            if ((level, series) == (curLevel, curSeries))
                setArrow(mark);
            else if (!rewardItem.hasTaken(level, series))
                mark.dim();
        }
    }

    /// <summary>Shows the bare route, which needs no run.</summary>
    public void setItemInfo(BuilderRewardItemBase rewardItem)
    {
        foreach (var (mark, level, series) in steps)
            mark.setInfo(CardFace.of(rewardItem, level, series));
    }

    protected override void OnFrame()
    {
        _curCurveTime += _curveTimeAdd;
        if (_curCurveTime is >= arrowFrames or <= 0)
            _curveTimeAdd = -_curveTimeAdd;
        arrow.Rect.AnchoredPosition = arrow.Rect.AnchoredPosition with { Y = arrowCurve.Evaluate(_curCurveTime) };
    }

    private void setUnitetTips(BuilderRewardItemBase rewardItem)
    {
        var run = GamePlayInstance.instance!;
        var partner = run.isRewardHaveUnite(rewardItem);
        uniteTipsRoot.Active = partner is not null;
        if (partner is null)
            return;

        var face = CardFace.of(partner, baseLevel, series: 0);
        uniteItem.setInfo(face);
        uniteItemTitleText.Text = face.name;

        var held = run.builderRewardManager.holdBuilderRewardList.Contains(partner.itemType);
        uniteGetText.Key = held ? "RewardItem.UniteTipsGet" : "RewardItem.UniteTipsNoGet";
        uniteGetText.Color = held ? s_heldColor : s_notHeldColor;
    }

    private void setArrow(GainRewardMarkItem mark)
    {
        arrowFrame.Node.SetParent(mark.Node);
        arrowFrame.Node.Active = true;
        arrowFrame.Color = arrow.Color = mark.titleColor;
    }
}
