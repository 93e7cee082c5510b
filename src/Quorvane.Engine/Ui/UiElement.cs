using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>A component of the interface. All those on one node share its rectangle.</summary>
public abstract class UiElement : Component
{
    /// <summary>The node's rectangle, which is added if it has none yet.</summary>
    public UiRect Rect => field ??= Node.Get<UiRect>() ?? Node.Add(new UiRect());

    /// <summary>Every frame once the rectangle is placed: arranges the children, or changes how the branch is shown.</summary>
    protected internal virtual void Prepare(ref Placement placement) { }
}
