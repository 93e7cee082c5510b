/*
 * Holds a projectile's base figures and, kept apart from them, the types for what a shooter adds.
 * BulletConfig is set once through init properties and checked by validate, while the two addition
 * classes have plain fields that can change during play.
 */
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Run;

/// <summary>One kind of projectile, before its shooter's upgrades.</summary>
public sealed class BulletConfig : IConfigRecord
{
    public required BulletFactory.BulletType bulletType { get; init; }
    public float damage { get; init; } = 50;
    public float secondMoveSpeed { get; init; } = 10;
    public float delayDestroyTime { get; init; } = 3;

    public void validate(ConfigCheck check)
    {
        check.positive(damage);
        // A speed of 0 passes, whereas damage and delayDestroyTime must be above 0. A record that
        // leaves these three out gets defaults that pass.
        check.atLeast(secondMoveSpeed, 0);
        check.positive(delayDestroyTime);
    }

    /// <summary>What a shooter adds to every projectile that it fires.</summary>
    public sealed class BulletAddition
    {
        /// <summary>
        /// The ratios and scales that start at 1 leave a multiplied value as it is.
        /// fragmentDamageRatio starts at 0.5, but fragmentNum starts at 0.
        /// </summary>
        public float damageRatio = 1;
        public float moveSpeedRatio = 1;
        public int pierceNum = 1;
        public float pierceDamageAddRatio;
        public int maxPierceDamageStage;
        public float criticalProb;
        public float criticalDamageScale = 1;
        public int criticalDisperseNum;
        public float criticalDisperseDamageRatio;
        public int fragmentNum;
        public float fragmentDamageRatio = 0.5f;
        public float followAttackGap;
        public float followAttackDamageScale;
        public float volumeScale = 1;
        public bool haveWeakBuff;
    }

    /// <summary>The electric nova that a shooter's hits may set off.</summary>
    public sealed class ElectrNovaAddition
    {
        public float damage;
        public float scale = 1;
        public float probaby;
        public bool transmit;
        public bool electrDieTrans;
    }
}
