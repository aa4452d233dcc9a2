namespace VxPlugins.DataManagement;

/// <summary>Forgets the level saved for resuming each time it is enabled.</summary>
public sealed class DataCleaner : Component
{
    [Content] private GameSceneDataHandler? m_Data;

    public void Clear()
    {
        if (m_Data.Exists() && !m_Data.Clear())
            Log.Warning("Не получилось очистить данные");
    }

    protected override void WhenEnabled() => Clear();
}
