using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Scenes;

/// <summary>The two cameras of a run, on one mount that follows the hero.</summary>
internal static class CameraScene
{
    private static readonly Vector3 Offset = new(0, 29, -21);

    // Slight and quick: a fast gun restarts it ten times a second, and the picture must not throb.
    private static readonly Curve Kick = Curve.Smooth((0, 0.994f), (0.08f, 0.993f), (0.7f, 1));

    public static (CameraController Controller, Camera Orthographic) Add(Node root, Node hero)
    {
        var mount = root.AddChild("Cameras");
        mount.Face(-Offset);
        var controller = mount.Add(new CameraController
        {
            target = hero,
            camera = mount.AddChild("Perspective").Add(new Camera()),
            originOffest = Offset,
            shakeCurve = Kick,
        });
        return (controller, mount.AddChild("Orthographic").Add(new Camera { Orthographic = true }));
    }
}
