/*
 * Checks the bounds of Dice.Range and that seeding Dice, whose generator is shared static state,
 * makes its rolls repeat.
 */
namespace Vorlan.Engine.Tests;

public sealed class DiceTests
{
    /// <summary>
    /// The second bound is the one left out, even when reversed: 10 to 0 gives 1 to 10. Equal
    /// bounds give that value.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 9)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(10, 0, 1, 10)]
    [InlineData(-3, -7, -6, -3)]
    public void Integer_ranges_exclude_the_upper_bound_and_reverse_as_stated(int min, int max, int low, int high)
    {
        Dice.Seed(7);
        var seen = Enumerable.Range(0, 2000).Select(_ => Dice.Range(min, max)).ToHashSet();
        Assert.Equal(low, seen.Min());
        Assert.Equal(high, seen.Max());
    }

    [Fact]
    public void A_seed_replays_the_same_rolls()
    {
        Dice.Seed(42);
        var first = Enumerable.Range(0, 20).Select(_ => Dice.Roll()).ToArray();
        Dice.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => Dice.Roll()));
    }
}
