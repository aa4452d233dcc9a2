/*
 * Forwards each numbered, start or end event to one signal. Renaming a method breaks the clips
 * that call it by name, and the end of a clip destroys the entity only if an event calls
 * DestroySelf.
 */
namespace Casavel.Ui;

/// <summary>Turns the events of a clip, which name these methods, into signals.</summary>
public class ClipEventCatcher : Component
{
    [Content] private Signal m_OnStarted = new();
    [Content] private Signal m_OnFirst = new();
    [Content] private Signal m_OnSecond = new();
    [Content] private Signal m_OnThird = new();
    [Content] private Signal m_OnEnded = new();

    public void AnimationStarted() => m_OnStarted.Invoke();

    public void Animation1() => m_OnFirst.Invoke();

    public void Animation2() => m_OnSecond.Invoke();

    public void Animation3() => m_OnThird.Invoke();

    public void AnimationEnded() => m_OnEnded.Invoke();

    public void DestroySelf() => Entity.Destroy();
}
