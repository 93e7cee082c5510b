/*
 * Lays items out in a row, using LineShares to divide the width that the gaps leave. Measuring the
 * height and arranging both go through Share and WidthOf, so an item is measured at the width it
 * will get.
 */
namespace Quorvane.Engine.Ui;

/// <summary>Lines the children up from left to right. One without a height of its own is as high as the row.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override float MeasureWidth(List<UiRect> items)
    {
        var width = GapsBetween(items.Count);
        foreach (var item in items)
            width += item.PreferredWidth;
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var shares = Share(items, width);
        var height = 0f;
        foreach (var item in items)
            height = Math.Max(height, item.PreferredHeight(WidthOf(item, shares)));
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Box room)
    {
        var shares = Share(items, room.Size.X);
        var left = AlignedCorner(room, new Vector2(shares.Total + GapsBetween(items.Count), 0)).X;
        foreach (var item in items)
        {
            var width = WidthOf(item, shares);
            var height = item.PreferredHeight(width);
            // An own height beyond the row's stays: 50 in a row of 40 remains 50, while a fitted
            // 50 becomes 40.
            if (height == 0 || (item.FitsHeight && height > room.Size.Y))
                height = room.Size.Y;

            var size = new Vector2(width, height);
            item.TakeSlot(Box.FromTopLeft(AlignedCorner(room, size) with { X = left }, size));
            left += width + Gap;
        }
    }

    private static float WidthOf(UiRect item, in LineShares shares) => shares.LengthOf(item.PreferredWidth, item.FitsWidth, item.Flex);

    /// <summary>
    /// Add every item before asking for a length, since each depends on the sums. With 100 left
    /// after gaps, 40 fixed and 80 fitted, the fitted items shrink to (100 - 40) / 80 = 0.75 of
    /// their width.
    /// </summary>
    private LineShares Share(List<UiRect> items, float width)
    {
        var shares = new LineShares(width - GapsBetween(items.Count));
        foreach (var item in items)
            shares.Add(item.PreferredWidth, item.FitsWidth, item.Flex);
        return shares;
    }
}
