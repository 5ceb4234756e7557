namespace Pickpaw.Content;

/// <summary>The first scene: the launch, the root of all screens and the opening comic.</summary>
public static class BootScene
{
    public const string Address = "Scene/Boot";

    public static void AddToStore() => AssetStore.AddScene(Address, () =>
    [
        new SceneObject("Init").With(new Init()),
        UIRoot.Build(),
        Comic.Build(),
        GameSounds.Build(),
    ]);
}
