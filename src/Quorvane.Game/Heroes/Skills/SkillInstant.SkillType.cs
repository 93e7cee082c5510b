namespace Quorvane.Game.Heroes;

public partial class SkillInstant
{
    /// <summary>The skills, in the order of the save's unlock flags.</summary>
    public enum SkillType
    {
        Shield,
        MoveFast,
        Violent,
        RiskDamage,
        PlaneBoom,
        StopEnemy,
        GetChest,
        HeliShooter,
        GetVehicle,
        EXPUp,
        ChestArrow,
        AimGroundShoot,
    }
}
