using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// Turns an amber button grey while it cannot be pressed, so that only a live action wears the amber of the screen's
/// one action.
/// </summary>
public sealed class GreyWhileOff(Selectable control, Image face, Label words) : UiElement
{
    private readonly (Color Face, Gradient? Gradient, (float, Color) Border, Color Words) _live =
        (face.Color, face.Gradient, face.Border, words.Color);

    protected override void Prepare(ref Placement placement)
    {
        var off = !control.Interactable;
        face.Color = off ? Theme.LockedFace : _live.Face;
        face.Gradient = off ? null : _live.Gradient;
        face.Border = off ? Theme.Border : _live.Border;
        words.Color = off ? Theme.Quiet : _live.Words;
    }
}
