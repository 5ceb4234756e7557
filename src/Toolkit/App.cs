using TarnTool.DI;

namespace TarnTool;

/// <summary>The game's global access points, each made on first use and kept for the whole run.</summary>
public static class App
{
    public static Collection Container => field ??= new();

    public static ObjectPool.ObjectPool ObjectPool => field ??= new();
}
