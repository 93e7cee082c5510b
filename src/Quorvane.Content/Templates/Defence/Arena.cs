/*
 * Builds the core and, under the same node, all the scenery around it, so that one template yields
 * the whole map with the core at its centre. The ground comes first, then the core's model, then
 * the GuardDefenseCore component, which is handed the nodes and effects it needs. Those for ruin,
 * pulse and victory start switched off, while the power effects start on. Scenery is placed by
 * bearing and distance from the centre, through one helper that also sets which way a thing looks.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The whole map of GuardBase: the core, the plaza around it and the city around that.</summary>
public static class Arena
{
    /// <summary>
    /// Half a turn on top of a thing's own bearing, which makes it look at the core instead of away
    /// from it.
    /// </summary>
    private const float Inward = 180;

    /// <summary>Beyond where the horde appears, so the houses are only ever looked at.</summary>
    private const float HouseFronts = 37;

    /// <summary>Clockwise from the northern avenue, three to a block.</summary>
    private static readonly Breakable[] Houses =
    [
        Stores.Cinema, Homes.Hotel, Stores.Market, Workplaces.Clinic, Stores.Garage, Stores.Pizzeria,
        Stores.Bar, Workplaces.Warehouse, Workplaces.Bank, Workplaces.Office, Homes.Tenement, Stores.Cafe,
    ];

    public static readonly Template<GuardDefenseCore> Core = new("GuardedCore", node =>
    {
        AddGround(node.AddChild("Arena"));

        var model = node.AddChild("Model");
        var housing = model.Add(new MeshView(CoreModels.Housing));
        // The crystal has a node of its own so that the spinner turns it alone and the housing
        // stays still. Both views go to the hit flash below.
        var crystal = model.AddChild("Crystal", Vector3.UnitY * CoreModels.CrystalHeight)
            .Add(new MeshView(CoreModels.Crystal, Material.Bright));
        crystal.Node.Add(new Spinner { DegreesPerSecond = -40 });

        // Kept in a variable because two things need the same node: the component takes it as the
        // chest's position, and the hidden money label hangs from it.
        var chestSpot = node.AddChild("ChestSpot", ArenaModels.ChestSpot);
        return node.Add(new GuardDefenseCore
        {
            coreTrans = node,
            ousideRadius = ArenaModels.Radius,
            insideRadiusCollider = node.AddSolid(Layer.Core, CoreModels.Radius),
            hitFlash = node.Add(new HitFlash { views = [housing, crystal] }),
            destroyM = Material.Charred,
            aliveVFX = AddPower(node),
            destroyVFX = AddRuin(node),
            guardBoomVFX = node.AddEffect(DefenceEffects.Pulse).SwitchedOff(),
            guardWinVFX = node.AddEffect(DefenceEffects.Triumph).SwitchedOff(),
            heroBornPos = node.AddChild("HeroSpot", new Vector3(-5, 0, -2.5f)),
            shopPos = node.AddChild("ShopSpot", ArenaModels.ShopSpot),
            moneyChestPos = chestSpot,
            moneyChestText = chestSpot.AddWorldCanvas().Label(color: Theme.Gold).Outlined().At(Anchor.Center, y: -128).Hidden(),
        });
    });

    /// <summary>All that shines for as long as the core stands.</summary>
    private static Node AddPower(Node core)
    {
        var power = core.AddChild("Power");
        power.Add(new MeshView(ArenaModels.Fence, Material.Additive) { Color = Palette.Cyan, Shadow = ShadowMode.None });
        power.Add(new SpotView(Brush.Light, Palette.Cyan.WithAlpha(0.26f), 19) { Pulse = 0.25f, PulsesPerSecond = 0.5f });
        power.AddEffect(DefenceEffects.Hum, at: Vector3.UnitY * 3);
        power.AddChild("Halo", Vector3.UnitY * CoreModels.CrystalHeight)
            .Add(new SpotView(Brush.Glow, Palette.Cyan.WithAlpha(0.25f), 6.5f) { Pulse = 0.3f, PulsesPerSecond = 0.5f });
        // One light above each fence post, spread evenly from bearing 0. The 360f keeps the
        // division in fractions, since whole numbers would shift the lights off their posts
        // wherever the count does not divide 360.
        for (var post = 0; post < ArenaModels.Posts; post++)
            power.AddLight(
                Vector3.FromYaw(360f * post / ArenaModels.Posts) * ArenaModels.FenceRadius + Vector3.UnitY * 1.7f,
                Palette.Cyan.Shaded(0.6f),
                poolSize: 5);
        return power;
    }

    private static Node AddRuin(Node core)
    {
        // The parent is switched off before the effects are added, so they all wait on this one
        // node and can be started together by switching it on.
        var ruin = core.AddChild("Ruin").SwitchedOff();
        ruin.AddEffect(CommonEffects.Blast, scale: 7);
        ruin.AddEffect(CityEffects.MasonryOf(Palette.Ice), scale: 0.6f);
        ruin.AddEffect(CommonEffects.Fire, scale: 2.6f, at: Vector3.UnitY * 2);
        ruin.AddEffect(CityEffects.Smoulder, scale: 1.5f);
        return ruin;
    }

    private static void AddGround(Node arena)
    {
        arena.Add(new MeshView(ArenaModels.Roundabout));
        arena.Add(new MeshView(ArenaModels.Plaza));
        // Each quarter gets three lamps. The inner ones, at 22.5 and 67.5, form an even ring of
        // eight, 45 degrees apart; the outer one at 35 stands between the bearings of the first
        // two houses, 23 and 45.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            AddLamp(arena, yaw + 22.5f, ArenaModels.Kerb - 1);
            AddLamp(arena, yaw + 67.5f, ArenaModels.Kerb - 1);
            AddLamp(arena, yaw + 35, ArenaModels.OuterKerb + 0.9f);
        }

        foreach (var (i, house) in Houses.Index())
        {
            // Whole-number division picks the block and the remainder the place in it: house 4
            // gets 90 + 23 + 22 = 135 degrees. The bearings 0, 90, 180 and 270 stay free for the
            // avenues. Adding half the depth lines up the fronts at 37, however deep the houses
            // are.
            house.AddLook(Place(arena, house.Mesh.Name, yaw: i / 3 * 90 + 23 + i % 3 * 22, HouseFronts + house.Size.Z / 2, Inward));
        }

        // The horde walks straight at the core, so what stands in the road points that way too.
        Put(arena, Props.BurningWreck, yaw: 14, distance: 28, facing: 70);
        // The facing counts from the outward line at the thing's own bearing, not from north: here
        // 322 + 105 = 427, which is a heading of 67 degrees.
        Put(arena, Props.Bus, yaw: 322, distance: 30, facing: 105);
        Put(arena, Props.TealWreck, yaw: 58, distance: 30, facing: 100);
        Put(arena, Props.RedWreck, yaw: 104, distance: 27.5f, facing: 75);
        Put(arena, Props.BurningWreck, yaw: 150, distance: 27.5f, facing: 110);
        Put(arena, Props.Wreck, yaw: 200, distance: 27, facing: 80);
        Put(arena, Props.BurningWreck, yaw: 254, distance: 28, facing: 105);
        Put(arena, Props.Wreck, yaw: 288, distance: 31, facing: 65);
    }

    private static void AddLamp(Node arena, float yaw, float distance)
    {
        var lamp = Place(arena, "Lamp", yaw, distance, Inward);
        lamp.Add(new MeshView(Furniture.StreetLamp));
        lamp.AddLight(Furniture.StreetLampHead, Palette.Lamplight, poolSize: 14);
    }

    /// <summary>
    /// Nodes are named after the mesh, so the three burning wrecks share a name and cannot be told
    /// apart by it.
    /// </summary>
    private static void Put(Node arena, Breakable kind, float yaw, float distance, float facing) =>
        kind.AddTo(Place(arena, kind.Mesh.Name, yaw, distance, facing));

    /// <summary>A child at a bearing and distance from the core. With a <paramref name="facing"/> of 0 it looks outward.</summary>
    private static Node Place(Node arena, string name, float yaw, float distance, float facing)
    {
        // The bearing serves twice, for the position and as the base of the rotation, so moving a
        // thing round the core keeps its angle towards it.
        var child = arena.AddChild(name, Vector3.FromYaw(yaw) * distance);
        child.LocalRotation = Quaternion.FromYaw(yaw + facing);
        return child;
    }
}
