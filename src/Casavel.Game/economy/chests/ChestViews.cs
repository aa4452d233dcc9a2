namespace Casavel.Economy;

/// <summary>Fills with the stars won in levels. A claim takes them all, also those beyond its target.</summary>
public sealed class StarChestView : BaseChestView
{
    private const int FirstTarget = 500;
    private const int LaterTarget = 1000;

    public override void UpdateView() => Show(m_Data.Data.Value, m_Data.Data.CurrentLevel == 0 ? FirstTarget : LaterTarget);

    protected override void Advance(ChestData record)
    {
        base.Advance(record);
        record.Value = 0;
    }
}

/// <summary>Opens at every fifth completed level.</summary>
public sealed class LevelChestView : BaseChestView
{
    private const int LevelsApart = 5;

    public static bool IsLastLevelComplete { get; set; }

    public override void UpdateView() => Show(LevelManager.Data.CompleateLevelId, (m_Data.Data.CurrentLevel + 1) * LevelsApart);
}
