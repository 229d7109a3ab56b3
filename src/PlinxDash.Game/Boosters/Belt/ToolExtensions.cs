namespace PlinxDash.Game;

/// <summary>What ties a booster to the rest of the game: the level that introduces it, and its analytics.</summary>
public static class ToolExtensions
{
    extension(ToolType toolType)
    {
        public TutorialType Tutorial =>
            toolType switch
            {
                ToolType.Shuffle => TutorialType.Shuffle,
                ToolType.ExtendPoolArea => TutorialType.ExtendPoolArea,
                ToolType.PickAny => TutorialType.PickAny,
                ToolType.MagicWand => TutorialType.MagicWand,
                _ => throw new ArgumentOutOfRangeException(nameof(toolType), toolType, "It is not on the belt."),
            };

        /// <summary>The level of its tutorial; 0 for a booster that no level teaches.</summary>
        public int UnlockLevel => SceneOrderSettings.Instance.ToolTypeToFirstLevel.GetValueOrDefault(toolType.Tutorial);
    }

    public static void Report(this ToolDataAsset tool, string eventName) =>
        Analytics.Event(eventName).Set(CustomKeys.BoosterType, tool.saveId).Send();
}
