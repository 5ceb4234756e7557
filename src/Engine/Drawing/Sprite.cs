using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pickpaw.Engine;

/// <summary>A picture in an SVG file. The file is read when first needed, and drawn at whatever size it is shown.</summary>
public sealed class Sprite : IRasterSource
{
    private static readonly SKPaint GreyPaint = new()
    {
        ColorFilter = SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0),
    };

    private static readonly Lock Parser = new();

    private readonly string _path;
    private readonly Lazy<(Vector2 Size, Vector4 Border)> _header;
    private readonly Lazy<SKPicture> _drawing;

    internal Sprite(string path)
    {
        _path = path;
        _header = new(ReadHeader);
        _drawing = new(ReadDrawing);
        Name = Path.GetFileNameWithoutExtension(path);
    }

    public string Name { get; }

    /// <summary>The native size in canvas units: the file's width and height, or else its view box.</summary>
    public Vector2 Size => _header.Value.Size;

    /// <summary>The edges that keep their size when sliced, from <c>data-border="left bottom right top"</c>.</summary>
    public Vector4 Border => _header.Value.Border;

    /// <summary>A sprite of the game's own atlas that is known to exist.</summary>
    public static Sprite Named(string name) =>
        SpriteAtlas.Shared.GetSprite(name) ?? throw new ArgumentException($"There is no sprite \"{name}\".", nameof(name));

    /// <summary>The picture as premultiplied RGBA pixels, for uses outside a canvas.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((IRasterSource)this).Draw(canvas, new RasterKey(this, width, height));
        return bitmap;
    }

    public override string ToString() => Name;

    void IRasterSource.Draw(SKCanvas canvas, in RasterKey key)
    {
        canvas.Scale(key.Width / Size.X, key.Height / Size.Y);
        canvas.DrawPicture(_drawing.Value, key.IsGrey ? GreyPaint : null);
    }

    internal void Load() => _ = (_header.Value, _drawing.Value);

    /// <summary>Keeps only the drawing commands: the parsed document is far larger.</summary>
    private SKPicture ReadDrawing()
    {
        lock (Parser)
        {
            using var document = SKSvg.CreateFromFile(_path);
            using var recorder = new SKPictureRecorder();
            var picture = document.Picture ?? throw new InvalidDataException($"{_path} draws nothing.");
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
    }

    private (Vector2, Vector4) ReadHeader()
    {
        using var reader = XmlReader.Create(_path);
        reader.MoveToContent();
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{_path} has neither a size nor a view box."),
        };
        return (size, Numbers("data-border") is { Length: 4 } border ? new Vector4(border) : Vector4.Zero);

        float[] Numbers(string attribute) => Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
