namespace Quorvane.Game.Cards;

/// <summary>Unites drone and turrets: large bullets with critical hits, and turrets that keep up with the threat.</summary>
public sealed class SuperRobotItem : UniteCard<SuperRobotConfig>
{
    /// <summary>What each threat level adds to the damage ratio of every turret.</summary>
    public static float s_stageAddDmageScale { get; private set; }

    protected override CardStep step => new()
    {
        figures = [exactPercent(config.stageAddDmageScale), exactPercent(config.criticalProb), exactPercent(config.criticalDamageScale)],
        effect = () =>
        {
            s_stageAddDmageScale = config.stageAddDmageScale;
            hero.getFlyRobot().setBulletVolumeScale(config.volumeScale);
            hero.getFlyRobot().setBulletCritical(config.criticalDamageScale, config.criticalProb);
            hero.setSuperRobotStandGunParam(config.volumeScale, config.criticalDamageScale, config.criticalProb);
        },
    };

    public static void reset() => s_stageAddDmageScale = 0;
}
