namespace Tarvo.Engine;

/// <summary>Where text sits in its box, in reading order.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
