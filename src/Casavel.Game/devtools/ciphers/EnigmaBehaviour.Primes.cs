/*
 * Tests one number by trial division, and finds the primes up to a limit with a sieve, whose bits
 * the logging method reads back in order. The power helper works apart from both.
 */
using System.Collections;

namespace EnigmaMachine;

public partial class EnigmaBehaviour
{
    public static bool IsPrime(int number)
    {
        if (number <= 2 || number % 2 == 0)
            return number == 2;

        // Comparing with the quotient, not squaring the divisor, keeps this from overflowing near
        // the top of int.
        for (var divisor = 3; divisor <= number / divisor; divisor += 2)
        {
            if (number % divisor == 0)
                return false;
        }

        return true;
    }

    /// <summary>Wraps on overflow. A power of 1 or less gives the value itself.</summary>
    public static long Power(long value, long power)
    {
        var result = value;
        for (long i = 1; i < power; i++)
            result *= value;
        return result;
    }

    /// <summary>The sieve of Atkin: a bit for each number from 0 to the limit, set for the primes.</summary>
    public static BitArray GetPrimesUpTo(int limit)
    {
        var primes = new BitArray(Math.Max(0, limit + 1));
        for (long x = 1; x * x < limit; x++)
        {
            for (long y = 1; y * y < limit; y++)
            {
                Flip(4 * x * x + y * y, 1, 5);
                Flip(3 * x * x + y * y, 7);
                if (x > y)
                    Flip(3 * x * x - y * y, 11);
            }
        }

        // A bit ends up set after an odd number of flips, which some composites get too: 25 is 4 *
        // 2 * 2 + 3 * 3, flipped once. Clearing from each prime's square upwards removes them and
        // spares the prime itself.
        for (long root = 5; root * root <= limit; root++)
        {
            for (var multiple = root * root; primes[(int)root] && multiple <= limit; multiple += root * root)
                primes[(int)multiple] = false;
        }

        // No residue above admits 2 or 3, so they are set here, and a limit below 2 sets neither.
        for (var small = 2; small <= Math.Min(3, limit); small++)
            primes[small] = true;
        return primes;

        void Flip(long candidate, params ReadOnlySpan<long> residues)
        {
            if (candidate <= limit && residues.Contains(candidate % 12))
                primes[(int)candidate] ^= true;
        }
    }

    public void FindAllPrimes()
    {
        var primes = GetPrimesUpTo(m_Limit);
        for (var number = 2; number <= m_Limit; number++)
        {
            if (primes[number])
                Log.Info($"{number} ");
        }
    }
}
