/*
 * Loads each SVG file of the sprites folder by its bare name, fails if one comes out wholly
 * transparent, and then lays them all out in a grid on one canvas, which is saved as a picture to
 * look at.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Tests;

public sealed class SpriteSheetTests
{
    private const int Columns = 9;

    [Fact]
    public void Every_sprite_draws_something_and_is_on_the_sheet() => Isolated.Run(() =>
    {
        using var host = new WindowlessHost { PictureSize = new(Screen.Width, Screen.Height) };
        var files = Directory.GetFiles(Path.Combine(Application.ContentFolder, "sprites"), "*.svg", SearchOption.AllDirectories);
        var sprites = files.Order().Select(file => Sprite.Named(Path.GetFileNameWithoutExtension(file))).ToList();
        Assert.DoesNotContain(sprites, sprite => sprite.Rasterize(48, 48).Pixels.All(pixel => pixel.Alpha == 0));

        // Rounds up, so that a last row that is not full still counts: 10 sprites give 18 / 9 = 2
        // rows.
        var rows = (sprites.Count + Columns - 1) / Columns;
        var cell = new Vector2((float)Screen.Width / Columns, (float)Screen.Height / rows);
        // Sprite 10 lands in column 1 of row 1, with 4 pixels left free on each side.
        var icons = sprites.Select((sprite, i) =>
            Picture(sprite.Name).Place(i % Columns * cell.X + 4, i / Columns * cell.Y + 4, cell.X - 8, cell.Y - 8));
        SceneObject.Instantiate(() =>
            RectTransform.NewObject("Sheet").With(new Canvas()).Holding([Box(Colors.Parchment).Fill(), .. icons]));
        host.Frame();
        host.SavePicture(Path.Combine(GameDriver.PictureFolder, "icons.png"));
    });
}
