using System.Collections;

namespace Casavel.Ui;

/// <summary>Turns something in ticks of game time, like the hand of a clock. The first tick comes at once.</summary>
public class ClockRotator : Component
{
    /// <summary>Its own transform, unless given.</summary>
    [Content] private Transform? m_RotationBody;

    [Content] private float m_RotationValue = 30;
    [Content] private float m_RotationTime = 0.2f;
    [Content] private bool m_IsActive = true;

    private Routine? _ticking;

    public void Play()
    {
        if (m_IsActive)
            return;

        m_IsActive = true;
        StartTicking();
    }

    public void Stop() => m_IsActive = false;

    protected override void WhenEnabled() => StartTicking();

    protected override void WhenDestroyed() => Stop();

    private void StartTicking()
    {
        // A routine that is still in its last wait carries on; a second one would double the rate.
        if (m_IsActive && Entity.IsActive && _ticking is not { IsDone: false })
            _ticking = StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        var pause = Wait.Seconds(m_RotationTime);
        while (m_IsActive)
        {
            (m_RotationBody ?? Transform).Rotate(Maths.Forward * m_RotationValue);
            yield return pause;
        }
    }
}
