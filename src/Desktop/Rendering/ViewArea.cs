namespace Pickpaw.Desktop;

/// <summary>Where in a target a camera's picture goes, in pixels.</summary>
/// <param name="Corner">The picture's bottom left corner.</param>
/// <param name="Size">The picture's size.</param>
/// <param name="Seen">The part of the picture, from its own corner, that nothing will cover.</param>
internal readonly record struct ViewArea(Vector2Int Corner, Vector2Int Size, Rect Seen)
{
    public static ViewArea Whole(Vector2Int size) => new(default, size, new Rect(0, 0, size.X, size.Y));
}
