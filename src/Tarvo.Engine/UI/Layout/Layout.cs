namespace Tarvo.Engine;

/// <summary>Runs layout groups, content fitters and shrinking rooms: every frame before drawing, or at once when asked.</summary>
public static class Layout
{
    internal static readonly ActiveSet<LayoutBehaviour> Active = new();

    /// <summary>Lays out a rectangle and everything below it now, so that sizes can be read in the same frame.</summary>
    public static void Rebuild(RectTransform rect)
    {
        Resolve(rect);
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform { Object.ActiveSelf: true } child)
                Rebuild(child);
    }

    internal static void Update()
    {
        foreach (var behaviour in Active)
        {
            var rect = behaviour.Rect;
            var leads = behaviour is LayoutGroup || GroupOn(rect) is null;
            if (leads && !IsLaidOutByParent(rect))
                Resolve(rect);
        }
    }

    /// <summary>Sizes come up from the children, then places go down to them.</summary>
    internal static void Resolve(RectTransform rect)
    {
        var group = GroupOn(rect);
        group?.SizeChildren();
        if (rect.Object.Find<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit(group);
        group?.PlaceChildren();
        if (rect.Object.Find<ShrinkToFit>() is { Enabled: true } shrink)
            shrink.Fit();
    }

    private static bool IsLaidOutByParent(RectTransform rect) =>
        rect.Parent is { } parent && GroupOn(parent) is not null && LayoutGroup.TakesPart(rect);

    private static LayoutGroup? GroupOn(Transform transform) =>
        transform.Object.Find<LayoutGroup>() is { Enabled: true } group ? group : null;
}
