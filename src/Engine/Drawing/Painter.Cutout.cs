namespace Pickpaw.Engine;

// A veil with a hole in it. The hole changes size every frame, so it is made of geometry, not rasterised.
public sealed partial class Painter
{
    private const float CutoutFeather = 12;
    private const int CutoutCornerSteps = 16;

    /// <summary>Fills a rectangle except for a soft-edged hole. A square hole with a radius of half its side is round.</summary>
    public void Cutout(Rect rect, Rect hole, float radius, Color color)
    {
        if (!IsVisible(rect, color))
            return;

        var clip = Clip;
        ClipTo(rect);
        var blend = Blend(color);
        var min = hole.Min - new Vector2(CutoutFeather);
        var max = hole.Max + new Vector2(CutoutFeather);
        AddSolid(_toPixels, new Rect(rect.X, rect.Y, rect.Width, min.Y - rect.Y), blend);
        AddSolid(_toPixels, new Rect(rect.X, max.Y, rect.Width, rect.Max.Y - max.Y), blend);
        AddSolid(_toPixels, new Rect(rect.X, min.Y, min.X - rect.X, max.Y - min.Y), blend);
        AddSolid(_toPixels, new Rect(max.X, min.Y, rect.Max.X - max.X, max.Y - min.Y), blend);
        AddRim(hole, Math.Max(0, Math.Min(radius, Math.Min(hole.Width, hole.Height) / 2)), blend);
        Clip = clip;
    }

    /// <summary>Walks around the hole, fading out towards it and filling in towards the corners of its bounds.</summary>
    private void AddRim(Rect hole, float radius, Vector4 color)
    {
        var reach = new Vector2(hole.Width, hole.Height) / 2 - new Vector2(radius);
        var outerRadius = radius + CutoutFeather;
        var lastInner = Corner(hole.Center + new Vector2(reach.X + radius, -reach.Y), Vector4.Zero);
        var lastOuter = Corner(hole.Center + new Vector2(reach.X + outerRadius, -reach.Y), color);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var center = hole.Center + side * reach;
            var tip = Corner(center + side * outerRadius, color);
            for (var step = 0; step <= CutoutCornerSteps; step++)
            {
                var (sin, cos) = float.SinCosPi((quarter + (float)step / CutoutCornerSteps) / 2);
                var inner = Corner(center + new Vector2(cos, sin) * radius, Vector4.Zero);
                var outer = Corner(center + new Vector2(cos, sin) * outerRadius, color);
                Quads.Add(null, lastInner, lastOuter, outer, inner);
                if (step > 0)
                    Quads.Add(null, lastOuter, tip, outer, outer);

                (lastInner, lastOuter) = (inner, outer);
            }
        }
    }

    private PaintVertex Corner(Vector2 point, Vector4 color) =>
        new(Vector2.Transform(point, _toPixels), PaintVertex.NoTexture, color);
}
