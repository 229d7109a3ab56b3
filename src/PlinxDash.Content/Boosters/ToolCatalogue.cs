namespace PlinxDash.Content;

/// <summary>The boosters of the belt: their save keys, icons and texts.</summary>
public static class ToolCatalogue
{
    public static ToolDataAsset[] Tools { get; } =
    [
        new()
        {
            toolType = ToolType.Shuffle,
            saveId = "shuffle_tool",
            icon = Icons.Shuffle,
            description = "Shuffle",
            usesDescription = "Mixes up the dudes on the board.",
            popupTitle = "Shuffle",
            popupDescription = "Mix up the dudes on the board!",
        },
        new()
        {
            toolType = ToolType.ExtendPoolArea,
            saveId = "extend_pool_area_tool",
            icon = Icons.SlotSaver,
            description = "Slot Saver",
            usesDescription = "Lifts dudes out of the pool.",
            popupTitle = "Slot Saver",
            popupDescription = "Lift dudes out of the pool to make room!",
        },
        new()
        {
            toolType = ToolType.PickAny,
            saveId = "pick_any_tool",
            icon = Icons.PickAny,
            description = "Pick Any",
            usesDescription = "Tap any dude to fly it into the pool.",
            popupTitle = "Pick Any",
            popupDescription = "Fly any dude you like into the pool!",
        },
        new()
        {
            toolType = ToolType.MagicWand,
            saveId = "magic_wand_tool",
            icon = Icons.MagicWand,
            description = "Magic Wand",
            usesDescription = "Sends a whole group down the slides.",
            popupTitle = "Magic Wand",
            popupDescription = "Send a whole group straight down the slides!",
        },
    ];

    public static Sprite IconOf(ToolType type) => Tools.First(tool => tool.toolType == type).icon;

    public static void AddTo(Catalog catalog) =>
        catalog.AddResource(
            ResourceC.ToolManager,
            new Template(
                ResourceC.ToolManager,
                () => new SceneObject(ResourceC.ToolManager).Add(new ToolManager { tools = Tools }).Object
            )
        );
}
