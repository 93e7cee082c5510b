using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>
/// Tips a figure up the screen, whichever way its parent turns. Upright, the high camera would show little of it but its hat.
/// </summary>
public sealed class FaceTheCamera : Component
{
    /// <summary>It tips around its hips, so that the gun stays where the shots come from.</summary>
    private static readonly Vector3 Pivot = Vector3.UnitY * 0.8f;

    private static readonly Quaternion Tip = Quaternion.Euler(20, 0, 0);

    protected override void OnLateFrame()
    {
        var heading = Node.Parent!.Rotation;
        var tip = Quaternion.Conjugate(heading) * Tip * heading;
        (Node.LocalRotation, Node.LocalPosition) = (tip, Pivot - tip.Rotate(Pivot));
    }
}
