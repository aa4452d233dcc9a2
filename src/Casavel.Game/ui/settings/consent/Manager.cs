using Casavel.Services;

namespace GDPR;

/// <summary>
/// A request for the platform's own consent dialogs. A desktop has no such dialogs, so showing them and handing over the
/// advertising identifier do nothing here.
/// </summary>
public sealed class Manager(locale locale, string termsOfUseUrl, string privacyUrl, bool isForce) : IDisposable
{
    public locale Locale => locale;

    public string TermsOfUseUrl => termsOfUseUrl;

    public string PrivacyUrl => privacyUrl;

    public bool IsForce => isForce;

    /// <summary>The start of the consent server's address; none is set.</summary>
    public string? url { get; private set; }

    public string ServerUrl => url + Settings.Current.ApplicationId;

    public bool CheckConnection() => Device.IsOnline;

    public void init()
    {
    }

    public void StartShowDialogs()
    {
    }

    public void StartTransferIdfaJson()
    {
    }

    public void Dispose() => url = null;
}
