/*
 * Looks up a booster's texts, icon and save key by type in one shared catalogue, instantiated from
 * a resource template on first use.
 */
namespace PlinxDash.Game;

/// <summary>A booster's entry in the catalogue: its save key, its icon and what the player is told about it.</summary>
public sealed class ToolDataAsset
{
    public ToolType toolType;
    public required Sprite icon;
    /// <summary>
    /// Counts in the player's toolMap are stored under this key, so changing it detaches those
    /// already saved.
    /// </summary>
    public required string saveId;
    public required string description;
    public required string usesDescription;
    public required string popupTitle;
    public required string popupDescription;
}

/// <summary>The catalogue of boosters.</summary>
public sealed class ToolManager : Behaviour
{
    public ToolDataAsset[] tools = [];

    private static ToolManager? instance;

    public static ToolManager Instance => instance ??= Load();

    /// <summary>
    /// The first entry of the type wins; with none, it logs an error and returns null.
    /// </summary>
    public ToolDataAsset? GetToolScriptable(ToolType toolType)
    {
        foreach (var tool in tools)
        {
            if (tool.toolType == toolType)
                return tool;
        }

        Log.Error("Tool not found: " + toolType);
        return null;
    }

    private static ToolManager Load()
    {
        var catalogue = Resources.Require<Template>(ResourceC.ToolManager).Instantiate();
        // The static reference outlives a scene change, so its object must too.
        catalogue.KeepAcrossScenes();
        return catalogue.Get<ToolManager>();
    }

    /// <summary>
    /// Clears only the reference; the next use of Instance loads a new catalogue.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;
}
