namespace PlinxDash.Game;

/// <summary>A screen of a stand-in SDK. It lies above the game and outlives scenes.</summary>
public class SdkView : FadingScreen
{
    public Button[] closeButtons = [];

    private bool closed;

    /// <summary>A view that has answered and is fading away, as an ad that leads to another scene does.</summary>
    public static bool AnyLeaving => Scenes.FindAll<SdkView>().Any(static view => view.closed);

    public static T Open<T>(string resourcePath)
        where T : SdkView
    {
        var view = Resources.Require<Template>(resourcePath).Instantiate();
        view.KeepAcrossScenes();
        return view.Get<T>();
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
            button.Clicked += OnDismissed;
    }

    protected virtual void OnDismissed() => Close();

    /// <summary>Only the first call counts, so that there is exactly one report.</summary>
    protected void Close(Action? report = null)
    {
        if (closed)
            return;
        closed = true;
        FadeAway();
        report?.Invoke();
    }
}
