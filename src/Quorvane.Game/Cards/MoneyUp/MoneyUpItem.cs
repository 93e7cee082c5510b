namespace Quorvane.Game.Cards;

/// <summary>More money for kills, for time survived and for wounds, and at last a bonus on all of it.</summary>
public sealed class MoneyUpItem : BaseCard<MoneyUpConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [exactPercent(config.baseKillRatioAdd + 1)],
        effect = () => run.killEnemyMoneyRatio += config.baseKillRatioAdd,
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(config.advanceSurviverRatioAdd + 1)],
        effect = () => run.surviverTimeMoneyRatio += config.advanceSurviverRatioAdd,
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceHurtAddMoney],
        effect = () => run.hurtAddMoney = config.advanceHurtAddMoney,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [exactPercent(config.finalAddRatio + 1)],
        effect = () => run.finalAddMoneyRatio = config.finalAddRatio,
    };
}
