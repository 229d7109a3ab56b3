/*
 * Draws each root through a recursive walk that goes below a row only while that row is open, with
 * the open state kept in one dictionary that a row's click flips and its text reads.
 */
namespace Tarvo.DevTools;

/// <summary>The objects of the active scene and of those kept across scenes, as trees that fold open.</summary>
public sealed class HierarchyTab : DevUITabBase
{
    private const float IndentPerLevel = 20;

    private readonly Dictionary<SceneObject, bool> foldouts = [];

    public override void OnGUI(int width, int height)
    {
        Gui.Label("-- Scene Hierarchy --");
        foreach (var root in Scenes.Active.Roots.ToArray())
            DrawTree(root, 0);
        Gui.Space(8);
        Gui.Label("-- Kept Across Scenes --");
        foreach (var root in Scenes.Persistent.Roots.ToArray())
            DrawTree(root, 0);
    }

    public bool IsExpanded(SceneObject sceneObject) => foldouts.GetValueOrDefault(sceneObject);

    /// <summary>The text of an object's row.</summary>
    public string RowText(SceneObject sceneObject)
    {
        var arrow =
            sceneObject.Transform.Children.Count == 0 ? ""
            : IsExpanded(sceneObject) ? "▼ "
            : "▶ ";
        return " " + arrow + sceneObject.Name;
    }

    private void DrawTree(SceneObject sceneObject, int depth)
    {
        // An object seen for the first time is stored as folded, so the indexer reads below find a
        // key.
        foldouts.TryAdd(sceneObject, false);
        // The text is built before the click is handled, so the arrow turns on the next draw.
        if (Gui.TextButton($"{RowText(sceneObject)}##{sceneObject.Id}", depth * IndentPerLevel))
            foldouts[sceneObject] = !foldouts[sceneObject];
        if (!foldouts[sceneObject])
            return;
        foreach (var child in sceneObject.Transform.Children.ToArray())
            DrawTree(child.Object, depth + 1);
    }
}
