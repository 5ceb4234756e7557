namespace Pickpaw.Tests;

/// <summary>
/// The long checks run a few times, or at a faster pace, in the usual runs, and in full when PICKPAW_FULL_RUNS is 1.
/// What they found is written to artifacts/counts/, one file per check.
/// </summary>
public static class FullRuns
{
    public static readonly string CountFolder = Path.Combine(GameDriver.PictureFolder, "..", "counts");

    public static bool AreWanted => Environment.GetEnvironmentVariable("PICKPAW_FULL_RUNS") == "1";

    public static T Pick<T>(T usual, T full) => AreWanted ? full : usual;

    public static void Report(string check, string counts)
    {
        Directory.CreateDirectory(CountFolder);
        File.WriteAllText(Path.Combine(CountFolder, $"{check}.txt"), $"{(AreWanted ? "full" : "usual")} run: {counts}\n");
    }
}
