namespace Tarvo.Engine;

/// <summary>Keeps the drawing and the hits of everything below it inside its upright rectangle.</summary>
public sealed class RectClip : Behaviour
{
    public float CornerRadius { get; set; }
}
