using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>How a kind of enemy looks and sounds, from which <see cref="Build"/> puts a copy's body together.</summary>
/// <param name="Meshes">Its model, or several on one skeleton of which each copy wears one.</param>
public sealed record EnemyLook(params Mesh[] Meshes)
{
    /// <summary>Where marks float over it.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>The scale at which the model is worn.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Copies are up to this share larger or smaller, so that a crowd looks less stamped out.</summary>
    public float SizeSpread { get; init; }

    public ShadowMode Shadow { get; init; }

    /// <summary>Loose heads, modelled in place on the body's skeleton.</summary>
    public Mesh[] Heads { get; init; } = [];

    public Vector3 Neck { get; init; }

    public Mesh? NestGrowth { get; init; }

    /// <summary>The light that it casts around itself.</summary>
    public Color? Glow { get; init; }

    /// <summary>An elite stands in a ring of its <see cref="Glow"/>, to be found in the crowd.</summary>
    public bool Ringed { get; init; }

    /// <summary>It passes through everything but shield domes.</summary>
    public bool PassesThrough { get; init; }

    /// <summary>What is under fire for long flashes dimly, or it would be nothing but a red blot.</summary>
    public bool FlashesDimly { get; init; }

    public Template<VFXBase> Gore { get; init; } = Effects.Gore.Blood;

    public float GoreScale { get; init; } = 1;

    public SoundType DieSound { get; init; } = SoundType.ZombDie;

    public Func<Skeleton, BakedPlayer> Player { get; init; } = skeleton => new BakedPlayer(skeleton, EnemyClips.move);

    public EnemyBody Build(Node node, EnemyConfig.KindInfo stats)
    {
        var model = node.AddChild("Model");
        model.SetUniformScale(Size * (1 + Rng.Looks.Range(-SizeSpread, SizeSpread)));
        var skin = AddView(model, Rng.Looks.Pick(Meshes));
        var heads = Heads.Length > 0 ? AddHeads(model) : null;
        var growth = NestGrowth is null ? null : AddView(model, NestGrowth);
        growth?.Shadow = ShadowMode.None;
        if (stats.chests is { } chests)
            node.Add(new EnemyDieChestSpawn { config = chests });

        // One parent for all that is mostly hidden, so that moving the enemy need not visit each.
        var marks = node.AddChild("Marks");
        return new EnemyBody
        {
            rigid = node.Add(new Body { Mass = stats.mass, Drag = stats.drag }),
            selfCapCollider = AddCollider(node, stats.radius),
            aniBody = model,
            aniPlayer = model.Add(Player(skin.Mesh.Data.Skeleton!)),
            skin = skin,
            hitFlash = node.Add(new HitFlash { views = [.. model.AllInChildren<MeshView>()] }),
            hitColor = FlashesDimly ? Palette.Red.Shaded(0.5f) : Color.Red,
            randomHeadsRoot = heads,
            nestAddObs = growth is null ? [] : [growth.Node],
            followDamageTips = AddFollowMark(marks),
            bodyFireVFX = marks.AddEffect(ShotParticles.BurningBody, stats.radius * 2, at: Vector3.UnitY * (Height * 0.7f)).SwitchedOff(),
            maskOutline = stats.guardRush ? AddRing(marks, Palette.Red.WithAlpha(0.4f), stats.radius) : null,
            bodyLightVFX = Glow is { } glow ? AddGlow(marks, glow, stats.radius) : null,
            dieGroundBloodVFX = Gore,
            dieBloodScale = GoreScale,
            dieSound = DieSound,
        };
    }

    private static Node AddRing(Node parent, Color color, float radius) =>
        parent.AddChild("Ring").Add(new SpotView(Brush.Ring, color, radius * 3)).Node;

    private MeshView AddView(Node parent, Mesh mesh, Vector3 localPosition = default) =>
        parent.AddChild(mesh.Name, localPosition).Add(new MeshView(mesh) { Shadow = Shadow });

    private Node AddHeads(Node model)
    {
        var root = model.AddChild("Heads", Neck);
        foreach (var head in Heads)
            AddView(root, head, -Neck);
        return root;
    }

    private Collider AddCollider(Node node, float radius)
    {
        if (!PassesThrough)
            return node.AddSolid(Layer.Enemy, radius);

        var collider = node.AddTrigger(Layer.Enemy, radius);
        node.Add(new TriggerEnemyAttach { selfCollider = collider });
        return collider;
    }

    private Node AddFollowMark(Node parent)
    {
        var mark = parent.AddChild("FollowMark", Vector3.UnitY * (Height * Size + 0.8f));
        var facingCamera = new Brush(BrushShape.Ring, Additive: 0.3f);
        mark.Add(new SpotView(facingCamera, Palette.Yellow, 0.9f));
        mark.Add(new SpotView(Brush.Cross, Palette.Yellow, 0.6f) { Spin = 180 });
        return mark;
    }

    private Node AddGlow(Node parent, Color color, float radius)
    {
        var glow = parent.AddChild("Glow");
        glow.Add(new SpotView(Brush.Light, color.WithAlpha(0.5f), radius * 6) { Pulse = 0.35f, PulsesPerSecond = 1.5f });
        if (Ringed)
            AddRing(glow, color, radius);
        return glow;
    }
}
