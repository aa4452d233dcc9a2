using System.Globalization;

namespace Casavel.Engine;

/// <summary>
/// The host's side of <see cref="Device"/>. As it stands it touches nothing outside the process; a window overrides that.
/// </summary>
public class DeviceHost
{
    /// <summary>
    /// While false, every web request fails. The services may live in the process, so no cable is needed to be online.
    /// </summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The two-letter code of the user's language.</summary>
    public string LanguageCode { get; set; } = CultureInfo.InstalledUICulture.TwoLetterISOLanguageName;

    public virtual string Clipboard { get; set; } = "";

    public virtual void Open(Uri address)
    {
    }

    public virtual void Vibrate()
    {
    }
}
