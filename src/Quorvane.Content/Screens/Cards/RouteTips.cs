namespace Quorvane.Content.Screens;

/// <summary>The bar that shows a card's four steps and its unite partner.</summary>
public static class RouteTips
{
    private const float MarkSize = 62;

    private static readonly Curve ArrowBob = Curve.Smooth((0, 4), (50, 12), (RewardRouteTipsGUI.arrowFrames, 4));

    /// <summary>Makes the widget such a bar. Its marks have description boxes of their own, so it needs no run.</summary>
    public static RewardRouteTipsGUI AsRouteTips(this UiRect bar)
    {
        bar.High(84).AsRow(gap: 8, paddingX: 22).AsPanel();
        var first = AddMark(bar);
        AddChevron(bar);
        GainRewardMarkItem[] advances = [AddMark(bar), AddMark(bar)];
        AddChevron(bar);
        var last = AddMark(bar);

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
            uniteItem = AddMark(unite),
            uniteItemTitleText = unite.Label(size: 24),
            uniteGetText = unite.Label(size: 24),
            arrowFrame = arrowFrame,
            arrow = arrowFrame.Icon("MenuDown", 40).At(Anchor.Top, pivot: Anchor.Center),
            arrowCurve = ArrowBob,
        });
        FocusLinks.Row([.. tips.marks.Select(mark => mark.button)]);
        return tips;
    }

    private static GainRewardMarkItem AddMark(UiRect row)
    {
        var mark = row.Area("Mark").Sized(MarkSize, MarkSize).AsMark(face: Color.Clear);
        mark.exitDescBox = mark.Area("DescBox").AsDescBox().Hidden();
        return mark;
    }

    private static void AddChevron(UiRect row) => row.Icon("ChevronRight", 28, Theme.Quiet);
}
