/*
 * Holds one table of booster data, and the lookups into it, for the rest of the content to share.
 * Of finds an entry by its type and IconOf takes the picture from that entry, which is how the
 * gift pictures get theirs, while the purchase popup walks the whole table. AddTo registers a
 * scene object whose ToolManager carries the same array.
 */
namespace PlinxDash.Content;

/// <summary>The four boosters of the belt, in the order in which the player meets them.</summary>
public static class ToolCatalogue
{
    /// <summary>
    /// Built on the first read and then kept, so later reads return the same array and the same
    /// assets. A change made to an entry in place is seen by its other holders too.
    /// </summary>
    public static ToolDataAsset[] All =>
        field ??= [
            new()
            {
                toolType = ToolType.ExtendPoolArea,
                icon = Icons.SlotSaver,
                saveId = "extend_pool_area_tool",
                description = "Slot Saver",
                usesDescription = "Makes room in the pool.",
                popupTitle = "Slot Saver",
                popupDescription = "Lift the last two dudes out of the pool. Tap them to send them back!",
            },
            new()
            {
                toolType = ToolType.Shuffle,
                icon = Icons.Shuffle,
                saveId = "shuffle_tool",
                description = "Shuffle",
                usesDescription = "Mixes up the dudes on the board.",
                popupTitle = "Shuffle",
                popupDescription = "Mix up the dudes on the board and get a fresh start!",
            },
            new()
            {
                toolType = ToolType.PickAny,
                icon = Icons.PickAny,
                saveId = "pick_any_tool",
                description = "Pick Any",
                usesDescription = "Tap any dude to fly it to the pool!",
                popupTitle = "Pick Any",
                popupDescription = "Fly any dude to the pool, even one that is boxed in!",
            },
            new()
            {
                toolType = ToolType.MagicWand,
                icon = Icons.MagicWand,
                saveId = "magic_wand_tool",
                description = "Magic Wand",
                usesDescription = "Sends a matching set to the slides.",
                popupTitle = "Magic Wand",
                popupDescription = "Send a matching set straight down the slides!",
            },
        ];

    /// <summary>
    /// Takes the first match, and throws an InvalidOperationException if no entry has the type, so
    /// a new ToolType needs its entry above before it is looked up.
    /// </summary>
    public static ToolDataAsset Of(ToolType toolType) => All.First(tool => tool.toolType == toolType);

    public static Sprite IconOf(ToolType toolType) => Of(toolType).icon;

    public static void AddTo(Catalog catalog) =>
        catalog.AddResource(
            ResourceC.ToolManager,
            new Template(
                ResourceC.ToolManager,
                () => new SceneObject(ResourceC.ToolManager).Add(new ToolManager { tools = All }).Object
            )
        );
}
