/*
 * Pins the prime table that container capacities are drawn from, along with the two functions that
 * choose a size from it: one rounds a request up, the other finds the next size when a container
 * grows.
 */
using Bakery.Game.Framework.Containers;

namespace Bakery.Game.Tests.framework.containers;

public class HashHelpersTests
{
    [Fact]
    public void Prime_table_matches_its_known_ends()
    {
        var primes = HashHelpers.primes;
        Assert.Equal(104, primes.Length);
        Assert.Equal(new[] { 3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521 },
            primes[..20]);
        Assert.Equal(new[] { 1186785773, 1424142949, 1708971541, 2050765853, 2146435069 }, primes[^5..]);
        Assert.Equal(3, HashHelpers.GetMinPrime());
    }

    /// <summary>
    /// 100 gives 107 although 101 and 103 are prime, because the answer is looked up in the table.
    /// Past the last entry the request itself comes back, even though 2146435070 is even.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(100, 107)]
    [InlineData(2146435069, 2146435069)]
    [InlineData(2146435070, 2146435070)]
    public void GetPrime_gives_the_first_table_prime_not_below_min(int min, int expected) =>
        Assert.Equal(expected, HashHelpers.GetPrime(min));

    /// <summary>
    /// 3 doubles to 6 and is rounded up to 7. Doubling 1073741824 passes int.MaxValue, so the cap
    /// has to catch it before it turns into a negative size.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(5, 11)]
    [InlineData(1073741824, 2146435069)]
    [InlineData(2146435068, 2146435069)]
    public void ExpandPrime_at_least_doubles_and_caps_at_the_largest_size(int oldSize, int expected) =>
        Assert.Equal(expected, HashHelpers.ExpandPrime(oldSize));

    [Fact]
    public void GetPrime_of_a_negative_size_is_a_capacity_overflow() =>
        ContainerAssert.Throws<ArgumentException>("Arg_HTCapacityOverflow", null, () => HashHelpers.GetPrime(-1));
}
