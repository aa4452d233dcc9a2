public static partial class TimeHelper
{
    /// <summary>The local time that game rules go by. Testers can shift it, to try timed features without waiting.</summary>
    public static DateTime Now => Testing.Extentions.Utils.PasswordIsActual()
        ? Clock.Now.AddSeconds(Repository.Data.TimeHelperOffset)
        : Clock.Now;
}
