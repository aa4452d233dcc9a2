namespace Casavel.Desktop;

/// <summary>Where the picture lies in a window: as large as fits at its own shape, and centred. All in pixels.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    /// <param name="aspect">The picture's width over its height.</param>
    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
