/*
 * Builds the shield dome, the cannon station for a tower and for the core, and the shop kiosk.
 * Both station templates make their own base and turning part, then pass these to AddStation with
 * a reach, a hint position and a list of sockets, one turret for each. Stations and kiosk detect
 * the hero with a trigger and draw a ring of the same radius on the ground, so what the player
 * sees is what counts.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The places at which the hero spends: the cannon station in its two forms, and the kiosk.</summary>
public static class Stations
{
    private const float ReachRadius = 3.2f;
    private const float CoreReachRadius = 6.5f;
    private const float DomeRadius = 6;
    private const string StationIcon = "Target";

    private static readonly TurretTemplate Gun = new() { AimsItself = true, SightRadius = 16, ShakesCamera = false };

    /// <summary>Until the station gives its guns the figures of its level.</summary>
    private static readonly VehicleConfig.Turret Unarmed = new(damage: 0, fireGap: 0.5f);

    /// <summary>
    /// The solid has a radius of 1, so the node's scale is also the dome's radius: it starts at 0.5
    /// and may grow to 6. Changing the solid or the model's size would break that match with
    /// DomeRadius.
    /// </summary>
    public static readonly Template<IsolateShield> Dome = new(nameof(Dome), node =>
    {
        node.SetUniformScale(0.5f);
        var look = node.AddChild("Look");
        look.Add(new MeshView(StationModels.Dome, Material.ForceField) { Color = Palette.Blue.Shaded(1.3f), Shadow = ShadowMode.None });
        look.Add(new MeshView(StationModels.DomeRibs, Material.Additive) { Color = Palette.Ice, Shadow = ShadowMode.None });
        look.Add(new SpotView(Brush.Wave, Palette.Ice.WithAlpha(0.7f), 2.1f) { Pulse = 0.1f });
        look.Add(new Spinner { DegreesPerSecond = 12 });

        return node.Add(new IsolateShield
        {
            collider = node.AddSolid(Layer.Dome, radius: 1),
            shieldVFX = look,
            fadeVFX = node.AddEffect(DefenceEffects.DomeFading).SwitchedOff(),
            scaleSecondSpeed = 11,
            maxScale = DomeRadius,
        });
    });

    public static readonly Template<AutoCannon> AtTower = new("TowerStation", node =>
    {
        node.Add(new MeshView(StationModels.Pedestal));
        // The wall that blocks has its own node, apart from the wider trigger that AddStation puts
        // on the station itself.
        node.AddChild("Wall").AddSolid(Layer.Core, radius: 1.1f);
        var table = node.AddChild("Turntable", Vector3.UnitY * StationModels.PedestalHeight).Add(new MeshView(StationModels.Turntable));
        return AddStation(node, table.Node, ReachRadius, hintAt: new(0, 4.4f, 0), sockets: [Vector3.Zero]);
    });

    public static readonly Template<AutoCannon> OnCore = new("CoreStation", node =>
    {
        var carousel = node.AddChild("Carousel").Add(new MeshView(StationModels.Carousel));

        // In this order two turrets stand opposite each other.
        Vector3[] sockets = [.. new[] { 0, 180, 90, 270 }.Select(yaw => Vector3.FromYaw(yaw) * StationModels.RailRadius)];
        return AddStation(node, carousel.Node, CoreReachRadius, hintAt: new(0, 0.3f, -1.4f), sockets);
    });

    public static readonly Template<MapShop> Kiosk = new(nameof(Kiosk), node =>
    {
        var booth = node.AddChild("Booth");
        booth.AddOccluder(Vector3.Zero, booth.Add(new MeshView(KioskModel.Booth)));
        node.AddChild("Wall").AddSolid(Layer.Core, radius: 1.4f);
        node.AddPool(Vector3.UnitZ, Palette.Lamplight.WithAlpha(0.8f), 10);
        node.AddEffect(CommonEffects.Dust, scale: 3);
        node.AddTrigger(Layer.HeroZone, ReachRadius);
        // The mark stays out of the component's hands here, whereas a station passes its own on in
        // stopActiveObjs.
        AddZoneMark(node, ReachRadius);

        var hint = node.AddWorldCanvas(height: 5.6f).KeyPill(GoalMarks.ShopIcon, gap: 0);
        return node.Add(new MapShop { tips = hint.Holder.Node, tipsText = hint });
    });

    private static AutoCannon AddStation(Node node, Node turning, float reach, Vector3 hintAt, Vector3[] sockets)
    {
        // All turrets hang under this one node, which starts switched off, so the station can show
        // or hide them together. Being a child of the turning part, it turns with it.
        var guns = turning.AddChild("Guns", Vector3.UnitY * 0.2f).SwitchedOff();
        var turrets = Array.ConvertAll(sockets, socket => guns.AddChild("Turret", socket));
        var shooters = Array.ConvertAll(turrets, turret => Gun.AddTo(turret, StationModels.Turret, Unarmed));
        // The shooters are switched on for themselves, but stay idle while a node above them is
        // off. From here on only the root and the sockets decide which guns work.
        foreach (var shooter in shooters)
            shooter.Node.Active = true;

        var hint = node.AddChild("Hint", hintAt).AddWorldCanvas().KeyPill(StationIcon, gap: 0);
        // The first socket is the basic gun and the others are extras that start switched off.
        // Extra i is therefore turret i + 1, while the shooters keep the order of the sockets: the
        // core has four shooters and three extras, the tower one shooter and none.
        return node.Add(new AutoCannon
        {
            collider = node.AddTrigger(Layer.HeroZone, reach),
            cannonCore = turning,
            coreRotateAngleSpeed = 0.4f,
            cannonRoot = guns,
            extraCannon = [.. turrets.Skip(1).Select(turret => turret.SwitchedOff())],
            cannonShooters = shooters,
            isoShieldPrefab = Dome,
            stopActiveObjs = [AddZoneMark(node, reach)],
            tips = hint.Holder.Node,
            tipsText = hint,
        });
    }

    /// <summary>
    /// The view takes a width, hence twice the radius: a reach of 3.2 gives a ring 6.4 across.
    /// </summary>
    private static Node AddZoneMark(Node node, float radius) =>
        node.AddChild("Mark")
            .Add(new SpotView(Brush.Ring, Palette.Amber.WithAlpha(0.55f), 2 * radius) { Pulse = 0.15f, PulsesPerSecond = 0.6f }).Node;
}
