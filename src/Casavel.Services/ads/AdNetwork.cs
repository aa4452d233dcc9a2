namespace Casavel.Services;

/// <summary>
/// Stand-in for an ad network, whose every ad is an <see cref="AdCard"/>. Its events come on the main thread, and never inside
/// the call that caused them.
/// </summary>
public static class AdNetwork
{
    /// <summary>Until then nothing loads.</summary>
    public static event Action? Started
    {
        add => State.Started += value;
        remove => State.Started -= value;
    }

    /// <summary>An interstitial has come up, of whichever unit.</summary>
    public static event Action? InterstitialShown
    {
        add => State.InterstitialShown += value;
        remove => State.InterstitialShown -= value;
    }

    internal static NetworkState State => Runtime.Module<NetworkState>();

    internal static Journal Journal => Journal.Of("ads");

    public static void Start(string key)
    {
        Journal.Write("start", new { hasKey = key.Length > 0 });
        MainThread.Post(() =>
        {
            State.IsStarted = true;
            State.Started?.Invoke();
        });
    }

    public static AdUnit Rewarded(string unitId) => Unit(unitId, isRewarded: true);

    public static AdUnit Interstitial(string unitId) => Unit(unitId, isRewarded: false);

    /// <summary>Writes the state of every unit to the journal and the log.</summary>
    public static void ShowDiagnostics()
    {
        var units = State.Units.Values.Select(unit => new { unit.Id, unit.IsRewarded, unit.IsReady }).ToList();
        Journal.Write("diagnostics", new { State.IsStarted, units });
        Log.Info($"Ad stand-in: started {State.IsStarted}; {string.Join("; ", units)}");
    }

    private static AdUnit Unit(string id, bool isRewarded)
    {
        if (!State.Units.TryGetValue((id, isRewarded), out var unit))
            State.Units[(id, isRewarded)] = unit = new AdUnit(id, isRewarded);
        return unit;
    }

    internal sealed class NetworkState : Module
    {
        public Dictionary<(string Id, bool IsRewarded), AdUnit> Units { get; } = [];

        public Action? Started { get; set; }

        public Action? InterstitialShown { get; set; }

        public bool IsStarted { get; set; }

        public bool IsShowing { get; set; }
    }
}
