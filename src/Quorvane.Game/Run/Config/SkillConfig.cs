/*
 * Holds the balance values of twelve skills as flat properties, one block for each skill, with no
 * shared row type and no lookup. A reader picks a skill by naming its properties, so a new skill
 * means a new block here and its own checks in validate. Each block has an icon, two text keys and
 * a cooldown; a price, a damage and a damage per level are there only for some. The values are
 * required and can be set only while the record is being created.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>
/// Each skill's icon, texts, cooldown in seconds and price in gold. A skill that hurts has a damage, and a damage
/// that is added for each level of the hero.
/// </summary>
public sealed class SkillConfig : IConfigRecord
{
    public required Sprite shieldImage { get; init; }
    public required string shieldNameKey { get; init; }
    public required string shieldDescKey { get; init; }
    public required float shieldCD { get; init; }
    public required float shieldDamage { get; init; }
    /// <summary>
    /// Belongs with shieldDamage as a pair. If the damage were 10 and this were 2, three added
    /// levels would bring it to 16.
    /// </summary>
    public required float shieldLevelDamage { get; init; }
    /// <summary>
    /// The names of the prices follow no single pattern (compare planeBoomMoney and
    /// aimGroundShootMoney), so look a name up rather than build it from the skill's prefix.
    /// </summary>
    public required int shieldUnlockMoney { get; init; }

    public required Sprite planeBoomImage { get; init; }
    public required string planeBoomNameKey { get; init; }
    public required string planeBoomDescKey { get; init; }
    public required float planeBoomCD { get; init; }
    public required float planeBoomDamage { get; init; }
    public required float planeBoomLevelDamage { get; init; }
    public required int planeBoomMoney { get; init; }

    public required Sprite heliShooterImage { get; init; }
    public required string heliNameKey { get; init; }
    public required string heliDescKey { get; init; }
    /// <summary>
    /// The prefixes heliShooter, heli and heliShoot in this block all belong to one skill.
    /// </summary>
    public required float heliShootCD { get; init; }
    public required float heliShootDamage { get; init; }
    public required float heliShootLevelDamage { get; init; }
    public required int heliMoney { get; init; }

    public required Sprite violentImage { get; init; }
    public required string violentNameKey { get; init; }
    public required string violentDescKey { get; init; }
    /// <summary>
    /// This block has no damage pair, and neither have the six after it: their only numbers are a
    /// cooldown and a price.
    /// </summary>
    public required float violentCD { get; init; }
    public required int violentMoney { get; init; }

    public required Sprite riskDamageImage { get; init; }
    public required string riskDamageNameKey { get; init; }
    public required string riskDamageDescKey { get; init; }
    /// <summary>
    /// A cooldown, not a damage, despite the name.
    /// </summary>
    public required float riskDamageCD { get; init; }
    public required int riskDamageMoney { get; init; }

    public required Sprite stopEnemyImage { get; init; }
    public required string stopEnemyNameKey { get; init; }
    public required string stopEnemyDescKey { get; init; }
    public required float stopEnemyCD { get; init; }
    public required int stopEnemyMoney { get; init; }

    public required Sprite getChestImage { get; init; }
    public required string getChestNameKey { get; init; }
    public required string getChestDescKey { get; init; }
    public required float getChestCD { get; init; }
    public required int getChestMoney { get; init; }

    public required Sprite getVehicleImage { get; init; }
    public required string getVehicleNameKey { get; init; }
    public required string getVehicleDescKey { get; init; }
    public required float getVehicleCD { get; init; }
    public required int getVehicleMoney { get; init; }

    public required Sprite EXPUpImage { get; init; }
    public required string EXPUpNameKey { get; init; }
    public required string EXPUpDescKey { get; init; }
    public required float EXPUpCD { get; init; }
    public required int EXPUpMoney { get; init; }

    public required Sprite chestArrowImage { get; init; }
    public required string chestArrowNameKey { get; init; }
    public required string chestArrowDescKey { get; init; }
    public required float chestArrowCD { get; init; }
    public required int chestArrowMoney { get; init; }

    public required Sprite aimGroundShootImage { get; init; }
    public required string aimGroundNameKey { get; init; }
    public required string aimGroundDescKey { get; init; }
    public required float aimGroundCD { get; init; }
    public required float aimGroundDamage { get; init; }
    public required float aimGroundLevelDamage { get; init; }
    public required int aimGroundShootMoney { get; init; }

    public required Sprite moveFastImage { get; init; }
    public required string moveFastNameKey { get; init; }
    public required string moveFastDescKey { get; init; }
    public required float moveFastCD { get; init; }
    /// <summary>
    /// Stands where the other skills have a price. validate wants it above zero, so 0.5 passes and
    /// 0 does not.
    /// </summary>
    public required float moveFastScale { get; init; }

    /// <summary>
    /// Names the twelve cooldowns and the one scale one by one, for nothing here walks through the
    /// properties. A cooldown added above goes unchecked until it gets its own line. Prices,
    /// damages, icons and text keys are outside these checks.
    /// </summary>
    public void validate(ConfigCheck check)
    {
        check.positive(shieldCD);
        check.positive(planeBoomCD);
        check.positive(heliShootCD);
        check.positive(violentCD);
        check.positive(riskDamageCD);
        check.positive(stopEnemyCD);
        check.positive(getChestCD);
        check.positive(getVehicleCD);
        check.positive(EXPUpCD);
        check.positive(chestArrowCD);
        check.positive(aimGroundCD);
        check.positive(moveFastCD);
        check.positive(moveFastScale);
    }
}
