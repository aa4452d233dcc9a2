namespace Plugins;

/// <summary>The parameters of the two end-of-level events, filled in while a level runs. They are sent in this order.</summary>
public sealed class LevelAnalyticsInfo : DataAsset
{
    private static readonly (string Name, object Initial, bool IsWinOnly)[] Parameters =
    [
        ("current_level", 1, true),
        ("is_use_booster0", false, false),
        ("is_use_booster1", false, false),
        ("is_use_booster2", false, false),
        ("is_use_booster3", false, false),
        ("is_buy_booster0", false, false),
        ("is_buy_booster1", false, false),
        ("is_buy_booster2", false, false),
        ("is_buy_booster3", false, false),
        ("n_level", 1, false),
        ("soft_reward", 0, true),
        ("spec_reward", 0, true),
        ("time_level", 0, false),
        ("try_count", -1, false),
    ];

    public Dictionary<string, object> WinParams { get; } = Parameters.ToDictionary(row => row.Name, row => row.Initial);

    public Dictionary<string, object> LoseParams { get; } =
        Parameters.Where(row => !row.IsWinOnly).ToDictionary(row => row.Name, row => row.Initial);

    /// <summary>Replaces the value in each table that has the key; no key is ever added.</summary>
    public void SetParam(string key, object value)
    {
        if (WinParams.ContainsKey(key))
            WinParams[key] = value;
        if (LoseParams.ContainsKey(key))
            LoseParams[key] = value;
    }
}
