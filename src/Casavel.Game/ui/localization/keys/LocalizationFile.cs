namespace Localization;

/// <summary>Names one of the three key tables.</summary>
public enum LocalizationFile
{
    Interface,
    Furniture,
    Dialogs,
}
