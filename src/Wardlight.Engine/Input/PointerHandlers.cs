namespace Wardlight.Engine;

/// <summary>
/// A pointer event goes to the nearest object, from the one that was hit upward, that has a running handler of its
/// kind, and there to every such handler. Enter and exit go to all the objects on that way.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told at the press that a drag may follow.</summary>
public interface IPotentialDrag : IPointerHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}

public interface IBeginDrag : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object the target of drags; the other three drag notices go to that same object.</summary>
public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDrag : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScroll : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Can refuse a hit on its object, and on everything under it in the same canvas.</summary>
public interface IPointerFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
