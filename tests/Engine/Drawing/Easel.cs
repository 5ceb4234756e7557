using SkiaSharp;

namespace Pickpaw.Tests;

/// <summary>A widget that paints whatever a test gives it, in screen units, through the real renderer.</summary>
internal sealed class Easel : Graphic
{
    private Action<Painter> _paint = _ => { };

    private Easel()
    {
    }

    public WindowlessHost Host { get; } = new() { Multisamples = false };

    public static Easel SetUp()
    {
        var easel = new Easel();
        Desk.Show(RectTransform.NewObject("easel").With(easel));
        return easel;
    }

    public SKBitmap Picture(Action<Painter> paint)
    {
        _paint = paint;
        return Host.TakePicture();
    }

    protected override void Paint(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        _paint(painter);
    }
}
