using TarnTool.DI;
using TarnTool.SmallTools;

namespace TarnTool;

/// <summary>The game's global access points, each made on first use and kept for the whole run.</summary>
public static class App
{
    public static Collection Container => field ??= new();

    public static ObjectPool.ObjectPool ObjectPool => field ??= new();

    public static TimeTween FrameTimer => AppBase.FrameTimer;
}
