using SkiaSharp;

namespace Pickpaw.Engine;

/// <summary>Premultiplied RGBA pixels, top row first, packed with pictures in shelves and mirrored by one texture.</summary>
public sealed class Sheet : IDisposable
{
    /// <summary>Clear pixels around each picture, so that filtering never picks up a neighbour.</summary>
    internal const int Margin = 1;

    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly List<Shelf> _shelves = [];
    private int _freeTop;

    internal Sheet(int width, int height)
    {
        Width = width;
        Height = height;
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _canvas = new SKCanvas(_bitmap);
    }

    public int Width { get; }
    public int Height { get; }
    public nint Pixels => _bitmap.GetPixels();
    public bool IsDisposed { get; private set; }

    /// <summary>The areas drawn since the renderer last copied them; it clears the list.</summary>
    public List<SKRectI> Changes { get; } = [];

    internal long LastUsedFrame { get; set; }

    public void Dispose()
    {
        IsDisposed = true;
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    internal Patch? TryAdd(in RasterKey key)
    {
        if (Reserve(key.Width + 2 * Margin, key.Height + 2 * Margin) is not { } area)
            return null;

        var patch = new Patch(this, area.Left + Margin, area.Top + Margin, key.Width, key.Height);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipRect(area);
        _canvas.Clear();
        _canvas.Translate(patch.X, patch.Y);
        _canvas.ClipRect(SKRect.Create(key.Width, key.Height));
        key.Source.Draw(_canvas, key);
        Changes.Add(area);
        return patch;
    }

    internal void Clear()
    {
        _shelves.Clear();
        Changes.Clear();
        _freeTop = 0;
    }

    private SKRectI? Reserve(int width, int height)
    {
        var shelf = FindShelf(width, height);
        if (shelf is null)
        {
            if (_freeTop + height > Height)
                return null;

            // A little headroom lets glyphs of nearly the same height share the shelf.
            shelf = new Shelf(_freeTop, Math.Min(height + height / 8, Height - _freeTop));
            _shelves.Add(shelf);
            _freeTop += shelf.Height;
        }

        shelf.Used += width;
        return SKRectI.Create(shelf.Used - width, shelf.Top, width, height);
    }

    private Shelf? FindShelf(int width, int height)
    {
        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            var fits = shelf.Height >= height && shelf.Height <= 2 * height && shelf.Used + width <= Width;
            if (fits && (best is null || shelf.Height < best.Height))
                best = shelf;
        }

        return best;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
