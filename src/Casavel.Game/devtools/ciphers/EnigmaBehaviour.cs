using System.Collections;

namespace EnigmaMachine;

/// <summary>A playground: the rotor machine, and textbook RSA on a key small enough to follow by hand.</summary>
public partial class EnigmaBehaviour : Component
{
    private const int GroupSize = 5;

    public int m_Seed;
    public string m_Message = "";
    public string m_EncodeMessage = "";

    /// <summary>Two different primes.</summary>
    public int p = 11, q = 13;

    /// <summary>The public and the private exponent.</summary>
    public int e = 43, d = 67;

    /// <summary>The number that is encrypted.</summary>
    public int m_PMessage = 42;

    /// <summary>Where the search for a private exponent gives up.</summary>
    public int m_Buffer = 100000;

    /// <summary>Where the list of primes ends.</summary>
    public int m_Limit = 100;

    private Routine? _search;

    public int n => p * q;

    public int f => (p - 1) * (q - 1);

    public BigInteger m_PoweredPMessage => BigInteger.Pow(m_PMessage, e);

    public BigInteger m_EncodedPMessage => m_PoweredPMessage % n;

    public BigInteger m_PoweredDecodedPMessage => BigInteger.Pow(m_EncodedPMessage, d);

    public int m_DecodedPMessage => (int)(m_PoweredDecodedPMessage % n);

    public string m_OpenKey => $"({e}, {n})";

    public string m_SecretKey => $"({d}, {n})";

    public void Encode() =>
        m_EncodeMessage = string.Join(' ', new Enigma(m_Seed).InputText(m_Message).Split(segmentSize: GroupSize));

    public void GenerateSeed()
    {
        m_Seed = Guid.NewGuid().GetHashCode();
        Encode();
    }

    public bool ValidateD(int value) => (long)value * e % f == 1;

    /// <summary>Moves <see cref="d"/> on to the next private exponent, trying one odd number a frame.</summary>
    public void Next()
    {
        StopRoutine(_search);
        _search = StartRoutine(SearchExponent());
    }

    private IEnumerator SearchExponent()
    {
        d |= 1;
        do
        {
            d += 2;
            if (d > m_Buffer)
                yield break;
            yield return null;
        }
        while (!ValidateD(d));
    }
}
