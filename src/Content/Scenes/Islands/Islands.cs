/*
 * Registers the player and the island scenes with the asset store. Registering plans nothing: the
 * first request for an address runs its plan and Finish, and the template that results is kept in
 * _last until another island is asked for.
 */
namespace Pickpaw.Content;

/// <summary>The scenes of the islands, and the dog who walks on them.</summary>
internal static class Islands
{
    private const float WalkingSpeed = 6;

    /// <summary>The last island stays finished, because the player comes back to it after every cave.</summary>
    private static (string Address, SceneTemplate Scene)? _last;

    public static void AddToStore()
    {
        AssetStore.AddTemplate(GameScene.PlayerAddress, WalkingDog);
        Add("Scene/MossyHollow", MossyHollow.Plan);
        Add("Scene/AmberDunes", AmberDunes.Plan);
        Add("Scene/GlowcapMarsh", GlowcapMarsh.Plan);
        Add("Scene/Frostpeak", Frostpeak.Plan);
        Add("Scene/Rustworks", Rustworks.Plan);
        Add("Scene/EmberDeep", EmberDeep.Plan);
        Add("Scene/StarfallCrater", StarfallCrater.Plan);
    }

    private static void Add(string address, Func<Island> plan) => AssetStore.AddScene(address, () =>
    {
        // With nothing kept yet, the left side is null and differs from the address, so the island
        // is planned. Coming back to the same island skips Finish and only builds new objects from
        // the template.
        if (_last?.Address != address)
            _last = (address, plan().Finish());
        return _last.Value.Scene();
    });

    private static SceneObject WalkingDog()
    {
        var model = DogModel.Build();
        model.GetInChildren<GroundShadow>(includeInactive: true)!.FallsOn = LayerMask.Of(Layer.Floor);
        // The same mover is both a component of the player and the controller's Motor.
        var motor = new CapsuleMover();
        return new SceneObject("Player").Tagged(Tags.Player).Holding(model).OnLayer(Layer.Player).With(
            new CapsuleCollider { Radius = DogModel.Radius, Height = DogModel.Height, Center = new(0, DogModel.Height / 2, 0) },
            motor,
            new Silhouette { Mesh = DogModel.StandIn },
            new GamePlayerController
            {
                Motor = motor,
                animator = model.Require<Animator>(),
                MaxStableMoveSpeed = WalkingSpeed,
                MaxAirMoveSpeed = WalkingSpeed,
            });
    }
}
