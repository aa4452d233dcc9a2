using System.ComponentModel;

/// <summary>The interface languages. A value is the language's column in a key table, and a name is its stored form.</summary>
public enum Languages
{
    [Description("Key")] KEY,
    [Description("English")] EN,
    [Description("Russian")] RU,
    [Description("Japan")] JA,
    [Description("France")] FR,
    [Description("Deutsch")] DE,
    [Description("Spanish")] ES,
    [Description("Arabic")] AR,
}
