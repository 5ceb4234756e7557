using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>A monster's template, and the fog that stands in its cell until it is found.</summary>
internal static class CellMonster
{
    /// <summary>The mask's object is put this high above its cell.</summary>
    private const float MaskHeight = 0.5f;

    private static readonly Lazy<Mesh> Gloom = new(() => Shadow(0.75f, darkness: 0.6f).ToMesh());

    public static SceneObject Build(string path)
    {
        var model = MonsterModels.Build(path);
        var parts = model.GetAllInChildren<Renderer>(includeInactive: true);
        var fog = new SetMaskMaterial { SkinnedMeshRenderers = [.. parts] };
        var faces = model.GetAllInChildren<Expression>(includeInactive: true);
        var sleep = new FogSleep(fog, [model.Require<Animator>(), .. parts, .. faces]);
        return model.With(fog, sleep, new CreateMonsterCollider(), new MonsterAnimationEvent());
    }

    /// <summary>In full fog it is the same block as every hidden brick; in thinner fog it shows the monster.</summary>
    public static SceneObject Mask() => new SceneObject("MapMask").Holding(
        new SceneObject("Fog").At(0, -MaskHeight, 0)
            .With(new MeshRenderer { Mesh = Gloom.Value, FoggedMesh = Blocks.Fogged, Material = { ColorIsWash = true } }));

    /// <summary>
    /// Switches a hidden monster off, so that it neither pokes out of its fog nor costs a frame anything: it moves, blinks and
    /// is drawn only once the fog has begun to lift.
    /// </summary>
    private sealed class FogSleep(SetMaskMaterial fog, Component[] sleepers) : Component
    {
        private bool _isAsleep;

        protected override void OnCreate()
        {
            fog.ShowValueChanged += Follow;
            Follow();
        }

        protected override void OnDestroy() => fog.ShowValueChanged -= Follow;

        private void Follow()
        {
            if (_isAsleep == fog.LastShowValue >= 1)
                return;

            _isAsleep = !_isAsleep;
            foreach (var sleeper in sleepers)
                sleeper.IsEnabled = !_isAsleep;
        }
    }
}
