/*
 * Answers fight messages with particles, and with a fading flash on whoever is struck.
 * OnFirstFrame subscribes the handlers, which call Strike for blows and Emit for healing, revival
 * and the smoke of a beaten monster; OnDestroy ends the subscriptions. The effects become children
 * of this component's object, not of the fighters, so they neither move nor vanish with them.
 */
namespace Pickpaw.Content;

/// <summary>The sparkle of a fight: stars, a white flash of whoever is hit, and the puff that a beaten monster leaves.</summary>
internal sealed class BlowEffects : Component
{
    private const float FlashSeconds = 0.22f;
    private const float FlashStrength = 0.65f;

    private static readonly Mesh Star = Shapes.Star(1, 0.4f).Glowing().ToMesh();
    private static readonly Mesh Puff = Shapes.Sphere(1, 10).Glowing(0.55f).ToMesh();

    /// <summary>
    /// Keeps hold of the handlers, which are lambdas without a name by which they could be removed
    /// singly.
    /// </summary>
    private readonly Subscriptions _subscriptions = new();

    public required SceneObject Dog { get; init; }

    /// <summary>What the monster's model stands under.</summary>
    public required SceneObject MonsterSide { get; init; }

    protected override void OnFirstFrame()
    {
        _subscriptions.Add(GameMessageConfig.MonsterAnimationUnderAttack, _ => Strike(MonsterSide, Colors.Lamplight));
        _subscriptions.Add(GameMessageConfig.PlayerAnimationUnderAttack, _ => Strike(Dog, Colors.Red.Lighter(0.25f)));
        _subscriptions.Add(GameMessageConfig.PlayerRestoreHealth, _ => Emit(Dog, Sparkles(Colors.Green.Lighter(0.3f))));
        _subscriptions.Add(GameMessageConfig.PlayerResurgence, _ => Emit(Dog, Sparkles(Colors.Lamplight)));
        _subscriptions.Add(GameMessageConfig.MonsterDieAnimationAccomplish, message =>
        {
            // Smoke needs a Target3DView as sender whose isShowUI is false; with another sender,
            // or none, the message is ignored.
            if (message.Sender is Target3DView { isShowUI: false })
                Emit(MonsterSide, Smoke(), ahead: -0.3f);
        });
    }

    protected override void OnDestroy() => _subscriptions.Clear();

    private static ParticleSystem Stars(Color color) => new()
    {
        Mesh = Star,
        FacesCamera = true,
        Burst = 9,
        Spread = 130,
        Speed = (3, 6),
        Drag = 5,
        Gravity = 3,
        Size = (0.07f, 0.15f),
        Lifetime = (0.3f, 0.45f),
        StartColor = Colors.Cream,
        EndColor = color,
    };

    /// <summary>
    /// Slow particles with negative gravity start spread over a box and drift upwards, whereas
    /// Stars shoot out fast and are braked by drag.
    /// </summary>
    private static ParticleSystem Sparkles(Color color) => new()
    {
        Mesh = Star,
        FacesCamera = true,
        Burst = 14,
        Area = new(1, 0.9f, 1),
        Spread = 10,
        Speed = (0.4f, 1.1f),
        Gravity = -0.6f,
        Size = (0.05f, 0.1f),
        Lifetime = (0.5f, 0.9f),
        StartColor = color,
    };

    private static ParticleSystem Smoke() => new()
    {
        Mesh = Puff,
        Burst = 16,
        Area = new(0.6f, 0.5f, 0.4f),
        Spread = 120,
        Speed = (1, 2.6f),
        Drag = 5,
        Gravity = -1.5f,
        Size = (0.14f, 0.26f),
        Lifetime = (0.3f, 0.55f),
        StartColor = Colors.Cream,
    };

    /// <summary>
    /// Without a MeshRenderer that has a material below the victim, nothing is shown at all, not
    /// even the stars.
    /// </summary>
    private void Strike(SceneObject victim, Color color)
    {
        if (victim.GetInChildren<MeshRenderer>()?.Material is not { } skin)
            return;

        Emit(victim, Stars(color), ahead: 0.35f);
        // The flash fades evenly: its strength is 0.65 at progress 0, 0.325 at 0.5 and 0 at 1,
        // which leaves the material as it should look between blows.
        App.FrameTimer.StartTimer(FlashSeconds, progress => skin.Flash = FlashStrength * (1 - progress));
    }

    /// <summary>
    /// The point is given in the fighter's own space, half a unit up and `ahead` along its z axis,
    /// then taken through world space into this object's space, because the effect is parented
    /// here.
    /// </summary>
    private void Emit(SceneObject at, ParticleSystem particles, float ahead = 0)
    {
        var place = Transform.ToLocal(at.Transform.ToWorld(new(0, 0.5f, ahead)));
        var effect = new SceneObject("Effect").At(place).With(particles, new ParticleControl());
        // The stage camera draws only this layer, and the effect is made after the stage was
        // assigned to it, so it must be put there itself.
        SceneObject.Holding(effect.OnLayer(Layer.TextureRender));
    }
}
