namespace GlobalExtentions.String;

public static class Extentions
{
    /// <summary>Joins parts that may already begin or end with a one-character separator, trimming them in place.</summary>
    public static string SmartJoin(string separator, params string[] parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].StartsWith(separator, StringComparison.InvariantCultureIgnoreCase))
                parts[i] = parts[i][1..];
            if (parts[i].EndsWith(separator, StringComparison.InvariantCultureIgnoreCase))
                parts[i] = parts[i][..^1];
        }

        return string.Join(separator, parts);
    }

    /// <summary>The text stays out of the log, as it may be a restore key.</summary>
    public static void CopyToClipboard(this string text)
    {
        Device.Clipboard = text;
        Log.Info("Text copied to clipboard!");
    }

    public static string PasteFromClipboard() => Device.Clipboard;

    public static string Shuffle(this string word) => new(word.ToCharArray().mixArray());
}
