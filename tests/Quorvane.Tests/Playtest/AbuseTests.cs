/*
 * Hands each abuse trial to Tally.Of for a handful of runs and passes only if no failures come
 * back, so a failed assertion shows what the trials complained of.
 */
namespace Quorvane.Tests.Playtest;

/// <summary>A small sample of <c>tools/playtest.sh abuse</c>.</summary>
public sealed class AbuseTests
{
    [Fact]
    public void A_monkey_among_surprises_breaks_no_mode() => Assert.Empty(Tally.Of(MonkeyRuns.Play, count: 4).Failures);

    [Fact]
    public void The_game_starts_on_a_damaged_save_and_keeps_what_it_cannot_read() =>
        Assert.Empty(Tally.Of(DamagedSaves.Play, count: 12).Failures);

    [Fact]
    public void Rival_savers_killed_at_random_leave_the_old_record_or_the_new_and_the_second_is_turned_away_or_takes_over() =>
        Assert.Empty(Tally.Of(KilledSaver.Play, count: 3).Failures);
}
