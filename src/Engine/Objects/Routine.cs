/*
 * Steps iterators for components from one shared list. Start runs the first step at once, and
 * StepAll resumes those whose wake time has come. Stopping only sets a flag; the sweep at the end
 * of StepAll removes the finished ones, so routines can be stopped while the list is being walked.
 */
using System.Collections;

namespace Pickpaw.Engine;

/// <summary>An iterator that is stepped once a frame on behalf of a component.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _nested = new();
    /// <summary>
    /// Keeps StepAll from stepping a routine again in the frame that started it.
    /// </summary>
    private long _lastFrame;
    private double _wakeTime;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        // On an inactive object the routine is born done, so not even its first step runs.
        var routine = new Routine(owner) { IsDone = !owner.SceneObject.IsActive };
        routine._nested.Push(steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine._owner == owner)
                routine.Stop();
        }
    }

    internal static void StepAll()
    {
        // By index, because a step may start routines and so lengthen the list.
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (routine._lastFrame < Clock.FrameCount && routine._wakeTime <= Clock.PreciseTime)
                routine.Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Step()
    {
        _lastFrame = Clock.FrameCount;
        if (!Guard.Run(static routine => routine.Advance(), this))
            Stop();
    }

    private void Advance()
    {
        // Entering or leaving a nested iterator costs no frame: the loop goes on until something
        // yields a wait or the last iterator ends.
        while (!IsDone)
        {
            var steps = _nested.Peek();
            if (!steps.MoveNext())
            {
                _nested.Pop();
                // The |= keeps a Stop that the step itself called.
                IsDone |= _nested.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                _nested.Push(inner);
            }
            else
            {
                // Anything but a Wait sleeps until the next frame. Half a second yielded at 10.0
                // wakes in the first frame at or after 10.5.
                _wakeTime = Clock.PreciseTime + (steps.Current is Wait wait ? wait.Duration : 0);
                return;
            }
        }
    }
}

/// <summary>What a routine yields to sleep for a while.</summary>
public sealed record Wait(float Duration)
{
    public static Wait Seconds(float duration) => new(duration);
}
