using System.Globalization;

public static class MetaHelpers
{
    public static bool MapIsReady = true;
    public static bool IsInitMap;
    public static bool TaskIsPlaying;

    /// <summary>The numbers of a version as one: 1.2.3 gives 1.23, and a text without any gives 0.</summary>
    public static float GetFloatAppVersion(string version)
    {
        var numbers = version.Split('.').Where(part => int.TryParse(part, out _)).ToList();
        var text = $"{numbers.FirstOrDefault()}.{string.Concat(numbers.Skip(1))}";
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}

/// <summary>Marks an object, and does nothing.</summary>
public sealed class MetaInterfaceCollection : Component;
