using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>What the achievement list and the tapes list share: a sheet with a tally, a scrolling list, and room beside it.</summary>
/// <param name="Root">Starts hidden. The panel's controller goes on it.</param>
internal sealed record ListSheet(Node Root, Node Rows, Image Detail, (Label Text, Slider Bar) Tally)
{
    private const float Width = 1640;
    private const float Height = 770;

    public static ListSheet Add(Canvas canvas, string titleKey, string icon, float listWidth, Action<MainMenu> close)
    {
        var sheet = MenuSheet.Add(canvas, titleKey, icon, Width, close);
        var bar = sheet.Header.Bar(Theme.Amber, 280, 14, radius: 7);
        var count = sheet.Header.Label(size: 34);

        var halves = sheet.Body.Row(gap: 24);
        var list = halves.Scroller(gap: 10).Sized(listWidth, Height);
        var detail = halves.Shape(Theme.Well).High(Height).Flex();
        detail.Border = Theme.Border;
        return new ListSheet(sheet.Root.Node, list.Content.Node, detail, (count, bar));
    }
}
