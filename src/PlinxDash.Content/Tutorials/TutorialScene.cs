/*
 * Adds the highlights, the hand, the text bubbles and, for a booster's tutorial, its pages to a
 * level's scene, then ties targets and bubbles together in one Tutorial object. The pieces have to
 * be placed first, because targets are looked up by cell. A level without a tutorial gets nothing.
 */
namespace PlinxDash.Content;

/// <summary>Puts a level's tutorial into its scene, after the pieces that it points at.</summary>
internal static class TutorialScene
{
    public static void Build(LevelScene scene)
    {
        var level = scene.Level;
        if (level.Tutorial == TutorialType.None)
            return;

        TutorialKit.OblongHighlights.Instantiate();
        TutorialKit.Hand.Instantiate();
        var texts = Ui.Screen("TutorialTexts", TutorialKit.BubbleOrder);
        texts.Object.Add<CanvasGroup>();
        if (Array.Find(ToolCatalogue.All, tool => tool.toolType.Tutorial == level.Tutorial) is { } booster)
            BoosterPages.Build(booster.toolType);

        // The hut's target is a cell, whose dude may be yet to come.
        var targets = level.Tutorial == TutorialType.HutTutorial ? [] : level.TutorialTargets;
        new SceneObject("Tutorial").Feed(
            new TutorialSerialized
            {
                targetGOEntityArray = [.. targets.Select(cell => scene.PlacedOn(cell).First(TakesTaps).MarkAsEntity())],
                textGOArray = [.. level.TutorialTexts.Select(text => texts.Bubble(text).Object.MarkAsEntity())],
                component = new() { tutorialType = level.Tutorial, forceInput = level.TutorialForcesInput },
            }
        );
    }

    /// <summary>
    /// Picks the object to point at among those on a cell; First throws if none passes.
    /// HuggingDudesComp is enough by itself, while ItemComp counts only together with
    /// InitializeComp.
    /// </summary>
    private static bool TakesTaps(SceneObject piece) =>
        piece.Find<SerializedComponent<HuggingDudesComp>>() is not null
        || (piece.Find<SerializedComponent<ItemComp>>(), piece.Find<SerializedComponent<InitializeComp>>())
            is (not null, not null);
}
