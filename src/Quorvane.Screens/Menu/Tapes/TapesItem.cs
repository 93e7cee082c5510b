/*
 * Fills a row of the scrolling list: a tape that TapesPanel reports as owned gets a white title
 * and activeOb, a missing one a grey title alone.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>One row of the tapes list.</summary>
public sealed class TapesItem : ScrollListItem
{
    private static readonly Color missingColor = new(0.5f, 0.5f, 0.5f, 1);

    public required Label titleText { get; init; }

    public void setInfo(string title, bool isActive)
    {
        (titleText.Text, titleText.Color) = (title, isActive ? Color.White : missingColor);
        activeOb.Active = isActive;
    }
}
