/*
 * Builds the templates for everything the skills show, and gathers them in All. Shield and barrage
 * are working bullets with their own builders, which take the drawn size and the reach from the
 * same constant. Most of the others are auras: Aura lays down an effect and a pulsing light, then
 * lets a callback add what is special to that skill, such as a sign, speed lines or frost.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>What each skill looks like.</summary>
internal static class Skills
{
    /// <summary>
    /// Sits just inside the dome's radius. ShieldPlates starts from this plate and repeats it eight
    /// times around the centre, one every 45 degrees.
    /// </summary>
    private static readonly Vector3 FirstPlate = new(0, 0.9f, SkillParticles.ShieldRadius - 0.1f);

    private static readonly Mesh ShieldDome =
        new(nameof(ShieldDome), m => m.Dome(default, SkillParticles.ShieldRadius, Palette.Blue, sides: 24).Fade(Palette.Ice));

    private static readonly Mesh ShieldPlates = new(nameof(ShieldPlates), m => m.Group(FirstPlate, plate =>
    {
        plate.Cylinder(default, 0.52f, 0.08f, Palette.Blue, sides: 6);
        plate.Cylinder(default, 0.34f, 0.14f, Palette.White, sides: 6);
    }).Turn(x: 68).NoShadow().Around(8));

    private static readonly Mesh Reticle = new(nameof(Reticle), m =>
    {
        const float Radius = SkillParticles.BarrageRadius;
        m.Disc(default, Radius, Palette.Blue.WithAlpha(0.2f), sides: 32);
        // Four arcs of 62 degrees cover 248 of the 360, which leaves gaps of 28 degrees. The gaps
        // let the eye see the reticle turn.
        m.Ring(default, Radius - 0.2f, Radius, Palette.Ice, sides: 8, degrees: 62).Around(4);
        m.Tile(new(0, 0, Radius), new(0.18f, 1.3f), Palette.White).Around(4);
        m.Ring(default, 1.1f, 1.2f, Palette.Ice.WithAlpha(0.7f));
    });

    public static readonly SkillTemplates All = new()
    {
        shield = new("ShieldSkill", BuildShield),
        bomber = Aircraft.Bomber,
        helicopter = Aircraft.Gunship,
        groundShoot = new("Barrage", BuildBarrage),
        stopClock = SkillButton.FreezeClock,
        summonVFX = Vfx.Pooled("Summon", SkillParticles.Summon),
        moveFastVFX = Aura("Dash", SkillParticles.Dash, Palette.Ice, AddSpeedLines),
        violentVFX = Aura("Fury", SkillParticles.Fury, Palette.Flame, node => node.Add(new SpotView(Brush.Wave, Palette.Ember, 4))),
        riskVFX = Aura("Risk", SkillParticles.Risk, Palette.Red, node => AddSign(node, "SkullCrossbones", Palette.Red, "×3")),
        stopVFX = Aura("Freeze", SkillParticles.Freeze, Palette.Ice, AddFrost),
        EXPUpTips = Aura("Learning", SkillParticles.Learning, Palette.Cyan, node => AddSign(node, "StarPlus", Palette.Cyan, "×2")),
        chestArrowTips = Aura("Sonar", SkillParticles.Sonar, Palette.Gold, node => AddSign(node, "TreasureChest", Palette.Gold)),
    };

    /// <summary>
    /// The callback runs last, on the same node as the effect and the light, so whatever it adds
    /// comes and goes with the aura.
    /// </summary>
    private static Template<Node> Aura(string name, ParticleEffect effect, Color light, Action<Node> addMore) => new(name, node =>
    {
        node.AddEffect(effect, lingers: true);
        node.Add(new SpotView(Brush.Light, light.WithAlpha(0.7f), 8) { Pulse = 0.4f, PulsesPerSecond = 2 });
        addMore(node);
        return node;
    });

    private static void AddSign(Node node, string icon, Color color, string? factor = null)
    {
        var sign = node.AddWorldCanvas(height: 4.6f).Shape(Theme.Panel, Image.Round).High(48).AsRow(gap: 6, paddingX: 12)
            .Pulsing(1.12f, seconds: 0.7f);
        sign.Border = (Theme.EdgeWidth, color);
        sign.Icon(icon, 34, color);
        // A null factor leaves a sign with only its icon, as for the treasure chest.
        if (factor is not null)
            sign.Label(color: color).Showing(factor);
    }

    private static void AddSpeedLines(Node node)
    {
        node.AddChild("Streak", new(0, 1, 0)).Add(new TrailView(Brush.Soft, Palette.Blue, width: 2.4f, seconds: 0.4f));
        // Index pairs each height with its position, so the lines stand at yaws of 0, 120 and 240
        // degrees and at heights of 0.3, 1.1 and 1.9, each 0.35 from the middle. Spread like this,
        // they do not cover one another.
        foreach (var (line, height) in ((float[])[0.3f, 1.1f, 1.9f]).Index())
        {
            var place = Vector3.FromYaw(120 * line) * 0.35f + Vector3.UnitY * height;
            node.AddChild("Line", place).Add(new TrailView(Brush.Beam, Palette.Ice, 0.28f, 0.3f));
        }
    }

    private static void AddFrost(Node node)
    {
        node.Add(new SpotView(Brush.Light, Palette.Blue.WithAlpha(0.4f), 90));
        node.Add(new Frost());
    }

    private static SimpleBullet BuildShield(Node node)
    {
        const float Radius = SkillParticles.ShieldRadius;
        node.Add(new MeshView(ShieldDome, Material.ForceField));
        node.Add(new SpotView(Brush.Wave, Palette.Blue, 2.15f * Radius));
        node.Add(new SpotView(Brush.Light, Palette.Blue, 4 * Radius));
        node.AddEffect(SkillParticles.Shield);

        // The plates have a node of their own because Spinner turns its whole node, and only they
        // should spin. At 200 degrees per second a full turn takes 1.8 s.
        var plates = node.AddChild("Plates");
        plates.Add(new MeshView(ShieldPlates, Material.Bright));
        plates.Add(new Spinner { DegreesPerSecond = 200 });

        // The trigger has the radius of the dome, so the shield hits where it is seen to be.
        // Change the size through ShieldRadius, or the two drift apart.
        node.AddTrigger(Layer.AllyShot, Radius);
        return node.Add(new SimpleBullet { pierceNum = SimpleBullet.unlimitedPierce, delayDestroyTime = 0, needHitSound = true });
    }

    private static GroundShootBullet BuildBarrage(Node node)
    {
        // Turns apart from the root, which carries the detector and the bullet.
        var mark = node.AddChild("Reticle");
        mark.Add(new MeshView(Reticle, Material.Mark));
        mark.Add(new Spinner { DegreesPerSecond = 70 });
        node.Add(new SpotView(Brush.Light, Palette.Ice, 3 * SkillParticles.BarrageRadius) { Pulse = 0.5f, PulsesPerSecond = 5 });
        node.AddEffect(SkillParticles.Barrage, lingers: true);

        // The detector reaches as far as the reticle's rim, since both use BarrageRadius.
        return node.Add(new GroundShootBullet { detector = node.AddEnemyDetector(SkillParticles.BarrageRadius) });
    }
}
