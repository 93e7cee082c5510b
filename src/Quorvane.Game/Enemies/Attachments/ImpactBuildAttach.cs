/*
 * Acts when its node's collider hits another. An IBreakable takes damage first; failing that, and
 * only with impactEnemy set, a living EnemyBase of a kind that isSmall lists is struck through
 * gainDamage. Larger kinds and the dead are left alone.
 */
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>Lets a heavy enemy smash the obstructions that it walks into, and perhaps trample its smaller kin.</summary>
public sealed class ImpactBuildAttach : Component
{
    private const float smashDamage = 999999;
    private const float trampleDamage = 9999;

    public bool impactEnemy { get; init; }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.TryGet<IBreakable>(out var obstruct))
        {
            obstruct.getDamage(smashDamage);
        }
        else if (impactEnemy && other.Node.TryGet<EnemyBase>(out var enemy) && !enemy.isDead && isSmall(enemy.characterType))
        {
            // Must come before the hit: gainDamage and the death it may cause read rewardScale, so
            // at 0 the trampling earns no experience, chests or kill.
            enemy.rewardScale = 0;
            enemy.gainDamage(trampleDamage, showDamageNum: false);
        }
    }

    private static bool isSmall(CharacterType kind) => kind
        is CharacterType.NormalZomb or CharacterType.RangeFly or CharacterType.BoomZomb
        or CharacterType.DogZomb or CharacterType.DogZombNest
        or CharacterType.SpiderZomb or CharacterType.SpiderZombNest
        or CharacterType.FlyBoom or CharacterType.Mosequito;
}
