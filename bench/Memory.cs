namespace Pickpaw.Bench;

/// <summary>What the process keeps in memory, server and rasteriser included. Nothing here forces a collection.</summary>
internal static class Memory
{
    private const int WarmUpVisits = 5;
    private const int Visits = 50;
    private const double Megabyte = 1024 * 1024;

    public static void OverManyVisits(Rig rig, Report report)
    {
        rig.SailTo(Travels.LastIsland);
        var before = ResidentAfter(WarmUpVisits);
        var after = ResidentAfter(Visits);
        report.Add("memory.resident-mb", after);
        report.Add("memory.peak-mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, Budget.ResidentMegabytes);
        report.Add($"memory.growth-over-{Visits}-visits-percent", 100 * (after / before - 1), Budget.GrowthPercent);

        double ResidentAfter(int visits)
        {
            for (var visit = 0; visit < visits; visit++)
            {
                rig.Game.EnterCave(Caves.Largest);
                rig.Game.LeaveCave();
                rig.Game.Network.Forget();
            }

            return Environment.WorkingSet / Megabyte;
        }
    }
}
