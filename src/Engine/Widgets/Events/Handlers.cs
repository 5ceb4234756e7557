namespace Pickpaw.Engine;

// Unless it says otherwise, an event goes to the nearest object, from the one hit upwards, that has a handler of its kind.

/// <summary>Hears the pointer come and go over its object or anything inside it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent eventData);

    void OnPointerExit(PointerEvent eventData);
}

/// <summary>Hears a press, and its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears a press that is released on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Follows a finger that was pressed on it and moves. Dragging an object cancels the click of one inside it.</summary>
public interface IDragHandler
{
    void OnInitializePotentialDrag(PointerEvent eventData) { }

    void OnBeginDrag(PointerEvent eventData) { }

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData) { }
}

/// <summary>Hears a drag end over it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent eventData);
}

/// <summary>Hears the wheel turn over its object or anything inside it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent eventData);
}

/// <summary>Becomes the selected object when pressed, and has the keyboard until something else is pressed.</summary>
public interface ISelectionHandler
{
    void OnSelect(PointerEvent eventData);

    void OnUpdateSelected(PointerEvent eventData);

    void OnMove(PointerEvent eventData) { }

    void OnSubmit(PointerEvent eventData);

    void OnCancel(PointerEvent eventData);

    void OnDeselect(PointerEvent eventData);
}

/// <summary>Decides where its object, and everything inside it, can be hit. A refused ray goes on to what lies beneath.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
