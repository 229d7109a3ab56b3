/*
 * Goes through the canvases from front to back and returns the first graphic hit, or null. Each
 * canvas gets its own tester, whose search tries children from last to first and only then the
 * element itself. An inactive element, or an enabled group that lets raycasts through, rules out
 * its whole subtree.
 */
namespace Tarvo.Engine;

/// <summary>Finds the frontmost graphic that takes the pointer at a screen position.</summary>
internal readonly struct HitTester(Vector2 point, Canvas canvas, Camera? camera)
{
    public static Graphic? Find(Vector2 point)
    {
        var stack = CanvasStack.BackToFront();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var (canvas, camera, _) = stack[i];
            // The search starts at the canvas's own object, so groups above it must be asked here.
            if (!CanvasGroup.Over(canvas.Transform.Parent).BlocksRaycasts)
                continue;
            if (new HitTester(point, canvas, camera).Search(canvas.Object, canvas.TakesInput) is { } hit)
                return hit;
        }
        return null;
    }

    private Graphic? Search(SceneObject element, bool takesInput)
    {
        if (!element.ActiveSelf)
            return null;
        var (group, nested, clip, found) = element.FindHitTestParts();
        if (group is { Enabled: true, BlocksRaycasts: false })
            return null;
        if (element != canvas.Object && nested is not null)
        {
            if (nested.IsSorted || !nested.Enabled)
                return null;
            takesInput = nested.TakesInput;
        }

        var transform = element.Transform;
        // An enabled clip limits only the children; the element's own graphic is tested below with
        // its own padding.
        if (clip is not { Enabled: true } || Covers(transform, 0))
            for (var i = transform.ChildCount - 1; i >= 0; i--)
                if (Search(transform.GetChild(i).Object, takesInput) is { } hit)
                    return hit;

        // Checked only after the children, since a nested canvas may turn input back on.
        var graphic = takesInput ? found : null;
        return graphic is { Enabled: true, RaycastTarget: true } && Covers(transform, graphic.HitPadding)
            ? graphic
            : null;
    }

    private bool Covers(Transform transform, float padding) =>
        transform is RectTransform rect && rect.ContainsScreenPoint(point, camera, padding);
}
