/*
 * Pairs each MateType with a figure and a weapon, and keeps the finished models in one table. Each
 * weapon method draws around the grip at the origin, pointing along +z; MateModel then moves the
 * drawing to HumanRig.Grip and binds it to the arms. The reach given beside a weapon sets how far
 * ahead MateModel.Muzzle lies, so it has to be kept in step with the shape drawn below.
 */
using Quorvane.Engine.Graphics;
using static Quorvane.Game.Heroes.MateController;

namespace Quorvane.Content.Models;

/// <summary>The team-mates with their weapons in hand.</summary>
public static class MateModels
{
    private static readonly Color Chrome = Color.Hex("#DCE6F2");

    /// <summary>
    /// A type without an entry makes the indexer throw, so a new MateType needs a line here. For
    /// the straight guns, reach is the end of the last tube, such as 1.5 for LongRifle.
    /// </summary>
    public static IReadOnlyDictionary<MateType, MateModel> All { get; } = new OrderedDictionary<MateType, MateModel>
    {
        [MateType.katana] = new(MateFigures.Swordsman, Katana, reach: 0.6f),
        [MateType.nurse] = new(MateFigures.Nurse, SyringeGun, reach: 0.85f),
        [MateType.soldier] = new(MateFigures.Soldier, MachineGun, reach: 1.1f),
        [MateType.boom] = new(MateFigures.Bomber, Mortar, reach: 0.8f),
        [MateType.sniper] = new(MateFigures.Sniper, LongRifle, reach: 1.5f),
        [MateType.engineer] = new(MateFigures.Engineer, Wrench, reach: 0.8f),
    };

    /// <summary>
    /// A negative turn about x raises the blade, by 32 degrees around the hand.
    /// </summary>
    private static void Katana(MeshBuilder m) => m.Group(default, sword =>
    {
        sword.Block(-0.14f, 0.3f, 0.08f, 0.09f, Palette.Rust, y: 0);
        sword.Tube(0.3f, 0.34f, 0.14f, Palette.Gold, y: 0);
        // The points go round the blade's side view as distance ahead and height, starting at the
        // guard's front, 0.34.
        sword.Prism(default, 0.07f, Chrome, new(0.34f, 0.05f), new(1.62f, 0.14f), new(1.42f, 0), new(0.9f, -0.06f), new(0.34f, -0.06f))
            .Unlit();
    }).Turn(x: -32, y: 14);

    private static void SyringeGun(MeshBuilder m)
    {
        m.Grip(Palette.White);
        m.Block(-0.14f, 0.14f, 0.2f, 0.22f, Palette.White);
        m.Tube(0.14f, 0.52f, 0.11f, Palette.Mint).Unlit();
        m.Tube(0.5f, 0.58f, 0.13f, Palette.White);
        m.Tube(0.58f, 0.85f, 0.025f, Chrome);
    }

    private static void MachineGun(MeshBuilder m)
    {
        m.Grip(Palette.Gunmetal);
        m.Stock(0.36f, Palette.Olive);
        m.Block(-0.12f, 0.46f, 0.17f, 0.2f, Palette.Gunmetal).Top(Palette.Steel);
        m.Tube(0.46f, 0.88f, 0.085f, Palette.Steel);
        m.Tube(0.86f, 1.1f, 0.045f, Chrome);
        m.Cylinder(new(0, 0.3f, 0.24f), 0.2f, 0.08f, Palette.Olive, sides: 10).Top(Palette.Gold);
    }

    private static void Mortar(MeshBuilder m)
    {
        m.Grip(Palette.Wood);
        // The group turns about its own origin, 0.14 above the hand, so the tube tilts up while
        // the grip outside it stays upright.
        m.Group(new(0, 0.14f, 0), tube =>
        {
            tube.Tube(-0.1f, 0.66f, 0.18f, Palette.Steel, y: 0);
            tube.Tube(0.1f, 0.2f, 0.21f, Palette.Amber, y: 0).Repeat(2, new(0, 0, 0.5f));
            // The ball fills the mouth and ends at 0.87 along the tube, which the tilt of 20
            // degrees shortens to about 0.82 ahead, near the reach of 0.8.
            tube.Ball(new(0, 0, 0.7f), 0.17f, Palette.Rubber, detail: 1);
        }).Turn(x: -20);
    }

    private static void LongRifle(MeshBuilder m)
    {
        m.Grip(Palette.Navy);
        m.Stock(0.4f, Palette.White);
        m.Block(-0.12f, 0.7f, 0.13f, 0.15f, Palette.White);
        m.Tube(0.7f, 1.3f, 0.04f, Palette.Steel);
        // Begins 0.1 before the thinner barrel ends, so no gap shows between them.
        m.Tube(1.2f, 1.5f, 0.075f, Palette.White);
        m.Tube(0.05f, 0.5f, 0.065f, Palette.Navy, y: 0.3f);
        m.Tube(0.5f, 0.53f, 0.07f, Palette.Amber, y: 0.3f).Unlit();
    }

    private static void Wrench(MeshBuilder m) => m.Group(default, wrench =>
    {
        wrench.Block(-0.12f, 0.72f, 0.13f, 0.09f, Palette.Rust, y: 0);
        wrench.Block(0.68f, 0.9f, 0.44f, 0.12f, Chrome, y: 0);
        // The mirrored jaws leave an opening of 0.19 and start at z 0.85, inside the head that
        // ends at 0.9.
        wrench.Box(new(0.16f, 0, 1), new(0.13f, 0.12f, 0.3f), Chrome, 0.03f).Mirror();
    }).Turn(x: -35);
}
