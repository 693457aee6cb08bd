using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Painting;

public class SetSearchTests
{
    /// <summary>Rings on a line, at most one to every two places: 0, 2 and 4 is the only set of three in 0 to 4.</summary>
    private static bool Apart(List<int> set, int next) => set.TrueForAll(taken => Math.Abs(taken - next) >= 2);

    [Theory]
    // Taking 1 and 3 first, as choosing one at a time in this order would, leaves room for nothing more.
    [InlineData(new[] { 1, 3, 0, 2, 4 }, 3, 1000, new[] { 0, 2, 4 })]
    [InlineData(new[] { 4, 2, 0 }, 3, 1000, new[] { 4, 2, 0 })]
    [InlineData(new[] { 0, 1, 2, 3 }, 3, 1000, null)]
    // The same set as the first, beyond what the search may weigh.
    [InlineData(new[] { 1, 3, 0, 2, 4 }, 3, 4, null)]
    public void Finds_a_set_that_choosing_in_turn_misses_within_its_bound(
        int[] pool,
        int count,
        int mostSteps,
        int[]? expected
    ) => Assert.Equal(expected, SetSearch.Find(pool, count, Apart, mostSteps)?.ToArray());
}
