/*
 * Holds a colour as four floats that nothing here forces into 0 to 1, so sums and products may
 * leave that range. Text is parsed to bytes and passes through FromBytes, while ToByte goes the
 * other way and clamps first. Lerp is built on the operators, which treat alpha like the other
 * channels.
 */
using System.Globalization;

namespace Casavel.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// One NaN or infinity spoils the sum, so a single test covers the four channels.
    /// </summary>
    public readonly bool IsFinite => float.IsFinite(R + G + B + A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Reads RGB, RRGGBB or RRGGBBAA in hexadecimal, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var number))
            return false;

        // Six digits gain an alpha of FF, so that both long forms are read as RRGGBBAA.
        var bits = (int)(digits.Length == 6 ? number << 8 | 0xFF : number);
        // Multiplying by 17 doubles a hexadecimal digit: 8 becomes 136, which is 0x88, and F
        // becomes 255.
        color = digits.Length == 3
            ? FromBytes((bits >> 8 & 15) * 17, (bits >> 4 & 15) * 17, (bits & 15) * 17)
            : FromBytes(bits >> 24 & 255, bits >> 16 & 255, bits >> 8 & 255, bits & 255);
        return true;
    }

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: a channel of 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
