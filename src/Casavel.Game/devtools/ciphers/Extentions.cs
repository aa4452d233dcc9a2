namespace EnigmaMachine;

public static class Extentions
{
    /// <summary>The whole pieces and then the rest, even when that is empty.</summary>
    public static IEnumerable<string> Split(this string text, int segmentSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segmentSize, 1);
        return Enumerable.Range(0, text.Length / segmentSize + 1)
            .Select(piece => text.Substring(piece * segmentSize, Math.Min(segmentSize, text.Length - piece * segmentSize)));
    }
}
