/*
 * Checks how queued mouse, finger and wheel events become the touches that one frame sees. The
 * tests put events into InputFeed without running the game, then step it a frame at a time and
 * read Input after each step. The stepping matters, because a touch's phase holds for a single
 * frame.
 */
using static Pickpaw.Tests.Desk;

namespace Pickpaw.Tests;

public class InputTests
{
    [Fact]
    public void Instant_clicks_are_each_handed_over_as_a_press_and_a_release_where_they_happened() => Isolated.Run(() =>
    {
        // Thirty clicks are queued before any frame runs. They come out as sixty frames, a press
        // and a release in turn, with none merged or lost.
        for (var x = 0; x < 30; x++)
        {
            InputFeed.MousePressed(new(x, 0));
            InputFeed.MouseReleased(new(x, 0));
            // A move far away after each release must neither shift the place of that release nor
            // take a frame of its own.
            InputFeed.MouseMoved(new(500, 500));
        }

        for (var x = 0; x < 30; x++)
        {
            Frames();
            Assert.Equal((true, new Touch(0, new(x, 0), TouchPhase.Began)), (Input.PointerDown, Input.GetTouch(0)));
            Frames();
            Assert.Equal((true, new Vector2(x, 0)), (Input.PointerUp, Input.PointerPosition));
        }

        Frames();
        Assert.Equal(0, Input.TouchCount);
    });

    [Fact]
    public void Fingers_keep_their_order_and_their_own_phases() => Isolated.Run(() =>
    {
        InputFeed.FingerDown(0, new(100, 100));
        InputFeed.FingerDown(1, new(200, 200));
        Frames();
        InputFeed.FingerMoved(1, new(300, 300));
        Frames();
        Assert.Equal((TouchPhase.Stationary, TouchPhase.Moved), (Input.GetTouch(0).Phase, Input.GetTouch(1).Phase));
        // The pointer follows the finger that came first, even while the other one moves.
        Assert.Equal(new Vector2(100, 100), Input.PointerPosition);

        InputFeed.FingerUp(0, new(100, 100));
        // The first frame still carries the end of the lifted finger. In the second it is gone,
        // and the other finger has moved up to index 0.
        Frames(2);
        Assert.Equal((1, new Vector2(300, 300)), (Input.TouchCount, Input.GetTouch(0).Position));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_wheel_pinches_without_ever_looking_like_a_tap(int notches) => Isolated.Run(() =>
    {
        InputFeed.WheelTurned(notches);
        var spreads = new List<float>();
        for (Frames(); Input.TouchCount > 0; Frames())
        {
            Assert.Equal((2, TouchPhase.Stationary, false), (Input.TouchCount, Input.GetTouch(0).Phase, Input.PointerHeld));
            // The list is still empty in the first frame, so the second touch must begin there and
            // in no later one.
            Assert.Equal(spreads.Count == 0, Input.GetTouch(1).Phase == TouchPhase.Began);
            spreads.Add(Vector2.Distance(Input.GetTouch(0).Position, Input.GetTouch(1).Position));
        }

        Assert.True(spreads.Count > 2);
        // Multiplying by the notches tests both directions with one rule: the touches part by more
        // than 3 a frame for 1, and close by more than 3 a frame for -1. The count checked above
        // makes sure there are steps to test.
        Assert.All(spreads.Zip(spreads.Skip(1)), step => Assert.True((step.Second - step.First) * notches > 3));
    });
}
