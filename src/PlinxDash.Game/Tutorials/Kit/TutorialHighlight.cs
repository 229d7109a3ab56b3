namespace PlinxDash.Game;

/// <summary>Works the world's one highlight layer.</summary>
public static class TutorialHighlight
{
    public static ref HighlightUIComp HighlightUIComp(World world) => ref world.Q().Singleton<HighlightUIComp>().Ref1;

    public static void ShowTint(World world) => HighlightUIComp(world).ShowTint(true);

    public static void HideTint(World world) => HighlightUIComp(world).ShowTint(false);

    public static Highlight New(World world) => HighlightUIComp(world).NewHighlight();

    public static void Release(World world, Highlight highlight) => HighlightUIComp(world).ReleaseHighlight(highlight);

    public static void SetTintColor(World world, Color color) => HighlightUIComp(world).tint.Color = color;

    public static void SetBlockInput(World world, bool block) => HighlightUIComp(world).tint.RaycastTarget = block;
}

/// <summary>Sorts the highlight layer among the scene's canvases.</summary>
public static class TutorialCanvas
{
    public static void ChangeSortingOrder(World world, string sortingLayerName, int sortingOrder) =>
        TutorialHighlight.HighlightUIComp(world).canvas.Object.SortAt(sortingLayerName, sortingOrder);
}

/// <summary>Lifts a widget above the tint, where it can be seen and tapped, and puts it back.</summary>
public static class TutorialUtils
{
    public static void ChangeUIElementSortingOrder(SceneObject uiElement, string sortingLayerName, int sortingOrder)
    {
        uiElement.SortAt(sortingLayerName, sortingOrder);
        if (uiElement.Find<InputReceiver>() is not { IsDestroyed: false })
            uiElement.Add<InputReceiver>();
    }

    public static void ResetUIElementSortingOrder(SceneObject uiElement)
    {
        uiElement.Find<InputReceiver>()?.Destroy();
        uiElement.Find<Canvas>()?.Destroy();
    }

    /// <summary>Gives an object a place of its own in the drawing order, by a canvas that is added if need be.</summary>
    internal static void SortAt(this SceneObject target, string layer, int order)
    {
        var canvas = target.Find<Canvas>() is { IsDestroyed: false } own ? own : target.Add<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, layer, order);
    }
}
