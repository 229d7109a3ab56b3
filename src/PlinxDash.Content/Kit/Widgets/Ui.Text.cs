namespace PlinxDash.Content;

public static partial class Ui
{
    /// <summary>Text never shrinks below this.</summary>
    public const float SmallestText = 32;

    private const float TextWidth = 720;
    private const float LineHeight = 1.35f;

    /// <summary>What a sprite tag in any label can show, by name: &lt;sprite=Coin&gt;.</summary>
    private static readonly Sprite[] TextIcons =
    [
        Icons.Coin,
        Icons.Heart,
        Icons.InfiniteHeart,
        Icons.Video,
        Icons.Clock,
        Icons.Star,
        Icons.Lock,
        Icons.Check,
    ];

    /// <summary>One line of chunky white letters, outlined in the dark of the tone that they lie on, or in ink.</summary>
    public static Label Title(
        this RectTransform parent,
        string text,
        float size = 72,
        Tone? on = null,
        float width = TextWidth
    )
    {
        var label = parent.Lettering("Title", text, size, width, Color.White);
        label.Style = TextStyle.Outlined(on?.Dark ?? UiColours.Ink);
        label.LetterSpacing = 0.02f;
        label.Wrap = false;
        return label;
    }

    /// <summary>Ink text for pale grounds. It wraps, and in a column it is as high as its lines.</summary>
    public static Label Text(this RectTransform parent, string text, float size = 50, float width = TextWidth) =>
        parent.Lettering("Text", text, size, width, UiColours.Ink);

    /// <summary>Quiet small print for pale grounds.</summary>
    public static Label Caption(this RectTransform parent, string text, float size = 38, float width = TextWidth) =>
        parent.Lettering("Caption", text, size, width, UiColours.SoftInk);

    /// <summary>A line of a list, behind a green tick.</summary>
    public static Label Ticked(this RectTransform list, string text, float size = 38)
    {
        const float Width = 674;
        const float TickRoom = 84;
        var line = list.Box("Ticked", Width, 0).Stacked(0, new Edges(TickRoom, 6, 0, 6));
        line.Object.Get<VerticalLayout>().StretchChildren = true;
        line.Icon(Icons.Check, 64).At(Anchor.Left, 32);
        return line.Text(text, size, Width - TickRoom).Aligned(TextAlignment.Left);
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    private static Label Lettering(
        this RectTransform parent,
        string name,
        string text,
        float size,
        float width,
        Color colour
    ) =>
        parent
            .Box(name, width, size * LineHeight)
            .Object.Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    MinFontSize = MathF.Min(size, SmallestText),
                    Color = colour,
                    Style = new TextStyle { Fatten = 0.012f },
                    Sprites = TextIcons,
                }
            );
}
