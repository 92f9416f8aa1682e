/*
 * Checks that Saturating.Add stops at int.MaxValue or int.MinValue instead of wrapping, while sums
 * that fit stay exact.
 */
namespace Hunt.Game.Tests;

public class SaturatingTests
{
    [Theory]
    [InlineData(1000, 250, 1250)]
    [InlineData(1000, -30, 970)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, -1)]
    public void Sums_stop_at_the_ends_of_the_int_range(int a, int b, int sum) => Assert.Equal(sum, Saturating.Add(a, b));
}
