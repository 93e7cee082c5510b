namespace Quorvane.Game.Heroes;

public partial class Vehicle
{
    private const float leastRamDamage = 100;
    private const float ramDamagePerThreat = 10;

    /// <summary>What ramming deals, and the measure of a barrel's blast. It keeps up with the horde.</summary>
    public static float getBaseDamage()
    {
        var enemies = GamePlayInstance.current.enemyManager;
        return enemies.stageAddHealthRatio * enemies.curThreaLevel * ramDamagePerThreat + leastRamDamage;
    }
}
