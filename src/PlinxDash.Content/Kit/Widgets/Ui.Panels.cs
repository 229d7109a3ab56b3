namespace PlinxDash.Content;

/// <summary>The parts of a panel.</summary>
public sealed class PanelView : Behaviour
{
    public Label Title { get; init; } = null!;

    /// <summary>A column: the panel grows as high as what is put into it.</summary>
    public RectTransform Body { get; init; } = null!;
}

public static partial class Ui
{
    public const float PanelWidth = 920;

    /// <summary>The room that a note keeps between its text and its rim, on every side.</summary>
    public const float NoteMargin = 28;

    private const float NoteRim = 6;
    private const float NoteRadius = 34;

    /// <summary>
    /// A cream panel in a coloured frame, under a title ribbon. The ribbon wears the frame's colour unless told
    /// otherwise, so that an event's popups show its one accent; a plain panel is blue under a gold ribbon.
    /// </summary>
    public static PanelView Panel(
        this RectTransform parent,
        string title,
        Tone? frame = null,
        Tone? ribbon = null,
        float width = PanelWidth
    )
    {
        const float Spacing = 36;
        const float TailsBeyondFrame = 100;
        var panel = parent.Picture(Surfaces.Panel(frame ?? Tone.Blue), width, width).Named("Panel").Blocking().Rect;
        var body = panel.Stacked(0, default).Box("Body", width, 0).Stacked(Spacing, new Edges(80, 104, 80, 120));
        var label = panel
            .Ribbon(title, ribbon ?? frame ?? Tone.Coin, width + TailsBeyondFrame)
            .At(Anchor.Top, 0, 4)
            .Label;
        return panel.Object.Add(new PanelView { Title = label, Body = body });
    }

    /// <summary>A banner with folded tails.</summary>
    public static LabelledView Ribbon(this RectTransform parent, string text, Tone tone, float width = 820)
    {
        var banner = parent.Picture(Surfaces.Ribbon(tone), width, Surfaces.RibbonHeight);
        var label = banner.Rect.Title(text, 84, tone).Covering(124, 54, 124, 8);
        return banner.Object.Add(new LabelledView { Image = banner, Label = label });
    }

    /// <summary>
    /// A cream note in a coloured rim, for a word of explanation beside what it explains, as in a tour. It is as high
    /// as its text, which keeps <see cref="NoteMargin"/> inside the rim on every side however many lines it runs to.
    /// </summary>
    public static LabelledView Note(
        this RectTransform parent,
        string name,
        string text,
        Color rim,
        float size,
        float width
    )
    {
        const float Inset = NoteRim + NoteMargin;
        var frame = parent.Plate(rim, width, 0, NoteRadius).Named(name);
        var note = frame.Rect.Stacked(0, new Edges(Inset));
        note.Plate(UiColours.Cream, 0, 0, NoteRadius - NoteRim).Covering(NoteRim, NoteRim, NoteRim, NoteRim);
        var label = note.Text(text, size, width - 2 * Inset);
        return note.Object.Add(new LabelledView { Image = frame, Label = label });
    }
}
