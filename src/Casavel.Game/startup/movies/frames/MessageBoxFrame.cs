/*
 * The queue first sets up the button, then opens or closes the box, and last, if confirmation is
 * needed, waits until the button's handler has set m_Confirmed.
 */
using Localization;
using Tutorial;

namespace Meta.Movie;

/// <summary>Opens or closes the message box, and may then wait for its continue button.</summary>
public class MessageBoxFrame : Frame
{
    [Content] private TutorialMessageBox m_MessageBox = null!;
    [Content] private bool m_Acitvate;
    [Content] private bool m_NeedConfirmation;
    [Content] private LocalizeInterface.String m_TutorialText = new("");
    [Content, Alignment] private Vector2 m_Alignment = new(0.5f, 0.5f);

    private bool m_Confirmed;

    public override CTween GetFrame()
    {
        CTween change = m_Acitvate
            ? m_MessageBox.OpenPanel(m_TutorialText, m_Alignment.WithZ(0), 0.3f)
            : m_MessageBox.ClosePanel(0.15f);
        var queue = CTween.Queue().AppendCallback(SetUpButton).Append(change);
        return m_NeedConfirmation ? queue.Append(CTween.WaitUntil(() => m_Confirmed)) : queue;
    }

    public override string GetName() => $"[Message Box: {OnOrOff(m_Acitvate)}]";

    private void SetUpButton()
    {
        // Cleared at the start of the step, so a press from an earlier run does not count. A press
        // while the box is still opening does, and the wait then ends at once.
        m_Confirmed = false;
        if (m_NeedConfirmation)
            m_MessageBox.EnableButton(() => m_Confirmed = true);
        else
            m_MessageBox.DisableButton();
    }
}
