/*
 * One class serves both fillers: the item type picks the icon, the texts and the effect. A step
 * pairs the figure in the text with the effect that uses the same constant, so the two agree.
 * Taking one runs only that effect and skips the base bookkeeping of series and held cards.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;

namespace Quorvane.Game.Cards;

/// <summary>What a level-up offers once no card is left: a little health, or some money. It has no record and is never held.</summary>
public sealed class HealthMoneyExtraItem : BuilderRewardItemBase
{
    private const int healthRecover = 1;
    private const int moneyGain = 200;

    private bool isHealth => itemType == BuilderItemType.extraHealth;

    private CardStep step => isHealth
        ? new() { figures = [healthRecover], effect = () => hero.addHealth(healthRecover) }
        : new() { figures = [moneyGain], effect = giveMoney };

    public override Sprite getCoreImage(int index) => run.extraRewardImages[isHealth ? 0 : 1];

    /// <summary>
    /// Empty for each kind of draw, and it keeps the base method from reading a record that this
    /// card lacks.
    /// </summary>
    public override List<ProbabilityInfo> getProbability(GetProbablyType getType) => [];

    public override string getNameText(int seriesIndex) =>
        Localization.Get(isHealth ? "ExtraRewardTitle.Health" : "ExtraRewardTitle.Money");

    public override string getDescribeText(int seriesIndex) =>
        step.describe(Localization.Get(isHealth ? "ExtraRewardDesc.Health" : "ExtraRewardDesc.Money"));

    public override void doReward(int seriesIndex) => step.effect();

    private static void giveMoney()
    {
        run.extraGainMoney += moneyGain;
        hero.showGainMoneyVFXNum(moneyGain);
    }
}
