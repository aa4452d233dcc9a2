namespace Casavel.Puzzle;

/// <summary>Lets the scene react to the start and the end of a freeze. It does nothing of its own.</summary>
public sealed class FreezeTimeBoosterView : Component
{
    [Content] private Signal m_OnFreeze = new();
    [Content] private Signal m_OnRevert = new();

    private FreezeTimeBooster? booster;

    protected override void WhenCreated()
    {
        booster = Scenes.Find<FreezeTimeBooster>();
        booster?.OnFreezeTimer += m_OnFreeze.Invoke;
        booster?.OnRevertTimer += m_OnRevert.Invoke;
    }

    protected override void WhenDestroyed()
    {
        booster?.OnFreezeTimer -= m_OnFreeze.Invoke;
        booster?.OnRevertTimer -= m_OnRevert.Invoke;
    }
}
