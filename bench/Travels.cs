namespace Pickpaw.Bench;

/// <summary>The benchmarks above ground.</summary>
internal static class Travels
{
    public const int LastIsland = 7;

    /// <summary>Drags the map from the first island to the last, and looks at some close up.</summary>
    public static void WorldMap(Rig rig, Report report)
    {
        var idleBytes = rig.IdleFrameBytes();
        var tour = rig.Record(() =>
        {
            for (var island = 1; island <= LastIsland; island++)
            {
                rig.Game.SelectIsland(island);
                rig.Game.Run(0.7f);
                rig.Game.Tap("back-button");
                rig.Game.Run(0.7f);
            }
        });
        report.Add("world-map", tour, idleBytes);
    }

    /// <summary>Walks on every island, from the landing past the cave mouths, and reports the heaviest.</summary>
    public static void Islands(Rig rig, Report report)
    {
        var walks = Enumerable.Range(1, LastIsland).Select(Walk).ToList();
        var heaviest = walks.MaxBy(walk => walk.Play.MedianFrame / walk.Play.EmptyFrame);
        report.Add("island.heaviest", heaviest.Island);
        report.Add("island", heaviest.Play, walks.Max(walk => walk.IdleBytes));

        (int Island, Recording Play, double IdleBytes) Walk(int island)
        {
            rig.SailTo(island);
            var idleBytes = rig.IdleFrameBytes();
            var doorsteps = rig.Game.All<DungeonEntrance>().OrderBy(cave => cave.MapID).Select(cave => cave.point.Position);
            var walk = rig.Record(() => doorsteps.ToList().ForEach(doorstep => rig.Game.WalkTo(doorstep)));
            report.Add($"island-{island}.frame-median-ms", walk.MedianFrame);
            return (island, walk, idleBytes);
        }
    }
}
