namespace Pickpaw.Bench;

/// <summary>
/// What the process keeps in memory, server and rasteriser included. Nothing here forces a collection: the heap is read as the
/// full collection that comes with each change of scene left it.
/// </summary>
internal static class Memory
{
    private const int WarmUpVisits = 5;
    private const int Visits = 50;
    private const double Megabyte = 1024 * 1024;
    private const double Kilobyte = 1024;

    public static void OverManyVisits(Rig rig, Report report)
    {
        rig.SailTo(Travels.LastIsland);
        HeapGrowths(WarmUpVisits);
        var before = Environment.WorkingSet / Megabyte;
        var growths = HeapGrowths(Visits);
        var after = Environment.WorkingSet / Megabyte;
        report.Add("memory.resident-mb", after);
        report.Add("memory.peak-mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, Budget.ResidentMegabytes);
        report.Add($"memory.growth-over-{Visits}-visits-percent", 100 * (after / before - 1), Budget.GrowthPercent);

        // A one-off release, such as a pool trimmed after a while, would hide a steady leak in the mean but not in the median.
        report.Add("memory.heap-growth-per-visit-kb", growths.Median(), Budget.HeapGrowthKilobytesPerVisit);

        List<double> HeapGrowths(int visits)
        {
            List<double> growths = [];
            var heap = LastFullCollection();
            for (var visit = 0; visit < visits; visit++)
            {
                rig.Game.EnterCave(Caves.Largest);
                rig.Game.LeaveCave();
                rig.Game.Network.Forget();

                var next = LastFullCollection();
                Expect.That(next.Index > heap.Index, "A visit to a cave went by without a full collection.");
                growths.Add((next.HeapSizeBytes - heap.HeapSizeBytes) / Kilobyte);
                heap = next;
            }

            return growths;
        }
    }

    private static GCMemoryInfo LastFullCollection() => GC.GetGCMemoryInfo(GCKind.FullBlocking);
}
