namespace PlinxDash.Content;

/// <summary>The pass's tour brings its own tint and hand, and takes them away with it.</summary>
internal static class SeasonPassTutorialOverlay
{
    public static Template Template { get; } = new("SeasonPassTutorial", Build);

    private static SceneObject Build() =>
        TutorialKit.Overlay(Ui.Screen("SeasonPassTutorial").Object).MarkAsEntity().Object;
}
