using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// A node's rectangle, anchored in the nearest one above it; x runs right and y up. The node stands at the pivot, so
/// its scale and z-rotation act around that point, and moving the node moves the rectangle.
/// </summary>
public sealed class UiRect : UiElement
{
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private Box _slot;
    private Node? _slotGiver;

    /// <summary>The bottom left anchor, in shares of the parent. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the distance between the anchors; with both anchors on one point, simply the size.</summary>
    public Vector2 OwnSize { get; set; }

    /// <summary>Whether the width follows the node's text, row, column or grid.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The least that a fitted width comes to.</summary>
    public float MinWidth { get; set; }

    /// <summary>In a row or column: this rectangle's share of the room that those without a share leave.</summary>
    public float Flex { get; set; }

    /// <summary>Whether the anchors hold even where the parent is a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where the pivot lies from the anchors. A row, column or grid overrides it.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowNode(ParentBounds);
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            if (!IsInSlot)
                MoveNode(AnchorPoint(ParentBounds) + value);
        }
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => OwnSize = value - (AnchorMax - AnchorMin) * ParentBounds.Size;
    }

    /// <summary>The rectangle in its node's own space. Only anchors that lie apart need the parent's size.</summary>
    public Box Bounds => BoundsWithin(IsInSlot || AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Box ScreenBounds
    {
        get
        {
            var (right, up) = (Node.Right * Node.Scale.X, Node.Up * Node.Scale.Y);
            return Bounds.Transformed(Matrix3x2.Create(right.AsVector2(), up.AsVector2(), Node.Position.AsVector2()));
        }
    }

    internal float PreferredWidth =>
        FitsWidth && Content is { } content ? Math.Max(content.PreferredWidth, MinWidth) : OwnSize.X;

    private IContent? Content => field ??= Node.Get<IContent>();

    private bool IsInSlot => _slotGiver is not null && _slotGiver == Node.Parent && !IgnoresLayout;

    private Box ParentBounds => Node.Has<Canvas>() ? Canvas.Area : Node.Parent?.GetInParents<UiRect>()?.Bounds ?? Canvas.Area;

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        (FitsWidth, FitsHeight, IgnoresLayout) = (false, false, true);
        OwnSize = new Vector2(-2 * margin);
        AnchoredPosition = Vector2.Zero;
    }

    internal float PreferredHeight(float width) => FitsHeight && Content is { } content ? content.PreferredHeight(width) : OwnSize.Y;

    /// <summary>Takes the place that the parent's layout has chosen, in the parent's space.</summary>
    internal void TakeSlot(Box slot) => (_slot, _slotGiver) = (slot, Node.Parent);

    /// <summary>Moves the node to where the rectangle belongs, and returns its bounds.</summary>
    internal Box Place(in Box parent)
    {
        if (IsInSlot)
        {
            MoveNode(_slot.At(Pivot));
        }
        else
        {
            FollowNode(parent);
            MoveNode(AnchorPoint(parent) + _anchoredPosition);
        }

        return BoundsWithin(parent.Size);
    }

    internal Box BoundsWithin(Vector2 parentSize)
    {
        var size = _slot.Size;
        if (!IsInSlot)
        {
            var span = (AnchorMax - AnchorMin) * parentSize;
            size.X = span.X + PreferredWidth;
            size.Y = span.Y + PreferredHeight(size.X);
        }

        return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    private Vector2 AnchorPoint(in Box parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>If someone else has moved the node since it was placed, that is the new position.</summary>
    private void FollowNode(in Box parent)
    {
        var position = Node.LocalPosition.AsVector2();
        if (position != _placedAt)
            (_anchoredPosition, _placedAt) = (position - AnchorPoint(parent), position);
    }

    private void MoveNode(Vector2 position)
    {
        _placedAt = position;
        if (Node.LocalPosition.AsVector2() != position)
            Node.LocalPosition = new Vector3(position, 0);
    }
}
