using System.Collections;

namespace PlinxDash.Game;

/// <summary>A screen of a stand-in SDK. It lies above the game, outside any world, and outlives scenes.</summary>
public class SdkView : Behaviour
{
    private const float FadeSeconds = 0.15f;

    public CanvasGroup group = null!;
    public Button[] closeButtons = [];

    protected bool IsClosing { get; private set; }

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

    /// <summary>Reports and fades out. Only the first call counts, so that a double click gets one answer.</summary>
    protected void Close(Action? report = null)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        StartRoutine(FadeOut());
        report?.Invoke();
    }

    private IEnumerator FadeOut()
    {
        for (var left = FadeSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            group.Alpha = left / FadeSeconds;
            yield return null;
        }

        Object.Destroy();
    }
}
