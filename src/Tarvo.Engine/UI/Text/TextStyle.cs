namespace Tarvo.Engine;

/// <summary>How letters are dressed. Lengths are in ems, so a style suits every font size.</summary>
public readonly record struct TextStyle
{
    /// <summary>How far the letters swell on every side.</summary>
    public float Fatten { get; init; }

    /// <summary>The width of the line round the letters; with <see cref="Fatten"/>, up to about 0.17.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters.</summary>
    public float Drop { get; init; }

    /// <summary>The chunky lettering of buttons and titles.</summary>
    public static TextStyle Outlined(Color outline) =>
        new()
        {
            Fatten = 0.023f,
            Outline = 0.07f,
            OutlineColor = outline,
            Drop = 0.07f,
        };
}
