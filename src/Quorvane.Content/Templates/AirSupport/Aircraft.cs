/*
 * Builds the bomber and the gunship, and gives helicopter bodies their lights and rotors. Each
 * template puts the altitude on an outer node and the scale or the motion further in, so that
 * these do not disturb each other, and returns the component that flies the mission. AddHelicopter
 * serves the gunship here and the rescue helicopter in Victory; it leaves the rotors still, and
 * the caller decides what turns them.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Templates;

/// <summary>The hero's air support. Create a copy at the hero; it flies its mission and ends by itself.</summary>
public static class Aircraft
{
    private const float PlaneAltitude = 7.5f;
    private const float GunshipAltitude = 7.5f;
    private const float GunshipScale = 0.68f;

    /// <summary>Shortens the plane's path, and so slows it enough for the eye to catch it.</summary>
    private const float FlightPathScale = 0.7f;

    /// <summary>
    /// The tracers fly along the node's Z, so aiming the node aims the fire. At speed 60 for 0.22
    /// seconds a tracer gets about 13 units far, and at 28 a second some six are in the air at
    /// once.
    /// </summary>
    private static readonly ParticleEffect CannonFire = new(
        Emitters.Glint(Palette.Flame, 1.6f, life: 0.06f) with { Rate = 20, Attached = true },
        new Emitter(Brush.Streak)
        {
            Rate = 28,
            Life = 0.22f,
            Size = 0.24f,
            Stretch = 11,
            Direction = Vector3.UnitZ,
            Speed = 60,
            Spread = 5,
            FadeFrom = 0.9f,
            Colors = [Palette.Gold],
        });

    public static readonly Template<FlyBoom> Bomber = new(nameof(Bomber), node =>
    {
        var path = node.AddChild("FlightPath", Vector3.UnitY * PlaneAltitude);
        // Scales what lies below the path but not the path's own height: a local move of 10 units
        // covers 7, while the altitude stays 7.5. The plane shrinks by the same factor.
        path.SetUniformScale(FlightPathScale);
        var plane = path.AddChild("Plane");
        plane.Add(new MeshView(PlaneModel.Body));
        // The second vector mirrors X, so one wing tip and one exhaust in the model serve both
        // sides.
        foreach (var side in (Vector3[])[Vector3.One, new(-1, 1, 1)])
        {
            plane.AddChild("Contrail", PlaneModel.WingTip * side)
                .Add(new TrailView(Brush.Beam, Palette.White.WithAlpha(0.45f), 0.3f, seconds: 0.35f));
            plane.AddChild("Jet", PlaneModel.Exhaust * side).Add(new BeamView(Brush.Streak, Palette.Flame, 1.2f, -7));
        }

        return node.Add(new FlyBoom { flyTrans = plane, boomRadius = 12, boomNum = 16, boomGapTime = 0.2f, boomScale = 2, damage = 300 });
    });

    public static readonly Template<HelicopterShooter> Gunship = new(nameof(Gunship), node =>
    {
        // The airframe needs a parent of its own for the altitude, because GunshipLook overwrites
        // the airframe's local position and rotation in each late frame.
        var heading = node.AddChild("Heading", Vector3.UnitY * GunshipAltitude);
        var airframe = heading.AddChild("Airframe");
        airframe.SetUniformScale(GunshipScale);
        var (rotor, tailRotor) = airframe.AddHelicopter(HelicopterModels.Gunship);
        tailRotor.Add(new Spinner { DegreesPerSecond = 1500, Axis = Vector3.UnitX });

        // The rules spin the propeller about its own z, so that axis is stood upright.
        rotor.LocalEuler = new Vector3(-90, 0, 0);
        // Undoes the tilt of the hub, so the blades lie flat while the hub's z points up. This
        // counts on "Blades" being the first child, as AddRotor makes it.
        rotor.Children[0].LocalEuler = new Vector3(90, 0, 0);

        var gunship = node.Add(new HelicopterShooter
        {
            shootParent = node.AddChild("Mount"),
            bodyShadow = heading,
            propeller = rotor,
            rigid = node.Add(new Body { Mass = 1, Drag = 3 }),
            damage = 180,
        });
        var cannon = airframe.AddChild("Cannon", HelicopterModels.ChinGun);
        // Cancels the airframe's scale (0.68 * 1.47 = 1), so the tracers keep the size and reach
        // set in CannonFire.
        cannon.SetUniformScale(1 / GunshipScale);
        // Does not play on enable, because GunshipLook starts and stops the fire according to
        // whether the gunship has a strikePos.
        airframe.Add(new GunshipLook { Gunship = gunship, Cannon = cannon.Add(new ParticleSystem(CannonFire) { PlayOnEnable = false }) });
        return gunship;
    });

    /// <summary>Gives a node a helicopter's body and lights, and returns its rotors for somebody to turn.</summary>
    public static (Node Rotor, Node TailRotor) AddHelicopter(this Node node, Mesh body)
    {
        node.Add(new MeshView(body));
        node.AddChild("Beacon", HelicopterModels.TailHub + Vector3.UnitY * 0.6f)
            .Add(new SpotView(Brush.Glow, Palette.Cyan, 1.3f) { Pulse = 1, PulsesPerSecond = 1.5f });
        var blur = new Brush(BrushShape.Wave, Additive: 0.2f, IsFlat: true);
        // A faint disc 5 percent wider than the rotor, since 2.1 radii stand against a diameter of
        // 2.
        node.AddChild("Blur", HelicopterModels.Mast)
            .Add(new SpotView(blur, Palette.White.WithAlpha(0.14f), HelicopterModels.RotorRadius * 2.1f));
        return (AddRotor(HelicopterModels.Rotor, HelicopterModels.Mast), AddRotor(HelicopterModels.TailRotor, HelicopterModels.TailHub));

        // Makes two nodes, so that a caller can tilt or spin the hub and still set the blades at
        // an angle of their own.
        Node AddRotor(Mesh blades, Vector3 hub)
        {
            var rotor = node.AddChild(blades.Name, hub);
            rotor.AddChild("Blades").Add(new MeshView(blades));
            return rotor;
        }
    }
}
