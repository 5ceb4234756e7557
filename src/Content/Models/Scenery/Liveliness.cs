namespace Pickpaw.Content;

/// <summary>What keeps scenery alive: endless movements, lamps, smoke and things adrift in the air.</summary>
internal static class Liveliness
{
    private static readonly Mesh Puff = Shapes.Rock(1, roughness: 0.08f).Smoothed().Glowing(0.55f).ToMesh();
    private static readonly Mesh Sparkle = Shapes.Star(1, 0.01f, points: 4, waist: 0.3f).Glowing().ToMesh();
    private static readonly Mesh Speck = Shapes.Disc(1, sides: 6).Turned(x: -90).Glowing(0.9f).ToMesh();

    private static readonly Mesh Gull = Shapes.Group(
        Shapes.Polygon(new(0, 0, -0.1f), new(0, 0, 0.12f), new(0.3f, 0.18f, 0.16f), new(0.72f, 0.1f, -0.1f)).Mirrored()
            .TwoSided(),
        Shapes.Ellipsoid(0.08f, 0.07f, 0.26f, 6),
        Shapes.Cone(0.04f, 0.14f, 4).Turned(x: 90).At(0, 0, 0.23f).Painted(Colors.Gold)).Glowing(0.7f).ToMesh();

    public static SceneObject Showing(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer { Mesh = mesh });

    /// <summary>Has the object posed every frame, given the time in seconds.</summary>
    public static SceneObject Moving(this SceneObject self, Action<Transform, float> pose) =>
        self.With(new Movement { Pose = pose });

    /// <summary>Floats up and down about the place that the object has now, and rolls by some degrees.</summary>
    public static SceneObject Bobbing(this SceneObject self, float height, float roll = 0, float pace = 1.6f)
    {
        var (home, heading) = (self.Transform.LocalPosition, self.Transform.LocalRotation);
        return self.Moving((transform, time) =>
        {
            var (rise, lean) = MathF.SinCos(time * pace + home.X);
            transform.LocalPosition = home + Vector3.UnitY * height * rise;
            transform.LocalRotation = heading * Rotations.Euler(0, 0, roll * lean);
        });
    }

    /// <summary>Turns about its own axes, by so many degrees a second.</summary>
    public static SceneObject Spinning(this SceneObject self, float y = 0, float z = 0)
    {
        var heading = self.Transform.LocalRotation;
        return self.Moving((transform, time) =>
            transform.LocalRotation = heading * Rotations.Euler(0, y * time, z * time));
    }

    /// <summary>
    /// Copies of a mesh that ride along a course, one after another. They swell at its start and dwindle at its end.
    /// </summary>
    public static SceneObject Drifting(Mesh mesh, int count, float seconds, params Vector3[] course) =>
        new SceneObject("Drift").Holding(Enumerable.Range(0, count).Select(i =>
            Showing("Adrift", mesh).Turned(y: 137 * i).Moving((transform, time) =>
            {
                var progress = (time / seconds + (i + 0.6f * Spread.Share(i)) / count) % 1;
                var along = progress * (course.Length - 1);
                var leg = Math.Min((int)along, course.Length - 2);
                var size = float.Lerp(0.6f, 1.1f, Spread.Share(3 * i)) * Scalar.Clamp01(12 * Math.Min(progress, 1 - progress));
                transform.LocalPosition = Vector3.Lerp(course[leg], course[leg + 1], along - leg);
                transform.LocalScale = new Vector3(size + 0.01f);
            })));

    /// <summary>Little four-pointed stars that flash up and dwindle all over a box.</summary>
    public static SceneObject Twinkles(Color color, Vector3 box, float rate, float size = 0.22f) =>
        new SceneObject("Twinkles").With(new ParticleSystem
        {
            Mesh = Sparkle,
            FacesCamera = true,
            Rate = rate,
            Area = box,
            Speed = (0.05f, 0.2f),
            Lifetime = (0.7f, 1.4f),
            Size = (0.5f * size, size),
            Gravity = 0,
            Spin = 50,
            StartColor = color,
        });

    public static SceneObject Lamp(Color color, float radius) =>
        new SceneObject("Lamp").With(new Glow { Color = color.WithAlpha(0.55f), Radius = radius, Flicker = 0.15f });

    /// <summary>A few gulls that circle about the object.</summary>
    public static SceneObject Gulls(float radius) => new SceneObject("Gulls").Spinning(y: -32).Holding(
        Enumerable.Range(0, 3).Select(i => Showing("Gull", Gull)
            .At(Rotations.Euler(0, 105 * i, 0).Turn(new(radius + 0.6f * i, 0.4f * i, 0))).Turned(y: 105 * i)
            .Moving((gull, time) => gull.LocalScale = new(1, 0.35f + MathF.Abs(MathF.Sin(3 * time + i)), 1))));

    public static SceneObject Smoke(Color color, float size) => new SceneObject("Smoke").With(new ParticleSystem
    {
        Mesh = Puff,
        Rate = 2.2f,
        Direction = new(0.35f, 1, 0),
        Spread = 12,
        Speed = (2.6f * size, 3.2f * size),
        Lifetime = (2, 2.8f),
        Size = (0.7f * size, size),
        Gravity = 0,
        Spin = 40,
        StartColor = color,
    });

    /// <summary>Specks all over a box: pollen, fireflies, snow (with a downward drift) or embers (with an upward one).</summary>
    public static SceneObject Motes(Color color, Vector3 box, float rate, Vector3 drift, float size = 0.07f) =>
        new SceneObject("Motes").With(new ParticleSystem
        {
            Mesh = Speck,
            FacesCamera = true,
            Burst = (int)rate,
            Rate = rate,
            Area = box,
            Direction = drift.Normalized(),
            Spread = 25,
            Speed = (0.7f * drift.Length(), drift.Length()),
            Lifetime = (2.5f, 4),
            Size = (0.6f * size, size),
            Gravity = 0,
            StartColor = color,
        });

    private sealed class Movement : Component
    {
        public required Action<Transform, float> Pose { get; init; }

        protected override void OnFrame() => Pose(Transform, Clock.Time);
    }
}
