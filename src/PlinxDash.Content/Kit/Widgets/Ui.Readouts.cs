namespace PlinxDash.Content;

/// <summary>A widget with a text and the image that belongs to it: a counter's icon, a bar's fill, a badge's plate.</summary>
public sealed class LabelledView : Behaviour
{
    public Label Label { get; init; } = null!;
    public Image Image { get; init; } = null!;

    /// <summary>The words before the text that say what it counts, on a counter that has them.</summary>
    public Label? Caption { get; init; }
}

public static partial class Ui
{
    /// <summary>The height of a counter, which its icon spans.</summary>
    public const float CounterHeight = 112;

    /// <summary>
    /// A pill with an icon over its left end and, if asked for, a plus over its right. With a caption, which says what
    /// the text counts, the caption stands at the left and the text at the right.
    /// </summary>
    public static LabelledView Counter(
        this RectTransform parent,
        Sprite icon,
        string text,
        float width = 320,
        bool plus = false,
        string? caption = null
    )
    {
        const float Height = 84;
        const float IconSize = CounterHeight;
        const float PlusSize = 76;

        // The figure keeps this clear of the icon and the plus, however long it is.
        const float Gap = 10;

        var root = parent.Box($"{icon.Name} counter", width, IconSize);
        const float Margin = (IconSize - Height) / 2;
        root.Strip(Surfaces.Pill, width, Height).Covering(IconSize * 0.3f, Margin, plus ? 12 : 0, Margin);
        // The plus's disc begins PlusSize + 4 units from the right end.
        var right = plus ? PlusSize + 4 + Gap : 26;
        var label = root.Text(text, 48).Covering(IconSize + Gap, Margin, right, Margin + 2);
        label.Wrap = false;
        // A long figure shrinks until it fits, below the smallest size of running text: a count is read at a glance.
        label.MinFontSize = 1;
        Label? words = null;
        if (caption is not null)
        {
            label.Alignment = TextAlignment.Right;
            words = root.Caption(caption, 40).Covering(IconSize + Gap, Margin, right, Margin + 2);
            words.Wrap = false;
            words.Alignment = TextAlignment.Left;
        }
        if (plus)
            root.Icon(Surfaces.RoundFace(Tone.Go), PlusSize + 8)
                .At(Anchor.Right, -PlusSize / 2)
                .Named("Plus")
                .Rect.Icon(Icons.Plus, PlusSize * 0.7f);
        var image = root.Icon(icon, IconSize).At(Anchor.Left, IconSize / 2);
        return root.Object.Add(
            new LabelledView
            {
                Label = label,
                Image = image,
                Caption = words,
            }
        );
    }

    /// <summary>Makes the label count the moment down in every frame that it lives, as every other label of it does.</summary>
    public static Label Counting(this Label label, ShownClock clock)
    {
        label.Object.Feed(new ClockTextComp { text = label, clock = clock });
        return label;
    }

    /// <summary>A progress bar; set its image's fill amount, or feed that image with a <see cref="BarComp"/>.</summary>
    public static LabelledView Bar(
        this RectTransform parent,
        float width,
        float height = 72,
        Tone? tone = null,
        float fill = 0,
        string text = ""
    )
    {
        var rim = height * 0.11f;
        var track = parent.Strip(Surfaces.Track, width, height).Named("Bar").Rect;
        var image = track
            .Strip(Surfaces.Capsule(tone ?? Tone.Go), width - 2 * rim, height - 2 * rim)
            .Named("Fill")
            .Covering(rim, rim, rim, rim);
        (image.Fill, image.FillAmount) = (ImageFill.Horizontal, fill);
        var label = track.Title(text, MathF.Max(height * 0.6f, SmallestText)).Covering();
        return track.Object.Add(new LabelledView { Label = label, Image = image });
    }

    /// <summary>A count or a tag in a white rim; round, unless it is given a width.</summary>
    public static LabelledView Badge(
        this RectTransform parent,
        string text,
        Tone tone,
        float height = 76,
        float width = 0
    )
    {
        var plate = parent.Strip(Surfaces.Badge(tone), MathF.Max(width, height), height);
        var margin = width > height ? height * 0.28f : height * 0.08f;
        var label = plate.Rect.Title(text, MathF.Max(height * 0.52f, SmallestText), tone).Covering(margin, 2, margin);
        return plate.Object.Add(new LabelledView { Label = label, Image = plate });
    }
}
