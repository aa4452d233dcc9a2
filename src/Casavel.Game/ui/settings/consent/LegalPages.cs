using Casavel.Services;

namespace Casavel.Ui;

/// <summary>What the two links of the consent window are wired to.</summary>
public sealed class LegalPages : Component
{
    public void OpenTerms() => Device.OpenUrl(Settings.Current.TermsOfUsePage);

    public void OpenPrivacyPolicy() => Device.OpenUrl(Settings.Current.PrivacyPolicyPage);
}
