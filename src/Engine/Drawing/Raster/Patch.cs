namespace Pickpaw.Engine;

/// <summary>The part of a sheet that holds one picture; <see cref="Y"/> is its top row.</summary>
internal readonly record struct Patch(Sheet Sheet, int X, int Y, int Width, int Height)
{
    public Rect Uv => UvOf(0, 0, Width, Height);

    /// <summary>The texture coordinates of a part, given in pixels from the patch's bottom left.</summary>
    public Rect UvOf(float x, float y, float width, float height) =>
        new((X + x) / Sheet.Width, (Y + Height - y) / Sheet.Height, width / Sheet.Width, -height / Sheet.Height);
}
