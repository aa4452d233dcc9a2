using Testing.Extentions;

namespace Casavel.Tests.Texts;

internal static class Tester
{
    /// <summary>Opens the tester gate and stores a language by name.</summary>
    public static void Speaks(string language)
    {
        Utils.PrefsPassword = Services.Settings.Current.TesterPassword;
        Localization.Extentions.LocalDeviceLang = language;
    }
}
