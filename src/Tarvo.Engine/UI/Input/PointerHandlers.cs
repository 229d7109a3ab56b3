namespace Tarvo.Engine;

/// <summary>Where the pointer is on the screen, and the camera through which it hit the UI, if any.</summary>
public readonly record struct PointerEvent(Vector2 Position, Camera? Camera);

/// <summary>Hears the pointer go down on a graphic on or below its object, and let go again.</summary>
public interface IPressHandler
{
    void OnPress(in PointerEvent pointer);

    /// <summary>Also called when a drag takes the pointer away.</summary>
    void OnRelease(in PointerEvent pointer) { }
}

/// <summary>Hears a press and a release that were both on or below its object.</summary>
public interface IClickHandler
{
    void OnClick(in PointerEvent pointer);
}

/// <summary>Hears drags that start on or below its object.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, and may or may not go on to drag.</summary>
    void OnGrab() { }

    /// <summary>Declining leaves the drag to a handler farther up, as a list does inside a row of pages.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(in PointerEvent pointer) { }

    void OnDrag(in PointerEvent pointer) { }

    void OnEndDrag(in PointerEvent pointer) { }
}

/// <summary>Hears the wheel turn over a graphic on or below its object.</summary>
public interface IScrollHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnScroll(float notches);
}
