namespace Casavel.House;

/// <summary>
/// Reports that its scene was entered by name. Such a scene gets no hand-over from the one before it, so this is its only
/// signal to begin.
/// </summary>
public sealed class ArrivalBehindCurtains : Component
{
    [Content] private Signal m_OnArrival = new();

    protected override void WhenCreated() => LoadManager.Instance?.OnLoaded += Arrive;

    protected override void WhenDestroyed() => LoadManager.Instance?.OnLoaded -= Arrive;

    private void Arrive() => m_OnArrival.Invoke();
}
