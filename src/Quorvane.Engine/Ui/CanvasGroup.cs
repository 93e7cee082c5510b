using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Ui;

/// <summary>Fades a whole branch, or lets the pointer pass through it.</summary>
public sealed class CanvasGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    protected internal override void Prepare(ref Placement placement)
    {
        placement.Opacity *= Scalars.Clamp01(Alpha);
        placement.TakesPointer &= Interactable;
    }
}
