/*
 * Sends messages to the engine's log at a level chosen by argument. The Log and LogFormat
 * overloads build one line through Format and pass it to Write, which picks the engine method;
 * VersionMismatch goes straight to a warning. The EngineLog alias keeps the engine's logger apart
 * from the Log methods declared here.
 */
using System.Globalization;
using EngineLog = Casavel.Engine.Log;

namespace Meta.Core;

/// <summary>Logging with the level as an argument. It does not consult <see cref="Globals.SendBuildLogs"/>.</summary>
public static class VxLog
{
    public enum MessageType
    {
        Log,
        Warning,
        Error,
    }

    /// <summary>
    /// The message travels as an argument, not as the format, so braces in it are printed as they
    /// are instead of being parsed.
    /// </summary>
    public static void Log(string message, MessageType type) => LogFormat(type, "{0}", message);

    public static void Log(string message, MessageType type, EngineObject context) => LogFormat(type, context, "{0}", message);

    /// <summary>
    /// The text is parsed as a format even when there are no arguments, so a literal brace must be
    /// doubled.
    /// </summary>
    public static void LogFormat(MessageType type, string format, params object?[] args) => Write(type, Format(format, args));

    /// <summary>The line ends with the name of the object that it is about.</summary>
    public static void LogFormat(MessageType type, EngineObject context, string format, params object?[] args) =>
        Write(type, $"{Format(format, args)} ({context})");

    public static void VersionMismatch(IVersionDependent target) => EngineLog.Warning(
        $"Module [{target}] functionality is not available in [{target.AppVersion}] version of the application!"
        + $"The module requires [{target.TargetVesion}] version of the application!");

    /// <summary>
    /// The invariant culture keeps lines alike on every device: 1.5 is written with a point,
    /// whatever the locale.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// A value outside the three named levels matches no case and writes nothing.
    /// </summary>
    private static void Write(MessageType type, string line)
    {
        switch (type)
        {
            case MessageType.Log:
                EngineLog.Info(line);
                break;
            case MessageType.Warning:
                EngineLog.Warning(line);
                break;
            case MessageType.Error:
                EngineLog.Error(line);
                break;
        }
    }
}
