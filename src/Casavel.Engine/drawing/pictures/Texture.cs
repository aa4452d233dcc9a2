namespace Casavel.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, premultiplied by alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, drawn as white of that alpha.</summary>
    Alpha,
}

/// <summary>Pixels in rows from v = 0 upwards. The host keeps its copy fresh by <see cref="Version"/>.</summary>
public class Texture : Asset
{
    private byte[] _pixels = [];
    private int _firstChangedRow;
    private int _endOfChangedRows;

    /// <summary>Starts transparent.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        Format = format;
        Resize(width, height);
    }

    public static Texture White { get; } = Plain(Color.White);

    /// <summary>Black with no alpha.</summary>
    public static Texture Black { get; } = Plain(Color.Clear);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; }
    public int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;

    /// <summary>Rises with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>True once it has been drawn at less than half its size, where it would shimmer without reduced copies.</summary>
    public bool NeedsMipmaps { get; private protected set; }

    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            Load();
            return _pixels;
        }
    }

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int width, int height) => Replace(width, height, new byte[width * height * BytesPerPixel]);

    /// <summary>Overwrites a rectangle with tightly packed rows in the texture's own format.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException("The rectangle lies outside the texture.");
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(_pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        MarkChanged(y, y + height);
    }

    /// <summary>Overwrites every pixel; the colour of (x, y) is at x + y × width and is clamped to 0..1.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var at = 0;
        foreach (var color in colors)
        {
            var clamped = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
            var bytes = (clamped with { W = 1 }) * clamped.W * 255;
            for (var channel = 4 - BytesPerPixel; channel < 4; channel++)
                _pixels[at++] = (byte)MathF.Round(bytes[channel]);
        }

        MarkChanged(0, Height);
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.Slice((y * Width + x) * BytesPerPixel, BytesPerPixel);
        float alpha = pixel[^1];
        if (Format == TextureFormat.Alpha)
            return new Color(1, 1, 1, alpha / 255);
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    /// <summary>Frees pixels that can be made again; they come back on use. Those written by code stay.</summary>
    public virtual void Unload()
    {
    }

    /// <summary>The rows written since the last call, for the one host that mirrors the texture.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (_firstChangedRow, _endOfChangedRows - _firstChangedRow);
        _firstChangedRow = _endOfChangedRows = 0;
        return rows;
    }

    private protected virtual void Load()
    {
    }

    private protected void Replace(int width, int height, byte[] pixels)
    {
        (Width, Height, _pixels) = (width, height, pixels);
        _endOfChangedRows = 0;
        MarkChanged(0, height);
    }

    private void MarkChanged(int firstRow, int endRow)
    {
        _firstChangedRow = _endOfChangedRows == 0 ? firstRow : Math.Min(_firstChangedRow, firstRow);
        _endOfChangedRows = Math.Max(_endOfChangedRows, endRow);
        Version++;
    }

    private static Texture Plain(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixels([color]);
        return texture;
    }
}
