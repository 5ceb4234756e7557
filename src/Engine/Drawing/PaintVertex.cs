using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>A corner of a painted quad: pixels from the bottom left, texture coordinates and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    /// <summary>The coordinates of a quad that has only a colour, which lets it share a batch with any texture.</summary>
    public static readonly Vector2 NoTexture = new(-1);

    internal static PaintVertex Lerp(in PaintVertex from, in PaintVertex to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Vector4.Lerp(from.Color, to.Color, amount));
}
