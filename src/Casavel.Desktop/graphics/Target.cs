namespace Casavel.Desktop;

/// <summary>A rectangle of a framebuffer, where 0 is the window's. The scissor test is always on.</summary>
internal readonly record struct Target(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl) => Bind(gl, new PixelBox(0, 0, Width, Height));

    public void Bind(GL gl, PixelBox clip)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X + clip.Left, Y + clip.Bottom, (uint)Math.Max(clip.Width, 0), (uint)Math.Max(clip.Height, 0));
    }

    public void Clear(GL gl, Color color) => Clear(gl, color, new PixelBox(0, 0, Width, Height));

    /// <summary>Leaves the target bound.</summary>
    public void Clear(GL gl, Color color, PixelBox clip)
    {
        Bind(gl, clip);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
