namespace Casavel.Services;

public sealed record SocialAccount(string UserId, IReadOnlyList<string> Permissions);

/// <summary>Stand-in for the social network: every call goes to the journal, and nobody ever logs in.</summary>
public sealed class SocialNetwork : Module
{
    private readonly Journal _journal = Journal.Of("social-network");

    public static SocialNetwork Instance => Runtime.Module<SocialNetwork>();

    public bool IsStarted { get; private set; }

    public void Start(Action whenStarted)
    {
        _journal.Write("start");
        IsStarted = true;
        whenStarted();
    }

    public void ReportActivation() => _journal.Write("activation");

    /// <param name="whenDone">Gets the account, or null when the player did not log in.</param>
    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAccount?> whenDone)
    {
        _journal.Write("log-in", new { permissions });
        whenDone(null);
    }
}
