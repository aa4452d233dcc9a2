using System.Text.RegularExpressions;

namespace Casavel.Workbench;

/// <summary>One line of a script: a word and the rest. Where two things follow, one with spaces in it is quoted.</summary>
public sealed partial record ScriptLine(string Word, string Rest)
{
    /// <summary>Null for an empty line or a comment.</summary>
    public static ScriptLine? Parse(string text) => text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) switch
    {
        ["" or ['#', ..], ..] => null,
        var parts => new ScriptLine(parts[0], parts.ElementAtOrDefault(1) ?? ""),
    };

    public string Whole => Unquote(Rest);

    public (string First, string Second) Two => FirstAndRest().Match(Rest) is { Success: true, Groups: var parts }
        ? (Unquote(parts[1].Value), Unquote(parts[2].Value))
        : throw new WorkbenchException($"'{Word}' takes two things");

    public double Number => ToNumber(Rest);

    public bool Switch => Rest is "on" or "off" ? Rest == "on" : throw new WorkbenchException($"'{Word}' takes on or off");

    public static double ToNumber(string text) =>
        double.TryParse(text, out var number) ? number : throw new WorkbenchException($"'{text}' is not a number");

    private static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    [GeneratedRegex("""^("[^"]*"|\S+)\s+(.*)$""")]
    private static partial Regex FirstAndRest();
}
