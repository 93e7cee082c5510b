/*
 * Holds the prices and per-level figures of the auto-cannon station's upgrades and checks that
 * they fit together. A caller picks an upgrade by its AutoCannonType and gets the shared base
 * type, which carries the picture, texts and prices; the derived records add the figures of their
 * own kind. Validation starts at the outer record and goes down into each upgrade, where the
 * length of levelCost is the measure for the other arrays.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>The upgrades that the auto-cannon station sells.</summary>
public sealed class AutoCannonConfig : IConfigRecord
{
    public enum AutoCannonType
    {
        ImproveCannon,
        CoreShield,
        GetHealth,
        AddCannon,
        RecoverGuard,
        HeroShield,
        GetChest,
    }

    public required ImproveCannonConfig improveCannonLevelConfigs { get; init; }
    public required AddCannonNumConfig addCannonNumConfigs { get; init; }
    public required CoreShieldConfig coreShieldConfigs { get; init; }
    /// <summary>
    /// Shares its type with the core's shield, so both obey the same checks, but it is a separate
    /// record with its own prices and figures.
    /// </summary>
    public required CoreShieldConfig heroShieldConfig { get; init; }
    public required GuardRecoverConfig guardRecoverConfig { get; init; }
    public required GetHealthConfig getHealthConfigConfigs { get; init; }
    public required GetHealthConfig getChestConfigConfigs { get; init; }

    /// <summary>
    /// GetChest has no arm of its own and is served by the last one. A new enum value would also
    /// get the chest's record until it is given an arm.
    /// </summary>
    public UpgradeConfig getUpgrade(AutoCannonType type) => type switch
    {
        AutoCannonType.ImproveCannon => improveCannonLevelConfigs,
        AutoCannonType.CoreShield => coreShieldConfigs,
        AutoCannonType.GetHealth => getHealthConfigConfigs,
        AutoCannonType.AddCannon => addCannonNumConfigs,
        AutoCannonType.RecoverGuard => guardRecoverConfig,
        AutoCannonType.HeroShield => heroShieldConfig,
        _ => getChestConfigConfigs,
    };

    public void validate(ConfigCheck check)
    {
        // Pass the property itself, since record takes the argument's text as the path of a
        // complaint. A null record is reported as missing and not looked into.
        check.record(improveCannonLevelConfigs);
        check.record(addCannonNumConfigs);
        check.record(coreShieldConfigs);
        check.record(heroShieldConfig);
        check.record(guardRecoverConfig);
        check.record(getHealthConfigConfigs);
        check.record(getChestConfigConfigs);
    }

    /// <summary>What every upgrade has. It has as many levels as prices.</summary>
    public abstract record UpgradeConfig : IConfigRecord
    {
        public required Sprite imageSp { get; init; }
        public required string titleKey { get; init; }
        public required string descKey { get; init; }

        /// <summary>The description of the first level, where that reads differently from the later ones.</summary>
        public string? openDescKey { get; init; }

        /// <summary>
        /// One price for each level, so its length is the number of levels. A price of 0 is
        /// allowed, a negative one is not.
        /// </summary>
        public required int[] levelCost { get; init; }

        public virtual void validate(ConfigCheck check)
        {
            check.notEmpty(levelCost);
            check.notNegative(levelCost);
        }
    }

    public sealed record ImproveCannonConfig(float[] levelDamage, float[] levelShootGap) : UpgradeConfig
    {
        public override void validate(ConfigCheck check)
        {
            // The base goes first to test the prices by which the next lines measure. A failed
            // check only adds a complaint and the rest still run: three prices with two damages
            // give "levelDamage must have 3 rows, not 2".
            base.validate(check);
            check.length(levelDamage, levelCost.Length);
            check.length(levelShootGap, levelCost.Length);
            check.positive(levelShootGap);
        }
    }

    public sealed record AddCannonNumConfig(int[] levelCannonNum) : UpgradeConfig
    {
        public override void validate(ConfigCheck check)
        {
            base.validate(check);
            check.length(levelCannonNum, levelCost.Length);
        }
    }

    public sealed record CoreShieldConfig(float[] levelGap, float[] levelDuration) : UpgradeConfig
    {
        public override void validate(ConfigCheck check)
        {
            base.validate(check);
            check.length(levelGap, levelCost.Length);
            // Both arrays need a row for each level, but only the duration has to be above 0; the
            // gap's values are not tested.
            check.length(levelDuration, levelCost.Length);
            check.positive(levelDuration);
        }
    }

    public sealed record GuardRecoverConfig(float[] recoverRatio) : UpgradeConfig
    {
        public override void validate(ConfigCheck check)
        {
            base.validate(check);
            check.length(recoverRatio, levelCost.Length);
        }
    }

    public sealed record GetHealthConfig(float[] levelGap) : UpgradeConfig
    {
        public override void validate(ConfigCheck check)
        {
            base.validate(check);
            check.length(levelGap, levelCost.Length);
            check.positive(levelGap);
        }
    }
}
