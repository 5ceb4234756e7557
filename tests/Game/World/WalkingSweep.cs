namespace Pickpaw.Tests;

/// <summary>
/// Pushes the joystick in eight directions from points all over an island, points that the dog has reached by those pushes
/// from where he arrives, and notes every wall that he meets where the player sees none, and every place whose only ways
/// out lie within one eighth of a turn.
/// </summary>
internal sealed class WalkingSweep
{
    private const int Directions = 8;
    private const float PushSeconds = 1;
    private const float Spacing = 1.6f;

    /// <summary>A push that gets the dog this far has found a way.</summary>
    private const float FreeDistance = 3.5f;

    /// <summary>How high over the ground the dog is felt for walls, and how far what is drawn may stand from them.</summary>
    private const float Chest = 0.35f;

    private const float Tolerance = 0.45f;
    private const float TriggerClearance = 2.2f;
    private const int MostPoints = 1000;
    private const float WallGap = 0.3f;

    private static readonly float[] Heights = [.. Enumerable.Range(0, 15).Select(step => 0.25f + 0.1f * step)];
    private static readonly float[] Depths = [0.05f, 0.2f, 0.35f];
    private static readonly LayerMask Obstacles = LayerMask.AllBut(Layer.Floor, Layer.Player);
    private static readonly Vector2 Stick = new(540, 420);

    private readonly GameDriver _game;
    private readonly HashSet<Collider> _unseen = [];
    private readonly Sight _sight = new();
    private readonly Vector3 _cameraOffset = Scenes.Find<FollowCamera>()!.Offset;
    private readonly List<Vector2> _triggers = Scenes.FindAll<DungeonEntrance>()
        .Concat<Component>(Scenes.FindAll<SceneBox.SceneBox>())
        .Concat(Scenes.FindAll<DirectDialogueCollider>())
        .Select(trigger => trigger.Transform.Position.XZ())
        .ToList();

    public WalkingSweep(GameDriver game) => _game = game;

    /// <summary>Where the dog was set down and pushed from.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>An unseen wall or a pocket each, with the place of the dog.</summary>
    public List<(string What, Vector3 Place)> Faults { get; } = [];

    /// <summary>Walls met, and how many of them the player can see.</summary>
    public (int Met, int Seen) Walls { get; private set; }

    public static Vector3 Heading(int direction) => Rotations.Euler(0, 360f * direction / Directions, 0).Turn(Vector3.UnitZ);

    public void Run()
    {
        var dog = _game.Dog;
        Queue<Vector3> open = new([dog.Transform.Position]);
        Points.Add(dog.Transform.Position);
        while (open.TryDequeue(out var from))
        {
            Assert.True(Points.Count < MostPoints, $"The dog walks on and on, now at {Place(from)}.");
            var (ways, isWalled) = (new bool[Directions], false);
            for (var direction = 0; direction < Directions; direction++)
            {
                var (trail, isArrival) = Push(from, direction);
                var end = trail[^1];
                var isAshore = end.Y > Landscape.SeaLevel - 0.2f;
                Assert.True(isAshore, $"Going {45 * direction}° from {Place(from)}, the dog leaves the land.");
                ways[direction] = isArrival || Vector2.Distance(from.XZ(), end.XZ()) >= FreeDistance;
                if (!ways[direction])
                    isWalled |= Feel(end, Heading(direction));

                // Set down right against a thin wall, the dog could be pushed out through it.
                foreach (var reached in new[] { trail[trail.Count / 2], end - Heading(direction) * WallGap })
                {
                    var isNew = Points.TrueForAll(point => Vector2.Distance(point.XZ(), reached.XZ()) > Spacing);
                    if (isNew && IsClearOfTriggers(reached))
                    {
                        Points.Add(reached);
                        open.Enqueue(reached);
                    }
                }
            }

            if (isWalled && IsPocket(ways))
            {
                var names = string.Join(" ", Enumerable.Range(0, Directions).Where(d => ways[d]).Select(d => $"{45 * d}°"));
                Faults.Add(($"A pocket at {Place(from)}: the only ways out lead {(names == "" ? "nowhere" : names)}.", from));
            }
        }
    }

    // The ways out lie within one eighth of a turn, or there are none. Where it is water all round, the dog is on a jetty
    // or a spit.
    private static bool IsPocket(bool[] ways) =>
        Enumerable.Range(0, Directions).All(direction =>
            !ways[direction] || Enumerable.Range(2, Directions - 3).All(apart => !ways[(direction + apart) % Directions]));

    private static string Place(Vector3 point) => $"({point.X:0.0}, {point.Z:0.0})";

    private bool IsClearOfTriggers(Vector3 point) =>
        _triggers.TrueForAll(trigger => Vector2.Distance(trigger, point.XZ()) > TriggerClearance);

    /// <summary>
    /// Sets the dog down, holds the stick one way, and gives the places he passed, and whether he got somewhere: into a cave's
    /// mouth or to a chest, whose window is then closed.
    /// </summary>
    private (List<Vector3> Trail, bool IsArrival) Push(Vector3 from, int direction)
    {
        var dog = _game.Dog;
        dog.Motor.SetPosition(from);
        _game.Run(0.15f);
        List<Vector3> trail = [from];
        void Follow() => trail.Add(dog.Transform.Position);
        _game.FrameEnded += Follow;
        _game.Drag(Stick, Stick + Heading(direction).XZ() * 200, seconds: 0, hold: PushSeconds);
        _game.FrameEnded -= Follow;
        if (_game.Find<MessageUI>() is not { } window)
            return (trail, false);

        if (window is AwardUI)
            _game.Tap("ok-button");
        else
            _game.Tap(window.ClearSelfBut ?? throw new InvalidOperationException($"{window} cannot be closed."));
        return (trail, true);
    }

    /// <summary>Feels for the wall that stopped the dog, and notes it if nobody can see it. Whether it is on land.</summary>
    private bool Feel(Vector3 dogAt, Vector3 heading)
    {
        var chest = dogAt + Vector3.UnitY * Chest;
        RayHit? nearest = null;
        foreach (var degrees in new[] { 0, -30, 30 })
        {
            var feeler = new Ray(chest, Rotations.Euler(0, degrees, 0).Turn(heading));
            if (Physics.Raycast(feeler, Obstacles, out var hit) && hit.Distance < DogModel.Radius + 0.3f
                && hit.Distance < (nearest?.Distance ?? float.MaxValue))
                nearest = hit;
        }

        // Slopes stop the dog too, and what he pushes about is seen where it is.
        if (nearest is not { } wall || wall.Collider.SceneObject.Get<RigidBody>() is not null)
            return false;

        var isSeen = IsShore(wall.Collider)
            ? IsWater(wall.Point + heading * 0.7f)
            : IsDrawn(dogAt, wall.Point, -wall.Normal with { Y = 0 });

        Walls = (Walls.Met + 1, Walls.Seen + (isSeen ? 1 : 0));
        if (!isSeen && _unseen.Add(wall.Collider))
            Faults.Add(($"An unseen wall at {Place(wall.Point)}, met going {heading.XZ():0.0}, of the "
                + $"{wall.Collider.GetType().Name} at {Place(wall.Collider.Transform.Position)}.", dogAt));
        return !IsShore(wall.Collider);
    }

    private static bool IsShore(Collider collider) => collider.SceneObject.Parent?.Name == "Shore";

    // Water is drawn at sea level, and the open sea not at all. The ground under the planks of a jetty is raised, and a boat
    // may float over the water.
    private bool IsWater(Vector3 point)
    {
        const float Above = 0.2f;
        return _sight.FirstHit(point with { Y = Landscape.SeaLevel + Above }, -Vector3.UnitY) is null or < Above + 0.1f;
    }

    // Something other than the ground is drawn where the wall is, or a little way into it, at some height that the dog
    // reaches; or something in front of it that stands on the wall's own ground.
    private bool IsDrawn(Vector3 dogAt, Vector3 wall, Vector3 inward)
    {
        var eye = dogAt + _cameraOffset;
        var ground = Terrain.Active!.HeightAt(wall) ?? wall.Y;
        var points = from height in Heights
                     from depth in Depths
                     select wall with { Y = ground + height } + inward.Normalized() * depth;
        return points.Any(point =>
        {
            var (way, distance) = ((point - eye).Normalized(), Vector3.Distance(eye, point));
            if (_sight.FirstHit(eye, way) is not { } seen || seen > distance + Tolerance)
                return false;

            var hit = eye + way * seen;
            return seen < distance - Tolerance ? IsOverObstacle(hit) : hit.Y > (Terrain.Active.HeightAt(hit) ?? hit.Y) + 0.2f;
        });
    }

    // A crown stands over its own trunk, and reaches about this far beyond it.
    private static bool IsOverObstacle(Vector3 point)
    {
        const float Reach = 0.8f;
        Vector2[] around = [default, new(Reach, 0), new(-Reach, 0), new(0, Reach), new(0, -Reach)];
        return Array.Exists(around, offset =>
            Physics.Raycast(new Ray(new(point.X + offset.X, 20, point.Z + offset.Y), -Vector3.UnitY), Obstacles, out var hit)
            && !IsShore(hit.Collider));
    }

    /// <summary>Every triangle that is drawn on the island but the dog and the water's moving parts, in world space.</summary>
    private sealed class Sight
    {
        private readonly List<(Vector3 A, Vector3 AB, Vector3 AC)> _triangles = [];

        public Sight()
        {
            var dog = Scenes.Find<GamePlayerController>()!.Transform;
            foreach (var renderer in Scenes.FindAll<MeshRenderer>())
            {
                if (renderer.Mesh is not { } mesh || renderer.Transform.IsWithin(dog) || renderer.SceneObject.Name == "Waves")
                    continue;

                var (positions, indices, pose) = (mesh.Positions, mesh.Indices, renderer.Transform.LocalToWorld);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    var a = Vector3.Transform(positions[indices[i]], pose);
                    _triangles.Add((a, Vector3.Transform(positions[indices[i + 1]], pose) - a,
                        Vector3.Transform(positions[indices[i + 2]], pose) - a));
                }
            }
        }

        /// <summary>How far along the ray the first triangle lies, from either side.</summary>
        public float? FirstHit(Vector3 origin, Vector3 direction)
        {
            float? nearest = null;
            foreach (var (a, ab, ac) in _triangles)
            {
                var p = Vector3.Cross(direction, ac);
                var determinant = Vector3.Dot(ab, p);
                if (MathF.Abs(determinant) < 1e-9f)
                    continue;

                var (t, inverse) = (origin - a, 1 / determinant);
                var u = Vector3.Dot(t, p) * inverse;
                if (u is < 0 or > 1)
                    continue;

                var q = Vector3.Cross(t, ab);
                var v = Vector3.Dot(direction, q) * inverse;
                var distance = Vector3.Dot(ac, q) * inverse;
                if (v >= 0 && u + v <= 1 && distance > 0 && distance < (nearest ?? float.MaxValue))
                    nearest = distance;
            }

            return nearest;
        }
    }
}
