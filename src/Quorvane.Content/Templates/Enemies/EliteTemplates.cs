/*
 * Defines four elite enemies, each joining a variation of one shared look to a method that makes
 * its component. EnemyTemplate builds the body first and passes it to that method, then adds the
 * returned component to the node itself; the methods here add only the extra parts. The worm's
 * ground marker and the thrown bomb are templates of their own, handed over for copies to be made
 * later.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>The elites, and the bomb that the worm and the bosses throw.</summary>
public static class EliteTemplates
{
    /// <summary>
    /// Has to stand above All, whose initialiser copies it with changes; further down it would
    /// still be null at that point and the copying would throw.
    /// </summary>
    private static readonly EnemyLook Elite = new()
    {
        Glow = Palette.Orange,
        Ringed = true,
        GoreScale = 2.2f,
        DieSound = SoundType.EliteDeath,
    };

    private static readonly Template<Node> WormMarker = new("WormMarker", node =>
    {
        node.AddDangerZone(radius: 1.6f);
        node.Add(new ParticleSystem(EnemyEffects.Tremor) { Lingers = true });
        return node;
    });

    public static readonly Template<BoomFlyObj> EnemyBomb = new("EnemyBomb", node =>
    {
        var glob = node.AddChild("Glob").Add(new MeshView(Primitives.Ball, Material.Danger) { Color = Palette.Magenta });
        // Only the ball's own node is scaled, so the glow and the trail keep the sizes given
        // below.
        glob.Node.SetUniformScale(0.7f);
        node.Add(new SpotView(Brush.Glow.Above, Palette.Magenta.WithAlpha(0.6f), 1.8f));
        node.Add(new TrailView(Brush.Soft.Above, Palette.Magenta, width: 0.6f, seconds: 0.15f));
        return node.Add(new BoomFlyObj { landingMark = node.AddDangerZone(EnemyEffects.BlastRadius) });
    });

    /// <summary>
    /// Clearing the worm's Glow also removes its ring, despite Ringed, because the look draws the
    /// ring as part of the glow. PassesThrough gives the dragon and the flying bomb a trigger in
    /// place of a solid body.
    /// </summary>
    public static readonly EnemyKind[] All =
    [
        EnemyTemplate.Of(
            CharacterType.FlyDragon,
            Elite with { Meshes = [DragonModel.Body], Height = 3.3f, Size = 1.15f, PassesThrough = true },
            MakeDragon),
        EnemyTemplate.Of(
            CharacterType.BigSpider, Elite with { Meshes = [BigSpiderModel.Body], Height = 2.6f, Gore = Gore.Ichor }, MakeBigSpider),
        EnemyTemplate.Of(CharacterType.UnderGroundWorm, Elite with { Meshes = [WormModel.Body], Height = 4.2f, Glow = null }, MakeWorm) with
        {
            group = new(cap: 2),
        },
        EnemyTemplate.Of(
            CharacterType.FlyBoom,
            Elite with { Meshes = [FlyingBombModel.Body], Height = 2.3f, PassesThrough = true, Gore = Gore.Pus, GoreScale = 1.4f },
            MakeFlyingBomb),
    ];

    /// <summary>
    /// The mouth follows the head bone, so both effects move with the animation. The shot's
    /// starting point is a plain child of the body and ignores the bone, which keeps it steady
    /// while the head swings.
    /// </summary>
    private static EnemyBase MakeDragon(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        var mouth = body.aniBody.AddChild("Mouth");
        mouth.Add(new BoneSocket(body.aniPlayer, DragonModel.HeadBone, DragonModel.MouthPosition));
        mouth.SetUniformScale(1.5f);
        node.Add(new ShootAttach
        {
            config = EnemyTemplate.Config.dragonShot,
            windUpVFX = mouth.AddEffect(EnemyEffects.Charge).SwitchedOff(),
            muzzleVFX = mouth.AddEffect(EnemyEffects.Spit).SwitchedOff(),
            shootPos = body.aniBody.AddChild("ShootPos", DragonModel.MouthPosition.Flat),
        });
        return new EnemyBase { stats = stats, body = body };
    }

    private static EnemyBase MakeBigSpider(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        node.Add(new ImpactBuildAttach { impactEnemy = true });
        return new EnemyBase { stats = stats, body = body };
    }

    private static UnderGWorm MakeWorm(Node node, EnemyConfig.KindInfo stats, EnemyBody body) => new()
    {
        stats = stats,
        body = body,
        config = EnemyTemplate.Config.worm,
        groundMarker = WormMarker,
        boomFlyObj = EnemyBomb,
        muzzleVFX = node.AddEffect(EnemyEffects.Eruption, lingers: true).SwitchedOff(),
    };

    private static BoomEnemy MakeFlyingBomb(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        // The fuse hangs from the glow's node and goes on and off with it. That node exists only
        // while the look has a Glow, which this one inherits from Elite; setting it to null would
        // break this line.
        body.bodyLightVFX!.AddEffect(EnemyEffects.Fuse, at: FlyingBombModel.FusePosition);
        return HordeTemplates.MakeBomber(node, stats, body, EnemyTemplate.Config.flyBoom);
    }
}
