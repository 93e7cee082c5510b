namespace Quorvane.Game.Run;

// The money of the run. It is never stored, but worked out from what the player has done whenever it is asked for.
public sealed partial class GamePlayInstance
{
    /// <summary>Money from chests, cards and hits taken.</summary>
    public int extraGainMoney { get; set; }

    /// <summary>What has been spent in the run, as a negative sum.</summary>
    public int extraCostMoey { get; set; }

    public float killEnemyMoneyRatio { get; set; } = 1;
    public float surviverTimeMoneyRatio { get; set; } = 1;

    /// <summary>What each hit on the hero pays.</summary>
    public int hurtAddMoney { get; set; }

    /// <summary>A bonus on all the money earned.</summary>
    public float finalAddMoneyRatio { get; set; }

    public void spendMoney(int cost)
    {
        extraCostMoey -= cost;
        _evt.fireEvent(CommonEvent.ID.gameMoneyChange);
    }

    /// <summary>The money that the player holds now.</summary>
    public int getGainMoney() => calculateGainMoney().total;

    /// <summary>The money that the player holds now, with the parts it is made of.</summary>
    public RunMoney calculateGainMoney() => new()
    {
        mode = gameplayMode,
        seconds = runSeconds,
        kills = enemyManager.killEnemyCount,
        towers = mapGridCreator.unlockTower,
        killEnemyMoneyRatio = killEnemyMoneyRatio,
        surviverTimeMoneyRatio = surviverTimeMoneyRatio,
        totalMoneyRatio = ConfigInstance.instance.getHeroConfig().giftMoneyAddRatio + finalAddMoneyRatio,
        heroMoneyRatio = hero.getMoneyUpRatio,
        extraGainMoney = extraGainMoney,
        extraCostMoey = extraCostMoey,
    };
}
