/*
 * Turns drags and wheel notches into changes of Content.AnchoredPosition, held to the limits that
 * Range computes. A grab cancels earlier motion, OnBeginDrag stores the reference points and
 * OnDrag places the content from them. While a drag lasts, OnLateUpdate only samples Velocity;
 * otherwise it works off pending wheel travel, then coasts and springs back. They all rely on
 * ExcessAt, the signed distance past an end, which is zero on a switched-off axis.
 */
namespace Tarvo.Engine;

/// <summary>Moves content behind a viewport by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    /// <summary>
    /// The decay is exponential: 1000 units a second become 100 after one second and drop below
    /// RestSpeed after about 2.4.
    /// </summary>
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestSpeed = 4;
    private const float SpringRate = 14;
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 18;
    private const float WheelStep = 140;
    private const float WheelRate = 22;

    private Vector2 _grabbedPoint;
    private Vector2 _grabbedPosition;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The window on the content; its own rectangle by default.</summary>
    public RectTransform Viewport
    {
        get => field ?? this.Rect;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left end and 1 its right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelTravel = Vector2.Zero;

    void IDragHandler.OnGrab() => StopMovement();

    /// <summary>
    /// The larger component picks the axis; a tie such as (3, 3) counts as vertical.
    /// </summary>
    bool IDragHandler.TakesDrag(Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnBeginDrag(in PointerEvent pointer)
    {
        Viewport.ScreenPointToLocal(pointer.Position, pointer.Camera, out _grabbedPoint);
        _grabbedPosition = _lastPosition = Content.AnchoredPosition;
        IsDragging = true;
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(in PointerEvent pointer)
    {
        if (!Viewport.ScreenPointToLocal(pointer.Position, pointer.Camera, out var point))
            return;
        // Measured from the grab, not from the last event, so distance lost to clamping or rubber
        // is regained when the pointer comes back.
        var wanted = _grabbedPosition + (point - _grabbedPoint) * Axes;
        var excess = ExcessAt(wanted);
        Content.AnchoredPosition = wanted - excess + (Elastic ? Rubber(excess) : Vector2.Zero);
    }

    void IDragHandler.OnEndDrag(in PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IScrollHandler.OnScroll(float notches)
    {
        Velocity = Vector2.Zero;
        // With Vertical on, the wheel drives only Y, even if Horizontal is on too; two notches add
        // -280.
        _wheelTravel += (Vertical ? -Vector2.UnitY : Axes) * notches * WheelStep;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (Content is null || seconds <= 0)
            return;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            // Smoothing over frames lets the speed die away when the pointer rests before release,
            // so the content isn't thrown.
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, Approach(VelocitySmoothing, seconds)) : Vector2.Zero;
            _lastPosition = Content.AnchoredPosition;
            return;
        }
        FollowWheel(seconds);
        Coast(seconds);
    }

    private void FollowWheel(float seconds)
    {
        if (_wheelTravel == Vector2.Zero)
            return;
        // A fixed share of the remainder would never use it up, so the last bit under one unit is
        // taken whole.
        var step = _wheelTravel.Length() < 1 ? _wheelTravel : _wheelTravel * Approach(WheelRate, seconds);
        var wanted = Content.AnchoredPosition + step;
        Content.AnchoredPosition = wanted - ExcessAt(wanted);
        _wheelTravel -= step;
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * Axes * seconds;
        var excess = ExcessAt(position);
        // A pull of 1 snaps to the end, when not elastic or within half a unit of it. Otherwise a
        // 60th of a second recovers about 21% of the excess.
        var pull = Elastic && excess.Length() > 0.5f ? Approach(SpringRate, seconds) : 1;
        Content.AnchoredPosition = position - excess * pull;

        var glide = MathF.Pow(SpeedKeptPerSecond, seconds);
        var braked = (1 - pull) * (1 - pull);
        Velocity *= new Vector2(excess.X == 0 ? glide : braked, excess.Y == 0 ? glide : braked);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>
    /// The share of a remaining distance to cover now; two half steps leave the same remainder as
    /// one whole step, so frame rate doesn't matter.
    /// </summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The farther the content is pulled past its end, the less it gives.</summary>
    private Vector2 Rubber(Vector2 excess)
    {
        // At least 1, so that an empty viewport can't cause a division by zero. In a view of 1000,
        // an excess of 1000 shows as about 355.
        var view = Vector2.Max(Viewport.Size, Vector2.One);
        return excess * RubberStiffness / (Vector2.One + Vector2.Abs(excess) * RubberStiffness / view);
    }

    private Vector2 ExcessAt(Vector2 position)
    {
        var (min, max) = Range();
        return (position - Vector2.Clamp(position, min, max)) * Axes;
    }

    /// <summary>The anchored positions between which the content covers the viewport.</summary>
    private (Vector2 Min, Vector2 Max) Range()
    {
        var toViewport = Content.LocalToWorld * Viewport.WorldToLocal;
        var isChild = Content.Parent == Viewport;

        // A child is measured without the world matrices, which say nothing while a popup springs from scale zero.
        Vector2 Place(Vector2 corner) =>
            isChild ? Content.LocalPosition.XY + corner * Content.LocalScale.XY : Vector2.Transform(corner, toViewport);
        var (low, high) = (Place(Content.Rect.Min), Place(Content.Rect.Max));

        var spare = Vector2.Max(Viewport.Size - (high - low), Vector2.Zero);
        // At max the low edges of content and viewport meet; smaller content instead has its spare
        // room shared out by the pivot. Content 1000 high in a view of 400 can travel 600 down
        // from here, while smaller content gets min equal to max.
        var max = Content.AnchoredPosition + Viewport.Rect.Min - (low - spare * Content.Pivot);
        return (max - Vector2.Max(high - low - Viewport.Size, Vector2.Zero), max);
    }

    private float GetNormalized(int axis)
    {
        var (min, max) = Range();
        var travel = max[axis] - min[axis];
        // Counted down from max, because the highest position shows the left or bottom end; 0 when
        // nothing can scroll.
        return travel > 0 ? (max[axis] - Content.AnchoredPosition[axis]) / travel : 0;
    }

    private void SetNormalized(int axis, float normalized)
    {
        // Range reads the content's rectangle, so its layout has to be up to date first.
        Layout.Rebuild(Content);
        var (min, max) = Range();
        var position = float.Lerp(max[axis], min[axis], normalized);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
