namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    /// <summary>The dudes that the slot saver has put aside, in the order of their places.</summary>
    public Entity[] PickedRow => [.. Pool.pickedGroupDataList.Select(picked => picked.pickedEntity)];

    /// <summary>A booster's button on the belt.</summary>
    public Entity Tool(ToolType type) => All<ToolComp>().Single(tool => tool.GetComponent<ToolComp>().toolType == type);

    public int Owned(ToolType type) => Player.toolMap.GetNumber(ToolCatalogue.Of(type).saveId);

    /// <summary>Unlocks the whole belt of the open level, and sets how many of each booster the player owns.</summary>
    public GameDriver WithBoosters(int count = 3)
    {
        foreach (var tool in ToolCatalogue.All)
        {
            Player.toolMap[tool.saveId] = count;
            System<ToolBeltSystem>().UnlockTool(Tool(tool.toolType));
        }
        Step();
        return this;
    }

    /// <summary>Taps a booster's button, usable or not, and waits for the belt to answer.</summary>
    public GameDriver TapBooster(ToolType type)
    {
        Tap(Tool(type).GetSceneObject().Rect.ScreenRect.Center);
        Step();
        return this;
    }
}
