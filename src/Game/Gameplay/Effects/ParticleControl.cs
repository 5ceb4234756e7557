namespace Pickpaw.Game;

/// <summary>An effect that can be tinted, and that removes itself once its particles are gone.</summary>
public sealed class ParticleControl : Component
{
    private List<ParticleSystem> particleSystems = [];

    public void SetMaterialColor(Color color)
    {
        foreach (var system in particleSystems)
            system.Material.Color = color;
    }

    protected override void OnCreate() => particleSystems = SceneObject.GetAllInChildren<ParticleSystem>();

    protected override void OnFrame()
    {
        if (particleSystems.TrueForAll(static system => system.IsStopped))
            SceneObject.Destroy();
    }
}
