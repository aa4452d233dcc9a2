using System.Collections;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Casavel.Services;
using Testing.Extentions;

namespace Meta.Bundles;

// Where the bundles are, which the remote settings decide.
public sealed partial class AssetBundleManager
{
    private const string contsTestFolderName = "Testing";
    private const string cachedBundlesDirectoryKey = "cachedBundlesDirectory";

    /// <summary>How long the settings and the manifest may each take, so that a silent host cannot hold up the start.</summary>
    private const float SmallFileSeconds = 8;

    private const int MaxSettingsSize = 1024 * 1024;

    [Content] private string m_RemoteSettingsName = "remote_settings";
    private string? m_FullBundleDirectory;

    public static string AssetBundlesUrl => RealServerUrl;

    public static string? PlatformName => ABManager.Utility.GetPlatformName();

    /// <summary>The folder of this version of the game on the file host.</summary>
    public static string TargetDirectoryUrl => $"{RealServerUrl}/{PlatformName}/{Settings.Current.Version}";

    public static string TestingFolder => contsTestFolderName;

    public static bool UseTestDirectory
    {
        get => Utils.UseTestingDirectory;
        set => Utils.UseTestingDirectory = value;
    }

    public RemoteSettigsJson? m_RemoteSettings { get; set; }

    /// <summary>The folder of this run's bundles. It is remembered for runs that get no remote settings.</summary>
    public string? FullBundleDirectory
    {
        get => m_FullBundleDirectory;
        set
        {
            m_FullBundleDirectory = value;
            Preferences.SetText(cachedBundlesDirectoryKey, value ?? "");
            Preferences.Save();
        }
    }

    /// <summary>The folder that the held settings and the testers' switch name now.</summary>
    public string fullBundleDirectory =>
        $"{TargetDirectoryUrl}/{(UseTestDirectory ? TestingFolder : m_RemoteSettings?.folder.ToString() ?? "?")}";

    private static string RealServerUrl => $"{ServiceRouter.AddressOf(Settings.Current.FileHostAddress)}/{FileHost.Product}";

    private static string PackagedBundles => Path.Combine(App.PackagedFolder, PlatformName ?? "");

    public static bool GetCachedBundlesDirectory([NotNullWhen(true)] out string? directory)
    {
        directory = Preferences.Has(cachedBundlesDirectoryKey) ? Preferences.GetText(cachedBundlesDirectoryKey) : null;
        return directory != null;
    }

    public bool GetBundlesDirectory([NotNullWhen(true)] out string? directory)
    {
        directory = FullBundleDirectory;
        return !string.IsNullOrEmpty(directory) || GetCachedBundlesDirectory(out directory);
    }

    public bool StreamingAssetExists(string file_name) => FileExists(App.PackagedFolder, file_name);

    public bool FindInStreamingAssets(string bundle_name) => FileExists(PackagedBundles, bundle_name);

    /// <summary>Fetches the settings and, when they arrive, sets <see cref="FullBundleDirectory"/> by them.</summary>
    /// <param name="deadline">The real time by which the request gives up, if that is sooner than its own time-out.</param>
    public IEnumerator GetRemoteSettigs(
        BundleProgressCallback? progress_callback,
        Action<RemoteSettigsJson?, bool> on_complete,
        float deadline = float.PositiveInfinity)
    {
        var stopwatch = Stopwatch.StartNew();
        var url = $"{TargetDirectoryUrl}/{m_RemoteSettingsName}";
        Globals.BuildLog($"BUILD LOG: json_url: [{url}]");

        var request = WebRequest.Get(url, TimeoutBy(SmallFileSeconds, deadline), MaxSettingsSize);
        yield return Follow(request, progress_callback);

        if (ReadSettings(request, out var error) is not { } settings)
        {
            Log.Error($"Can't get json by url [{url}]; Error: [{error}];");
            on_complete(null, false);
            yield break;
        }

        m_RemoteSettings = settings;
        FullBundleDirectory = fullBundleDirectory;
        on_complete(settings, true);
        Log.Info($"remote settings span: [{stopwatch.Elapsed.TotalSeconds:0.00}s]");
    }

    /// <summary>
    /// A request's own time-out, or what is left until the deadline when that is less, so that the requests of a start share one
    /// limit. One that has passed leaves a moment, as a time-out of 0 is none.
    /// </summary>
    private static float TimeoutBy(float seconds, float deadline) => Math.Clamp(deadline - Clock.RealTime, 0.01f, seconds);

    private static RemoteSettigsJson? ReadSettings(WebRequest request, out string? error)
    {
        try
        {
            error = request.Error;
            return request.Failed ? null : PlainJson.Read<RemoteSettigsJson>(request.Text);
        }
        catch (JsonException failure)
        {
            error = failure.Message;
            return null;
        }
    }

    private static bool FileExists(string folder, string name) =>
        RelativePath.StaysInside(name) && File.Exists(Path.Combine(folder, name));
}
