namespace Pickpaw.Game;

/// <summary>The few values that live as long as the process.</summary>
public static class GlobalData
{
    /// <summary>The server's clock at its last reply, in whole seconds since the start of year 1.</summary>
    public static long ServiceTime;

    /// <summary>The bag's badges; absent until the player has been loaded.</summary>
    public static AddedItemTips AddedItemTips = null!;

    /// <summary>The lessons still to give; absent until the player has been loaded.</summary>
    public static GuidelineTask GuidelineTask = null!;

    /// <summary>The <see cref="LocalTime"/> from which energy has been regenerating.</summary>
    public static double LastTime;

    /// <summary>Seconds that a fallen player waits to get up again.</summary>
    public static double ResurrectionTime = 60;

    /// <summary>The signed-in account; absent until the sign-in.</summary>
    public static Account? user;

    public static bool IsLoginComplete { get; set; }

    /// <summary>Whether energy is being credited frame by frame, as it is while the state bar is open.</summary>
    public static bool IsEnergyClockRunning { get; set; }

    /// <summary>The moment after which energy is still owed. While the clock stands, that is when it last ran.</summary>
    public static double EnergyCreditedUntil => IsEnergyClockRunning || LastTime == 0 ? LocalTime : LastTime;

    /// <summary>Set once by the launch, before anything reads it.</summary>
    public static AppConfig Config { get; set; } = null!;

    /// <summary>The local date and time in seconds since the start of year 1. It moves with the time zone.</summary>
    public static double LocalTime => Clock.LocalNow.Ticks / (double)TimeSpan.TicksPerSecond;
}
