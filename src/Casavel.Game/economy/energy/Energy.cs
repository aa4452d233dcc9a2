namespace Casavel.Economy;

/// <summary>Takes a level's point as the puzzle scene starts. A resumed level has been paid for already.</summary>
public sealed class Energy : Component
{
    [Content] private GameSceneDataHandler m_Save = null!;

    protected override void WhenStarted()
    {
        if (EnergyController.Instance is { IsInfinity: false } energy && !m_Save.HasData)
            energy.Value--;
    }
}
