/*
 * Answers questions about a skill's image, texts, cooldown and price from the skill config. Each
 * public lookup goes through rowOf, which has findRow gather the skill's values into one row and
 * falls back to an empty row if there is none.
 */
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

// What the records say about each skill. The menu asks too, so none of this needs a run.
public partial class SkillInstant
{
    private const string noImageError = "no find skill image!";

    /// <summary>
    /// Lets callers go on after an unknown skill, with empty keys and with 0 for cooldown and
    /// price.
    /// </summary>
    private static readonly SkillRow s_noSkill = new(default, "", "", 0, 0);

    public static Sprite getSkillSprite(SkillType skillType) => rowOf(skillType, noImageError).image;

    public static float getSkillCD(SkillType skillType) => rowOf(skillType, "no find skill CD!").cooldown;

    /// <summary>
    /// An unlockMoney of 0 can mean a free skill or one without a row; only the log tells them
    /// apart.
    /// </summary>
    public static void getSkillDesc(SkillType skillType, out string nameKey, out string descKey, out int unlockMoney) =>
        (_, nameKey, descKey, _, unlockMoney) = rowOf(skillType, noImageError);

    /// <summary>
    /// The error text names what the caller was after, and is logged only if no row is found.
    /// </summary>
    private static SkillRow rowOf(SkillType skillType, string error)
    {
        if (findRow(skillType, ConfigInstance.instance.getSkillConfig()) is { } row)
            return row;

        Log.Error(error);
        return s_noSkill;
    }

    /// <summary>
    /// Builds a fresh row from the config on each call. A new SkillType needs its own arm here, or
    /// it ends in the null arm and rowOf logs an error. MoveFast has its price of 0 fixed in code.
    /// </summary>
    private static SkillRow? findRow(SkillType skillType, SkillConfig c) => skillType switch
    {
        SkillType.Shield => new(c.shieldImage, c.shieldNameKey, c.shieldDescKey, c.shieldCD, c.shieldUnlockMoney),
        SkillType.MoveFast => new(c.moveFastImage, c.moveFastNameKey, c.moveFastDescKey, c.moveFastCD, price: 0),
        SkillType.Violent => new(c.violentImage, c.violentNameKey, c.violentDescKey, c.violentCD, c.violentMoney),
        SkillType.RiskDamage => new(c.riskDamageImage, c.riskDamageNameKey, c.riskDamageDescKey, c.riskDamageCD, c.riskDamageMoney),
        SkillType.PlaneBoom => new(c.planeBoomImage, c.planeBoomNameKey, c.planeBoomDescKey, c.planeBoomCD, c.planeBoomMoney),
        SkillType.StopEnemy => new(c.stopEnemyImage, c.stopEnemyNameKey, c.stopEnemyDescKey, c.stopEnemyCD, c.stopEnemyMoney),
        SkillType.GetChest => new(c.getChestImage, c.getChestNameKey, c.getChestDescKey, c.getChestCD, c.getChestMoney),
        SkillType.HeliShooter => new(c.heliShooterImage, c.heliNameKey, c.heliDescKey, c.heliShootCD, c.heliMoney),
        SkillType.GetVehicle => new(c.getVehicleImage, c.getVehicleNameKey, c.getVehicleDescKey, c.getVehicleCD, c.getVehicleMoney),
        SkillType.EXPUp => new(c.EXPUpImage, c.EXPUpNameKey, c.EXPUpDescKey, c.EXPUpCD, c.EXPUpMoney),
        SkillType.ChestArrow => new(c.chestArrowImage, c.chestArrowNameKey, c.chestArrowDescKey, c.chestArrowCD, c.chestArrowMoney),
        SkillType.AimGroundShoot =>
            new(c.aimGroundShootImage, c.aimGroundNameKey, c.aimGroundDescKey, c.aimGroundCD, c.aimGroundShootMoney),
        _ => null,
    };

    /// <summary>
    /// Filled and taken apart by position. Both keys are strings, so swapping them would still
    /// compile and show the name as the description.
    /// </summary>
    private sealed record SkillRow(Sprite image, string nameKey, string descKey, float cooldown, int price);
}
