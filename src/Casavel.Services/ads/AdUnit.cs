namespace Casavel.Services;

/// <summary>A source of ads of one kind. It holds at most one, which a show uses up.</summary>
public sealed class AdUnit
{
    private const int NoAdToLoad = 1;
    private const int CouldNotShow = 2;

    private bool _isLoading;
    private bool _isLoaded;

    internal AdUnit(string id, bool isRewarded)
    {
        Id = id;
        IsRewarded = isRewarded;
    }

    public event Action<AdReport>? Reported;

    public string Id { get; }

    public bool IsRewarded { get; }

    /// <summary>False for every unit while any ad shows.</summary>
    public bool IsReady => _isLoaded && !AdNetwork.State.IsShowing;

    /// <summary>Does nothing before the network has started, or when an ad is there or on its way.</summary>
    public void Load()
    {
        if (!AdNetwork.State.IsStarted || _isLoading || _isLoaded)
            return;

        AdNetwork.Journal.Write("load", new { Id, IsRewarded });
        _isLoading = true;
        MainThread.Post(() =>
        {
            _isLoading = false;
            _isLoaded = !Settings.Current.AdsFailToLoad;
            Reported?.Invoke(_isLoaded ? new AdReport(AdEvent.Loaded) : new AdReport(AdEvent.LoadFailed, NoAdToLoad));
        });
    }

    public void Show()
    {
        AdNetwork.Journal.Write("show", new { Id, IsRewarded });
        var canShow = IsReady && !Settings.Current.AdsFailToShow;
        _isLoaded = false;
        if (!canShow)
        {
            Report(AdEvent.ShowFailed, CouldNotShow);
            return;
        }

        AdNetwork.State.IsShowing = true;
        AdCard.Open(this);
        Report(AdEvent.Shown);
        if (!IsRewarded)
            MainThread.Post(() => AdNetwork.State.InterstitialShown?.Invoke());
    }

    internal void Close(bool wasWatched)
    {
        AdNetwork.Journal.Write("close", new { Id, wasWatched });
        if (wasWatched && IsRewarded)
            Report(AdEvent.RewardEarned);
        Report(AdEvent.Hidden);
        MainThread.Post(() => AdNetwork.State.IsShowing = false);
    }

    internal void Report(AdEvent what, int errorCode = 0) =>
        MainThread.Post(() => Reported?.Invoke(new AdReport(what, errorCode)));
}
