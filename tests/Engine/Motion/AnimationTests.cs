/*
 * Checks curves, the animator's state graph, timelines and the follow camera by playing them for
 * set times and reading the poses and events that come out. Puppet builds the figure that the
 * animator tests share: an arm to watch, clips with events, and Ears on the same object to hear
 * them. Time passes through Stage's Play, which also fails a test on a logged error.
 */
using static Pickpaw.Tests.Stage;

namespace Pickpaw.Tests;

public class AnimationTests
{
    /// <summary>
    /// A key's ease shapes the stretch that leads to it. At 1.5, halfway from 4 to 0, easing out
    /// has covered three quarters and gives 1; at 2.5, easing in has covered a quarter of the way
    /// from 0 to 4, again 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1.5f, 1)]
    [InlineData(2.5f, 1)]
    [InlineData(9, 4)]
    public void A_curve_eases_into_each_key_and_is_level_outside(float time, float expected) =>
        Assert.Equal(expected, new Curve((0, 2), (1, 4, Ease.Linear), (2, 0, Ease.Out), (3, 4, Ease.In)).Evaluate(time), 1e-5);

    [Fact]
    public void A_strike_reports_its_hit_once_holds_that_pose_while_frozen_and_fades_back_to_rest() => Isolated.Run(() =>
    {
        var (animator, arm, heard) = Puppet();
        // Freezes the animator from inside the event, while it is still being updated.
        heard.Then = () => animator.Speed = 0;
        animator.SetTrigger("Strike");
        // The hit comes at half of 0.6 seconds. Steps of 0.09 do not land on 0.3, yet the arm must
        // stop at the hit's own pose, z = 2, and not a little past it.
        for (var i = 0; i < 4; i++)
            GameLoop.Frame(0.09f);
        Play(1);
        Assert.Equal(("Strike", "Hit"), (animator.State, string.Join(' ', heard.Names)));
        AssertNear(new Vector3(1, 0, 2), arm.LocalPosition);

        animator.Speed = 1;
        var previous = arm.LocalPosition;
        Play(1, () =>
        {
            // The strike ends at z = 1 and Idle has no keys, so without the 0.2 second fade the
            // arm would jump a whole unit in one frame.
            AssertNear(previous, arm.LocalPosition, tolerance: 0.3f);
            previous = arm.LocalPosition;
        });
        Assert.Equal(("Idle", "Hit"), (animator.State, string.Join(' ', heard.Names)));
        AssertNear(Vector3.UnitX, arm.LocalPosition);
        Assert.Equal(0, BytesAllocatedIn(1));
    });

    [Fact]
    public void A_loop_repeats_its_events_at_its_speed_and_a_trigger_with_no_way_out_is_forgotten() => Isolated.Run(() =>
    {
        var (animator, _, heard) = Puppet();
        animator.SetFloat("Pace", 0.5f);
        animator.Speed = 0.5f;
        Play(1);
        // Only Idle answers to this trigger, and Walk is playing. Were it kept, the return to Idle
        // further down would set off a strike.
        animator.SetTrigger("Strike");
        Play(5.5f);
        // 6.5 seconds at half speed are 3.25 loops; whole loops stay in the count. The starts of
        // loops 0 to 3 give the four steps heard.
        Assert.Equal(3.25f, animator.NormalizedTime, 0.02);

        animator.SetFloat("Pace", 0);
        Play(1);
        Assert.Equal(["Step", "Step", "Step", "Step"], heard.Names);
        Assert.Equal("Idle", animator.State);
    });

    [Fact]
    public void A_timeline_hides_later_cues_skips_none_and_can_be_replayed() => Isolated.Run(() =>
    {
        var (slide, flash) = (-1f, -1f);
        var timeline = new Timeline()
            .Cue(0, 1, t => slide = t, Ease.Linear).Cue(1, 1, t => slide = 1 + t, Ease.Linear).Cue(0.705f, 0, t => flash = t);
        Put(new SceneObject("Page").With(timeline));
        for (var round = 0; round < 2; round++)
        {
            timeline.Play();
            // Play itself puts the cues at their start: slide is 0, not the 1 of the second cue,
            // which writes to it too. In the second round this also clears the 2 and 1 left by the
            // first.
            Assert.Equal((0, 0), (slide, flash));
            Play(0.5f);
            Assert.Equal(0.5f, slide, 0.01);
            Assert.Equal(0, flash);
            Play(2);
            // The cue at 0.705 has no length and may fall between two frames, but must still be
            // given its end value of 1.
            Assert.Equal((2, 1, false), (slide, flash, timeline.IsPlaying));
        }
    });

    [Fact]
    public void The_follow_camera_trails_a_walk_but_cuts_to_a_jump() => Isolated.Run(() =>
    {
        var target = SceneObject.Create("Target").Transform;
        var rig = new FollowCamera { Follow = target, LookAt = target };
        var camera = Put(new SceneObject("Camera").With(rig)).Transform;
        Play(Frame);
        target.Position = new Vector3(40, 0, 0);
        Play(Frame);
        // A leap of 40 units is made up within a single frame, with no trailing.
        AssertNear(target.Position + rig.Offset, camera.Position);

        Play(1, () => target.Position += Vector3.UnitX * 5 * Frame);
        // At 5 units a second the camera lags behind, and catches up once the target stands still.
        Assert.InRange(target.Position.X - camera.Position.X, 0.3f, 2);
        Play(2);
        AssertNear(target.Position, camera.Position + camera.Forward * rig.Offset.Length());
    });

    private static (Animator Animator, Transform Arm, Ears Heard) Puppet()
    {
        // Key and event times are fractions of the clip, not seconds. Just z is keyed, so the arm
        // keeps its x of 1 throughout.
        var strike = new AnimationClip(0.6f).Key("Arm", Channel.Z, (0, 0), (0.5f, 2), (1, 1)).Event(0.5f, "Hit");
        // The part does not exist on the puppet, so playing Walk also shows that a missing part
        // does no harm.
        var walk = new AnimationClip(1, loops: true).Swing("NoSuchLeg", Channel.Pitch, -20, 20).Event(0, "Step");
        var graph = new StateGraph(new("Idle", new AnimationClip(1, loops: true)), new("Strike", strike), new("Walk", walk))
            .OnTrigger("Strike", ["Idle"], "Strike")
            .OnEnd(["Strike"], "Idle", fade: 0.2f)
            .When(animator => animator.GetFloat("Pace") > 0, ["Idle"], "Walk")
            .When(animator => animator.GetFloat("Pace") == 0, ["Walk"], "Idle");
        var (animator, arm, heard) = (new Animator(graph), new SceneObject("Arm").At(1, 0, 0), new Ears());
        Put(new SceneObject("Puppet").Holding(arm).With(animator, heard));
        return (animator, arm.Transform, heard);
    }
}
