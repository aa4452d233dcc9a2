namespace GDPR;

/// <summary>The consent library's language codes, which it is given by name.</summary>
public enum Locale
{
    en,
    ru,
    fr,
    de,
    it,
    ko,
    jp,
    ptbr,
}

/// <summary>The language codes of <see cref="ManagerWrapper"/>.</summary>
#pragma warning disable CS8981 // A name in lower case.
public enum locale
#pragma warning restore CS8981
{
    ru,
    en,
    fr,
    de,
    it,
    sp,
    ptbr,
    ko,
    ar,
    jp,
}

public enum GDPRResult
{
    Agree = 1,
    TurnOff,
    NoConnection,
}

public enum GdprAnswer
{
    Agree,
    Later,
    NoAnswer,
}

public enum IDFAType
{
    Custom,
    System,
}

public record struct IDFAResult(int CustomIdfa, int SystemIdfa, int CustomIdfaCounter, int SystemIdfaCounter);
