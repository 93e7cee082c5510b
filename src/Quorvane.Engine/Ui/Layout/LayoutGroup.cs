using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>Places the active children of its node in order, from the top left.</summary>
public abstract class LayoutGroup : UiElement, IContent
{
    private readonly List<UiRect> _items = [];

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set; }

    /// <summary>The room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    float IContent.PreferredWidth => MeasureWidth(GatherItems()) + 2 * Padding.X;

    float IContent.PreferredHeight(float width) => MeasureHeight(GatherItems(), width - 2 * Padding.X) + 2 * Padding.Y;

    protected internal override void Prepare(ref Placement placement) => Arrange(GatherItems(), placement.Bounds.Grown(-Padding));

    private protected abstract float MeasureWidth(List<UiRect> items);

    private protected abstract float MeasureHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Box room);

    private protected float GapsBetween(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>The top left corner of something of this size when it is aligned in the room.</summary>
    private protected Vector2 AlignedCorner(Box room, Vector2 size) => room.Min + (room.Size - size) * Alignment + size with { X = 0 };

    private List<UiRect> GatherItems()
    {
        _items.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Active && child.Get<UiElement>()?.Rect is { IgnoresLayout: false } item)
                _items.Add(item);
        }

        return _items;
    }
}
