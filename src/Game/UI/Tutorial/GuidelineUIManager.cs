/*
 * Runs tutorials one after another from a queue of functions. StartGuideline queues the steps that
 * SetTargetQueue prepared, while Teach queues a lesson that prepares its own, waits for its stage
 * and shows its lines. Both end in Walk, which runs one GuidelineStep at a time under a mask.
 * SetTargetQueue must be awaited before StartGuideline, or there are no steps to walk.
 * StopGuideline ends only the running tutorial, by a flag and by giving up the current step.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <inheritdoc cref="IGuidelineUIManager"/>
public sealed class GuidelineUIManager(IUIManager uiManager) : IGuidelineUIManager
{
    private readonly GuidelineMasks _masks = new(uiManager);

    // The first one is running.
    private readonly Queue<Func<ValueTask>> _tutorials = [];
    /// <summary>
    /// The hints of lessons that run or wait. Give takes its hint out however it ends, so the
    /// lesson can be taught again.
    /// </summary>
    private readonly HashSet<string> _dueHints = [];
    private List<GuidelineTargetObject> GuidelineQueue = [];
    private GuidelineStep? _currentStep;
    private bool _isStopped;

    /// <summary>Whether no tutorial runs or waits. Setting it ends the one that runs.</summary>
    public bool IsFinish
    {
        get => _tutorials.Count == 0;
        set
        {
            if (value)
                StopGuideline();
        }
    }

    public async ValueTask SetTargetQueue(List<GuidelineConfigData> guidelineConfigDatas)
    {
        // Emptied first, so a failed load does not leave the former steps to be started.
        GuidelineQueue = [];
        GuidelineQueue = await Prepare(guidelineConfigDatas);
    }

    public async ValueTask SetTargetQueue(string guidelineQueueData) =>
        await SetTargetQueue(JsonConvert.DeserializeObject<List<GuidelineConfigData>>(guidelineQueueData) ?? []);

    public void StartGuideline(Action<int, SceneObject>? onClock)
    {
        // Taken now, because the tutorial may still be waiting when SetTargetQueue puts another
        // list in the field.
        var steps = GuidelineQueue;
        RunInTurn(() => Walk(steps, onClock)).Forget();
    }

    public void Teach(Lesson lesson)
    {
        if (_dueHints.Add(lesson.Hint))
            RunInTurn(() => Give(lesson)).Forget();
    }

    public void StopGuideline()
    {
        _isStopped = true;
        _currentStep?.GiveUp();
    }

    private async ValueTask RunInTurn(Func<ValueTask> tutorial)
    {
        _tutorials.Enqueue(tutorial);
        // An earlier call is already in the loop below and will get to this one.
        if (_tutorials.Count > 1)
            return;

        // The running tutorial stays at the head until it ends, which keeps IsFinish false and
        // makes new ones queue behind it. An error is logged and the next still gets its turn.
        for (; _tutorials.TryPeek(out var next); _tutorials.Dequeue())
        {
            try
            {
                // Clears a stop that was meant for the tutorial before, or made while none ran.
                _isStopped = false;
                await next();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private async ValueTask Give(Lesson lesson)
    {
        try
        {
            var steps = await Prepare(lesson.Steps);
            if (!await WaitForStage(steps[0]))
                return;

            if (lesson.Intro is { } intro)
                await uiManager.Say(intro, DialogBox.ShowPos.Up);
            await uiManager.ShowHint(lesson.Hint, lesson.HintPos);
            await Walk(steps, lesson.OnStep, lesson.OnGoingOn);
        }
        finally
        {
            _dueHints.Remove(lesson.Hint);
        }
    }

    private async ValueTask<List<GuidelineTargetObject>> Prepare(List<GuidelineConfigData> steps)
    {
        var prepared = new List<GuidelineTargetObject>();
        foreach (var step in steps)
        {
            var screen = await uiManager.LoaderUIAsync(step.UIPath)
                ?? throw new InvalidOperationException($"The tutorial cannot load \"{step.UIPath}\".");
            // May be null: the step then searches for its target when it runs.
            var image = screen.SceneObject.Get<ReferenceManager>()?.TryGetReferenceObject<Graphic>(step.TargetKey);
            prepared.Add(GuidelineTargetObject.CreateGuidelineTargetObject(step, image, screen.SceneObject));
        }

        return prepared;
    }

    /// <summary>Waits, with no mask up, until the player can attend to a lesson. False if its screen closes first.</summary>
    private ValueTask<bool> WaitForStage(GuidelineTargetObject first)
    {
        var isClear = new TaskCompletionSource<bool>();
        AppBase.Coroutine.StartRoutine(Poll());
        return isClear.Task;

        IEnumerator Poll()
        {
            // A target not found yet does not hold the lesson back, as only its step searches for
            // it.
            while (IsWanted() && (IsLineShowing() || first is { TargetObject: not null, IsUsable: false }))
                yield return null;
            isClear.SetResult(IsWanted());
        }

        bool IsWanted() => !_isStopped && first.uiParentObject.IsActive;

        bool IsLineShowing() => uiManager.GetOpenedUI<DialogBox>(UINameConfig.DialogBox) is { IsActivate: true };
    }

    private async ValueTask Walk(
        List<GuidelineTargetObject> steps, Action<int, SceneObject>? onClock, Action<int>? onGoingOn = null)
    {
        var done = 0;
        try
        {
            await _masks.Loaded;
            while (done < steps.Count && !_isStopped)
            {
                var mask = _masks.UsingMask(steps[done].MaskType);
                _currentStep = new GuidelineStep(steps[done], mask, uiManager, steps[(done + 1)..]);
                var target = await _currentStep.Run();
                // Tested before the null target, since giving way also yields null and would end
                // the walk.
                if (_currentStep.WentOnTo is { } passed && !_isStopped)
                {
                    // With done at 1, a passed of 1 leads to index 3: steps 1 and 2 are left out,
                    // and onClock does not hear of them.
                    done += passed + 1;
                    onGoingOn?.Invoke(done);
                    continue;
                }

                if (target is null)
                    break;
                // The mask goes before the last callback, so it does not cover what that callback
                // opens.
                if (++done == steps.Count)
                    _masks.Hide();
                onClock?.Invoke(done - 1, target);
            }
        }
        finally
        {
            _currentStep = null;
            _masks.Hide();

            // The line would go on pointing at a step that is no longer asked for.
            if (done < steps.Count)
                uiManager.GetOpenedUI<DialogBox>(UINameConfig.DialogBox)?.CloseSelf();
        }
    }
}
