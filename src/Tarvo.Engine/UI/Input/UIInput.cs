namespace Tarvo.Engine;

/// <summary>Hands the pointer to the UI at the start of each frame, and tells the game when the UI has it.</summary>
public static class UIInput
{
    private static Gesture? _gesture;

    /// <summary>While off, the UI ignores the pointer.</summary>
    public static bool Enabled { get; set; } = true;

    public static bool IsPointerOverUI => IsOverUI(Pointer.Position);

    /// <summary>Whether the pointer is on something that answers a press, for the hand cursor.</summary>
    public static bool IsPointerOverControl =>
        Enabled && HandlerOf<Control>(HitTest(Pointer.Position)?.Transform) is { IsUsable: true, ShowsHand: true };

    /// <summary>Whether a press there goes to the UI: to a graphic, or to the immediate-mode GUI above everything.</summary>
    public static bool IsOverUI(Vector2 screenPosition) =>
        GuiContext.Covers(screenPosition) || HitTest(screenPosition) is not null;

    /// <summary>The frontmost graphic that takes the pointer there.</summary>
    public static Graphic? HitTest(Vector2 screenPosition) => HitTester.Find(screenPosition);

    /// <summary>The nearest enabled behaviour of a kind on or above an object: the one that its events go to.</summary>
    public static T? HandlerOf<T>(Transform? transform)
        where T : class
    {
        for (; transform is not null; transform = transform.Parent)
        {
            var behaviours = transform.Object.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
                if (behaviours[i] is { IsActiveAndEnabled: true } and T handler)
                    return handler;
        }
        return null;
    }

    internal static void Update()
    {
        if (
            Pointer.WentDown
            && Enabled
            && !GuiContext.Covers(Pointer.Position)
            && HitTest(Pointer.Position) is { } pressed
        )
        {
            _gesture = new Gesture(pressed);
            _gesture.Begin();
        }
        else if (_gesture is { } gesture && (!Pointer.IsDown || !Enabled))
        {
            _gesture = null;
            gesture.End(mayClick: Enabled);
        }
        else
        {
            _gesture?.Move();
        }

        if (Pointer.Wheel.Y != 0 && Enabled)
            HandlerOf<IScrollHandler>(HitTest(Pointer.Position)?.Transform)?.OnScroll(Pointer.Wheel.Y);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => (_gesture, Enabled) = (null, true);
}
