using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>The focus links of a grid of choices.</summary>
internal static class ChoiceLinks
{
    /// <summary>Links the items, and each edge to the control beyond it. That control leads back to the first item of its edge.</summary>
    public static void grid(
        Selectable[] items, int columns, Selectable? right = null, Selectable? left = null, Selectable? up = null, Selectable? down = null)
    {
        FocusLinks.Grid(columns, items);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var item = items[i];
            if (left is not null && i % columns == 0)
                FocusLinks.Row(left, item);
            if (right is not null && (i % columns == columns - 1 || i == items.Length - 1))
                FocusLinks.Row(item, right);
            if (up is not null && i < columns)
                FocusLinks.Column(up, item);
            if (down is not null && i + columns >= items.Length)
                FocusLinks.Column(item, down);
        }
    }
}
