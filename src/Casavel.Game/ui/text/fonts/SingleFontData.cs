/// <summary>Text settings that use one font for every language, and take only the device's word for Arabic.</summary>
public sealed class FontData : Localization.FontData
{
    public static new FontData defaultFontData => WithDefaults(new FontData());

    protected override bool IsArabic => LocalizationBase.IsArabic();

    protected override Languages Language => Languages.KEY;

    protected override void Store(Font? value) => m_Font = value;
}
