/*
 * Click counts taps in windows of one second and leaves a pending tap in m_IsClicked, which
 * TakeTap later hands to the typewriter. OnDelayCompleted judges the count when the window ends.
 * m_LastDialogName, set when a dialog begins, is also the switch for counting: while it is null,
 * taps are not counted.
 */
using Plugins;

namespace Meta.Dialogs;

// A tap waits until the typewriter can use it. Hurried tapping is reported, once for each dialog, but skips nothing.
public partial class DialogPlayer
{
    private const float FastTapWindow = 1;
    private const int FastTapCount = 3;

    private string? m_LastDialogName;
    private bool m_IsClicked;
    private int m_TapRate;
    private CTween? m_DelayCall;

    public void Click()
    {
        if (m_LastDialogName != null)
        {
            m_TapRate++;
            if (m_DelayCall is not { IsTweening: true })
                m_DelayCall = CTween.PlayDelayCall(FastTapWindow, OnDelayCompleted);
        }

        m_IsClicked = true;
    }

    private bool TakeTap()
    {
        // A refused tap stays pending, so one made while the panel moves is used once it rests.
        if (!m_IsClicked || m_IsAnimated || m_Panel.IsChanging)
            return false;

        m_IsClicked = false;
        return true;
    }

    private void OnDelayCompleted()
    {
        m_DelayCall?.Destroy(false);
        m_DelayCall = null;
        // Taps at 0, 0.4 and 0.8 seconds give 3 and are reported; taps at 0, 0.6 and 1.2 give 2,
        // and the last opens a new window.
        if (m_TapRate < FastTapCount || m_LastDialogName == null)
        {
            Globals.BuildLog($"not send anal: rate: [{m_TapRate}]");
            m_TapRate = 0;
            return;
        }

        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.SKIP_DIALOG,
            new Analytics.Info(Analytics.Param.DIALOG, m_LastDialogName),
            new Analytics.Info(Analytics.Param.RATE, m_TapRate),
            new Analytics.Info(Analytics.Param.SKIP_BY_BUTTON, false));
        Globals.BuildLog($"send anal; dialog: [{m_LastDialogName}], rate: [{m_TapRate}], skip_by_button: [{false}]");
        m_LastDialogName = null;
    }
}
