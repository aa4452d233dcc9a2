/*
 * Supplies the base class with the words to show by keeping one key for each table and reading the
 * one that m_LocalizationFileName selects. The base adds affixes, letter case and Arabic shaping,
 * and calls Track and Untrack as the text comes, goes or changes font.
 */
namespace Localization;

/// <summary>Shows the text of a key in one of the three key tables.</summary>
public class LocalizedText : LocalizedTextBase
{
    [Content] private Case m_Case;
    [Content] private LocalizationFile m_LocalizationFileName;
    [Content, HideText] private LocalizeInterface.String m_TextInterface = new("");
    [Content, HideText] private LocalizeFurniture.String m_TextFurniture = new("");
    [Content, HideText] private LocalizeDialog.String m_TextDialog = new("");

    /// <summary>Short for the key of whichever table is selected.</summary>
    [Content] private string? Key;

    public LocalizationBase.LocalizedStringBase locText => m_LocalizationFileName switch
    {
        LocalizationFile.Dialogs => m_TextDialog,
        LocalizationFile.Furniture => m_TextFurniture,
        _ => m_TextInterface,
    };

    protected override string TableText => locText.text;

    protected override Case LetterCase => m_Case;

    /// <summary>
    /// This and the two methods below act on a whole table and not just on the key of this text.
    /// </summary>
    public void RefrashInterfaceFile() => LocalizeInterface.RefrashLocalicationFile();

    public void RefrashFurnitureFile() => LocalizeFurniture.RefrashLocalicationFile();

    public void RefrashDialogFile() => LocalizeDialog.RefrashLocalicationFile();

    public override void AfterLoad()
    {
        base.AfterLoad();
        // Without a short key the three authored strings stay as loaded. Otherwise only the
        // selected table's string is replaced, so the table must be chosen before this runs.
        if (string.IsNullOrEmpty(Key))
            return;

        if (m_LocalizationFileName == LocalizationFile.Dialogs)
            m_TextDialog = new LocalizeDialog.String(Key);
        else if (m_LocalizationFileName == LocalizationFile.Furniture)
            m_TextFurniture = new LocalizeFurniture.String(Key);
        else
            m_TextInterface = new LocalizeInterface.String(Key);
    }

    protected override void Track() => LocalizedFontUpdateTracker.TrackText(this);

    protected override void Untrack() => LocalizedFontUpdateTracker.UntrackText(this);
}
