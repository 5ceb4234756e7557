using Pickpaw.Toolkit;
using TarnTool.SmallTools;

namespace TarnTool;

/// <summary>The toolkit's own access points. Its pool is not the one of <see cref="App"/>; its timer is.</summary>
public static class AppBase
{
    public static ObjectPool.ObjectPool ObjectPool => field ??= new();

    public static Coroutine Coroutine => field is { IsAlive: true } ? field : field = AddLasting<Coroutine>("Coroutine");

    public static TimeTween FrameTimer => TimeTween.Instance is { IsAlive: true } timer ? timer : AddLasting<TimeTween>("Timer");

    private static T AddLasting<T>(string name)
        where T : Component, new()
    {
        var host = SceneObject.Create(name);
        host.KeepAcrossScenes();
        return host.Add(new T());
    }
}
