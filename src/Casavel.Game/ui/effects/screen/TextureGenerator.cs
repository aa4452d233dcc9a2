/*
 * Computes a grey for each pixel from its place in the texture. Both public methods hand Paint a
 * function that subtracts Slope, which grows along the direction. The gradient subtracts it from
 * 1, the noise texture from Perlin noise.
 */
namespace Casavel.Ui;

/// <summary>Opaque grey textures that darken along a direction.</summary>
public static class TextureGenerator
{
    public static Texture CreateGradientTexture(Vector2 direction, int width, int height) =>
        Paint(width, height, uv => 1 - Slope(direction, uv));

    public static Texture CreateNoiseTexture(Vector2 direction, float scale, int width, int height)
    {
        // Drawn once for each texture, so that its pixels share one stretch of the noise.
        var offset = new Vector2(Rng.Range(0f, 100f), Rng.Range(0f, 100f));
        return Paint(width, height, uv =>
            1.2f * (Noise.Perlin(offset.X + uv.X * scale, offset.Y + uv.Y * scale) - Slope(direction, uv)));
    }

    /// <summary>
    /// For direction (1, 0) this is uv.X, and for (-1, 0) it is 1 - uv.X, so the dark end changes
    /// sides. A zero direction is not normalized, as that would divide by zero; it gives 0
    /// everywhere.
    /// </summary>
    private static float Slope(Vector2 direction, Vector2 uv)
    {
        var along = direction == Vector2.Zero ? direction : Vector2.Abs(uv * Vector2.Normalize(direction));
        return (direction.X >= 0 ? along.X : 1 - along.X) + (direction.Y >= 0 ? along.Y : 1 - along.Y);
    }

    private static Texture Paint(int width, int height, Func<Vector2, float> greyAt)
    {
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // With a width of 4, pixel 6 is column 2 of row 1, so uv.X is 0.5. Both parts of uv
            // stay below 1.
            var grey = greyAt(new Vector2(i % width, i / width) / new Vector2(width, height));
            pixels[i] = new Color(grey, grey, grey);
        }

        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return texture;
    }
}
