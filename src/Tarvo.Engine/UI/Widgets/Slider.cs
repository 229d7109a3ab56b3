/*
 * Keeps one number within Min and Max and mirrors it in the anchors or fill amount of its parts.
 * Presses and drags go through Follow, which turns the pointer's place on the track into
 * NormalizedValue; that sets Value, which limits, redraws and then reports a change.
 */
namespace Tarvo.Engine;

/// <summary>A value in a range, shown by a fill and a handle that each move across their parent.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Vertical { get; set; }
    public RectTransform? FillRect { get; set; }
    public RectTransform? Handle { get; set; }

    public float Value
    {
        // Limited again on reading, so a later change of Min or Max counts without a new
        // assignment.
        get => Limit(_value);
        set
        {
            var old = Value;
            _value = Limit(value);
            Show();
            if (Value != old)
                ValueChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = float.Lerp(Min, Max, value);
    }

    private int Axis => Vertical ? 1 : 0;

    void IPressHandler.OnPress(in PointerEvent pointer) => Follow(pointer);

    bool IDragHandler.TakesDrag(Vector2 direction) => Interactable;

    void IDragHandler.OnDrag(in PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => Show();

    protected override void OnStart() => Show();

    /// <summary>
    /// Sorting the bounds allows Min above Max, which Math.Clamp would reject: from 10 to 0, a
    /// normalized 0.25 gives 7.5.
    /// </summary>
    private float Limit(float wanted) =>
        float.IsNaN(wanted)
            ? Min
            : Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MathF.Min(Min, Max), MathF.Max(Min, Max));

    private void Follow(in PointerEvent pointer)
    {
        // The parts' anchors are fractions of their parent, so the pointer is measured on that
        // same rectangle.
        var track = (Handle ?? FillRect)?.Parent as RectTransform ?? this.Rect;
        if (IsUsable && track.ScreenPointToLocal(pointer.Position, pointer.Camera, out var point))
            NormalizedValue = Maths.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], point[Axis]);
    }

    private void Show()
    {
        if (FillRect?.Object.Find<Image>() is { Fill: not ImageFill.None } image)
            image.FillAmount = NormalizedValue;
        else
            Span(FillRect, 0, NormalizedValue);
        // Equal anchors put the handle at one point of the track instead of stretching it.
        Span(Handle, NormalizedValue, NormalizedValue);
    }

    private void Span(RectTransform? part, float from, float to)
    {
        if (part is null)
            return;
        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}
