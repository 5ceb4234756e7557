/*
 * Pins down the order in which a frame drives components, posted work, routines and transforms.
 * Probe writes down each callback it receives, and a test advances the loop by hand and takes the
 * record between steps. Tests that run the loop are isolated because scenes, clock and main thread
 * queue are reached through statics. The reparenting test needs no frame and runs without
 * isolation.
 */
using System.Collections;

namespace Pickpaw.Tests;

public class LifeCycleTests
{
    private const float Frame = 1f / 50;

    [Fact]
    public void A_component_lives_from_its_first_activation_to_the_end_of_the_frame_that_destroys_it() => Isolated.Run(() =>
    {
        var probe = new Probe();
        var holder = SceneObject.Instantiate(() =>
            new SceneObject("holder").Holding(new SceneObject("child").With(probe)).Inactive());
        // Under an inactive parent the child gets no callback, not even its creation.
        GameLoop.Frame(Frame);
        Assert.Equal("", probe.Take());

        holder.SetActive(true);
        // Activation calls these at once, before a frame has run; the first-frame call waits for
        // the loop.
        Assert.Equal("create enable", probe.Take());
        GameLoop.Frame(Frame);
        Assert.Equal("first physics frame animate late", probe.Take());

        holder.SetActive(false);
        GameLoop.Frame(Frame);
        holder.SetActive(true);
        // The frame spent inactive adds no steps, and coming back repeats neither creation nor the
        // first-frame call.
        Assert.Equal("disable enable", probe.Take());

        // Destruction is put off: the child still gets a full frame of steps, and is disabled and
        // destroyed at its end.
        holder.Destroy();
        Assert.True(probe.IsAlive);
        GameLoop.Frame(Frame);
        Assert.Equal("physics frame animate late disable destroy", probe.Take());
        Assert.False(probe.IsAlive);
        Assert.Null(Scenes.Find("child"));
    });

    [Fact]
    public void An_error_in_a_step_or_in_posted_work_is_logged_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        var errors = LoggedErrors.Collect();
        var probe = new Probe();
        // Failing stands before the probe, so its exception would cost the probe its frame step if
        // the loop did not catch it for each component.
        SceneObject.Create("pair").With(new Failing(), probe);
        MainThread.Post(() => throw new InvalidOperationException("posted"));

        GameLoop.Frame(Frame);

        // The order matters too: posted work runs before the frame step.
        Assert.Collection(errors, line => Assert.Contains("posted", line), line => Assert.Contains("stumbled", line));
        Assert.EndsWith("frame animate late", probe.Take());
    });

    [Fact]
    public void A_routine_steps_once_a_frame_and_stops_with_its_object() => Isolated.Run(() =>
    {
        var frames = new List<long>();
        var probe = SceneObject.Create("host").Add(new Probe());

        IEnumerator Count()
        {
            frames.Add(Clock.FrameCount);
            yield return null;
            frames.Add(Clock.FrameCount);
            // Two and a half frames, so that the end falls between frames: counted from frame 2 it
            // is due at 4.5, and the routine goes on in frame 5.
            yield return Wait.Seconds(Frame * 2.5f);
            while (true)
            {
                frames.Add(Clock.FrameCount);
                yield return null;
            }
        }

        // Started early in frame 1, it must not step again in that frame.
        MainThread.Post(() => probe.StartRoutine(Count()));
        for (var i = 0; i < 6; i++)
            GameLoop.Frame(Frame);
        // Switching off ends the routine for good; switching on again does not revive it, so frame
        // 7 adds no number.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        GameLoop.Frame(Frame);

        Assert.Equal([1, 2, 5, 6], frames);
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject("parent").At(1, 0, 0).Turned(y: 90).Scaled(2).Transform;
        var child = new SceneObject("child").At(3, 0, 0).Transform;

        child.SetParent(parent);
        // The child lies 2 units along world x from the parent. A parent turned by 90 has its
        // forward axis there, and its scale of 2 halves the distance, which gives (0, 0, 1).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 1), child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, child.Forward), 4);
        Assert.Equal(Vector3.One, child.Scale);

        // Now forward is up, so the local 1 becomes 2 units above the parent's (1, 0, 0).
        parent.LocalRotation = Rotations.Look(Vector3.UnitY);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 0), child.Position), 4);
        // A parent may not be hung under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("stumbled");
    }

    private sealed class Probe : Component
    {
        private readonly List<string> _steps = [];

        /// <summary>
        /// Empties the record, so that an assertion covers just the steps since the one before.
        /// </summary>
        public string Take()
        {
            var steps = string.Join(' ', _steps);
            _steps.Clear();
            return steps;
        }

        protected override void OnCreate() => _steps.Add("create");

        protected override void OnEnable() => _steps.Add("enable");

        protected override void OnFirstFrame() => _steps.Add("first");

        protected override void OnPhysicsStep() => _steps.Add("physics");

        protected override void OnFrame() => _steps.Add("frame");

        protected override void OnAnimate() => _steps.Add("animate");

        protected override void OnLateFrame() => _steps.Add("late");

        protected override void OnDisable() => _steps.Add("disable");

        protected override void OnDestroy() => _steps.Add("destroy");
    }
}
