namespace Casavel.Workbench;

/// <summary>A command line: words, then options that start with two dashes and may take a value.</summary>
public sealed class Arguments(string[] all)
{
    public string[] Words { get; } = [.. all.TakeWhile(word => !word.StartsWith("--"))];

    public bool Has(string option) => all.Contains($"--{option}");

    public string? Text(string option) => all.SkipWhile(word => word != $"--{option}").ElementAtOrDefault(1);

    public string Required(string option) =>
        Text(option) ?? throw new WorkbenchException($"--{option} and its value are missing.");

    public int Number(string option, int otherwise) =>
        !Has(option) ? otherwise
        : int.TryParse(Required(option), out var number) ? number
        : throw new WorkbenchException($"--{option} takes a whole number.");
}
