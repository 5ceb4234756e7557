/*
 * Shared footing for the motion tests: Put brings a built object into the world, Play advances the
 * game loop, and the rest measures or compares. Logged errors gather in a static list from the
 * first use of the class, and Play checks it once its frames are done.
 */
namespace Pickpaw.Tests;

/// <summary>A bare world for animation and physics, in which a logged error fails the test.</summary>
internal static class Stage
{
    public const float Frame = WindowlessHost.FrameSeconds;

    private static readonly List<string> Errors = [];

    static Stage() => LoggedErrors.Watch(Errors.Add);

    public static SceneObject Put(SceneObject built) => SceneObject.Instantiate(() => built);

    public static SceneObject Block(Vector3 middle, Vector3 size) =>
        new SceneObject("Block").At(middle).With(new BoxCollider { Size = size });

    public static void Play(float seconds, Action? afterEachFrame = null)
    {
        // Counts whole frames, rounded, so that adding up fractions of a second cannot gain or
        // lose one.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            GameLoop.Frame(Frame);
            afterEachFrame?.Invoke();
        }

        if (Errors.Count > 0)
            Assert.Fail(Errors[0]);
    }

    /// <summary>
    /// Sees only the calling thread's allocations, including those made by Play itself.
    /// </summary>
    public static long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
