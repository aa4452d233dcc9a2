/// <summary>Where a bundle that is not in the cache comes from.</summary>
public enum BundleLoadingType
{
    Server,

    /// <summary>Packaged with the game.</summary>
    Streaming,
}
