namespace PlinxDash.Content;

/// <summary>The slot saver's pages, without a level.</summary>
internal static class BoosterPagesScene
{
    private const float BannerRoom = 380;

    public static void Build()
    {
        ExampleScenes.SetStage("Flip-books");
        var popup = BoosterPages.Build(ToolType.ExtendPoolArea);

        // The example ends by shrinking the popup's first child, which must be the panel's stage.
        popup.Backdrop.Object.SetActive(false);
        popup.Stage.SiblingIndex = 0;
        popup.Stage.Covering(top: BannerRoom);
        new SceneObject("Controller").Add<GifTutorialLevelController>();
    }
}
