using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// What a hit sets off besides its damage. Blasts share it.
public partial class BulletBase
{
    private const float fragmentAngle = 60;
    private const float novaSeconds = 2;
    private const float novaHeight = 1;

    /// <summary>The share of damage that each link of a nova chain keeps.</summary>
    private const float novaChainDecay = 0.6f;

    /// <summary>A chain ends where its nova would deal less.</summary>
    private const float weakestNova = 10;

    /// <summary>Marks a survivor, shatters a critical kill and tries a nova. True if there was a nova.</summary>
    public static bool checkHitBuff(EnemyBase enemy, float baseDamage, bool isCrit, BulletConfig.BulletAddition? addition,
        BulletConfig.ElectrNovaAddition? electrAddition, int electrTransCount)
    {
        if (addition is { followAttackDamageScale: > 0 } && !enemy.isDead)
            enemy.startFollowAttackDebuff(addition.followAttackGap, addition.followAttackDamageScale);
        if (addition is not null && isCrit && enemy.isDead)
            throwFragments(enemy.pos + Vector3.UnitY, baseDamage, addition);

        if (electrAddition is null)
            return false;
        if (generateElectrNova(electrAddition, electrTransCount, electrAddition.electrDieTrans, enemy.pos) is not { } nova)
            return false;

        nova.setExcludeEnemy(enemy);
        enemy.gainDamage(electrAddition.damage);
        return true;
    }

    /// <summary>Rolls for a nova, the given number of links down a chain. With <paramref name="dieTrans"/> its kills chain on.</summary>
    public static NovaDamageBullet? generateElectrNova(
        BulletConfig.ElectrNovaAddition electrAddition, int transCount, bool dieTrans, Vector3 pos)
    {
        var damage = electrAddition.damage * MathF.Pow(novaChainDecay, transCount);
        if (!Rng.Rules.Chance(electrAddition.probaby) || damage < weakestNova)
            return null;

        var nova = createElectrNova(damage, pos with { Y = novaHeight }, electrAddition.scale);
        if (dieTrans)
        {
            nova.electrDieTrans = electrAddition;
            nova.electrDieTransCount = transCount;
        }

        return nova;
    }

    /// <summary>Sets off an electric blast with its effect and its sound.</summary>
    public static NovaDamageBullet createElectrNova(float damage, Vector3 pos, float scale)
    {
        var factory = GamePlayInstance.instance!.bulletFactory;
        var nova = factory.getNovaDamageBullet();
        nova.setUp(damage, novaSeconds, pos, scale);

        var effect = factory.getNovaBulletVFX().Node;
        effect.Position = pos;
        effect.SetUniformScale(scale / 2);
        SoundType.EleBoom.play();
        return nova;
    }

    private static void throwFragments(Vector3 from, float baseDamage, BulletConfig.BulletAddition addition)
    {
        for (var i = 0; i < addition.criticalDisperseNum; i++)
        {
            var fragment = GamePlayInstance.instance!.bulletFactory.getFragmentBullet();
            fragment.Node.Position = from;
            fragment.pierceNum = SimpleBullet.unlimitedPierce;
            fragment.damage = addition.criticalDisperseDamageRatio * baseDamage * addition.damageRatio;
            fragment.shot(Vector3.FromYaw(i * fragmentAngle));
        }
    }
}
