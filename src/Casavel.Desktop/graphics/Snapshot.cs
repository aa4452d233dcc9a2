/*
 * Copies a drawn target back from the graphics card into a bitmap, turning OpenGL's rows the right
 * way up.
 */
using SkiaSharp;

namespace Casavel.Desktop;

internal static class Snapshot
{
    /// <summary>The target's pixels, top row first and opaque.</summary>
    public static SKBitmap Read(GL gl, Target target)
    {
        var stride = target.Width * 4;
        var pixels = new byte[stride * target.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.ReadPixels(
            target.X, target.Y, (uint)target.Width, (uint)target.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL hands over the bottom row first, so in a target 3 rows high, row 0 goes to row 2
        // of the bitmap.
        for (var row = 0; row < target.Height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(bitmap.GetPixelSpan()[((target.Height - 1 - row) * stride)..]);
        return bitmap;
    }
}
