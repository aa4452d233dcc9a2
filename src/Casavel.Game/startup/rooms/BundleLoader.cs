namespace Meta.Bundles;

/// <summary>An instruction to load one bundle.</summary>
public sealed class BundleLoader(
    string name, long size, bool async, BundleLoadingType loadingType, BundleCompletionCallback? m_OnComplete)
{
    private const long HalfMegabyte = 500_000;

    public BundleLoadingType LoadingType { get; set; } = loadingType;

    public string Name { get; set; } = name;

    /// <summary>In bytes, for progress texts.</summary>
    public long Size => size;

    /// <summary>Whether a download of it can wait until the game has begun.</summary>
    public bool Async { get; set; } = async;

    public double NormalizedSize => InUnits(Size, Size >= HalfMegabyte).Size;

    public string NormalizedUnit => InUnits(Size, Size >= HalfMegabyte).Unit;

    /// <summary>A size as the progress of a download shows it, to which exactly half a megabyte is still kilobytes.</summary>
    public static (double Size, string Unit) ProgressSize(long bytes) => InUnits(bytes, bytes > HalfMegabyte);

    /// <summary>A completion that only writes the result down.</summary>
    public static void LogBundle(Bundle? bundle, bool result) =>
        Globals.BuildLog($"Bundle [{bundle?.Name ?? "NULL"}] loading complited with result [{result}]");

    /// <summary>For whoever loads the bundle to call, once.</summary>
    public void InvokeOnComplete(Bundle? bundle, bool result) => m_OnComplete?.Invoke(bundle, result);

    private static (double Size, string Unit) InUnits(long bytes, bool isLarge) =>
        isLarge ? (bytes / 1e6, "MB") : (bytes / 1e3, "KB");
}

public sealed class BundleLoadingInstructions : List<BundleLoader>;
