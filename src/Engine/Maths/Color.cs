/*
 * Holds a colour as four floats and converts it to and from text, packed integers and a Vector4.
 * Names and six- or eight-digit text go through Hex, which ignores the bits above the low 24.
 * Construction and products leave the channels unchecked; Pack clamps them, so values beyond 0..1
 * survive until then.
 */
namespace Pickpaw.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a common colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is not ['#', .. var digits])
        {
            // An unknown name gives ARGB 0, so the colour comes out black and the result is false.
            var named = System.Drawing.Color.FromName(text.ToString());
            color = Hex(named.ToArgb());
            return named.IsKnownColor;
        }

        var isHex = uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value);
        // A short digit n becomes n/15, the same as doubling it: 8 gives 8/15, which is 0x88/255.
        // With eight digits the shift drops the alpha byte, so FF000080 is red at 128/255.
        color = digits.Length switch
        {
            3 => new((value >> 8 & 15) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            8 => Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f),
            _ => Hex((int)value),
        };
        return isHex && digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The cast cuts off, so the added half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
