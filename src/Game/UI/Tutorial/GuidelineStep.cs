using System.Collections;

namespace Pickpaw.Game;

/// <summary>
/// One running step: finds the target, lays the hole over it and waits for its event. When the game has gone past the step
/// (its target is gone from its open screen, and the target of a later step is there), the step gives way to that one.
/// </summary>
/// <param name="later">The steps after this one, in order.</param>
internal sealed class GuidelineStep(
    GuidelineTargetObject step, GuidelineMaskBase mask, IUIManager uiManager, IReadOnlyList<GuidelineTargetObject> later)
{
    /// <summary>How many seconds on end a target may be missing, covered or disabled.</summary>
    public const float Patience = 4;

    /// <summary>How long, and over how many frames, the game must stay past a step: a screen in change does not count.</summary>
    public const float PassingSeconds = 0.4f;

    private const int PassingFrames = 8;

    private readonly TaskCompletionSource<SceneObject?> _outcome = new();
    private Action? _cancelListening;

    /// <summary>Yields the target once the player has used it, or null if the step was given up.</summary>
    public async ValueTask<SceneObject?> Run()
    {
        var watch = AppBase.Coroutine.StartRoutine(Watch());
        try
        {
            Prepare().Forget();
            return await _outcome.Task;
        }
        finally
        {
            watch.Stop();
            _cancelListening?.Invoke();
        }
    }

    /// <summary>Which of the later steps the game has gone on to, counting from 0, if the step was given up for it.</summary>
    public int? WentOnTo { get; private set; }

    public void GiveUp() => _outcome.TrySetResult(null);

    private async ValueTask Prepare()
    {
        try
        {
            mask.Shut();
            step.TargetObject ??= await step.uiParentObject.GetOrAdd<ReferenceManager>().GetUI(step.findPath, step.SearchRoot);
            if (_outcome.IsCompleted)
                return;

            var target = step.TargetObject ?? throw new InvalidOperationException($"\"{step.findPath}\" has no picture.");
            mask.Init(target);
            await uiManager.AwaitUIOpen(step.Path);
            if (!_outcome.IsCompleted)
                _cancelListening = step.EventType.Listening(target.SceneObject, used => _outcome.TrySetResult(used));
        }
        catch (Exception error)
        {
            _outcome.TrySetException(error);
        }
    }

    private IEnumerator Watch()
    {
        var (waited, passedFor, passedFrames) = (0f, 0f, 0);
        while (waited < Patience)
        {
            yield return null;
            if (step.IsGone && LaterStepAtHand() is { } next)
            {
                (passedFor, passedFrames) = (passedFor + Clock.DeltaTime, passedFrames + 1);
                if (passedFor >= PassingSeconds && passedFrames >= PassingFrames)
                {
                    WentOnTo = next;
                    GiveUp();
                    yield break;
                }

                continue;
            }

            (passedFor, passedFrames) = (0, 0);
            waited = _cancelListening is not null && step.IsUsable ? 0 : waited + Clock.DeltaTime;
        }

        GameConsole.Warning($"The tutorial ends: \"{step.findPath}\" on \"{step.Path}\" stays out of reach.");
        GiveUp();
    }

    private int? LaterStepAtHand()
    {
        var canvas = mask.GetCanvas();
        for (var i = 0; i < later.Count; i++)
        {
            if (later[i].IsUsableBeneath(canvas))
                return i;
        }

        return null;
    }
}
