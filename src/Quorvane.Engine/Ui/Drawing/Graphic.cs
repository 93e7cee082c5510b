using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Ui;

/// <summary>Something that shows in its rectangle. Switching it off hides it but not its children.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Paint(in Placement placement, UiDrawList drawList);
}
