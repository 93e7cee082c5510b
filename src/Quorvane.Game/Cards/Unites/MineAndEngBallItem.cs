namespace Quorvane.Game.Cards;

/// <summary>Unites mines and energy balls: every few volleys, each goes out as a ring.</summary>
public sealed class MineAndEngBallItem : UniteCard<MineAndEngBallConfig>
{
    protected override CardStep step => new()
    {
        figures = [config.superMineGap, config.superEngBallGap, RingEquip.ringSize],
        effect = () =>
        {
            hero.getEquipMinePut().superGap = config.superMineGap;
            hero.getEquipEnergyBall().superGap = config.superEngBallGap;
            hero.getEquipEnergyBall().scale = config.engBallScale;
        },
    };
}
