namespace PlinxDash.Content;

/// <summary>
/// The widget kit. Each widget is made by a method on its parent rectangle, centred in it, so that a screen reads as
/// its own outline. Lengths are canvas units of the 1080 x 1920 design.
/// </summary>
public static partial class Ui
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>A canvas over the whole window.</summary>
    public static RectTransform Screen(string name, int order = 0, string layer = "UI", Transform? parent = null)
    {
        var canvas = Canvas.Create(name, order, parent);
        canvas.SortingLayer = layer;
        return canvas.Rect;
    }

    /// <summary>Stands a screen in front of the main camera, for game code that measures it in world units.</summary>
    public static RectTransform InFrontOfCamera(this RectTransform screen, float distance)
    {
        var layer = screen.Object.Get<Canvas>().SortingLayer;
        screen.Object.Add(
            new CanvasBehaviour
            {
                screenSpaceCamera = true,
                planeDistance = distance,
                sortingLayer = layer,
            }
        );
        return screen;
    }

    /// <summary>The root of a template that is put onto some screen later, such as a card for a list.</summary>
    public static RectTransform Piece(string name, float width, float height) =>
        RectTransform.Create(name).Sized(width, height);

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static RectTransform Group(this RectTransform parent, string name) => parent.Box(name, 0, 0).Covering();

    /// <summary>An empty rectangle of a fixed size.</summary>
    public static RectTransform Box(this RectTransform parent, string name, float width, float height) =>
        RectTransform.Create(name, parent).Sized(width, height);

    /// <summary>Extra room in a row or a column.</summary>
    public static RectTransform Space(this RectTransform parent, float length) => parent.Box("Space", length, length);

    /// <summary>Lines its children up from the left and is as large as they are.</summary>
    public static RectTransform Row(this RectTransform parent, float spacing = 24, string name = "Row") =>
        parent.Fitted(name, new HorizontalLayout { Spacing = spacing, FitChildren = true });

    /// <summary>Lines its children up from the top and is as large as they are.</summary>
    public static RectTransform Column(this RectTransform parent, float spacing = 24, string name = "Column") =>
        parent.Fitted(name, new VerticalLayout { Spacing = spacing, FitChildren = true });

    public static RectTransform Grid(
        this RectTransform parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 24
    ) =>
        parent.Fitted(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
            }
        );

    /// <summary>A clipped column that covers its parent and scrolls by drag and wheel. Fill its content.</summary>
    public static ScrollView ScrollList(this RectTransform parent, float spacing = 32, float padding = 40)
    {
        var viewport = parent.Group("Scroll list");
        viewport.Object.Add(new Image { Alpha = 0 });
        viewport.Object.Add<RectClip>();

        var content = RectTransform.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        (content.SizeDelta, content.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        content.Stacked(spacing, new Edges(0, padding));
        return viewport.Object.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = false,
                Vertical = true,
            }
        );
    }

    /// <summary>Makes a rectangle a column that keeps its width and grows as high as its children.</summary>
    public static RectTransform Stacked(this RectTransform rect, float spacing, Edges padding)
    {
        rect.Object.Add(
            new VerticalLayout
            {
                Spacing = spacing,
                Padding = padding,
                FitChildren = true,
            }
        );
        rect.Object.Add(new ContentFitter { FitWidth = false, FitHeight = true });
        return rect;
    }

    private static RectTransform Fitted(this RectTransform parent, string name, LayoutGroup layout)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Object.Add(layout);
        rect.Object.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        return rect;
    }
}
