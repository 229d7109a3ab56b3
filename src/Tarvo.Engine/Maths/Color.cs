/*
 * Holds a colour as four floats and converts it to and from hex text, names and vectors. Hex and
 * TryHtml both end in TryHex, which packs the digits into one 32-bit number and splits it into
 * channels. Lighter and Darker go through Lerp, which blends all four channels as a vector.
 * Nothing here clamps the channels themselves.
 */
using System.Globalization;

namespace Tarvo.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    /// <summary>
    /// default skips the constructor, so A is 0 here, not its default of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a #RRGGBB colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits carry no alpha, so they move up a byte and get an opaque one: FF8000 becomes
        // FF8000FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        // Each byte cast drops the higher channels; FF8000FF gives 1, 128/255 (about 0.502), 0 and
        // 1.
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    /// <summary>Reads "#" and 3, 4, 6 or 8 hex digits (a short form doubles each digit), or a colour's name.</summary>
    public static bool TryHtml(string text, out Color color)
    {
        var trimmed = text.Trim();
        if (!trimmed.StartsWith('#'))
        {
            var named = Markup.ParseColor(trimmed);
            color = named ?? default;
            return named is not null;
        }
        var digits = trimmed[1..];
        // Doubling turns f80 into ff8800, a length that TryHex accepts.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        color = default;
        return digits.Length is 6 or 8 && TryHex(digits, out color);
    }

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector4(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
