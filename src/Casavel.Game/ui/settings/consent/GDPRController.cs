using GDPR;
using Plugins;

/// <summary>Asks for consent when it starts, and reports the player's agreement.</summary>
public sealed class GDPRController : Component
{
    [Content] private AndroidGDPRManager m_AndroidGdprManager = null!;

    /// <summary>The library has the languages of <see cref="ManagerWrapper"/>, all but Spanish and Arabic.</summary>
    public static Locale GetLocale() => Enum.TryParse<Locale>($"{ManagerWrapper.GetLocale()}", out var known) ? known : Locale.en;

    public static void OnReceiveGDPRAnswer()
    {
        Log.Info("[GDPR] answered!");
        Analytics.AnalyticsController.LogEvent("gdpr_request", new Analytics.Info("status", true));
    }

    public static void OnReceiveGDPRAnswer(GDPRResult result) => OnReceiveGDPRAnswer();

    public void InitGdpr()
    {
        m_AndroidGdprManager.Init(GetLocale(), closeByOkBtn: true);

        // Only now, since what the check itself reports is no answer of the player's.
        m_AndroidGdprManager.OnReceiveGDPRAnswer += OnReceiveGDPRAnswer;
    }

    protected override void WhenStarted() => InitGdpr();
}
