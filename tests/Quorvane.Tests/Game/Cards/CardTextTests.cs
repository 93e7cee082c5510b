/*
 * Checks the words on the cards: the figures in their descriptions, their translations, and
 * whether they fit on a reward tile. Tests that depend on the hero's gun start a run and go
 * through Describe, which asks the run's pool. The others build and initialise a pool of their
 * own, as no run is needed to list cards. RouteOf supplies the steps of a card to the tests that
 * go through all of them, and Plain strips markup before texts are compared whole.
 */
using System.Text.RegularExpressions;
using static Quorvane.Game.Cards.BuilderRewardItemBase;

namespace Quorvane.Tests.Game.Cards;

public sealed partial class CardTextTests : CardTest
{
    /// <summary>
    /// Matches one markup tag, from an opening bracket to the next closing one. Replacing each
    /// match with nothing turns "&lt;b&gt;+5&lt;/b&gt;" into "+5".
    /// </summary>
    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Percentages for fire rate are shots per second, not the change in the gap between shots. The
    /// -13% of the risk card fits a gap 15% longer: 1 / 1.15 = 0.87.
    /// </summary>
    [Theory]
    [InlineData(BuilderItemType.agile, advanceLevel, 1, "Enemies close to you take up to 135% damage.")]
    [InlineData(BuilderItemType.weakBuff, baseLevel, 0, "Hits weaken enemies for 2 s. They take +15% damage.")]
    [InlineData(BuilderItemType.risk, baseLevel, 0, "Bullet damage +40%. Max health -1.")]
    [InlineData(BuilderItemType.bulletCapacity, advanceLevel, 0, "Magazine size +5.")]
    [InlineData(BuilderItemType.life, advanceLevel, 0, "When hurt: speed +30% and fire rate +43% for 5 s.")]
    [InlineData(BuilderItemType.risk, advanceLevel, 1, "Bullet damage +50%. Fire rate -13%.")]
    [InlineData(BuilderItemType.flyRobot, advanceLevel, 1, "The drone fires 18% faster at once, and again every 60 s.")]
    public void A_description_shows_its_figures_in_their_form(BuilderItemType card, int level, int series, string expected)
    {
        StartRun();

        Assert.Equal(expected, Describe(card, level, series));
    }

    /// <summary>A reload speed and a fire rate count the reloads and shots a second that the gun gains from where it stands.</summary>
    [Theory]
    [InlineData(BuilderItemType.bulletCapacity, 0, "Reload speed +43%.")]
    [InlineData(BuilderItemType.bulletCapacity, -0.575f, "Reload speed +42%.")]
    [InlineData(BuilderItemType.bulletCapacity, -1, "Reload speed +0% (at its limit).")]
    [InlineData(BuilderItemType.agile, 0, "Speed +10%. Fire rate +18%.")]
    [InlineData(BuilderItemType.agile, -0.45f, "Speed +10%. Fire rate +38%.")]
    [InlineData(BuilderItemType.agile, -0.6f, "Speed +10%. Fire rate +0% (at its limit).")]
    public void A_gain_is_shown_only_as_far_as_the_gun_has_room_for_it(BuilderItemType card, float gainedBefore, string expected)
    {
        StartRun();
        // The gain is put on the gun before the text is asked for, because the figure depends on
        // what the gun has already gained. The reload rows fit a time cut by 0.3 that stops at 0.3
        // of the start: from 1 it is 1 / 0.7, or +43%; from 0.425 it is 0.425 / 0.3, or +42%; at
        // the stop it is +0%. The fire rate rows fit a cut of 0.15 that stops at 0.4: 0.55 / 0.4
        // gives +38%.
        var gun = Run.hero.getMainWeapon();
        if (card == BuilderItemType.agile)
            gun.addShootGapRatio(gainedBefore);
        else
            gun.addReloadRatio(gainedBefore);

        Assert.Equal(expected, Describe(card, baseLevel, series: 0));
    }

    /// <summary>The main menu has no gun, and names what the figures give one that has none of them yet.</summary>
    [Theory]
    [InlineData("English", "Reload speed +43%.", "Reload speed +25%, magazine size +50%, fire rate +25%.")]
    [InlineData("German", "Nachladetempo +43%.", "Nachladetempo +25%, Magazingröße +50%, Feuerrate +25%.")]
    [InlineData("Russian", "Темп перезарядки +43%.", "Темп перезарядки +25%, магазин +50%, темп стрельбы +25%.")]
    [InlineData("Chinese", "换弹速度+43%。", "换弹速度+25%，弹匣容量+50%，射速+25%。")]
    [InlineData("ChineseTd", "裝填速度+43%。", "裝填速度+25%，彈匣容量+50%，射速+25%。")]
    public void Outside_a_run_the_magazine_card_names_the_reloads_a_second_that_it_gives(string language, string baseText, string ultimateText)
    {
        // The language is chosen before the pool is built, so the texts are in it whether they are
        // fetched at init or on request.
        Localization.Language = language;
        var pool = new BuilderRewardManager();
        pool.init();
        var card = pool.getReward(BuilderItemType.bulletCapacity);

        // Without a gun the figures count from an untouched one, so the base text matches the +43%
        // that a fresh gun shows in a run.
        Assert.Equal((baseText, ultimateText), (Plain(card.getDescribeText(baseLevel, 0)), Plain(card.getDescribeText(ultimateLevel, 0))));
    }

    /// <summary>Towers and chests share their standing zones, and with them what the explore card does to those.</summary>
    [Theory]
    [InlineData("English", "chest")]
    [InlineData("German", "Truhe")]
    [InlineData("Russian", "сундук")]
    [InlineData("Chinese", "宝箱")]
    [InlineData("ChineseTd", "寶箱")]
    public void The_explore_steps_that_hasten_and_heal_at_towers_say_that_they_do_so_at_chests(string language, string chest)
    {
        Localization.Language = language;
        var pool = new BuilderRewardManager();
        pool.init();
        var card = pool.getReward(BuilderItemType.exploreReward);

        Assert.All([card.getDescribeText(advanceLevel, 0), card.getDescribeText(ultimateLevel, 0)], text => Assert.Contains(chest, text));
    }

    /// <summary>Without a run, as the main menu lists them.</summary>
    [Fact]
    public void Every_step_has_a_name_and_a_filled_description_and_every_card_its_own_icons()
    {
        var pool = new BuilderRewardManager();
        pool.init();
        var cards = pool.builderPoolDict.Values;

        var faces = cards.SelectMany(RouteOf).ToList();

        // Finds two kinds of broken text: a key such as "Card.x." that was shown instead of its
        // translation, and a placeholder such as "{0" that was left unfilled.
        Assert.All(faces, face => Assert.DoesNotMatch(@"Card\.\w+\.|\{\d", face.name + face.desc));
        Assert.Distinct(faces.Select(face => face.name));
        // The pair of images must be unique, so two cards may share one of them as long as the
        // other differs.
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
        // One tile is reused for all steps: the panel is opened once, and each name and
        // description is written over the last.
        var tile = ((RewardPanel)Run.popupRewardPanel(GetProbablyType.allType)!).rewardItems[0];
        Seconds(0.5f);

        foreach (var face in Pool.builderPoolDict.Values.SelectMany(RouteOf))
        {
            (tile.rewardName.Text, tile.rewardDescribe.Text) = (face.name, face.desc);
            // The new text needs to go through a frame before its layout can be judged.
            Frames();
            // Problems elsewhere on the screen are ignored, because only those that name this
            // tile's node concern the text just set.
            Assert.DoesNotContain(
                TextCheck.Problems(Theme.SmallSize),
                problem => problem.Contains(tile.Node.ToString(), StringComparison.Ordinal));
        }
    }

    private static IEnumerable<CardFace> RouteOf(BuilderRewardItemBase card)
    {
        (int Level, int Series)[] steps = [(baseLevel, 0), (advanceLevel, 0), (advanceLevel, 1), (ultimateLevel, 0)];
        // A unite has a single step, so only the base entry is kept. Other cards give four: base,
        // both advances and ultimate.
        return steps.Take(card.isUnite ? 1 : steps.Length).Select(step => CardFace.of(card, step.Level, step.Series));
    }

    private static string Describe(BuilderItemType card, int level, int series) => Plain(Pool.getReward(card).getDescribeText(level, series));

    private static string Plain(string text) => Tag.Replace(text, "");
}
