/*
 * Blends the slopes of a grid cell's four corners, each turned by a hash of its corner alone, so a
 * point gets the same value in every run.
 */
namespace Pickpaw.Engine;

/// <summary>Smooth, repeatable pseudo-randomness.</summary>
public static class Noise
{
    /// <summary>Perlin noise in 0..1; it is 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a cast, so that -0.25 lies in column -1 with u at 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        var bottom = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var top = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // Unit slopes blend to at most about 0.707 either way; the division brings that to 0.5.
        return Scalar.Clamp01(0.5f + float.Lerp(bottom, top, Fade(v)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * x + sin * y;
    }
}
