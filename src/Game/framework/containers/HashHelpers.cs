namespace Bakery.Game.Framework.Containers;

/// <summary>Table sizes of the serialisable containers: primes growing by at least a fifth each step.</summary>
public static class HashHelpers
{
    public const int MaxPrimeArrayLength = 2146435069;

    internal static readonly int[] primes = BuildPrimes();

    public static int GetMinPrime() => primes[0];

    /// <summary>The first table prime not below min; min itself beyond the table.</summary>
    public static int GetPrime(int min)
    {
        if (min < 0) throw new ArgumentException(SR.Arg_HTCapacityOverflow);
        foreach (var prime in primes)
            if (prime >= min) return prime;
        return min;
    }

    /// <summary>At least double the old size, capped at the largest table size.</summary>
    public static int ExpandPrime(int oldSize)
    {
        int newSize = unchecked(2 * oldSize);
        if ((uint)newSize > MaxPrimeArrayLength && oldSize < MaxPrimeArrayLength) return MaxPrimeArrayLength;
        return GetPrime(newSize);
    }

    // 3 and 7, then each the smallest prime not below 6/5 of the one before, then the cap.
    private static int[] BuildPrimes()
    {
        var table = new List<int> { 3, 7 };
        while (true)
        {
            long floor = (table[^1] * 6L + 4) / 5;
            long next = NextPrimeFrom(floor);
            if (next > MaxPrimeArrayLength) break;
            table.Add((int)next);
        }
        table.Add(MaxPrimeArrayLength);
        return [.. table];
    }

    private static long NextPrimeFrom(long candidate)
    {
        while (!IsPrime(candidate)) candidate++;
        return candidate;
    }

    private static bool IsPrime(long n)
    {
        if (n < 2) return false;
        if (n % 2 == 0) return n == 2;
        for (long d = 3; d * d <= n; d += 2)
            if (n % d == 0) return false;
        return true;
    }
}
