using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>
/// The mist that still wraps a half-revealed brick: what it holds shows through, but it stands in a cloud of the cave's
/// fog, with wisps curling over its top, until digging next to it clears the way.
/// </summary>
internal sealed class Mist : Component, IBrickView
{
    private const float Lift = 0.04f;

    private static readonly Lazy<Mesh> Cloud = new(() =>
        Blocks.Body(steps: 2).Scaled(1.04f, 1, 1.04f).At(0, Lift, 0).Painted(Color.White.WithAlpha(0.6f)).ToMesh());

    private static readonly Lazy<Mesh> Curls =
        new(() => Wisps().At(0, Lift + 0.002f, 0).Painted(Color.White.WithAlpha(0.85f)).ToMesh());

    private MeshRenderer _cloud = null!;
    private MeshRenderer _curls = null!;
    private MeshRenderer _look = null!;

    public bool IsShown => _cloud.IsEnabled;

    /// <summary>A brick, wrapped in a mist that shows while it is half revealed.</summary>
    /// <param name="look">The brick's own renderer, whose tint the mist gives way to.</param>
    public static SceneObject Around(SceneObject brick, MeshRenderer look)
    {
        var cloud = new MeshRenderer { Mesh = Cloud.Value, IsEnabled = false };
        var curls = new MeshRenderer { Mesh = Curls.Value, IsEnabled = false };
        return brick.Holding(new SceneObject("Mist").With(cloud, curls))
            .With(new Mist { _cloud = cloud, _curls = curls, _look = look });
    }

    public void Show(BrickObject brick)
    {
        // It parts for the bomb's red mark, which must read over the whole area.
        var isShown = brick.CurrentUnitActivationState == UnitActivationState.HalfActivation
            && _look.Material.Color == Color.White;
        _cloud.IsEnabled = _curls.IsEnabled = isShown;
        if (!isShown)
            return;

        // A little lighter than the hidden cells' fog, so that it reads as a cloud that is thinning, not as more of the
        // dark; and still darker and duller than any brick that can be dug, so that bright means "dig me".
        var fog = (Camera.Main?.Lighting ?? Lighting.Day).Fog;
        _cloud.Material.Color = fog.Lighter(0.14f);
        _curls.Material.Color = fog.Lighter(0.3f);
    }

    private static Shape Wisps() => Group(
        Grain.Line(0.07f, new(-0.34f, 0.22f), new(-0.12f, 0.3f), new(0.08f, 0.2f), new(0.3f, 0.27f)),
        Grain.Line(0.09f, new(-0.3f, -0.02f), new(-0.05f, 0.06f), new(0.16f, -0.05f), new(0.34f, 0.02f)),
        Grain.Line(0.06f, new(-0.33f, -0.28f), new(-0.1f, -0.2f), new(0.12f, -0.3f), new(0.28f, -0.24f)));
}
