using System.Collections;

namespace PlinxDash.Game;

/// <summary>Loads one scene behind the loading screen.</summary>
public sealed class SceneLoaderBehaviour : Behaviour
{
    public string sceneName = "";

    public static void LoadScene(string scenePath) =>
        new SceneObject("SceneLoader").Add(new SceneLoaderBehaviour { sceneName = scenePath });

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator Load()
    {
        // The loading screen lies under the stand-ins' views, so one that has just answered leaves first.
        while (SdkView.AnyLeaving)
            yield return null;

        var screen = Resources.Require<Template>(ResourceC.LoadingUI).Instantiate().Get<LoadingUIBehaviour>();
        var bar = screen.bar;
        bar.FillAmount = 0;
        screen.Object.KeepAcrossScenes();
        Object.KeepAcrossScenes();
        yield return null;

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
