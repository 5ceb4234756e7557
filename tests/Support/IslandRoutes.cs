namespace Pickpaw.Tests;

/// <summary>
/// Finds a way over the open island by feeling for its colliders. The way keeps off cave mouths and other chests.
/// </summary>
public static class IslandRoutes
{
    private const float Cell = 0.3f;
    private const float Clearance = DogModel.Radius + 0.14f;
    private const float TriggerClearance = 1.5f;

    /// <summary>So far from its start a way may brush against things, for a dog who has wedged itself into a nook.</summary>
    private const float SqueezingDistance = 2;

    private static readonly LayerMask Obstacles = LayerMask.AllBut(Layer.Floor, Layer.Player);
    private static readonly Vector2Int[] Steps =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>
    /// The points (x, z) to walk through in order to get within a distance of a place; null if there is no way.
    /// </summary>
    public static List<Vector2>? Find(Vector3 from, Vector3 to, float within)
    {
        var avoided = Scenes.FindAll<DungeonEntrance>().Concat<Component>(Scenes.FindAll<SceneBox.SceneBox>())
            .Select(trigger => trigger.Transform.Position.XZ())
            .Where(place => Math.Min(Vector2.Distance(place, from.XZ()), Vector2.Distance(place, to.XZ())) > TriggerClearance)
            .ToList();
        Dictionary<Vector2Int, Vector2Int> cameFrom = new() { [default] = default };
        PriorityQueue<(Vector2Int Cell, float Walked), float> open = new([((default, 0), 0)]);
        while (open.TryDequeue(out var here, out _))
        {
            var place = PlaceOf(here.Cell);
            if (Vector2.Distance(place, to.XZ()) <= within)
                return RouteTo(here.Cell);

            var isLeaving = here.Walked < SqueezingDistance;
            foreach (var step in Steps)
            {
                var (cell, next) = (here.Cell + step, PlaceOf(here.Cell + step));
                if (cameFrom.ContainsKey(cell) || !IsClear(place, next, isLeaving)
                    || avoided.Exists(trigger => Vector2.Distance(trigger, next) < TriggerClearance))
                    continue;

                var walked = here.Walked + Vector2.Distance(place, next);
                cameFrom[cell] = here.Cell;
                open.Enqueue((cell, walked), walked + Vector2.Distance(next, to.XZ()));
            }
        }

        return null;

        Vector2 PlaceOf(Vector2Int cell) => from.XZ() + new Vector2(cell.X, cell.Y) * Cell;

        List<Vector2> RouteTo(Vector2Int cell)
        {
            List<Vector2> route = [];
            for (; cell != default; cell = cameFrom[cell])
                route.Insert(0, PlaceOf(cell));
            return route;
        }
    }

    // A fan of feelers reaches forward from the new place, so that a dog who starts against a wall can still walk away.
    private static bool IsClear(Vector2 from, Vector2 to, bool maySqueeze)
    {
        if (Terrain.Active!.HeightAt(new Vector3(to.X, 0, to.Y)) is not { } ground)
            return false;

        var (chest, heading) = (new Vector3(to.X, ground + 0.5f, to.Y), new Vector3(to.X - from.X, 0, to.Y - from.Y));
        for (var degrees = -90; degrees <= 90; degrees += 18)
        {
            var feeler = new Ray(chest, Rotations.Euler(0, degrees, 0).Turn(heading.Normalized()));
            if (Physics.Raycast(feeler, Obstacles, out var hit)
                && hit.Distance < (maySqueeze ? DogModel.Radius * 0.7f : Clearance))
                return false;
        }

        return !Physics.Raycast(new Ray(chest - heading, heading.Normalized()), Obstacles, out var ahead)
            || ahead.Distance > heading.Length();
    }
}
