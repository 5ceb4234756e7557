using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>
/// The mist that still wraps a half-revealed brick: what it holds shows through, but it stands in a cloud of the cave's
/// fog, with wisps curling over its top, until digging next to it clears the way.
/// </summary>
internal sealed class Mist : Component
{
    private const float Lift = 0.04f;

    private static readonly Lazy<Mesh> Cloud = new(() =>
        Blocks.Body(steps: 2).Scaled(1.04f, 1, 1.04f).At(0, Lift, 0).Painted(Color.White.WithAlpha(0.6f)).ToMesh());

    private static readonly Lazy<Mesh> Curls =
        new(() => Wisps().At(0, Lift + 0.002f, 0).Painted(Color.White.WithAlpha(0.85f)).ToMesh());

    private MeshRenderer _cloud = null!;
    private MeshRenderer _curls = null!;
    private BrickObject? _brick;
    private MeshRenderer? _look;

    public bool IsShown => _cloud.IsEnabled;

    /// <summary>A brick's look, wrapped in a mist that shows while the brick is half revealed.</summary>
    public static SceneObject Around(SceneObject brick)
    {
        var (cloud, curls) = (new MeshRenderer { Mesh = Cloud.Value }, new MeshRenderer { Mesh = Curls.Value });
        return brick.Holding(new SceneObject("Mist").With(cloud, curls)).With(new Mist { _cloud = cloud, _curls = curls });
    }

    protected override void OnLateFrame()
    {
        _brick ??= SceneObject.Get<BrickObject>();
        _look ??= SceneObject.Get<MeshRenderer>();

        // It parts for the bomb's red mark, which must read over the whole area.
        var isShown = _brick?.CurrentUnitActivationState == UnitActivationState.HalfActivation
            && _look?.Material.Color == Color.White;
        if (_cloud.IsEnabled == isShown)
            return;

        _cloud.IsEnabled = _curls.IsEnabled = isShown;

        // Lighter than the hidden cells' fog, so that it reads as a cloud that is thinning, not as more of the dark.
        if (isShown && Camera.Main is { } camera)
        {
            _cloud.Material.Color = camera.Lighting.Fog.Lighter(0.3f);
            _curls.Material.Color = camera.Lighting.Fog.Lighter(0.6f);
        }
    }

    private static Shape Wisps() => Group(
        Grain.Line(0.07f, new(-0.34f, 0.22f), new(-0.12f, 0.3f), new(0.08f, 0.2f), new(0.3f, 0.27f)),
        Grain.Line(0.09f, new(-0.3f, -0.02f), new(-0.05f, 0.06f), new(0.16f, -0.05f), new(0.34f, 0.02f)),
        Grain.Line(0.06f, new(-0.33f, -0.28f), new(-0.1f, -0.2f), new(0.12f, -0.3f), new(0.28f, -0.24f)));
}
