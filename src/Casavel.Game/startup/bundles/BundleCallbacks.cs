namespace Meta.Bundles;

/// <param name="progress">From 0 to 1.</param>
public delegate void BundleProgressCallback(float progress, float file_length = 0, string unit = "");

/// <summary>Called exactly once for a load; with null and false when it failed.</summary>
public delegate void BundleCompletionCallback(Bundle? bundle, bool result);

public delegate void ManifestCompletionCallback(BundleManifest? manifest, bool result);

/// <param name="bundle_count">The bundles still to come, the one under way included.</param>
/// <param name="message">The name of the bundle under way.</param>
public delegate void AsyncLoadingBundleCallback(int bundle_count, float progress, float file_length, string unit, string message);

/// <summary>Marks a text that names a bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleNamesAttribute : Attribute;
