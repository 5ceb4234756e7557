/*
 * Turns the overridable hooks of EventTrigger into C# events that outside code can subscribe to.
 * Callers fetch an object's listener through GetListener and add handlers; each override then
 * raises its matching event. Handlers receive only the SceneObject, so the details in the
 * PointerEvent go no further. The overrides do not call the base, so its own handling of these
 * events does not run.
 */
namespace Pickpaw.Game;

/// <summary>Relays the pointer and selection events of its object to code that does not own the object.</summary>
public sealed class EventTriggerListener : EventTrigger
{
    /// <summary>
    /// The argument is the object that carries the listener, so one handler can serve several
    /// objects and tell them apart.
    /// </summary>
    public delegate void UIDelegate(SceneObject go);

    public event UIDelegate? OnEnter, OnExit, OnDown, OnUp, OnClick;

    public event UIDelegate? ONInitializePotentialDrag, ONBeginDrag, ONDrag, ONEndDrag, ONDrop, ONScroll;

    public event UIDelegate? ONUpdateSelected, ONSelect, ONDeselect, ONMove, ONSubmit, ONCancel;

    /// <summary>
    /// Callers that ask for the same object share one listener, so their handlers add up; a handler
    /// subscribed twice runs twice per event.
    /// </summary>
    public static EventTriggerListener GetListener(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>
    /// Without subscribers the event is null and the call does nothing.
    /// </summary>
    public override void OnPointerEnter(PointerEvent eventData) => OnEnter?.Invoke(SceneObject);

    public override void OnPointerExit(PointerEvent eventData) => OnExit?.Invoke(SceneObject);

    public override void OnPointerDown(PointerEvent eventData) => OnDown?.Invoke(SceneObject);

    public override void OnPointerUp(PointerEvent eventData) => OnUp?.Invoke(SceneObject);

    public override void OnPointerClick(PointerEvent eventData) => OnClick?.Invoke(SceneObject);

    public override void OnInitializePotentialDrag(PointerEvent eventData) => ONInitializePotentialDrag?.Invoke(SceneObject);

    public override void OnBeginDrag(PointerEvent eventData) => ONBeginDrag?.Invoke(SceneObject);

    public override void OnDrag(PointerEvent eventData) => ONDrag?.Invoke(SceneObject);

    public override void OnEndDrag(PointerEvent eventData) => ONEndDrag?.Invoke(SceneObject);

    public override void OnDrop(PointerEvent eventData) => ONDrop?.Invoke(SceneObject);

    public override void OnScroll(PointerEvent eventData) => ONScroll?.Invoke(SceneObject);

    public override void OnUpdateSelected(PointerEvent eventData) => ONUpdateSelected?.Invoke(SceneObject);

    public override void OnSelect(PointerEvent eventData) => ONSelect?.Invoke(SceneObject);

    public override void OnDeselect(PointerEvent eventData) => ONDeselect?.Invoke(SceneObject);

    public override void OnMove(PointerEvent eventData) => ONMove?.Invoke(SceneObject);

    public override void OnSubmit(PointerEvent eventData) => ONSubmit?.Invoke(SceneObject);

    public override void OnCancel(PointerEvent eventData) => ONCancel?.Invoke(SceneObject);
}
