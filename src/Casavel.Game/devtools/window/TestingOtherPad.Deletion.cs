/*
 * Deletes the user and shows the progress in one panel. DeleteUser opens the panel in the waiting
 * state; the callback switches it to success or failure and closes it after 1.5 seconds. The state
 * constants are indexes into the sprite, text and colour arrays, so all three need an entry for
 * each state, in the same order.
 */
namespace Testing;

// Deleting the user on the profile service, and the panel that says how it went.
public sealed partial class TestingOtherPad
{
    private const int Waiting = 0;
    private const int Succeeded = 1;
    private const int Failed = 2;

    [Content] private CasavelPopupPanel m_ResultPanel = null!;
    [Content] private Image m_TarvikImage = null!;
    [Content] private TextGraphic m_TarvikText = null!;
    [Content] private string[] m_StatusText = ["WAIT", "SUCCESS", "FAIL"];
    [Content] private Color[] m_Colors = [new(1, 0.92156863f, 0.015686275f), new(0, 1, 0), new(1, 0, 0)];
    [Content] private Sprite[] m_Tarviks = [];

    public void DeleteUser()
    {
        m_ResultPanel.OpenPanel();
        // Comes before the request, so that an answer given at once is not overwritten by the
        // waiting state.
        SetTarvikPanelStatement(Waiting);
        UserProfile.RemoveUserData(isRemoved =>
        {
            // The answer may come after the house has been left.
            if (!this.Exists())
                return;

            SetTarvikPanelStatement(isRemoved ? Succeeded : Failed);
            CloseTarvikPanelWithDelay(1.5f);
        });
    }

    public void SetTarvikPanelStatement(int i)
    {
        m_TarvikImage.Sprite = m_Tarviks[i];
        m_TarvikText.Text = m_StatusText[i];
        m_TarvikText.Color = m_Colors[i];
    }

    public void OpenTarvikPanel() => m_ResultPanel.OpenPanel();

    public void CloseTarvikPanelWithDelay(float delay) => m_ResultPanel.Activate(false).SetDelay(delay).Play();
}
