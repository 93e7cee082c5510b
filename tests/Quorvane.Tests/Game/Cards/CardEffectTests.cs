/*
 * Proves each row of CardEffects.All by playing two runs that differ in a single card step and
 * comparing one measure between them. StepsWithEffects turns the rows into test cases, and Measure
 * plays one run: first the steps that must come before, then the step itself if wanted, then the
 * row's own measurement. A further test checks the table against the card pool, so that a step
 * without a row is noticed.
 */
namespace Quorvane.Tests.Game.Cards;

public sealed class CardEffectTests : CardTest
{
    /// <summary>Rounding must not pass for an effect.</summary>
    private const float LeastChange = 0.001f;

    public static TheoryData<BuilderItemType, Step> StepsWithEffects()
    {
        // A step may have several rows, so the pairs are made distinct and the test walks through
        // the rows itself.
        TheoryData<BuilderItemType, Step> steps = [];
        foreach (var (card, step) in CardEffects.All.Select(effect => (effect.Card, effect.Step)).Distinct())
            steps.Add(card, step);
        return steps;
    }

    /// <summary>The run without the step comes second, so anything that the first one leaves behind fails the test too.</summary>
    [Theory]
    [MemberData(nameof(StepsWithEffects))]
    public void A_step_does_what_it_says_and_the_next_run_starts_clean(BuilderItemType card, Step step)
    {
        foreach (var (index, effect) in CardEffects.All.Where(effect => (effect.Card, effect.Step) == (card, step)).Index())
        {
            var with = Measure(effect, takeStep: true);
            var without = Measure(effect, takeStep: false);

            // Turned so that a change in the promised direction is positive, whichever direction
            // that is.
            var gain = effect.Change == Change.More ? with - without : without - with;
            Assert.True(gain > LeastChange,
                $"Row {index + 1} of {effect} should be {effect.Change}, but is {with} with it and {without} without.");
        }
    }

    [Fact]
    public void Every_step_of_every_card_has_a_row()
    {
        StartRun();
        Step[] route = [Step.Base, Step.Advance0, Step.Advance1, Step.Ultimate];

        // A unite card has a single step, any other card the four of the route.
        var steps = Pool.builderPoolDict.Values
            .SelectMany(card => (card.isUnite ? [Step.Unite] : route).Select(step => (card.itemType, step)));

        Assert.Empty(steps.Except(CardEffects.All.Select(effect => (effect.Card, effect.Step))));
    }

    private float Measure(CardEffect effect, bool takeStep)
    {
        var trial = new CardTrial(Game.StartRun());
        trial.Wait(0.1f);

        var card = Pool.getReward(effect.Card);
        // Done in both runs, so that the step alone makes the difference.
        TakeWhatComesBefore(card, effect.Step);
        if (takeStep)
            Run.takeCard(new CardOffer(card, series: effect.Step == Step.Advance1 ? 1 : 0));
        return effect.Measure(trial);
    }

    private static void TakeWhatComesBefore(BuilderRewardItemBase card, Step step)
    {
        if (step == Step.Unite)
        {
            // Single also fails the test if a unite card has no recipe or more than one.
            var recipe = Pool.getUniteItemList().Single(recipe => recipe.unite == card);
            Complete(recipe.first.itemType, recipe.second.itemType);
        }
        else if (step != Step.Base)
        {
            // Ultimate needs the three steps before it. Either advance needs only the base, so
            // Advance1 is measured without Advance0.
            Take(card.itemType, steps: step == Step.Ultimate ? 3 : 1);
        }
    }
}
