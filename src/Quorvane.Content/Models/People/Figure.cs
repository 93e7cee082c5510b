using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Models;

/// <summary>A person: a head and a dressed body on a <see cref="HumanRig"/>.</summary>
/// <param name="name">Names the meshes and the pictures.</param>
/// <param name="rig">The build.</param>
/// <param name="outfit">The colours of the body.</param>
/// <param name="head">Face, hair and hat, placed around the middle of the head; see <see cref="HeadParts"/>.</param>
/// <param name="gear">What is worn over the body, placed in the model's space. It moves with the chest unless bound otherwise.</param>
public sealed class Figure(string name, HumanRig rig, Outfit outfit, Action<MeshBuilder> head, Action<MeshBuilder> gear)
{
    /// <summary>How far in front of the middle the chest is, and the back behind it.</summary>
    public const float ChestDepth = 0.21f;

    private const float Bevel = 0.04f;

    public string Name => name;

    public HumanRig Rig => rig;

    public Mesh Head { get; } = new($"{name}.Head", m => m.Group(HumanRig.HeadCenter, head).On(rig.Head));

    public Mesh Body { get; } = new($"{name}.Body", m =>
    {
        AddLegs(m, rig, outfit);
        AddTrunk(m, rig, outfit);
        m.Group(default, arms => AddArms(arms, rig, outfit)).On(rig.Arms);
        m.Group(default, gear).On(rig.Torso);
    });

    /// <summary>Puts the whole animated figure on a node, holding a mesh whose grip is at its origin.</summary>
    public Animator AddTo(Node node, Mesh? held = null)
    {
        var animator = rig.AddAnimator(node);
        node.Add(new MeshView(Head));
        node.Add(new MeshView(Body));
        if (held is not null)
            rig.AddHand(animator).Add(new MeshView(held));
        return animator;
    }

    /// <summary>Head and shoulders, for a tile.</summary>
    public Picture Portrait() => new(256, 256, node => AddTo(node)) { Framing = (new(0, 1.72f, 0), 1.36f), Pitch = 6 };

    /// <summary>From head to foot, turned far enough to show what is held.</summary>
    public Picture FullLength(Mesh held) =>
        new(768, 960, node => AddTo(node, held)) { Framing = (new(0, 1.15f, 0.3f), 2.6f), Yaw = 142, Pitch = 6 };

    private static void AddLegs(MeshBuilder m, HumanRig rig, Outfit outfit)
    {
        const float X = HumanRig.HipWidth;
        var width = 0.22f * outfit.Bulk;
        m.Box(new(X, 0.57f, 0), new(width, 0.38f, 0.26f), outfit.Trousers, Bevel).Taper(1.18f).On(rig.Thigh).Mirror();
        m.Box(new(X, 0.31f, 0), new(width - 0.02f, 0.3f, 0.23f), outfit.Shins, Bevel).On(rig.Shin).Mirror();
        m.Box(new(X, 0.2f, 0), new(width + 0.03f, 0.12f, 0.28f), outfit.Boots.Shaded(0.85f), 0.02f).On(rig.Shin).Mirror();
        m.Box(new(X, 0.1f, 0.06f), new(width + 0.03f, 0.16f, 0.39f), outfit.Boots, Bevel).On(rig.Shin).Mirror();
        m.Box(new(X, 0.025f, 0.06f), new(width + 0.04f, 0.05f, 0.41f), outfit.Soles).On(rig.Shin).Mirror();
    }

    private static void AddTrunk(MeshBuilder m, HumanRig rig, Outfit outfit)
    {
        const float Flare = 1.18f;
        var waist = rig.ChestWidth * outfit.Bulk / Flare;
        m.Box(new(0, 0.72f, 0), new(0.54f * outfit.Bulk, 0.16f, 0.35f), outfit.Trousers, Bevel).On(rig.Hips);
        m.Box(new(0, 0.81f, 0), new(waist + 0.04f, 0.09f, 2 * ChestDepth + 0.02f), outfit.Belt, 0.02f).On(rig.Hips);
        m.Box(new(0, 0.81f, ChestDepth + 0.01f), new(0.12f, 0.08f, 0.03f), Palette.Gold).On(rig.Hips);
        m.Box(new(0, 1.08f, 0), new(waist, 0.52f, 2 * ChestDepth), outfit.Top, 0.06f).Taper(Flare, 1).On(rig.Torso);
        m.Cylinder(new(0, 1.36f, 0), 0.13f, 0.12f, outfit.Skin.Shaded(0.85f)).On(rig.Torso);
    }

    private static void AddArms(MeshBuilder m, HumanRig rig, Outfit outfit)
    {
        var shoulder = new Vector3(rig.ChestWidth * outfit.Bulk / 2 + 0.05f, HumanRig.ShoulderHeight, 0);
        AddArm(m, outfit, shoulder, new(shoulder.X + 0.06f, 0.98f, 0.16f), HumanRig.Grip + new Vector3(0.02f, -0.01f, -0.01f));
        AddArm(
            m,
            outfit,
            shoulder with { X = -shoulder.X },
            new(0.06f - shoulder.X, 1.02f, 0.32f),
            HumanRig.Grip + new Vector3(-0.07f, 0.02f, 0.2f));
    }

    private static void AddArm(MeshBuilder m, Outfit outfit, Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        var thickness = 0.17f * outfit.Bulk;
        m.Ball(shoulder, thickness * 0.76f, outfit.Sleeves, detail: 1);
        m.Limb(shoulder, elbow, thickness * 1.15f, outfit.Sleeves, thickness, sides: 6);
        m.Ball(elbow, thickness * 0.6f, outfit.Sleeves, detail: 1);
        m.Limb(elbow, Vector3.Lerp(elbow, hand, 0.85f), thickness * 0.92f, outfit.Forearms, thickness * 0.85f, sides: 6);
        m.Box(hand, new Vector3(0.18f), outfit.Hands, Bevel);
    }
}
