namespace Localization.New;

/// <summary>Phrase tables are read exactly as key tables are.</summary>
public sealed class CSVReader : global::CSVReader;
