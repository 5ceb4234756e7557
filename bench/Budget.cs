namespace Pickpaw.Bench;

/// <summary>The most that the game may take, on the software rasteriser at 540x960.</summary>
internal static class Budget
{
    public const double EmptyFramesPerFrame = 15;
    public const double MillisecondsWithoutDrawing = 2;
    public const int DrawCalls = 80;
    public const int IdleFrameBytes = 256;

    /// <summary>The vast dungeon has eight times the cells, and the camera sees as much of it as of the largest.</summary>
    public const double VastDungeonRatio = 1.05;

    /// <summary>
    /// Without its drawing a frame takes about a tenth of a millisecond; a step every frame for every cell, which is what it
    /// watches for, makes it several times as long.
    /// </summary>
    public const double VastDungeonWithoutDrawingRatio = 1.2;

    /// <summary>Finding what the cameras see, where a walk over every renderer would show.</summary>
    public const double VastDungeonListingRatio = 1.2;

    public const double LaunchSeconds = 3.5;
    public const double PlayCommandExtraSeconds = 0.5;
    public const double ResidentMegabytes = 400;
    public const double GrowthPercent = 5;

    /// <summary>A request table that kept the requests of every save, bodies and all, grew by some 30 kB a visit.</summary>
    public const double HeapGrowthKilobytesPerVisit = 4;

    public const double MinimisedPercentOfCore = 1;
}
