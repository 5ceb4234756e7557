/*
 * Names the events that can end a tutorial step and ties each to one event of the target's
 * EventTriggerListener. GuidelineStep calls Listening once its target is found and its screen is
 * open, and the handler it passes completes the step. It keeps the returned action and invokes it
 * when the step ends, whether the target was used or the step was given up.
 */
namespace Pickpaw.Game;

/// <summary>The event on its target that ends a tutorial step.</summary>
public enum MaskEventType
{
    /// <summary>
    /// This is the value 0, so a step from JSON that gives no event type waits for Enter. Numbers
    /// in JSON are matched by position, so a new kind belongs at the end.
    /// </summary>
    Enter,
    Exit,
    Down,
    Up,
    Click,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
    UpdateSelected,
    Select,
    Deselect,
    Move,
    Submit,
    Cancel,
}

/// <summary>Binds each kind to its event of the pointer relay.</summary>
internal static class MaskEvents
{
    /// <summary>Subscribes, and returns the action that unsubscribes.</summary>
    public static Action Listening(this MaskEventType eventType, SceneObject target, EventTriggerListener.UIDelegate action)
    {
        var relay = EventTriggerListener.GetListener(target);
        switch (eventType)
        {
            case MaskEventType.Enter:
                relay.OnEnter += action;
                // The closure holds the same relay and delegate that were subscribed, which is
                // what the removal needs to find the handler.
                return () => relay.OnEnter -= action;
            case MaskEventType.Exit:
                relay.OnExit += action;
                return () => relay.OnExit -= action;
            case MaskEventType.Down:
                relay.OnDown += action;
                return () => relay.OnDown -= action;
            case MaskEventType.Up:
                relay.OnUp += action;
                return () => relay.OnUp -= action;
            case MaskEventType.Click:
                relay.OnClick += action;
                return () => relay.OnClick -= action;
            case MaskEventType.InitializePotentialDrag:
                relay.ONInitializePotentialDrag += action;
                return () => relay.ONInitializePotentialDrag -= action;
            case MaskEventType.BeginDrag:
                relay.ONBeginDrag += action;
                return () => relay.ONBeginDrag -= action;
            // This can fire many times in one gesture. The step takes the first, as its
            // TrySetResult ignores later calls.
            case MaskEventType.Drag:
                relay.ONDrag += action;
                return () => relay.ONDrag -= action;
            case MaskEventType.EndDrag:
                relay.ONEndDrag += action;
                return () => relay.ONEndDrag -= action;
            case MaskEventType.Drop:
                relay.ONDrop += action;
                return () => relay.ONDrop -= action;
            case MaskEventType.Scroll:
                relay.ONScroll += action;
                return () => relay.ONScroll -= action;
            case MaskEventType.UpdateSelected:
                relay.ONUpdateSelected += action;
                return () => relay.ONUpdateSelected -= action;
            case MaskEventType.Select:
                relay.ONSelect += action;
                return () => relay.ONSelect -= action;
            case MaskEventType.Deselect:
                relay.ONDeselect += action;
                return () => relay.ONDeselect -= action;
            case MaskEventType.Move:
                relay.ONMove += action;
                return () => relay.ONMove -= action;
            case MaskEventType.Submit:
                relay.ONSubmit += action;
                return () => relay.ONSubmit -= action;
            case MaskEventType.Cancel:
                relay.ONCancel += action;
                return () => relay.ONCancel -= action;
            default:
                // Reached by a number that has no kind, such as 17 from JSON, which the enum type
                // accepts. GuidelineStep passes the exception on, so the tutorial ends and the
                // error is logged.
                throw new ArgumentOutOfRangeException(nameof(eventType));
        }
    }
}
