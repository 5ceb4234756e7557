namespace Pickpaw.Bench;

/// <summary>Runs the benchmarks that are named, or all of them, and fails if a figure misses its budget.</summary>
internal static class Program
{
    private const string Launch = "launch";

    private static readonly OrderedDictionary<string, Action<Rig, Report>> InGame = new()
    {
        ["world-map"] = Travels.WorldMap,
        ["islands"] = Travels.Islands,
        ["vast-dungeon"] = Caves.Vast,
        ["dungeon"] = Caves.FightAndBomb,
        ["bag"] = FullBag.Browse,
        ["memory"] = Memory.OverManyVisits,
    };

    private static int Main(string[] arguments)
    {
        string[] known = [.. InGame.Keys, Launch];
        if (arguments.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark \"{unknown}\". Choose among: {string.Join(", ", known)}");
            return 2;
        }

        var chosen = arguments.Length > 0 ? arguments : known;
        var report = new Report();
        using var folder = new TempFolder();
        using (var rig = new Rig(folder.Path))
        {
            foreach (var name in InGame.Keys.Intersect(chosen))
                InGame[name](rig, report);
        }

        // The play above has left the folder of a returning player.
        if (chosen.Contains(Launch))
            RealProgram.Measure(folder.Path, report);
        return report.Finish();
    }
}
