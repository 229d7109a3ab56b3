namespace PlinxDash.Content;

/// <summary>Steps that the templates of many board pieces have in common.</summary>
internal static class PieceBuilding
{
    private const float EdgeWidth = 0.022f;

    /// <summary>Catches the taps on one cell. It is kept low, so that it takes none from the dude behind.</summary>
    public static SceneObject TakingTaps(this SceneObject root, int layer, float height = 0.55f)
    {
        root.Layer = layer;
        root.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(0.85f, height, 0.8f) });
        return root;
    }

    public static SceneObject Animated(this SceneObject root, AnimatorController controller) =>
        root.Feed(new AnimatorComp { animator = root.Add(new Animator { Controller = controller }) });

    /// <summary>Draws a thin line round a slender or pale thing, which would otherwise melt into the deck.</summary>
    public static MeshRenderer EdgedIn(this MeshRenderer renderer, Color color, float width = EdgeWidth)
    {
        (renderer.Outlined, renderer.OutlineColor, renderer.OutlineWidth) = (true, color, width);
        return renderer;
    }
}
