namespace Tarvo.Engine;

/// <summary>One character or inline sprite of a text, with what the markup round it asked for.</summary>
internal record struct Letter
{
    public int CodePoint;
    public Sprite? Sprite;
    public Color? Color;
    public bool IsBold;
    public bool IsStruck;

    /// <summary>Its size as a multiple of the text's font size.</summary>
    public float Scale;

    /// <summary>The room that it takes along its line, in ems of the text.</summary>
    public float Advance;

    /// <summary>The pen's place on the baseline, in the units of the text's box.</summary>
    public Vector2 Pen;

    public readonly bool IsSpace => CodePoint == ' ';
    public readonly bool IsLineBreak => CodePoint == '\n';
}
