namespace Casavel.Engine;

/// <summary>The game's picture in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Pixels to the inch if the picture were on a phone, which is what gestures are tuned for.</summary>
    public static float Dpi => Width / 2.7f;
}
