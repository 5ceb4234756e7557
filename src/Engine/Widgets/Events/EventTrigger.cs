namespace Pickpaw.Engine;

/// <summary>
/// A component that receives every pointer and selection event of its object. It only listens to drags: a drag that begins on
/// it goes on to the nearest object beyond it that drags as well.
/// </summary>
public abstract class EventTrigger
    : Component, IHoverHandler, IPressHandler, IPointerClickHandler, IDragHandler, IDropHandler, IScrollHandler, ISelectionHandler
{
    public abstract void OnPointerEnter(PointerEvent eventData);

    public abstract void OnPointerExit(PointerEvent eventData);

    public abstract void OnPointerDown(PointerEvent eventData);

    public abstract void OnPointerUp(PointerEvent eventData);

    public abstract void OnPointerClick(PointerEvent eventData);

    public abstract void OnInitializePotentialDrag(PointerEvent eventData);

    public abstract void OnBeginDrag(PointerEvent eventData);

    public abstract void OnDrag(PointerEvent eventData);

    public abstract void OnEndDrag(PointerEvent eventData);

    public abstract void OnDrop(PointerEvent eventData);

    public abstract void OnScroll(PointerEvent eventData);

    public abstract void OnUpdateSelected(PointerEvent eventData);

    public abstract void OnSelect(PointerEvent eventData);

    public abstract void OnDeselect(PointerEvent eventData);

    public abstract void OnMove(PointerEvent eventData);

    public abstract void OnSubmit(PointerEvent eventData);

    public abstract void OnCancel(PointerEvent eventData);
}
