namespace PlinxDash.Game;

/// <summary>A tint over the whole screen, and the pools of the holes that can be cut into it.</summary>
public struct HighlightUIComp : IComponent
{
    public Canvas canvas;
    public Image tint;
    public SceneObjectPool maskPool;
    public SceneObjectPool borderPool;
    public RectTransform maskContainer;
    public RectTransform borderContainer;

    public readonly void ShowTint(bool show) => tint.Object.SetActive(show);

    public readonly Highlight NewHighlight() =>
        new(Take(maskPool, maskContainer), Take(borderPool, borderContainer), canvas);

    public readonly void ReleaseHighlight(Highlight highlight)
    {
        highlight.StopFollowing();
        maskPool.ReleaseSceneObject(highlight.MaskRect.Object);
        borderPool.ReleaseSceneObject(highlight.BorderRect.Object);
    }

    private static RectTransform Take(SceneObjectPool pool, RectTransform container)
    {
        var rect = (RectTransform)pool.GetTransform(Vector3.Zero, Quaternion.Identity);
        rect.SetParent(container, keepWorldPose: false);
        return rect;
    }
}

/// <summary>Fills the pools with round or with oblong highlights, and hides the tint.</summary>
public sealed class HighlightUISerialized : SerializedComponent<HighlightUIComp>
{
    private const int PoolSize = 2;

    public Template circleMaskInsideTemplate = null!;
    public Template circleMaskOutsideTemplate = null!;
    public Template rectMaskInsideTemplate = null!;
    public Template rectMaskOutsideTemplate = null!;
    public bool useRectMask;

    public override HighlightUIComp GetComponent()
    {
        component.maskPool = PoolOf(useRectMask ? rectMaskInsideTemplate : circleMaskInsideTemplate);
        component.borderPool = PoolOf(useRectMask ? rectMaskOutsideTemplate : circleMaskOutsideTemplate);
        component.ShowTint(false);
        return component;
    }

    private static SceneObjectPool PoolOf(Template template) => new(template, PoolSize, PoolSize);
}

/// <summary>Where a highlight lies on the screen, and its size in canvas units.</summary>
public readonly record struct HighlightPosSize(Vector2 PosScreen, Vector2 SizeDelta);

/// <summary>One hole in the tint, with its border. Whoever took it releases it.</summary>
public readonly record struct Highlight(RectTransform MaskRect, RectTransform BorderRect, Canvas Canvas)
{
    public void SetPosScreen(Vector2 positionScreen) =>
        MaskRect.Position = BorderRect.Position = positionScreen.ToVector3(0f);

    public void SetSize(Vector2 sizeDelta) => MaskRect.SizeDelta = BorderRect.SizeDelta = sizeDelta;

    public void SetPosSize(HighlightPosSize posSize)
    {
        SetPosScreen(posSize.PosScreen);
        SetSize(posSize.SizeDelta);
    }

    /// <summary>
    /// Cuts the hole round a box on the screen, such as what a camera draws of the things pointed at
    /// (<see cref="DrawnPoints.ScreenRect"/>), leaving <paramref name="margin"/> canvas units clear on every side,
    /// and never smaller than <paramref name="smallest"/>.
    /// </summary>
    public void Frame(Rect onScreen, float margin, Vector2 smallest = default)
    {
        FrameOne(MaskRect, onScreen, margin, smallest);
        FrameOne(BorderRect, onScreen, margin, smallest);
    }

    /// <summary>
    /// Frames the box that <paramref name="onScreen"/> gives now, and again in every frame until the highlight is
    /// released, once the frame has posed its models: a box read earlier in the frame would miss the last of the pose.
    /// </summary>
    public void Follow(Func<Rect> onScreen, float margin, Vector2 smallest = default)
    {
        var framing = MaskRect.Object.GetOrAdd<HighlightFraming>();
        (framing.highlight, framing.onScreen, framing.margin, framing.smallest) = (this, onScreen, margin, smallest);
        Frame(onScreen(), margin, smallest);
    }

    public void StopFollowing()
    {
        if (MaskRect.Object.Find<HighlightFraming>() is { } framing)
            framing.onScreen = null;
    }

    private void FrameOne(RectTransform hole, Rect onScreen, float margin, Vector2 smallest)
    {
        var parent = (RectTransform)hole.Parent!;
        parent.ScreenPointToLocal(onScreen.Min, Canvas.Camera, out var low);
        parent.ScreenPointToLocal(onScreen.Max, Canvas.Camera, out var high);
        var size = Vector2.Max(Vector2.Abs(high - low) + new Vector2(2 * margin), smallest);
        var corner = (low + high - size) / 2;
        hole.SizeDelta = size;
        hole.Position = parent.TransformPoint((corner + hole.Pivot * size).ToVector3(0f));
    }
}

/// <summary>Frames a highlight that follows its box again, after every behaviour that poses a model in the frame.</summary>
public sealed class HighlightFraming : Behaviour
{
    internal Highlight highlight;
    internal Func<Rect>? onScreen;
    internal float margin;
    internal Vector2 smallest;

    // After the clips, the tweens and the late touches to a pose, such as a dude's lean into a turn.
    public override int ExecutionOrder => 100;

    protected override void OnLateUpdate()
    {
        if (onScreen is not null)
            highlight.Frame(onScreen(), margin, smallest);
    }
}
