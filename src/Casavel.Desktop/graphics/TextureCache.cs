/*
 * Keeps textures' copies on the graphics card and brings them up to date as they are bound for
 * drawing. Bind compares the copy's version with the texture's: a difference uploads the changed
 * rows, or the whole picture if its size changed, and missing mipmaps are then made if the texture
 * needs them. Upload, Allocate and AddMipmaps act on the texture bound to the active unit, so Bind
 * must select the copy first.
 */
namespace Casavel.Desktop;

internal sealed class TextureCache(GL gl) : GpuCache<Texture, TextureCache.Copy>
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int Red = (int)GLEnum.Red;

    /// <summary>Setting a texture up on a unit of its own leaves the textures in use where they are.</summary>
    private const TextureUnit SpareUnit = TextureUnit.Texture7;

    /// <summary>A new texture, filtered and clamped, left bound.</summary>
    public static uint Create(GL gl)
    {
        var handle = gl.GenTexture();
        gl.ActiveTexture(SpareUnit);
        gl.BindTexture(Flat, handle);
        // OpenGL's default filter expects mipmaps, and a texture with only its base level would be
        // incomplete under it.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }

    public void Bind(Texture texture, int unit)
    {
        // Make switches to the spare unit through Create, so the copy is fetched before the wanted
        // unit is selected.
        var copy = CopyOf(texture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, copy.Handle);
        if (copy.Version != texture.Version)
            Upload(texture, copy);
        if (texture.NeedsMipmaps && !copy.HasMipmaps)
            AddMipmaps(copy);
    }

    protected override Copy Make(Texture texture)
    {
        var copy = new Copy(Create(gl));
        // The single stored channel is read back in all four, so a byte of 255 samples as (1, 1,
        // 1, 1). Create has left this texture bound for the call.
        if (texture.Format == TextureFormat.Alpha)
            gl.TexParameter(Flat, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        return copy;
    }

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Handle);

    protected override bool IsUnloaded(Texture texture) => texture.Width == 0;

    private void Upload(Texture texture, Copy copy)
    {
        var pixels = texture.Pixels;
        var (firstRow, rows) = texture.TakeChangedRows();
        if (copy.Size != (texture.Width, texture.Height))
        {
            Allocate(texture);
            (firstRow, rows) = (0, texture.Height);
        }

        var layout = texture.Format == TextureFormat.Alpha ? PixelFormat.Red : PixelFormat.Rgba;
        // With 4 bytes a pixel and a width of 64, a first changed row of 10 starts at byte 2560.
        var changed = pixels[(firstRow * texture.Width * texture.BytesPerPixel)..];
        gl.TexSubImage2D(Flat, 0, 0, firstRow, (uint)texture.Width, (uint)rows, layout, PixelType.UnsignedByte, changed);
        copy.Size = (texture.Width, texture.Height);
        copy.Version = texture.Version;
        // Only the base level was replaced, so the smaller levels no longer match it and must be
        // made again before use.
        copy.HasMipmaps = false;
    }

    /// <summary>Colours are stored blue first, as the window has them, or a software driver would not take its short cuts.</summary>
    private unsafe void Allocate(Texture texture)
    {
        var (storage, layout) = texture.Format == TextureFormat.Alpha
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba, PixelFormat.Bgra);
        gl.TexImage2D(Flat, 0, storage, (uint)texture.Width, (uint)texture.Height, 0, layout, PixelType.UnsignedByte, null);
    }

    /// <summary>The bias picks the level just larger than needed, which is sharper than blending two and half the work.</summary>
    private void AddMipmaps(Copy copy)
    {
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        // A computed level of 1.8 would round to 2; with the bias it becomes 1.4 and rounds to 1.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.4f);
        copy.HasMipmaps = true;
    }

    internal sealed class Copy(uint handle)
    {
        public uint Handle => handle;
        public int Version { get; set; } = -1;
        public (int Width, int Height) Size { get; set; }
        public bool HasMipmaps { get; set; }
    }
}
