/*
 * Builds the short-lived effects of digging: chips, sparks, a breaking brick and an explosion.
 * Each public builder layers particle systems, partly its own and partly from the recipes Flash,
 * Debris and Cloud, and passes them to Effect, which hangs them under a root with a
 * ParticleControl. The meshes are static and shared by the effects, while objects and particle
 * systems are made anew on each call, so a change to one built effect's settings leaves the others
 * alone.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>What flies when a brick is hit, breaks or is blown up.</summary>
internal static class DigEffects
{
    /// <summary>From the middle of a brick, where a hit's effect is put, to just above its top.</summary>
    private const float Surface = 0.35f;

    private static readonly Mesh Puff = Sphere(1, sides: 10).Glowing(0.45f).ToMesh();
    private static readonly Mesh Shockwave = Torus(1, 0.06f, sides: 28, tubeSides: 4).Turned(x: 90).Glowing().ToMesh();

    /// <summary>
    /// Serves both as the flying sparks and, much larger, as the single star in Flash, so a change
    /// of its outline alters both.
    /// </summary>
    public static Mesh Spark { get; } = Star(1, 0.1f, points: 4, waist: 0.36f).Glowing().ToMesh();

    public static SceneObject Chips() => Effect(
        "Chips",
        Surface,
        Flash(0.42f, Colors.Cream),
        Debris(5, Color.Hex(0xd9b583), size: 0.1f, speed: 4.5f),
        Debris(4, Color.Hex(0x7a5534), size: 0.08f, speed: 5));

    public static SceneObject Sparks() => Effect(
        "Sparks",
        Surface,
        Flash(0.5f, Color.White),
        Debris(4, Color.Hex(0xc9ced6), size: 0.08f, speed: 4.5f),
        new ParticleSystem
        {
            Mesh = Spark, FacesCamera = true, Burst = 9, Spread = 80, Drag = 6, Gravity = 4,
            Speed = (4, 8), Lifetime = (0.18f, 0.34f), Size = (0.1f, 0.18f),
            StartColor = Color.Hex(0xfff3b0), EndColor = Color.Hex(0xff9a2a),
        });

    /// <summary>White and grey, for the brick's row to tint.</summary>
    public static SceneObject Break() => Effect(
        "Break",
        lift: 0,
        Debris(7, Color.White, size: 0.23f, speed: 4.6f),
        Debris(9, Color.Hex(0xb4b4b4), size: 0.12f, speed: 6),
        Cloud(7, new Color(1.35f, 1.35f, 1.35f), Color.White, size: 0.25f, speed: 3.6f, seconds: 0.38f));

    /// <summary>
    /// The two clouds overlap in time: fire lives 0.27 to 0.42 s and smoke 0.49 to 0.75 s, so even
    /// the shortest-lived smoke outlasts the fire. The ring has no speed and an end colour with
    /// alpha 0, so it widens on the spot and fades away.
    /// </summary>
    public static SceneObject Explode() => Effect(
        "Explode",
        lift: -0.3f,
        Flash(2.3f, Colors.Cream),
        Flash(2, Colors.Yellow),
        Cloud(14, Color.Hex(0xfff3b0), Color.Hex(0xff7a2a), size: 0.62f, speed: 7, seconds: 0.42f),
        Cloud(14, Color.Hex(0xff8a2a), Color.Hex(0x4a4048), size: 0.5f, speed: 10, seconds: 0.75f),
        Debris(14, Color.Hex(0x4a4048), size: 0.13f, speed: 9),
        new ParticleSystem
        {
            Mesh = Shockwave, FacesCamera = true, Burst = 1, Gravity = 0, Speed = (0, 0), Lifetime = (0.22f, 0.22f),
            Size = (1, 1), EndSize = 2.8f, StartColor = Color.White, EndColor = new Color(1, 0.8f, 0.4f, 0),
        },
        new ParticleSystem
        {
            Mesh = Spark, FacesCamera = true, Burst = 18, Spread = 90, Drag = 4, Gravity = 3,
            Speed = (8, 14), Lifetime = (0.3f, 0.6f), Size = (0.12f, 0.24f), StartColor = Color.Hex(0xffe27a),
        });

    /// <summary>
    /// The lift goes on the child, not the root, so a caller can place the root at the brick
    /// without losing the offset.
    /// </summary>
    private static SceneObject Effect(string name, float lift, params ReadOnlySpan<Component> systems) =>
        new SceneObject(name).Holding(new SceneObject("Particles").At(0, lift, 0).With(systems)).With(new ParticleControl());

    private static ParticleSystem Flash(float size, Color color) => new()
    {
        Mesh = Spark, FacesCamera = true, Burst = 1, Gravity = 0, Spin = 90,
        Speed = (0, 0), Lifetime = (0.12f, 0.12f), Size = (size, size), StartColor = color,
    };

    /// <summary>
    /// Callers give the upper bounds and the lower ones follow: size 0.23 and speed 4.6 yield
    /// pieces of about 0.15 to 0.23 that start at 3.22 to 4.6.
    /// </summary>
    private static ParticleSystem Debris(int count, Color color, float size, float speed) => new()
    {
        Burst = count, Area = new Vector3(0.5f, 0.1f, 0.5f), Spread = 50, Gravity = 16, Spin = 540,
        Speed = (speed * 0.7f, speed), Lifetime = (0.4f, 0.6f), Size = (size * 0.65f, size), EndSize = 0.2f, StartColor = color,
    };

    /// <summary>
    /// Gravity is negative, so puffs rise while drag slows their outward rush; debris, with gravity
    /// 16, drops instead.
    /// </summary>
    private static ParticleSystem Cloud(int count, Color from, Color to, float size, float speed, float seconds) => new()
    {
        Mesh = Puff, Burst = count, Area = new Vector3(0.5f, 0, 0.5f), Spread = 90, Drag = 6, Gravity = -2, Spin = 0,
        Speed = (speed * 0.5f, speed), Lifetime = (seconds * 0.65f, seconds), Size = (size * 0.6f, size),
        StartColor = from, EndColor = to,
    };
}
