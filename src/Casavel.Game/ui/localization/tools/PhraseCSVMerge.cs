namespace Localization.New;

/// <summary>Phrase tables are merged exactly as key tables are.</summary>
public sealed class CSVMerge : global::CSVMerge;
