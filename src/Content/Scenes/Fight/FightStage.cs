namespace Pickpaw.Content;

/// <summary>The little stage on which fights are shown. It stands far from the grid, and only its own camera sees it.</summary>
public static class FightStage
{
    // Both fighters are turned a little towards the camera, so that their faces show.
    private const float DogHeading = 124;
    private const float MonsterHeading = -126;
    private const float MonsterScale = 1.12f;

    /// <summary>How far the dog walks to meet a monster; any further and he would wait under his numbers.</summary>
    private const float Stride = 0.45f;

    private static readonly Vector3 Place = new(300, -120, 0);

    public static SceneObject Build()
    {
        var look = StageLook.Current;
        var backdrop = new MeshRenderer { Mesh = look.Backdrop, ScrollSpan = Vector3.UnitX * CaveBackdrop.Span };
        var dog = Dog();

        var gap = Vector3.UnitX * MonsterModels.FightingDistance / 2;
        var home = -gap - Rotations.Euler(0, DogHeading, 0).Turn(Stride * Vector3.UnitZ);
        var player = new SceneObject("Player").At(home).Turned(y: DogHeading).Scaled(Stride).Holding(dog.Scaled(1 / Stride))
            .With(new Player3DView { PlayerAnimator = dog.Require<Animator>(), bgRender = backdrop });
        var target = new SceneObject("Target").At(gap * MonsterScale).Turned(y: MonsterHeading).Scaled(MonsterScale)
            .With(new Target3DView());

        return new SceneObject("FightStage").At(Place)
            .Holding(StageCamera(look), new SceneObject("Backdrop").With(backdrop), player, target)
            .With(new BlowEffects { Dog = dog, MonsterSide = target })
            .OnLayer(Layer.TextureRender);
    }

    private static SceneObject Dog()
    {
        var dog = DogModel.Build().With(new MonsterAnimationEvent());
        var lamplight = new Glow { Radius = 1.7f, Color = Colors.Lamplight.WithAlpha(0.3f), Lift = -0.45f, Flicker = 0.04f };
        return dog.Holding(new SceneObject("Lamplight").At(0, 0.75f, 0.3f).With(lamplight));
    }

    private static SceneObject StageCamera(StageLook look)
    {
        var camera = new Camera
        {
            Role = CameraRole.Texture,
            CullingMask = LayerMask.Of(Layer.TextureRender),
            FieldOfView = 13.5f,
            Near = 4,
            Far = 24,
            Background = new Background(look.Gloom, Color.Lerp(look.Haze, Colors.Cream, 0.12f)),
        };
        var jolt = new ShakeData { MoveExtents = new(0.12f, 0.09f, 0), Speed = 40, Duration = 0.25f };
        return new SceneObject("StageCamera").At(-0.08f, 1.55f, -9).Turned(x: 4.8f)
            .With(camera, new ShakeManager(), new TestShake { ShakeData = jolt })
            .With(new GameRenderTextureSetting { Camera = camera });
    }
}
