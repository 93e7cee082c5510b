/*
 * Plays a vehicle's destruction from a single clock, _age, which drives both the height and the
 * tilt of the shell until the node despawns. Of prepares the burnt mesh once per model, and Build
 * puts it on a child node, so that only the shell and its smoke are thrown about.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>A burnt-out vehicle. The blast throws it up; it lands askew, smoulders and sinks into the street.</summary>
internal sealed class Wreck : Component
{
    /// <summary>
    /// Pairs of seconds and height: up to 2.6 at 0.32 s, down by 0.66 s, a small bounce, rest until
    /// 6 s, then down to -3.
    /// </summary>
    private static readonly Curve Height = Curve.Linear(
        (0, 0), (0.1f, 1.5f), (0.2f, 2.3f), (0.32f, 2.6f), (0.44f, 2.3f), (0.56f, 1.3f),
        (0.66f, -0.3f), (0.76f, 0), (0.86f, -0.3f), (6, -0.3f), (7.5f, -3));

    /// <summary>
    /// A share of MostTumble. The last key, 0.2, leaves the shell askew at (-4.4, 8, 6) degrees.
    /// </summary>
    private static readonly Curve Tumble = Curve.Smooth((0, 0), (0.35f, 1), (0.7f, 0.1f), (0.85f, 0.2f));
    private static readonly Vector3 MostTumble = new(-22, 40, 30);

    private float _age;

    public required Node Shell { get; init; }

    public static Template<Node> Of(VehicleModel model)
    {
        var burnt = WreckModels.BurntOut(model);
        return new($"{model.Body.Name}Wreck", node => Build(node, model, burnt));
    }

    private static Node Build(Node node, VehicleModel model, Mesh burnt)
    {
        var shell = node.AddChild("Shell");
        shell.Add(new MeshView(burnt));
        shell.AddEffect(CommonEffects.Smoke, 1.4f, Vector3.UnitY * model.Size.Y, lingers: true);
        node.AddEffect(VehicleParticles.Shrapnel, lingers: true);
        return node.Add(new Wreck { Shell = shell }).Node;
    }

    /// <summary>
    /// Without this a reused wreck would keep its old age and despawn in its first frame.
    /// </summary>
    protected override void OnReuse() => _age = 0;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Shell.LocalPosition = Vector3.UnitY * Height.Evaluate(_age);
        Shell.LocalEuler = MostTumble * Tumble.Evaluate(_age);
        if (_age >= Height.Duration)
            Node.Despawn();
    }
}
