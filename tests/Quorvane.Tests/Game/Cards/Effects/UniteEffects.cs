using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The unites, each against a run in which both its parents are complete.</summary>
internal static class UniteEffects
{
    public static CardEffect[] All =>
    [
        new(lifeAndShield, Unite, More, trial => trial.Hero.curHealth),
        new(lifeAndShield, Unite, More, trial => trial.Hero.curBlock),
        new(lifeAndShield, Unite, More, trial => trial.Line(1).Hurt().Damage),
    ];
}
