namespace Pickpaw.Game;

/// <summary>
/// Makes every scene change. Each kind of scene has one object, which is made at its first load and lasts the run.
/// </summary>
public interface IGameSceneManager
{
    /// <summary>Starts loading a kind of scene in place of the current one, unless it is loading or loaded already.</summary>
    T LoaderGameScene<T>(object? data = null) where T : ASceneBase, new();

    /// <summary>The same, and opens the scene at the end of this and of every later load.</summary>
    T LoaderGameSceneAndOpen<T>(object? data = null) where T : ASceneBase, new();

    /// <summary>Opens the scene now, or when its load ends. Gives none for a kind that was never loaded.</summary>
    T? OpenScene<T>() where T : ASceneBase;

    void OpenScene(ASceneBase scene);

    void UnloadScene<T>() where T : ASceneBase;
}
