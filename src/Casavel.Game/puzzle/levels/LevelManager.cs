namespace Casavel.Puzzle;

/// <summary>The player's way through the levels, which are numbered from 1.</summary>
public sealed class LevelManager
{
    private const string Key = "LevelManagerData";

    public LevelManager()
    {
        if (!dataManager.TryGetData<LevelManagerData>(Key, out var saved) || saved == null)
            return;

        CurrentLevelId = Existing(saved.CurrentLevelId);
        if (CurrentLevelId != saved.CurrentLevelId)
            Log.Warning($"There is no level {saved.CurrentLevelId}, so level {CurrentLevelId} is played.");

        var completed = saved.CompleateLevelId < 0 ? CurrentLevelId - 1 : saved.CompleateLevelId;
        CompleateLevelId = Math.Min(completed, CurrentLevelId);
    }

    public static LevelManager Data => Runtime.Module<Holder>().Manager;

    /// <summary>What <see cref="GetCurrentLevel"/> last loaded.</summary>
    public LevelInfo? CurrentLevel { get; private set; }

    public int CurrentLevelId { get; set; } = 1;

    /// <summary>The highest level completed; 0 for none.</summary>
    public int CompleateLevelId { get; set; }

    public bool HasLevel => CurrentLevel != null;

    private static ILevelLoader<LevelInfo> loader => ResourcesLevelLoader.Instance;

    private static IDataManager dataManager => JsonDataManger.Instance;

    public LevelInfo[] GetAllLevels() => loader.LoadAllLevels();

    public LevelInfo? GetLevel(int level) => loader.LoadLevel(level);

    public LevelInfo? GetCurrentLevel() => CurrentLevel = GetLevel(CurrentLevelId);

    /// <summary>Records a win and saves. The last level repeats.</summary>
    public void NextLevel()
    {
        if (GetLevel(CurrentLevelId + 1) != null)
            CurrentLevelId++;
        CompleateLevelId = Math.Min(CompleateLevelId + 1, CurrentLevelId);
        var record = new LevelManagerData { CurrentLevelId = CurrentLevelId, CompleateLevelId = CompleateLevelId };
        dataManager.TrySaveData(Key, record);
    }

    /// <summary>
    /// The level itself, or the nearest that there is: level 1 below it, the last above it. Levels are numbered without a gap.
    /// </summary>
    private static int Existing(int level)
    {
        if (level < 1)
            return 1;
        if (loader.LoadLevel(level) != null)
            return level;

        // The last level lies between 1, which is there, and this one, which is not.
        var (there, missing) = (1, level);
        while (missing - there > 1)
        {
            var middle = there + (missing - there) / 2;
            if (loader.LoadLevel(middle) != null)
                there = middle;
            else
                missing = middle;
        }

        return there;
    }

    public sealed class LevelManagerData
    {
        public int CurrentLevelId;
        public int CompleateLevelId = -1;
    }

    private sealed class Holder : Module
    {
        public LevelManager Manager => field ??= new LevelManager();
    }
}
