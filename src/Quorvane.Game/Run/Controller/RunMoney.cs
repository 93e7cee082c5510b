using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Game.Run;

/// <summary>The money of a run at one moment: what went into it, and each step of the sum. Every product is truncated.</summary>
public readonly record struct RunMoney()
{
    private const float moneyPerKill = 0.1f;
    private const float moneyPerSecond = 0.2f;
    private const int moneyPerTower = 200;

    public GameplayMode mode { get; init; }
    public int kills { get; init; }
    public float seconds { get; init; }

    /// <summary>Towers unlocked, or in BroodWar nests destroyed.</summary>
    public int towers { get; init; }

    public float killEnemyMoneyRatio { get; init; } = 1;
    public float surviverTimeMoneyRatio { get; init; } = 1;

    /// <summary>The bonus of the money gift and the money card, added on top.</summary>
    public float totalMoneyRatio { get; init; }

    /// <summary>The factor of the hero's type.</summary>
    public float heroMoneyRatio { get; init; } = 1;

    public int extraGainMoney { get; init; }
    public int extraCostMoey { get; init; }

    public int enemyMoney => (int)(kills * moneyPerKill);
    public int surviverMoney => (int)(seconds * moneyPerSecond);
    public int towerMoney => mode is GameplayMode.Classic or GameplayMode.BroodWar ? towers * moneyPerTower : 0;
    public int gainMoney => towerMoney + (int)(killEnemyMoneyRatio * enemyMoney) + (int)(surviverTimeMoneyRatio * surviverMoney);

    public int total
    {
        get
        {
            var earned = gainMoney + extraGainMoney;
            var withBonus = earned + (int)(totalMoneyRatio * earned);
            return extraCostMoey + (int)(heroMoneyRatio * withBonus);
        }
    }
}
