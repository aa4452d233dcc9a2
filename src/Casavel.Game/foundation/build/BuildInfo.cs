/*
 * Reads a JSON record of the build from the packaged folder and keeps it in a static field.
 * GetInstance answers at once when that field is set; otherwise it starts Load on CoroutineRunner,
 * which gets the text by file read or web request, and CreateFrom parses it. Text that is empty or
 * malformed leads to a default record, so callers need no null check.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Casavel.Services;

namespace VxPlugins.Building;

/// <summary>The build number and production flag that packaging leaves among the streaming assets.</summary>
public sealed class BuildInfo(bool isProduction)
{
    public const string TEST_BUNDLE_ID = "example.casavel.test";
    public const string PRODUCTION_BUNDLE_ID = "example.casavel";

    private const string fileName = "buildInfo-Android.json";

    private static BuildInfo? instance;

    [Content] private string m_BuildNumber = "unknown";
    [Content] private bool m_IsProduction = isProduction;

    public BuildInfo() : this(false)
    {
    }

    private static string folderPath => Path.Combine(App.PackagedFolder, "PreprocessFiles");

    private static string filePath => Path.Combine(folderPath, fileName);

    /// <summary>
    /// Calls back with the record, which is read once. Without a usable file it is that of an unknown test build.
    /// </summary>
    public static void GetInstance(Action<BuildInfo>? onComplete)
    {
        if (instance is not null)
        {
            onComplete?.Invoke(instance);
            return;
        }

        // The callback may run in a later frame, so a caller must not count on the record being
        // there when GetInstance returns.
        CoroutineRunner.Instance.StartRoutine(Load(filePath, text =>
        {
            instance = CreateFrom(text, out var read) ? read : new BuildInfo(false);
            onComplete?.Invoke(instance);
        }));
    }

    /// <summary>
    /// False for null or empty text, for malformed JSON and for JSON that reads as null; the out
    /// value is then null.
    /// </summary>
    public static bool CreateFrom(string? text, [NotNullWhen(true)] out BuildInfo? buildInfo)
    {
        try
        {
            buildInfo = string.IsNullOrEmpty(text) ? null : PlainJson.Read<BuildInfo>(text);
        }
        catch (JsonException)
        {
            buildInfo = null;
        }

        return buildInfo is not null;
    }

    public static string GetVersion() => Settings.Current.Version;

    public string GetBuildNumber() => m_BuildNumber;

    /// <summary>
    /// Without a usable file the result ends in "(unknown)", the field's initial value.
    /// </summary>
    public string GetFullBuildName() => $"{GetVersion()} ({m_BuildNumber})";

    public bool IsProduction() => m_IsProduction;

    private static IEnumerator Load(string path, Action<string> onComplete)
    {
        // A path with a scheme is a URL, which File cannot open, so it goes through a web request;
        // a plain path is read directly, without waiting a frame.
        if (!path.Contains("://"))
        {
            onComplete(ReadOrEmpty(path));
            yield break;
        }

        var request = WebRequest.Get(path);
        yield return request;
        onComplete(request.Text);
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            // An access error becomes empty text, which CreateFrom rejects; other exceptions pass
            // through.
            return "";
        }
    }

    /// <summary>Hosts the loading routine across scene loads.</summary>
    public sealed class CoroutineRunner : Component
    {
        private static CoroutineRunner? _instance;

        /// <summary>
        /// OrNull lets ?? treat a destroyed runner as absent, so a new one is made.
        /// </summary>
        public static CoroutineRunner Instance => _instance = _instance.OrNull() ?? Singleton<CoroutineRunner>.CreateSurvivor();
    }
}
