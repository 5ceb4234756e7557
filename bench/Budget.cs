namespace Pickpaw.Bench;

/// <summary>The most that the game may take, on the software rasteriser at 540x960.</summary>
internal static class Budget
{
    public const double EmptyFramesPerFrame = 15;
    public const double MillisecondsWithoutDrawing = 2;
    public const int DrawCalls = 80;
    public const int IdleFrameBytes = 256;
    public const double VastDungeonRatio = 1.5;

    /// <summary>
    /// The vast dungeon has eight times the cells. Without its drawing a frame takes 0.1 to 0.2 ms, and the ratio wanders from
    /// 1 to 1.4 between runs; a step every frame for every cell, which is what it watches for, makes it 3.
    /// </summary>
    public const double VastDungeonWithoutDrawingRatio = 2;

    public const double LaunchSeconds = 3.5;
    public const double PlayCommandExtraSeconds = 0.5;
    public const double ResidentMegabytes = 400;
    public const double GrowthPercent = 5;
    public const double MinimisedPercentOfCore = 1;
}
