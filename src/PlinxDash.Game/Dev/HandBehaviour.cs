namespace PlinxDash.Game;

/// <summary>
/// A hand drawn in place of the mouse's cursor, for screen recordings: it follows the mouse at its own speed, shows a
/// press while the left button is held, grows and shrinks with the wheel, and stops where it is at a right click.
/// </summary>
public sealed class HandBehaviour : Behaviour
{
    private const float ScalePerWheelNotch = 0.1f;

    /// <summary>The open hand, and the hand that presses.</summary>
    public Sprite? handUp;

    public Sprite? handDown;

    /// <summary>The rectangle that the hand moves in; the hand is its child.</summary>
    public RectTransform handContainer = null!;

    public RectTransform handTransform = null!;

    public Image handImage = null!;

    /// <summary>Units of the container per second.</summary>
    public float handSpeed = 100;

    public bool hideCursor = true;

    public float handScale = 1;

    /// <summary>The drawing order of the hand's canvas.</summary>
    public int sortingOrder = 3;

    public bool followInput = true;

    protected override void OnCreate()
    {
        handScale = 1;
        handImage.Sprite = handUp;
        Pointer.CursorVisible = !hideCursor;
        ApplyScale();
        if (Object.FindInChildren<Canvas>(includeInactive: true) is { } canvas)
            canvas.SortingOrder = sortingOrder;
    }

    protected override void OnUpdate()
    {
        if (followInput && handContainer.ScreenPointToLocal(Pointer.Position, null, out var point))
        {
            var target = new Vector3(point, 0);
            var step = handSpeed * Time.Delta;
            var from = handTransform.LocalPosition;
            handTransform.LocalPosition =
                Vector3.Distance(from, target) <= step ? target : from + Vector3.Normalize(target - from) * step;
        }

        handScale += Pointer.Wheel.Y * ScalePerWheelNotch;
        ApplyScale();
        if (Pointer.SecondaryWentDown)
            followInput = !followInput;
        handImage.Sprite = Pointer.IsDown ? handDown : handUp;
    }

    /// <summary>The cursor comes back with the hand gone.</summary>
    protected override void OnDestroy() => Pointer.CursorVisible = true;

    private void ApplyScale() => handTransform.LocalScale = new Vector3(handScale);
}
