namespace Casavel.DevTools;

/// <summary>Between numbers and their bits, the least significant first.</summary>
public static class IntegerConvertor
{
    private const int MostBits = 31;

    /// <summary>Empty for 0 and below.</summary>
    public static int[] ConvertToBinary(int value)
    {
        var bits = new List<int>();
        for (; value > 0; value >>= 1)
            bits.Add(value & 1);
        return [.. bits];
    }

    /// <summary>Any element above 0 is a set bit.</summary>
    public static int ConvertToDecimal(int[] value)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MostBits);
        return value.Select((bit, place) => bit > 0 ? 1 << place : 0).Sum();
    }
}
