using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// Tells the player that the device refuses their progress: a strip over the top of the screen, whatever scene is
/// up, that lets every tap through and fades after a few seconds. It comes once for each time that saving stops
/// working, never at every save.
/// </summary>
public sealed class SaveRefusedNotice : FadingScreen
{
    public const string Resource = "SaveRefusedNotice";
    public const float ShownSeconds = 6;

    /// <summary>The notice on screen, if any.</summary>
    public static SaveRefusedNotice? Shown { get; private set; }

    /// <summary>How often the notice came in this run.</summary>
    public static int TimesShown { get; private set; }

    public static void Show()
    {
        if (Shown is not null)
            return;
        var notice = Resources.Require<Template>(Resource).Instantiate();
        notice.KeepAcrossScenes();
        Shown = notice.Get<SaveRefusedNotice>();
        TimesShown++;
    }

    protected override void OnCreate()
    {
        Object.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
        StartRoutine(StayThenFade());
    }

    protected override void OnDestroy()
    {
        if (Shown == this)
            Shown = null;
    }

    /// <summary>In real time, so that a paused game or a slow first frame neither keeps it nor skips it.</summary>
    private IEnumerator StayThenFade()
    {
        for (var left = ShownSeconds; left > 0; left -= Time.UnscaledDelta)
            yield return null;
        FadeAway();
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Listen()
    {
        (Shown, TimesShown) = (null, 0);
        SaveUtils.Refused += _ => Show();
    }
}
