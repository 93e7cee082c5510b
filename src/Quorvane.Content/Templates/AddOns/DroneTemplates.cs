/*
 * Builds the two flying drones as node trees that end in a FlyRobot, which receives the detector,
 * model, muzzle and flash that it works with. Both templates go through Build for these common
 * parts and then hang their own on drone.modelTrans: four rotors on the large drone, a jet with a
 * trail on the small one. The extras belong under the model, not the root, so that they hover
 * along with it.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Templates;

/// <summary>The drone of the card, and the small one of the shop.</summary>
internal static class DroneTemplates
{
    private static readonly ParticleEffect Muzzle = CommonEffects.MuzzleOf(Palette.Ice);

    public static readonly Template<FlyRobot> Drone = new(nameof(Drone), node =>
    {
        var drone = Build(node, DroneModels.Drone, height: 2.1f, DroneModels.Muzzle, flash: 0.9f);
        // The product of X and Z gives diagonal rotors the same turn and neighbours opposite ones:
        // X 1, Z 1 yields 1 and X -1, Z 1 yields -1, so AddRotor spins them at 1500 and -1500.
        foreach (var corner in (Vector3[])[new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)])
            AddRotor(drone.modelTrans.AddChild("Rotor", DroneModels.Hub * corner), turn: corner.X * corner.Z);
        return drone;
    });

    public static readonly Template<FlyRobot> MiniDrone = new(nameof(MiniDrone), node =>
    {
        var drone = Build(node, DroneModels.MiniDrone, height: 1.9f, DroneModels.MiniMuzzle, flash: 0.6f);
        var jet = drone.modelTrans.AddChild("Jet", new(0, 0, -0.38f));
        jet.Add(new SpotView(Brush.Glow, Palette.Blue, 0.7f) { Pulse = 0.4f, PulsesPerSecond = 9 });
        jet.Add(new TrailView(Brush.Beam, Palette.Blue.WithAlpha(0.6f), 0.2f, 0.25f));
        return drone;
    });

    private static FlyRobot Build(Node node, Mesh mesh, float height, Vector3 muzzleAt, float flash)
    {
        var model = node.AddChild("Model", Vector3.UnitY * height);
        model.AddSmallMesh(mesh, ShadowMode.Blob);
        model.Add(new Hover());

        // A child of the model, so that the shots and the flash start from the hovering body.
        var muzzle = model.AddChild("Muzzle", muzzleAt);
        return node.Add(new FlyRobot
        {
            detector = node.AddEnemyDetector(),
            modelTrans = model,
            fireStartPos = muzzle,
            muzzleVFX = muzzle.AddEffect(Muzzle, flash).SwitchedOff(),
        });
    }

    private static void AddRotor(Node hub, float turn) =>
        hub.Add(new SpotView(Brush.Slash, Palette.White.WithAlpha(0.8f), 2 * DroneModels.RotorRadius) { Spin = 1500 * turn });
}
