namespace Pickpaw.Content;

/// <summary>What keeps scenery alive: endless movements, lamps, smoke and things adrift in the air.</summary>
internal static class Liveliness
{
    private static readonly Mesh Puff = Shapes.Rock(1, roughness: 0.08f).Smoothed().Glowing(0.55f).ToMesh();

    public static SceneObject Showing(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer { Mesh = mesh });

    /// <summary>Has the object posed every frame, given the time in seconds.</summary>
    public static SceneObject Moving(this SceneObject self, Action<Transform, float> pose) => self.With(new Movement { Pose = pose });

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
    public static SceneObject Spinning(this SceneObject self, float x = 0, float y = 0, float z = 0)
    {
        var heading = self.Transform.LocalRotation;
        return self.Moving((transform, time) => transform.LocalRotation = heading * Rotations.Euler(x * time, y * time, z * time));
    }

    public static SceneObject Lamp(Color color, float radius) =>
        new SceneObject("Lamp").With(new Glow { Color = color.WithAlpha(0.55f), Radius = radius, Flicker = 0.15f });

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
            Mesh = Puff,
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
