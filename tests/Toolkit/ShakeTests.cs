/*
 * Runs camera shakes frame by frame on a slow clock and reads their effect from the view matrix or
 * from IsDone. Each test registers a message manager before ShakingCamera builds the camera with
 * its shake and manager.
 */
using static Pickpaw.Tests.SlowClock;

namespace Pickpaw.Tests;

public class ShakeTests
{
    [Theory]
    [InlineData(0.35f, 3)]
    [InlineData(0f, 0)]
    public void A_hit_shakes_the_view_within_its_extents_and_then_lets_go(float seconds, int shakenFrames) => Isolated.Run(() =>
    {
        var messages = new MessageManager();
        App.Container.AddSingleton<IMessageManager>(messages);
        var camera = ShakingCamera(new ShakeData { Duration = seconds, Noise = NoiseType.Sin, MoveExtents = new(0.1f, 0, 0) });
        var rest = camera.ViewMatrix;

        messages.SendMessage(GameMessageConfig.HitTarget, null);

        for (var frame = 0; frame < 5; frame++)
        {
            Frames(1);
            // A fixed point is compared in both views. Only x has an extent, 0.1, so the point may
            // move by that much at most.
            var moved = Vector3.Transform(Vector3.One, camera.ViewMatrix) - Vector3.Transform(Vector3.One, rest);
            Assert.Equal(frame < shakenFrames, camera.ViewMatrix != rest);
            Assert.InRange(moved.Length(), 0, 0.1f);
        }

        // A kept message is forgotten only when a listener leaves.
        messages.SendMessage(GameMessageConfig.HitTarget, null, CacheDataTheLastOne: true);
        camera.SceneObject.Destroy();
        Frames(1);
        // Adding the listener is itself the check: if the destroyed shake had not unsubscribed,
        // the kept message would be replayed here at once and fail the test.
        messages.AddListener(GameMessageConfig.HitTarget, _ => Assert.Fail("The destroyed shake is still subscribed."));
    });

    [Fact]
    public void Stopping_a_looping_shake_leaves_its_preset_looping() => Isolated.Run(() =>
    {
        App.Container.AddSingleton<IMessageManager>(new MessageManager());
        var camera = ShakingCamera(new ShakeData { Duration = ShakeData.Looping });
        var manager = ShakeManager.Instance!;
        var (cut, faded) = (manager.Play(camera, "Test")!, manager.Play(camera, "Test")!);

        manager.Stop(cut, immediate: true);
        manager.Stop(faded, immediate: false);
        // Started from the same preset after both stops, so it would end too if stopping had
        // altered the preset.
        var later = manager.Play(camera, "Test")!;

        Frames(1);
        // The immediate stop is done after one frame, while the other is still fading and needs
        // the further frames below.
        Assert.Equal((true, false), (cut.IsDone(), faded.IsDone()));
        Frames(11);
        Assert.Equal((true, false), (faded.IsDone(), later.IsDone()));
    });

    private static Camera ShakingCamera(ShakeData preset)
    {
        var camera = SceneObject.Create("camera").At(3, 4, 5).Turned(20, 30).Add(new Camera());
        camera.With(new ShakeManager(), new TestShake { ShakeData = preset });
        Frames(1);
        return camera;
    }
}
