/*
 * GetDialogAction builds a queue that opens the panel, runs the typewriter and closes again, while
 * the callbacks between these steps keep the shared state in order. Begin records the typewriter's
 * ID, by which SkipDialog can end the typing early and let the queue go on to its closing part.
 * m_IsAnimated is set during opening and closing, and TakeTap accepts nothing while it is set.
 * Begin also blocks the pointer, and End releases it together with the portraits.
 */
using Localization;
using Testing.Extentions;

namespace Meta.Dialogs;

/// <summary>
/// Plays one dialog at a time on a panel with two sides. It belongs on an entity that is always active, outside that panel.
/// </summary>
public partial class DialogPlayer : Component
{
    private const float SideDelay = 0.1f;
    private const float ClosingTime = 0.2f;

    private readonly float m_AnimationTime = 0.2f;

    [Content] private LocalizedText m_PhraseText = null!;
    [Content] private LocalizedText m_SkipText = null!;
    [Content] private LocalizeDialog.String m_SkipString = new();
    [Content] private CasavelPopupPanel m_Panel = null!;
    [Content] private CasavelPopupPanel[] m_CharacterPanels = [];

    private AlphaGroup? m_MainGroup;
    private Guid m_DialogID;
    private bool m_IsAnimated;

    /// <summary>
    /// Created on first use, because Begin may need it before WhenStarted has run.
    /// </summary>
    private AlphaGroup MainGroup => m_MainGroup ??= Entity.GetOrAdd<AlphaGroup>();

    /// <summary>The whole dialog, unplayed. It ends at once when there is nothing to say.</summary>
    public CTween GetDialogAction(DialogAsset? dialog_asset)
    {
        if (Utils.SkipDialogs || dialog_asset == null)
            return CTween.Empty;

        var dialog = dialog_asset.GetDialog();
        if (dialog_asset.GetCharactersCount == 0 || dialog.Phrases.IsNullOrEmpty())
            return CTween.Queue();

        var hasTwoSides = dialog_asset.GetCharactersCount > 1;
        // The typewriter pulls its input through these delegates, so a tap is consumed only when
        // it asks for one. Its ID is stored in Begin, not here, since a dialog may be built long
        // before it plays.
        var typewriter = new DialogAction(dialog, TakeTap, () => m_IsAnimated, text => m_PhraseText.text = text, SwitchCharacter);
        return CTween.Queue()
            .AppendCallback(() => Begin(dialog_asset, typewriter.ID))
            .Append(Opening(hasTwoSides))
            .AppendCallback(GiveTheFloor)
            .Append(typewriter)
            .AppendCallback(BeginClosing)
            .Append(Closing(hasTwoSides))
            .AppendCallback(End);
    }

    /// <summary>Ends the typing at once; the panel then closes as usual.</summary>
    public void SkipDialog()
    {
        if (m_DialogID == Guid.Empty)
            return;

        // With the name gone, a tap window that is still running ends without a report.
        m_LastDialogName = null;
        m_TapRate = 0;
        CTween.Destroy(m_DialogID, true);
        m_DialogID = Guid.Empty;
    }

    protected override void WhenStarted()
    {
        // A dialog may have begun before this runs, and its block on the pointer must then
        // survive.
        MainGroup.BlocksPointer = m_DialogID != Guid.Empty;
        m_SkipText.text = m_SkipString;
    }

    private void Begin(DialogAsset asset, Guid typewriter)
    {
        m_LastDialogName = asset.Name;
        m_TapRate = 0;
        m_DialogID = typewriter;
        MainGroup.BlocksPointer = true;
        m_IsAnimated = true;
        UpdateDialogInterface(asset);
    }

    private CTweenSequence Opening(bool hasTwoSides)
    {
        // The panel starts at 0, the first side at 0.1 and the second at 0.2 seconds. Speakers are
        // marked only after that. m_CharacterPanels needs one entry, or two when there are two
        // sides.
        var opening = CTween.Sequence()
            .Append(m_Panel.Activate(true))
            .Join(m_CharacterPanels[0].Activate(true).SetDelay(SideDelay));
        if (hasTwoSides)
            opening.Join(m_CharacterPanels[1].Activate(true).SetDelay(2 * SideDelay));

        opening.Append(SelectSpeakerTween(0));
        return hasTwoSides ? opening.Join(DeselectSpeakerTween(1)) : opening;
    }

    private void BeginClosing()
    {
        // A skip can come in the middle of a change of speakers, which would go on to reopen a side.
        m_Switch?.Destroy(false);
        m_IsAnimated = true;
    }

    private CTweenSequence Closing(bool hasTwoSides)
    {
        // Side 0 starts at once, side 1 after 0.1 seconds and the panel after 0.2, when the
        // scaling of side 0 is done.
        var closing = CTween.Sequence().Append(SideClosing(0));
        if (hasTwoSides)
            closing.Join(SideClosing(1).SetDelay(SideDelay));
        return closing.Join(m_Panel.Activate(false).SetDelay(ClosingTime));
    }

    private CTween SideClosing(int side) => CTween.Group(
        m_CharacterPanels[side].Activate(false),
        m_CharacterPanels[side].Transform.DoScale(1, ClosingTime).SetEase(CTweenEase.EaseInBack));

    private void End()
    {
        m_IsAnimated = false;
        MainGroup.BlocksPointer = false;
        // The images let go of their sprites before the assets behind them are unloaded.
        foreach (var portrait in m_CharactersImages)
            portrait.SetSprite(null);
        foreach (var character in m_InfoAssets)
            character.UnloadAll();
        m_LastDialogName = null;
    }
}
