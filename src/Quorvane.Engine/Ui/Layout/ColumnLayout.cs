namespace Quorvane.Engine.Ui;

/// <summary>Stacks the children from top to bottom. One without a width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>Whether children that fit their content's width are widened to the column too.</summary>
    public bool Stretches { get; set; } = true;

    private protected override float MeasureWidth(List<UiRect> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = Math.Max(width, item.PreferredWidth);
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = GapsBetween(items.Count);
        foreach (var item in items)
            height += item.PreferredHeight(WidthOf(item, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Box room)
    {
        var shares = new LineShares(room.Size.Y - GapsBetween(items.Count));
        foreach (var item in items)
            shares.Add(item.PreferredHeight(WidthOf(item, room.Size.X)), item.FitsHeight, item.Flex);

        var top = AlignedCorner(room, new Vector2(0, shares.Total + GapsBetween(items.Count))).Y;
        foreach (var item in items)
        {
            var width = WidthOf(item, room.Size.X);
            var size = new Vector2(width, shares.LengthOf(item.PreferredHeight(width), item.FitsHeight, item.Flex));
            item.TakeSlot(Box.FromTopLeft(AlignedCorner(room, size) with { Y = top }, size));
            top -= size.Y + Gap;
        }
    }

    private float WidthOf(UiRect item, float room)
    {
        if (item.FitsWidth)
            return Stretches ? room : Math.Min(item.PreferredWidth, room);
        return item.OwnSize.X > 0 ? item.OwnSize.X : room;
    }
}
