/*
 * Holds the frames that a game tutorial is put together from: popups, waits, an arrow, a message
 * box and dialogs. Each turns its settings into one tween in GetFrame, which GroupFrames of the
 * movie calls, and leaves the visible work to the panel, arrow, box or player it refers to.
 */
using Meta.Dialogs;
using Tutorial;

namespace Velora.MetaMovie.Tutorial;

public class PopupFrame : GameTutorialFrame
{
    public Sprite? m_Icon;

    [Content] private CasavelPopupPanel m_Panel = null!;
    [Content] private bool m_Activate;
    [Content] private PopupAction.ActionType m_PopupActionType;

    public override bool CantAppendMultipleTask => false;

    public override CTween GetFrame() => new PopupAction(m_Panel, m_Activate, m_PopupActionType);
}

/// <summary>
/// Opens or closes nothing itself; it only holds the queue until something else has changed the
/// panel.
/// </summary>
public class WaitForPanelFrame : GameTutorialFrame
{
    public Sprite? m_Icon;

    [Content] private CasavelPopupPanel m_Panel = null!;
    [Content] private bool m_WaitForActivation;

    /// <summary>
    /// IsActive is read at each check. With m_WaitForActivation false the wait ends once the panel
    /// is inactive, at once if it already is.
    /// </summary>
    public override CTween GetFrame() => CTween.Queue(CTween.WaitUntil(() => m_Panel.IsActive == m_WaitForActivation));
}

public class TutorialArrowFrame : TutorialScenePointFrame
{
    [Content] private bool m_IsActive;
    [Content] private TutorialArrow m_TutorialArrow = null!;
    [Content, Time] private float m_InTime = 0.7f;
    [Content, Time] private float m_OutTime = 0.2f;
    [Content, Direction] private Vector2 m_Direction;

    /// <summary>
    /// Position comes from the base class and is read when the tween is built, so a later move does
    /// not reach a tween already made.
    /// </summary>
    public override CTween GetFrame() => m_IsActive
        ? m_TutorialArrow.ShowArrowTween(Position, m_Direction.WithZ(0), m_InTime)
        : m_TutorialArrow.HideArrow(m_OutTime);
}

/// <summary>Shows its text untranslated, and leaves the continue button as it is.</summary>
public class TutorialBoxFrame : GameTutorialFrame
{
    [Content] private TutorialMessageBox m_MessageBox = null!;
    [Content] private bool m_Activate;
    [Content, Alignment] private Vector2 m_Alignment;
    [Content] private string m_Text = "";

    /// <summary>
    /// OpenPanel or ClosePanel is called while the queue is being built, and the tween it returns
    /// is what gets appended.
    /// </summary>
    public override CTween GetFrame() => CTween.Queue()
        .Append(m_Activate ? m_MessageBox.OpenPanel(m_Text, m_Alignment.WithZ(0), 0.3f) : m_MessageBox.ClosePanel(0.15f));
}

public class TutorialDialogFrame : GameTutorialFrame
{
    [Content] private DialogAsset? m_DialogAsset;
    [Content] private DialogPlayer m_DialogController = null!;

    public override CTween GetFrame() => m_DialogController.GetDialogAction(m_DialogAsset);
}
