/*
 * Reports an activation to the social network when the component is created and again whenever the
 * game gains focus. Both paths meet in Activate, which reports at once if the network is started
 * and otherwise starts it and reports from the callback. Login is a separate path, and its outcome
 * is only logged.
 */
using Casavel.Services;

namespace Plugins;

/// <summary>Tells the social network each time the game comes to the front.</summary>
public sealed class SocialController : Component
{
    public void Login() => SocialNetwork.Instance.LogIn(["profile", "email"], ReportLogin);

    protected override void WhenCreated() => Activate("awake", "");

    protected override void WhenFocusChanges(bool hasFocus)
    {
        if (hasFocus)
            Activate("focus", " (2)");
    }

    private static void Activate(string occasion, string suffix)
    {
        var network = SocialNetwork.Instance;
        Log.Warning($"SocialController {occasion} initialization started!{suffix}");
        if (network.IsStarted)
        {
            Log.Warning($"SocialController is initialized!{suffix}");
            network.ReportActivation();
            return;
        }

        Log.Warning($"SocialController isn't initialized!{suffix}");
        // The report has to wait for the callback, because the network is not started yet when
        // this line runs.
        network.Start(() =>
        {
            Log.Warning($"SocialController initialization completed!{suffix}");
            network.ReportActivation();
        });
    }

    private static void ReportLogin(SocialAccount? account)
    {
        // A null account stands for a cancelled login, so there are no permissions to list.
        if (account is null)
        {
            Log.Info("User cancelled login");
            return;
        }

        Log.Info($"aToken.UserId: [{account.UserId}];");
        foreach (var permission in account.Permissions)
            Log.Info($"perm: [{permission}];");
    }
}
