/*
 * Assembles a drivable vehicle from its model, its config figures and the options set on the
 * record. ToTemplate prepares what all vehicles of the kind share; Build makes the nodes and the
 * Vehicle, and AddLook then adds the parts that VehicleLook switches and moves. What should sway
 * goes under the sprung node, and what should stay level goes under the root.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Content.Templates;

/// <summary>How a vehicle of one kind is put together from its model and its record.</summary>
internal sealed record VehicleTemplate(VehicleType Type)
{
    private const float DoorGap = 0.6f;

    public TurretTemplate? Gun { get; init; }

    /// <summary>Adds what flashes while the vehicle is driven.</summary>
    public Action<Node>? Beacons { get; init; }

    private VehicleModel Model => VehicleModels.All[Type];

    /// <summary>
    /// The middle of the front edge, at ground level: a model 4 long has it at Z = 2. Its negative
    /// is the rear, where the wake starts.
    /// </summary>
    private Vector3 Nose => Vector3.UnitZ * Model.Size.Z / 2;

    public Template<Vehicle> ToTemplate()
    {
        // Wreck and wake are made once here and captured, so that Build does not make them again
        // for each vehicle.
        var wreck = Wreck.Of(Model);
        var wake = VehicleParticles.Wake(Model.Size.X, tyreWidth: Model.IsTracked ? 0.7f : 0.4f);
        return new(Type.ToString(), node => Build(node, wreck, wake));
    }

    private Vehicle Build(Node node, Template<Node> wreck, ParticleEffect wake)
    {
        var config = ConfigInstance.instance.getVehicleConfig(Type);
        var sprung = node.AddChild("Sprung");
        sprung.Add(new MeshView(Model.Body));
        // A gun needs both a turret in the config and a Gun on this record; otherwise weaponOb is
        // null. With both present, the model must have a Turret too.
        var gun = config.turret is { } turret ? Gun?.AddTo(sprung, Model.Turret!, turret) : null;
        var overhead = node.AddWorldCanvas(Model.Size.Y + 3);
        var hint = overhead.KeyPill("Steering");
        // HitFlash collects the mesh views under the sprung node at this moment, so the body and
        // the gun have to be in place already. The wheels come later, under the root, and are not
        // among them.
        var vehicle = node.Add(new Vehicle
        {
            vehicleType = Type,
            maxHealth = config.maxHealth,
            moveSpeed = config.moveSpeed,
            rotateSpeed = config.rotateSpeed,
            delayForceParam = config.delayForceParam,
            rigid = node.Add(new Body { Kind = BodyKind.Fixed }),
            bodyCollider = node.AddSolid(Layer.Vehicle, radius: Model.Size.X / 2, length: Model.Size.Z),
            door = node.AddChild("Door", -Vector3.UnitX * (Model.Size.X / 2 + DoorGap)),
            weaponOb = gun,
            tips = hint.Holder.Node,
            tipsText = hint,
            healthProgress = overhead.Bar(Theme.Shield, 130, 14),
            hitFlash = node.Add(new HitFlash { views = [.. sprung.AllInChildren<MeshView>()] }),
            hitVFX = node.AddEffect(VehicleParticles.Crash, at: Nose + Vector3.UnitY, lingers: true).SwitchedOff(),
            gasParticle = node.AddChild("Wake", -Nose).Add(new ParticleSystem(wake) { PlayOnEnable = false, Lingers = true }),
            wreck = wreck,
        });
        AddLook(vehicle, sprung);
        return vehicle;
    }

    private void AddLook(Vehicle vehicle, Node sprung)
    {
        var node = vehicle.Node;
        var engine = Nose * 0.6f + Vector3.UnitY * 1.3f;
        var mark = node.AddChild("ParkedMark");
        // The spot takes a full width, while the driving distance is measured from the middle,
        // hence the doubling.
        var width = 2 * VehicleManager.s_detectCanDriveDist;
        mark.Add(new SpotView(Brush.Wave, Palette.Ice.WithAlpha(0.3f), width) { Pulse = 0.6f, PulsesPerSecond = 0.7f });
        node.Add(new VehicleLook
        {
            Vehicle = vehicle,
            Model = Model,
            Sprung = sprung,
            Wheels = Model.AddWheels(node),
            ParkedMark = mark,
            Lights = AddLights(sprung),
            Smoke = node.AddEffect(CommonEffects.Smoke, 1.2f, engine, lingers: true).SwitchedOff(),
            Fire = node.AddEffect(CommonEffects.Fire, 1.5f, engine, lingers: true).SwitchedOff(),
        });
    }

    private Node AddLights(Node sprung)
    {
        var lights = sprung.AddChild("Lights").SwitchedOff();
        // Lays three pools of light ahead of the nose, at 2, 5 and 8. They widen from 5.4 to 7.5
        // and 9.6 and fade from 0.57 to 0.45 and 0.33, like a beam that spreads.
        for (var reach = 2f; reach <= 8; reach += 3)
            AddLight(Vector3.UnitZ * reach, Brush.Light, strength: 0.65f - reach * 0.04f, size: 4 + reach * 0.7f);

        foreach (var x in (float[])[-0.7f, 0.7f])
            AddLight(new Vector3(x, 1.05f, 0.1f), Brush.Glow, strength: 0.7f, size: 1.3f);

        // Beacons hang under the lights node, so they are switched on and off with the headlights.
        Beacons?.Invoke(lights);
        return lights;

        void AddLight(Vector3 fromNose, Brush brush, float strength, float size) =>
            lights.AddChild("Light", Nose + fromNose).Add(new SpotView(brush, Palette.Lamplight.WithAlpha(strength), size));
    }
}
