/*
 * Turns text messages about consent and the advertising identifier into events, and maps the
 * device language to a language code. Init readies the object to receive them and creates the
 * Manager, which Clear disposes of. UpdateGdprStatus reports an agreement, while UpdateIdfaStatus
 * parses its numbers, reports them and then ends the work through FinishWork. TestUserAnswer sends
 * made-up messages down the same two paths.
 */
using Casavel.Services;

namespace GDPR;

/// <summary>Receives the messages of the platform's own dialogs about consent and the advertising identifier.</summary>
public sealed class ManagerWrapper : Component
{
    /// <summary>The messages are sent to the object of this name.</summary>
    private const string ReceiverName = "ConsentReceiver";

    public bool TestUserAgree;

    public event Action? OnReceiveGDPRAnswer;

    /// <summary>With true when the message could not be read to its end.</summary>
    public event Action<IDFAResult, bool>? OnReceiveIDFAAnswer;

    public event Action? OnIDFAFinishWorking;

    public Manager? manager { get; private set; }

    /// <summary>
    /// Kept between messages, so a number that one message fails to give still has its earlier
    /// value.
    /// </summary>
    public IDFAResult idfaResult { get; private set; }

    /// <summary>
    /// A language without a case here becomes English. GDPRController matches these codes to Locale
    /// by name, so a renamed code would fall back to English there, as sp and ar do.
    /// </summary>
    public static locale GetLocale() => Device.Language switch
    {
        PlatformLanguage.Arabic => locale.ar,
        PlatformLanguage.French => locale.fr,
        PlatformLanguage.German => locale.de,
        PlatformLanguage.Italian => locale.it,
        PlatformLanguage.Japanese => locale.jp,
        PlatformLanguage.Korean => locale.ko,
        PlatformLanguage.Portuguese => locale.ptbr,
        PlatformLanguage.Russian => locale.ru,
        PlatformLanguage.Spanish => locale.sp,
        _ => locale.en,
    };

    /// <inheritdoc cref="ConnectionProbe.Succeeds"/>
    public static bool CheckConnection() => ConnectionProbe.Succeeds();

    public void Init(locale locale, string termsOfUseUrl, string privacyUrl, bool isForce)
    {
        Entity.Name = ReceiverName;
        // Keeps the receiver alive when another scene loads, so that a late message still finds
        // it.
        Entity.SurviveLoads();
        manager = new Manager(locale, termsOfUseUrl, privacyUrl, isForce);
    }

    public void StartShowProcess(string termsOfUseUrl, string privacyUrl) => Init(GetLocale(), termsOfUseUrl, privacyUrl, false);

    public void Clear()
    {
        manager?.Dispose();
        manager = null;
    }

    public void UpdateGdprStatus(string status)
    {
        // Any other status, such as "dismiss", raises no event.
        if (status == "agree")
            OnReceiveGDPRAnswer?.Invoke();
    }

    /// <param name="overallStatus">Four numbers with colons between them. Those before a bad one are still taken.</param>
    public void UpdateIdfaStatus(string overallStatus)
    {
        var hasFailed = false;
        try
        {
            var parts = overallStatus.Split(':');
            // Each number is stored as soon as it is parsed. "5:6:x:8" sets the first two to 5 and
            // 6, leaves both counters alone and reports true. "5:6" ends the same way, for want of
            // a third part, while parts after the fourth are ignored.
            idfaResult = idfaResult with { CustomIdfa = int.Parse(parts[0]) };
            idfaResult = idfaResult with { SystemIdfa = int.Parse(parts[1]) };
            idfaResult = idfaResult with { CustomIdfaCounter = int.Parse(parts[2]) };
            idfaResult = idfaResult with { SystemIdfaCounter = int.Parse(parts[3]) };
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or IndexOutOfRangeException)
        {
            Log.Error($"IDFAT UpdateIdfaStatus failed with status: {overallStatus}; with error: {failure.Message}");
            hasFailed = true;
        }

        // Raised after a good and a bad message alike, and before OnIDFAFinishWorking, so
        // listeners to the latter find idfaResult already updated.
        OnReceiveIDFAAnswer?.Invoke(idfaResult, hasFailed);
        FinishWork(overallStatus);
    }

    public void FinishWork(string overallStatus) => OnIDFAFinishWorking?.Invoke();

    public void TestUserAnswer()
    {
        UpdateGdprStatus(TestUserAgree ? "agree" : "dismiss");
        // Sets all four numbers to 1 and reports no failure, whichever answer TestUserAgree chose.
        UpdateIdfaStatus("1:1:1:1");
    }
}
