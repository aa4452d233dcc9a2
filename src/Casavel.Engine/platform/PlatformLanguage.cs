namespace Casavel.Engine;

/// <summary>The languages that a device can report. The numbers are stored in configuration files.</summary>
public enum PlatformLanguage
{
    Arabic = 1,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Unknown = 42,
}
