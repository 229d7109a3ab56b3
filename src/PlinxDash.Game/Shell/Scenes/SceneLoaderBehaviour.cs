using System.Collections;

namespace PlinxDash.Game;

/// <summary>Loads one scene behind the loading screen.</summary>
public sealed class SceneLoaderBehaviour : Behaviour
{
    public string sceneName = "";

    private LoadingUIBehaviour screen = null!;

    // The popups of the scene left, playing their way out over the loading screen.
    private List<Entity> leaving = [];

    public static void LoadScene(string scenePath) =>
        new SceneObject("SceneLoader").Add(new SceneLoaderBehaviour { sceneName = scenePath });

    /// <summary>
    /// The loading screen covers the scene that is left in the frame of the request, so that nothing of it, such as a
    /// popup that the player has just closed, shows again in the meantime. What the player was looking at fades into
    /// it, whichever way led here: an ad's card above it, and the scene's popups, lifted above it as they close.
    /// </summary>
    protected override void OnCreate()
    {
        screen = Resources.Require<Template>(ResourceC.LoadingUI).Instantiate().Get<LoadingUIBehaviour>();
        screen.bar.FillAmount = 0;
        if (Scenes.Find<SceneController>()?.Systems is { } systems)
            leaving = systems.Get<PopupUISystem>().LeaveOnto(screen.Object.Get<Canvas>());
        screen.progress?.SetActive(!IsAnythingLeaving);
        screen.Object.KeepAcrossScenes();
        Object.KeepAcrossScenes();
    }

    private bool IsAnythingLeaving => SdkView.AnyLeaving || leaving.Exists(static popup => popup.IsAlive());

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator Load()
    {
        // The stand-ins' views and the popups left lie above the loading screen and fade into it, and the loading,
        // whose long frame would swallow that fade, starts once they have gone.
        while (IsAnythingLeaving)
            yield return null;
        screen.progress?.SetActive(true);
        yield return null;

        var bar = screen.bar;
        var load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            bar.FillAmount = Math.Max(bar.FillAmount, load.Progress);
            yield return null;
        }

        bar.FillAmount = 1;
        yield return null;

        // Behind the loading screen is the one moment when a pause for the collector goes unnoticed.
        screen.Reveal();
        Object.Destroy();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
