namespace PlinxDash.Content;

/// <summary>The parts of a panel.</summary>
public sealed class PanelView : Behaviour
{
    public Label Title { get; init; } = null!;

    /// <summary>A column: the panel grows as high as what is put into it.</summary>
    public RectTransform Body => this.Rect;
}

public static partial class Ui
{
    public const float PanelWidth = 920;

    /// <summary>A cream panel in a coloured frame, under a title ribbon.</summary>
    public static PanelView Panel(
        this RectTransform parent,
        string title,
        Tone? frame = null,
        Tone? ribbon = null,
        float width = PanelWidth
    )
    {
        const float Spacing = 36;
        var panel = parent.Picture(Surfaces.Panel(frame ?? Tone.Blue), width, width).Named("Panel").Blocking().Rect;
        panel.Stacked(Spacing, new Edges(80, 104, 80, 140));
        var label = panel.Ribbon(title, ribbon ?? Tone.Coin, width * 0.82f).At(Anchor.Top, 0, -6).Label;
        return panel.Object.Add(new PanelView { Title = label });
    }

    /// <summary>A banner with folded tails.</summary>
    public static LabelledView Ribbon(this RectTransform parent, string text, Tone tone, float width = 820)
    {
        var banner = parent.Picture(Surfaces.Ribbon(tone), width, Surfaces.RibbonHeight);
        var label = banner.Rect.Title(text, 80, tone).Covering(104, 54, 104, 8);
        return banner.Object.Add(new LabelledView { Image = banner, Label = label });
    }
}
