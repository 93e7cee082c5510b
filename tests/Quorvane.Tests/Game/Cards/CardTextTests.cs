using System.Text.RegularExpressions;
using static Quorvane.Game.Cards.BuilderRewardItemBase;

namespace Quorvane.Tests.Game.Cards;

public sealed partial class CardTextTests : CardTest
{
    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag { get; }

    [Theory]
    [InlineData(BuilderItemType.agile, advanceLevel, 1, "Enemies close to you take up to 135% damage.")]
    [InlineData(BuilderItemType.weakBuff, baseLevel, 0, "Hits weaken enemies for 2 s. They take +15% damage.")]
    [InlineData(BuilderItemType.risk, baseLevel, 0, "Bullet damage +40%. Max health -1.")]
    [InlineData(BuilderItemType.bulletCapacity, advanceLevel, 0, "Magazine size +5.")]
    public void A_description_shows_its_figures_in_their_form(BuilderItemType card, int level, int series, string expected)
    {
        StartRun();

        Assert.Equal(expected, Describe(card, level, series));
    }

    [Theory]
    [InlineData(0, "Reload speed +30%.")]
    [InlineData(-0.575f, "Reload speed +12%.")]
    [InlineData(-1, "Reload speed +0% (at its limit).")]
    public void A_gain_is_shown_only_as_far_as_the_gun_has_room_for_it(float gainedBefore, string expected)
    {
        StartRun();
        Run.hero.getMainWeapon().addReloadRatio(gainedBefore);

        Assert.Equal(expected, Describe(BuilderItemType.bulletCapacity, baseLevel, series: 0));
    }

    /// <summary>Without a run, as the main menu lists them.</summary>
    [Fact]
    public void Every_step_has_a_name_and_a_filled_description_and_every_card_its_own_icons()
    {
        var pool = new BuilderRewardManager();
        pool.init();
        var cards = pool.builderPoolDict.Values;

        var faces = cards.SelectMany(RouteOf).ToList();

        Assert.All(faces, face => Assert.DoesNotMatch(@"Card\.\w+\.|\{\d", face.name + face.desc));
        Assert.Distinct(faces.Select(face => face.name));
        Assert.Distinct(cards.Select(card => (card.getCoreImage(0), card.getCoreImage(1))));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("German")]
    [InlineData("Chinese")]
    public void Every_step_fits_on_a_tile(string language)
    {
        StartRun();
        Localization.Language = language;
        var tile = ((RewardPanel)Run.popupRewardPanel(GetProbablyType.allType)!).rewardItems[0];
        Seconds(0.5f);

        foreach (var face in Pool.builderPoolDict.Values.SelectMany(RouteOf))
        {
            (tile.rewardName.Text, tile.rewardDescribe.Text) = (face.name, face.desc);
            Frames();
            Assert.DoesNotContain(
                TextCheck.Problems(Theme.SmallSize),
                problem => problem.Contains(tile.Node.ToString(), StringComparison.Ordinal));
        }
    }

    private static IEnumerable<CardFace> RouteOf(BuilderRewardItemBase card)
    {
        (int Level, int Series)[] steps = [(baseLevel, 0), (advanceLevel, 0), (advanceLevel, 1), (ultimateLevel, 0)];
        return steps.Take(card.isUnite ? 1 : steps.Length).Select(step => CardFace.of(card, step.Level, step.Series));
    }

    private static string Describe(BuilderItemType card, int level, int series) =>
        Tag.Replace(Pool.getReward(card).getDescribeText(level, series), "");
}
