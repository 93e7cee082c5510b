namespace Quorvane.Engine.Ui;

/// <summary>Sets the children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    /// <summary>The size of a cell. With a width of 0 the columns share the grid's width.</summary>
    public required Vector2 Cell { get; set; }

    private protected override float MeasureWidth(List<UiRect> items) => Span(Math.Min(items.Count, Columns), Cell.X);

    private protected override float MeasureHeight(List<UiRect> items, float width) => Span((items.Count + Columns - 1) / Columns, Cell.Y);

    private protected override void Arrange(List<UiRect> items, Box room)
    {
        var (cell, width) = Cell.X > 0
            ? (Cell, MeasureWidth(items))
            : (Cell with { X = (room.Size.X - GapsBetween(Columns)) / Columns }, room.Size.X);
        var corner = AlignedCorner(room, new Vector2(width, MeasureHeight(items, width)));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].TakeSlot(Box.FromTopLeft(corner + new Vector2(column, -row) * (cell + new Vector2(Gap)), cell));
        }
    }

    private float Span(int cells, float cellLength) => cells * cellLength + GapsBetween(cells);
}
