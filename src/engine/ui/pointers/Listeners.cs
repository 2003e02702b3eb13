namespace Ravenmoor.Engine.UI;

// An event goes to the nearest object, from the hit upward, that has an enabled listener for it, and stops there.

/// <summary>
/// Hears of a pointer coming over its object or anything below it. Code may call it without an event.
/// </summary>
public interface IHoverListener
{
    void OnPointerEntered(PointerEvent? pointer);

    void OnPointerLeft(PointerEvent? pointer);
}

/// <summary>Hears of a press, and of its release wherever that happens.</summary>
public interface IPressListener
{
    void OnPressed(PointerEvent pointer);

    void OnReleased(PointerEvent pointer)
    {
    }
}

/// <summary>Hears of a press that ends over the object on which it began.</summary>
public interface IClickListener
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>Hears of a press that travels.</summary>
public interface IDragListener
{
    /// <summary>A press has begun that may become a drag.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnDragStarted(PointerEvent pointer)
    {
    }

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}

/// <summary>Hears of a drag that ends over its object.</summary>
public interface IDropListener
{
    void OnDropped(PointerEvent pointer);
}

/// <summary>Hears of the wheel turning over its object.</summary>
public interface IScrollListener
{
    void OnScrolled(PointerEvent pointer);
}

/// <summary>Makes its object selectable by a press, and hears of the selection.</summary>
public interface ISelectionListener
{
    void OnSelected();

    void OnDeselected();

    /// <summary>Called in every frame in which the object is selected.</summary>
    void OnSelectedFrame(PointerEvent mouse);
}

/// <summary>Hears of the arrow keys, Return and Escape while its object is selected.</summary>
public interface INavigationListener
{
    void OnNavigated(Vector2 direction);

    void OnSubmitted();

    void OnCancelled();
}

/// <summary>May let the pointer pass through its object and all below it. It is asked even while disabled.</summary>
public interface IHitFilter
{
    /// <param name="camera">The canvas's camera; null on a screen canvas.</param>
    bool AcceptsHit(Vector2 screenPoint, Camera? camera);
}
