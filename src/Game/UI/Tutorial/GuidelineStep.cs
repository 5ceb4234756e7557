using System.Collections;

namespace Pickpaw.Game;

/// <summary>One running step: finds the target, lays the hole over it and waits for its event.</summary>
internal sealed class GuidelineStep(GuidelineTargetObject step, GuidelineMaskBase mask, IUIManager uiManager)
{
    /// <summary>How many seconds on end a target may be missing, covered or disabled.</summary>
    public const float Patience = 4;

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

    public void GiveUp() => _outcome.TrySetResult(null);

    private async ValueTask Prepare()
    {
        try
        {
            mask.Shut();
            step.TargetObject ??= await step.uiParentObject.GetOrAdd<ReferenceManager>().GetUI(step.findPath);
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
        var waited = 0f;
        while (waited < Patience)
        {
            yield return null;
            waited = _cancelListening is not null && step.IsUsable ? 0 : waited + Clock.DeltaTime;
        }

        GameConsole.Warning($"The tutorial ends: \"{step.findPath}\" on \"{step.Path}\" stays out of reach.");
        GiveUp();
    }
}
