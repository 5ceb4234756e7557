namespace AD;

/// <summary>A queue of actions that run on the next frame; an action queued by another waits one frame more.</summary>
public sealed class Loom : Component
{
    private static Loom? _instance;

    private readonly List<Action?> actions = [];

    public static Loom? Instance => _instance;

    public static void Init()
    {
        if (_instance != null)
            return;

        var host = SceneObject.Create("Loom");
        _instance = host.Add(new Loom());
        host.KeepAcrossScenes();
    }

    public void ExecuteDelay(Action? action)
    {
        actions.Add(action);
        Log.DevWarning($"添加到回归队列 队列长度 {actions.Count}");
    }

    protected override void OnFrame()
    {
        for (var due = actions.Count; due > 0; due--)
        {
            var action = actions[0];
            actions.RemoveAt(0);
            Log.DevWarning("Invoke Action");
            action?.Invoke();
        }
    }
}
