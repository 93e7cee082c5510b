using Quorvane.Game.Heroes;

namespace Quorvane.Game.Run;

/// <summary>The hero's guns, in the order of the menu and of the save's unlock flags.</summary>
public sealed class MainWeaponConfig : IConfigRecord
{
    public required WeaponTypeInfo[] weaponTypeInfos { get; init; }

    public void validate(ConfigCheck check)
    {
        check.covers(weaponTypeInfos, row => row.weaponType, ConfigCheck.allBut(EquipFactory.MainWeaponType.none));
        check.each(weaponTypeInfos);
    }

    /// <summary>One gun. Times are in seconds.</summary>
    public sealed record WeaponTypeInfo : IConfigRecord
    {
        public EquipFactory.MainWeaponType weaponType { get; init; }
        public int unLockGold { get; init; }
        public string nameKey { get; init; } = "";
        public string descKey { get; init; } = "";
        public float shootGap { get; init; }

        /// <summary>The lowest ratio to which upgrades can bring the gap between shots.</summary>
        public float shootGapRatioMinLimit { get; init; }

        public float bulletBaseDamageRatio { get; init; }
        public int bulletCapacity { get; init; }

        /// <summary>Projectiles in one shot.</summary>
        public int bulletDivideNum { get; init; }

        public float bulletDurationTime { get; init; }
        public float bulletSecondMoveSpeed { get; init; }
        public int bulletPierceNum { get; init; }
        public float reloadTime { get; init; }

        /// <summary>The lowest ratio to which upgrades can bring the reload time.</summary>
        public float reloadRatioMinLimit { get; init; }

        public float aimRangeMin { get; init; }
        public float aimRangeMax { get; init; }
        public float aimUpSpeed { get; init; }
        public float aimDownSpeed { get; init; }
        public float autoAimRadius { get; init; }

        public void validate(ConfigCheck check)
        {
            check.atLeast(unLockGold, 0);
            check.positive(shootGap);
            check.positive(shootGapRatioMinLimit);
            check.positive(bulletBaseDamageRatio);
            check.atLeast(bulletCapacity, 1);
            check.atLeast(bulletDivideNum, 1);
            check.positive(bulletDurationTime);
            check.atLeast(bulletSecondMoveSpeed, 0);
            check.atLeast(bulletPierceNum, 1);
            check.positive(reloadTime);
            check.positive(reloadRatioMinLimit);
            check.atLeast(aimRangeMin, 0);
            check.atLeast(aimRangeMax, aimRangeMin);
            check.positive(autoAimRadius);
        }
    }

    /// <summary>What cards, gifts and the hero's type have added to the gun in this run.</summary>
    public sealed class WeaponAddition
    {
        public float shootGapRatio = 1;
        public int extraBulletCapacity;
        public float reloadRatio = 1;
        public float aimRangeUpSpeedRatio = 1;
        public float noCostBulletProbably;
        public bool capacityEmptyShoot;
    }
}
