/*
 * Opens a panel, counts its time down frame by frame and closes it; a call made during the
 * countdown only refills that time and ends.
 */
using System.Collections;

namespace Interfaces;

/// <summary>Keeps a panel open until some time after it was last asked for.</summary>
internal sealed class CopiedNotice
{
    private float m_CloseTimer;
    private bool m_TimerIsWorking;

    public IEnumerator Show(CasavelPopupPanel panel, float seconds)
    {
        m_CloseTimer = seconds;
        if (m_TimerIsWorking)
            yield break;

        m_TimerIsWorking = true;
        yield return panel.Activate(true);

        while (m_CloseTimer > 0)
        {
            yield return null;
            m_CloseTimer -= Clock.Delta;
        }

        m_CloseTimer = 0;
        // The panel may have been destroyed during the wait.
        if (panel.Exists())
            yield return panel.Activate(false);
        m_TimerIsWorking = false;
    }
}
