namespace PlinxDash.Content;

/// <summary>The boot scene and the loading screen: one picture, so that the first runs into the second unseen.</summary>
public static class LoadingScreens
{
    private static readonly Template Loading = new(
        ResourceC.LoadingUI,
        () =>
        {
            var screen = Ui.Screen(ResourceC.LoadingUI, TopOrder.Loading, TopOrder.Layer);
            var (bar, progress) = TitlePicture(screen);
            screen.Object.Add(new LoadingUIBehaviour { bar = bar, progress = progress });
            return screen.Object;
        }
    );

    private static readonly AnimatorController FillDuringBoot = new AnimatorController().State(
        "Fill",
        AnimationClip.Once(PreloadBehaviour.LogoSeconds).Fill((0, 0.1f), (1, 1, Ease.Out))
    );

    /// <summary>Call before adding any other scene: the first one opens the game.</summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(CustomSceneManager.PreloadScene, BuildPreload);
        catalog.AddResource(ResourceC.LoadingUI, Loading);
    }

    private static void BuildPreload()
    {
        new SceneObject("Preload").Add<PreloadBehaviour>();
        var (bar, _) = TitlePicture(Ui.Screen("Title", TopOrder.Preload, TopOrder.Layer));

        // On game time like the wait that it shows; in real time the slow first frame would fill it at a stroke.
        bar.Object.Add(new Animator { Controller = FillDuringBoot });
    }

    /// <returns>The bar's fill, and what shows the progress: the bar and its caption.</returns>
    private static (Image Bar, SceneObject Progress) TitlePicture(RectTransform screen)
    {
        screen.Seaside();
        screen.Logo().At(0, 470);
        var progress = screen.Group("Progress");
        progress.Title("Loading...", 56, Tone.Blue).At(Anchor.Bottom, 0, 250);
        return (progress.Bar(720, 76, Tone.Coin).At(Anchor.Bottom, 0, 160).Image, progress.Object);
    }
}
