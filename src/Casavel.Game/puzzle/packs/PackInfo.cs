namespace Casavel.Puzzle;

public sealed class MatchObjectPackData
{
    public int StarCount;
}

/// <summary>A set of toys that opens once it has been filled with stars.</summary>
public sealed class PackInfo : VxDataHandler<MatchObjectPackData>
{
    public string m_PackName = "";

    /// <summary>The stars that open it; with 0 it is open from the start.</summary>
    public int m_StarCount;
    public List<ToyTemplate> m_Templates = [];

    private bool isLoaded;

    /// <summary>In the order in which they fill.</summary>
    public static IReadOnlyList<PackInfo> All => Assets.LoadAll<PackInfo>("packs");

    /// <summary>The one being filled; null when all are open.</summary>
    public static PackInfo? Current => All.FirstOrDefault(pack => pack.Progress < 1);

    public int MaxStarCount => m_StarCount;

    /// <summary>1 or more when the pack is open.</summary>
    public float Progress
    {
        get
        {
            CheckLoad();
            return m_StarCount == 0 ? 1 : (float)(_data?.StarCount ?? 0) / m_StarCount;
        }
    }

    /// <summary><see cref="Current"/>, with the name of every pack written to the log.</summary>
    public static PackInfo? FindCurrentAloud()
    {
        foreach (var pack in All)
            Log.Info(pack.Name);
        return Current;
    }

    public void AddStars(int count)
    {
        CheckLoad();
        Data.StarCount += count;
        Save();
    }

    public void CheckLoad()
    {
        if (!isLoaded)
            Load(out _);
        isLoaded = true;
    }

    public bool CheckPack(Entity entity) => entity.Get<MatchObject>() != null;
}
