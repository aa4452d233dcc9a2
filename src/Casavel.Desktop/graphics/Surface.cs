/*
 * Owns a framebuffer whose colour goes to a texture or, when multisampled, to a renderbuffer, with
 * a depth renderbuffer if asked for. Sized makes the storage, so it comes before drawing; the
 * picture can then be sampled through BindAsTexture. CopyFrom sizes the surface itself and fills
 * it from another target.
 */
namespace Casavel.Desktop;

/// <summary>An off-screen picture to draw into. Unless it is multisampled, it can be read as a texture afterwards.</summary>
internal sealed class Surface(GL gl, InternalFormat format, bool hasDepth = false, uint samples = 0) : IDisposable
{
    private uint _framebuffer;
    private uint _texture;
    private uint _colorSamples;
    private uint _depth;
    private (int Width, int Height) _size;

    public Target Target => new(_framebuffer, 0, 0, _size.Width, _size.Height);

    /// <summary>Makes the storage when first called and whenever the size changes, which loses the picture.</summary>
    public unsafe Target Sized(int width, int height)
    {
        if (_size == (width, height))
            return Target;
        // OpenGL ignores deletion of the name 0, so the first call passes through here too. This
        // must come before the new size is stored, because it resets _size, which AttachBuffer
        // reads.
        Dispose();
        _size = (width, height);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (hasDepth)
            _depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            _colorSamples = AttachBuffer(FramebufferAttachment.ColorAttachment0, format);
            return Target;
        }

        // Create leaves the texture bound on the active unit, where the next call gives it
        // storage. The null pointer reserves memory without filling it.
        _texture = TextureCache.Create(gl);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _texture, 0);
        return Target;
    }

    public void BindAsTexture(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>Takes over the pixels of another target, resolving its samples if it has them.</summary>
    public void CopyFrom(Target source)
    {
        // Bind sets the framebuffer for both drawing and reading, so the source must be bound for
        // reading afterwards. It also opens the scissor box, which would otherwise clip the blit.
        Sized(source.Width, source.Height).Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.BlitFramebuffer(
            source.X, source.Y, source.X + source.Width, source.Y + source.Height, 0, 0, source.Width, source.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
        gl.DeleteRenderbuffer(_colorSamples);
        gl.DeleteRenderbuffer(_depth);
        _framebuffer = _texture = _colorSamples = _depth = 0;
        _size = default;
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat storage)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A count of 0 gives ordinary storage. Colour and depth use the same count, or the
        // framebuffer would be incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, storage, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
