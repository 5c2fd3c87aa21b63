namespace Borlex.Engine;

// An event goes to the nearest object, from the graphic under the pointer upwards, that has an enabled handler for it.
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press on its object: the release, wherever it is, or another object taking the press as a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on its object with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>False for a control that follows the pointer from the first pixel.</summary>
    bool UsesDragThreshold => true;

    /// <summary>False leaves a drag in this direction to a handler further up, when there is one that wants it.</summary>
    bool WantsDrag(Vector2 travel) => true;

    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
