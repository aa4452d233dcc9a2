/// <summary>
/// A table base that follows the device alone: it ignores a tester's choice, and it knows Russian and Arabic devices.
/// For the language of the interface ask <see cref="Localization.LocalizationBase"/>, by its full name.
/// </summary>
public abstract class LocalizationBase : Localization.LocalizationBase
{
    public static new Languages GetSystemDeviceLanguage() => Localization.New.LanguageConvertor.GetLanguage(Device.Language);

    public static new bool IsArabic() => GetSystemDeviceLanguage() == Languages.AR;
}
