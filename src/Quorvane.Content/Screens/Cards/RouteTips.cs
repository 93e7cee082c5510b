using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Cards;

namespace Quorvane.Content.Screens;

/// <summary>The bar that shows a card's four steps and its unite partner.</summary>
public static class RouteTips
{
    private const float MarkSize = 62;
    private const float DescBoxGap = 16;

    private static readonly Curve ArrowBob = Curve.Smooth((0, 4), (50, 12), (RewardRouteTipsGUI.arrowFrames, 4));

    /// <summary>
    /// Makes the widget such a bar. Its marks have description boxes of their own, so it needs no run. The boxes stand
    /// above their marks, or, where something to be read lies above the bar, beside the bar level with its top.
    /// </summary>
    public static RewardRouteTipsGUI AsRouteTips(this UiRect bar, bool descBesideBar = false)
    {
        var place = descBesideBar ? bar : null;
        bar.High(84).AsRow(gap: 8, paddingX: 22).AsPanel();
        var first = AddMark(bar, place);
        AddChevron(bar);
        GainRewardMarkItem[] advances = [AddMark(bar, place), AddMark(bar, place)];
        AddChevron(bar);
        var last = AddMark(bar, place);

        var unite = bar.Row(gap: 10).Named("Unite").Hidden();
        unite.Shape(Theme.Edge, radius: 0).Sized(Theme.EdgeWidth, 48);
        unite.Area("Gap").Sized(4, 0);
        unite.Paragraph("RewardItem.UniteTips", 24, Theme.Quiet);

        var arrowFrame = first.Frame(Color.White, width: 3).Hidden();
        var tips = bar.Node.Add(new RewardRouteTipsGUI
        {
            baseItem = first,
            advanceItems = advances,
            lastItem = last,
            uniteTipsRoot = unite.Node,
            uniteItem = AddMark(unite, place, onRight: true),
            uniteItemTitleText = unite.Label(size: 24),
            uniteGetText = unite.Label(size: 24),
            arrowFrame = arrowFrame,
            arrow = arrowFrame.Icon("MenuDown", 40).At(Anchor.Top, pivot: Anchor.Center),
            arrowCurve = ArrowBob,
        });
        FocusLinks.Row([.. tips.marks.Select(mark => mark.button)]);
        return tips;
    }

    /// <summary>A mark with its description box, above the mark or, given the bar, beside the bar on the mark's side.</summary>
    private static GainRewardMarkItem AddMark(UiRect row, UiRect? bar, bool onRight = false)
    {
        var mark = row.Area("Mark").Sized(MarkSize, MarkSize).AsMark(face: Color.Clear);
        var box = (bar ?? mark.Rect).Area("DescBox");
        mark.exitDescBox = box.AsDescBox().Hidden();
        if (bar is not null)
            box.At(onRight ? Anchor.TopRight : Anchor.TopLeft, onRight ? DescBoxGap : -DescBoxGap, pivot: onRight ? Anchor.TopLeft : Anchor.TopRight);
        return mark;
    }

    private static void AddChevron(UiRect row) => row.Icon("ChevronRight", 28, Theme.Quiet);
}
