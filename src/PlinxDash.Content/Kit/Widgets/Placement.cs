namespace PlinxDash.Content;

/// <summary>Chainable placement of rectangles and widgets. Placing one by hand takes it out of its parent's layout.</summary>
public static class Placement
{
    extension(RectTransform rect)
    {
        /// <summary>Puts the centre at an offset from the parent's centre, y up.</summary>
        public RectTransform At(float x, float y) => rect.At(Anchor.Center, x, y);

        /// <summary>Puts the centre at an offset from one of the parent's <see cref="Anchor"/> points, y up.</summary>
        public RectTransform At(Vector2 anchor, float x = 0, float y = 0)
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return OutOfLayout(rect);
        }

        public RectTransform Sized(float width, float height)
        {
            rect.SizeDelta = new Vector2(width, height);
            return rect;
        }

        /// <summary>Covers the parent, less a margin on each side.</summary>
        public RectTransform Covering(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            OutOfLayout(rect.Stretch(left, bottom, right, top));

        /// <summary>Leans anticlockwise.</summary>
        public RectTransform Tilted(float degrees)
        {
            rect.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return rect;
        }
    }

    extension<T>(T widget)
        where T : Behaviour
    {
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T At(Vector2 anchor, float x = 0, float y = 0) => After(widget.Rect.At(anchor, x, y), widget);

        public T Sized(float width, float height) => After(widget.Rect.Sized(width, height), widget);

        public T Covering(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            After(widget.Rect.Covering(left, bottom, right, top), widget);

        public T Tilted(float degrees) => After(widget.Rect.Tilted(degrees), widget);

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }
    }

    private static T After<T>(RectTransform _, T widget) => widget;

    private static RectTransform OutOfLayout(RectTransform rect)
    {
        if (rect.Parent?.Object.Find<LayoutGroup>() is not null && rect.Object.Find<LayoutElement>() is null)
            rect.Object.Add(new LayoutElement { Ignore = true });
        return rect;
    }
}
