/*
 * Describes the four bosses as entries of All, each joining a character type, a look and a method
 * that makes its component. Look copies the common Boss settings and adds mesh and animator. The
 * Make methods receive the node, stats and body, add effects and ground warnings to them, and
 * return the component with its references filled in. Warnings hang from body.aniBody, so they
 * turn with the model, and take their size from the same config as the attack.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>The four bosses. Their models are worn at scale 1, because their warnings are children and must be true to size.</summary>
public static class BossTemplates
{
    /// <summary>
    /// Has to stand above All: static fields are set in the order of the text, and All calls Look,
    /// which copies this one, while it is being set.
    /// </summary>
    private static readonly EnemyLook Boss = new()
    {
        Height = 4.6f,
        Glow = Palette.Red,
        Ringed = true,
        FlashesDimly = true,
        GoreScale = 2.6f,
        DieSound = SoundType.EliteDeath,
    };

    /// <summary>
    /// The colours go with the gore chosen in All, where roller and tracker pair Violet with Ichor;
    /// change them together.
    /// </summary>
    private static readonly Template<VFXBase> ChargerDeath = BossEffects.Death(Palette.Flesh);
    private static readonly Template<VFXBase> GunnerDeath = BossEffects.Death(Palette.SickGreen);
    private static readonly Template<VFXBase> RollerDeath = BossEffects.Death(Palette.Violet);
    private static readonly Template<VFXBase> TrackerDeath = BossEffects.Destruction(Palette.Violet, radius: 4);

    public static readonly EnemyKind[] All =
    [
        EnemyTemplate.Of(CharacterType.BossMelee, Look(ChargerModel.Body), MakeCharger),
        EnemyTemplate.Of(CharacterType.BossRange, Look(GunnerModel.Body, BossClips.run) with { Gore = Gore.Pus }, MakeGunner),
        EnemyTemplate.Of(CharacterType.BossSpecial, Look(RollerModel.Body, BossClips.roll) with { Gore = Gore.Ichor }, MakeRoller),
        EnemyTemplate.Of(CharacterType.BossNestTracker, Look(TrackerModel.Body, BossClips.sprint) with { Gore = Gore.Ichor }, MakeTracker),
    ];

    /// <summary>
    /// Player is a function, so each skeleton gets an animator of its own. Walking is the base clip
    /// and each fast gait is paired with itself as a further loop; the charger names none and gets
    /// an empty list.
    /// </summary>
    private static EnemyLook Look(Mesh mesh, params string[] fastGaits) => Boss with
    {
        Meshes = [mesh],
        Player = skeleton => new Animator(skeleton, BossClips.walk) { Loops = [.. fastGaits.Select(gait => (gait, gait))] },
    };

    private static BossMelee MakeCharger(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        // The runway starts at the boss's centre, so its length adds one radius for the front of
        // the body at the end of the rush. With a radius of 2 and a rushLength of 10 it would be 4
        // wide and 12 long.
        var config = EnemyTemplate.Config.bossMelee;
        node.Add(new ImpactBuildAttach { impactEnemy = true });
        return new BossMelee
        {
            stats = stats,
            body = body,
            config = config,
            deathTime = BossMoves.CorpseSeconds,
            deathVFX = ChargerDeath,
            rushVFXs = AddStampede(node),
            rushWarning = body.aniBody.AddDashWarning(stats.radius * 2, config.rushLength + stats.radius),
        };
    }

    /// <summary>
    /// The spit and the charge-up of the fan warning share GunnerModel.Mouth, so the glow gathers
    /// where the flash will appear. Both are under aniBody and follow its turning.
    /// </summary>
    private static BossRange MakeGunner(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        node.Add(new ImpactBuildAttach { impactEnemy = true });
        return new BossRange
        {
            stats = stats,
            body = body,
            config = EnemyTemplate.Config.bossRange,
            deathTime = BossMoves.CorpseSeconds,
            deathVFX = GunnerDeath,
            muzzleVFX = body.aniBody.AddEffect(EnemyEffects.Spit, scale: 2, at: GunnerModel.Mouth).SwitchedOff(),
            fanWarning = body.aniBody.AddFanWarning(GunnerModel.Mouth),
        };
    }

    private static BossSpecial MakeRoller(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        // The bomb warning is drawn with radius 1 and scaled by boomRangeMax, so its outer edge
        // marks the farthest reach of the bombs.
        var config = EnemyTemplate.Config.bossSpecial;
        node.Add(new ImpactBuildAttach { impactEnemy = true });
        return new BossSpecial
        {
            stats = stats,
            body = body,
            config = config,
            deathTime = BossMoves.CorpseSeconds,
            deathVFX = RollerDeath,
            muzzleVFX = node.AddEffect(BossEffects.Outburst).SwitchedOff(),
            boomFlyObj = EliteTemplates.EnemyBomb,
            rollVFXs = AddStampede(node),
            ringWarning = body.aniBody.AddRingWarning(RollerModel.Middle + Vector3.UnitY),
            boomWarning = body.aniBody.AddBombWarning(config.boomRangeMax),
        };
    }

    /// <summary>
    /// Differs from the roller in more than its looks: it sets no deathTime, leaves impactEnemy at
    /// its default, and dies with a Destruction effect instead of a Death.
    /// </summary>
    private static BossNestTracker MakeTracker(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        var config = EnemyTemplate.Config.bossNestTracker;
        node.Add(new ImpactBuildAttach());
        return new BossNestTracker
        {
            stats = stats,
            body = body,
            config = config,
            deathVFX = TrackerDeath,
            muzzleVFX = node.AddEffect(BossEffects.Outburst).SwitchedOff(),
            boomFlyObj = EliteTemplates.EnemyBomb,
            rollVFXs = AddStampede(node),
            ringWarning = body.aniBody.AddRingWarning(TrackerModel.Heart),
            boomWarning = body.aniBody.AddBombWarning(config.boomRangeMax),
            arrowImage = new Sprite("Skull"),
        };
    }

    /// <summary>
    /// Does not play on enable, so the dust waits until the boss starts it. An array of one,
    /// because the rush and roll fields take several systems.
    /// </summary>
    private static ParticleSystem[] AddStampede(Node node) =>
        [node.AddChild("Stampede").Add(new ParticleSystem(BossEffects.Stampede) { PlayOnEnable = false })];
}
