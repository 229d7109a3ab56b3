namespace Tarvo.Engine;

/// <summary>One press on the UI, from down to up: it ends as a click or turns into a drag.</summary>
internal sealed class Gesture(Graphic pressed)
{
    /// <summary>How far the pointer may wander before it drags, as a fraction of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    private readonly Vector2 _start = Pointer.Position;
    private readonly Camera? _camera = pressed.Object.FindInParents<Canvas>()?.EventCamera;
    private readonly List<IPressHandler> _pressHandlers = [];
    private IClickHandler? _clickHandler = UIInput.HandlerOf<IClickHandler>(pressed.Transform);
    private IDragHandler? _dragHandler;
    private bool _hasMoved;

    private PointerEvent Now => new(Pointer.Position, _camera);

    public void Begin()
    {
        foreach (var handler in DragHandlers())
            handler.OnGrab();

        (UIInput.HandlerOf<IPressHandler>(pressed.Transform) as Behaviour)?.Object.GetAll(_pressHandlers);
        _pressHandlers.RemoveAll(handler => !IsLive(handler));
        foreach (var handler in _pressHandlers)
            handler.OnPress(Now);
    }

    public void Move()
    {
        var travel = Pointer.Position - _start;
        if (!_hasMoved && travel.Length() > DragThreshold * Screen.Height)
            BeginDrag(travel);
        if (IsLive(_dragHandler))
            _dragHandler!.OnDrag(Now);
    }

    public void End(bool mayClick)
    {
        Move();
        Release();
        if (_dragHandler is not null)
        {
            foreach (var listener in DragListeners())
                listener.OnEndDrag(Now);
        }
        else if (
            mayClick
            && _clickHandler == UIInput.HandlerOf<IClickHandler>(UIInput.HitTest(Now.Position)?.Transform)
        )
        {
            _clickHandler?.OnClick(Now);
        }
    }

    private void BeginDrag(Vector2 direction)
    {
        _hasMoved = true;
        _dragHandler = DragHandlers().FirstOrDefault(handler => handler.TakesDrag(direction));
        if (_dragHandler is null)
            return;

        _clickHandler = null;
        if (!_pressHandlers.Exists(handler => OwnerOf(handler) == OwnerOf(_dragHandler)))
            Release();
        foreach (var listener in DragListeners())
            listener.OnBeginDrag(Now);
    }

    private void Release()
    {
        foreach (var handler in _pressHandlers)
            if (handler is Behaviour { IsDestroyed: false })
                handler.OnRelease(Now);
        _pressHandlers.Clear();
    }

    /// <summary>The first drag handler of each object from the pressed one upwards.</summary>
    private IEnumerable<IDragHandler> DragHandlers()
    {
        var from = pressed.Transform;
        for (; UIInput.HandlerOf<IDragHandler>(from) is { } handler; from = OwnerOf(handler).Transform.Parent)
            yield return handler;
    }

    /// <summary>Further handlers on the dragged object hear when the drag begins and ends.</summary>
    private IEnumerable<IDragHandler> DragListeners() => OwnerOf(_dragHandler!).GetAll<IDragHandler>().Where(IsLive);

    private static SceneObject OwnerOf(object handler) => ((Behaviour)handler).Object;

    private static bool IsLive(object? handler) => handler is Behaviour { IsActiveAndEnabled: true };
}
