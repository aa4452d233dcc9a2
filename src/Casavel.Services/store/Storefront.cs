namespace Casavel.Services;

/// <summary>What only some storefronts can do. On the stand-in it is noted in the journal and changes nothing.</summary>
public sealed class Storefront(string name)
{
    public static Storefront Apple { get; } = new(nameof(Apple));

    public static Storefront Samsung { get; } = new(nameof(Samsung));

    public static Storefront Microsoft { get; } = new(nameof(Microsoft));

    public static Storefront Channel { get; } = new(nameof(Channel));

    public static Storefront StandIn { get; } = new(nameof(StandIn));

    /// <summary>The one that this copy of the game buys from.</summary>
    public static Storefront Selected => StandIn;

    /// <summary>The stand-in defers nothing, so the listener is never called.</summary>
    public void WatchDeferrals(Action<StoreProduct> listener) => Note("watch-deferrals");

    public void RestorePurchases(Action<bool>? whenDone = null) => Answer("restore", whenDone);

    /// <summary>Starts the accounts service of a storefront that has one. A failure comes with its message.</summary>
    public void StartAccounts(Action whenStarted, Action<string> whenFailed) => Answer("start-accounts", _ => whenStarted());

    public void SignIn(Action whenSignedIn, Action<string> whenFailed) => Answer("sign-in", _ => whenSignedIn());

    private void Answer(string call, Action<bool>? whenDone)
    {
        Note(call);
        MainThread.Post(() => whenDone?.Invoke(true));
    }

    private void Note(string call) => Store.Journal.Write(call, new { storefront = name });
}
