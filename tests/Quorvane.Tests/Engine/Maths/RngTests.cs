/*
 * Checks the random helpers by drawing many times and looking at which results occur and how
 * often. The seed is fixed and xUnit makes a new instance for each test, so each run draws the
 * same numbers.
 */
namespace Quorvane.Tests.Engine.Maths;

public sealed class RngTests
{
    private readonly Rng _rng = new(seed: 7);

    /// <summary>
    /// Upper end 2 is left out of the first range; an empty or reversed range gives its first
    /// argument.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, new[] { -1, 0, 1 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(4, 1, new[] { 4 })]
    public void A_whole_range_leaves_out_its_upper_end_and_an_empty_one_gives_its_lower(int min, int max, int[] drawn) =>
        Assert.Equal(drawn, Draws(() => _rng.Range(min, max)).Distinct().Order());

    [Fact]
    public void Weights_set_the_odds_and_a_weight_of_nothing_is_never_drawn()
    {
        var draws = Draws(() => _rng.Weighted(0, 1, 0, 3, 0));

        Assert.Equal([1, 3], draws.Distinct().Order());
        // Index 3 has 3 of 4 parts of the weight. Over 2000 draws the standard deviation is about
        // 0.01, so 0.03 leaves room for chance.
        Assert.Equal(0.75, draws.Average(index => index == 3 ? 1 : 0), tolerance: 0.03);
        // With no weight at all there is nothing to pick, which is told by -1.
        Assert.Equal(-1, _rng.Weighted(0, 0));
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        var orders = Draws(() =>
        {
            char[] letters = ['a', 'b', 'c'];
            _rng.Shuffle(letters);
            return new string(letters);
        });

        // Three letters have 3! = 6 orders.
        Assert.Equal(6, orders.Distinct().Count());
    }

    [Fact]
    public void Taking_draws_every_item_once_and_leaves_none()
    {
        List<char> letters = ['a', 'b', 'c', 'd'];

        var taken = Enumerable.Range(0, 4).Select(_ => _rng.Take(letters)).ToArray();

        Assert.Empty(letters);
        Assert.Equal("abcd", new string([.. taken.Order()]));
    }

    private static T[] Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw())];
}
