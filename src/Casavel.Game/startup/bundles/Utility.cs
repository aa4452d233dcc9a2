namespace ABManager;

public static class Utility
{
    /// <summary>The folder of this platform's bundles, which is also the name of their manifest.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(Device.PlatformId);

    public static string? GetPlatformForAssetBundles(int platform) => platform switch
    {
        1 => "OSX",
        2 => "Windows",
        8 => "iOS",
        Device.AndroidPlatformId => "Android",
        17 => "WebGL",
        31 => "tvOS",
        _ => null,
    };
}
