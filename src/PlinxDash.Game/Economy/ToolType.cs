/*
 * Selects the tool whose saved count GiftGroup.GiveTool raises.
 */
namespace PlinxDash.Game;

/// <summary>The five boosters.</summary>
public enum ToolType
{
    Shuffle,
    ExtendPoolArea,
    PickAny,
    MagicWand,
    SlotSaver,
}
