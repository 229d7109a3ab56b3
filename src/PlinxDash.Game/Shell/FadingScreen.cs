using System.Collections;

namespace PlinxDash.Game;

/// <summary>A screen outside any world, which leaves by fading.</summary>
public abstract class FadingScreen : Behaviour
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The pointer reaches what lies behind at once.</summary>
    public void FadeAway() => StartRoutine(Fade(Object.GetOrAdd<CanvasGroup>()));

    private IEnumerator Fade(CanvasGroup group)
    {
        // The frame that loaded a scene is long, and would swallow the whole fade. A frame that is merely slow, as
        // frames drawn in software are, counts in full, so that the fade takes its time and no more.
        const float LongestStep = 1 / 15f;
        group.BlocksRaycasts = false;
        for (var left = FadeSeconds; left > 0; left -= Math.Min(Time.UnscaledDelta, LongestStep))
        {
            group.Alpha = left / FadeSeconds;
            yield return null;
        }

        Object.Destroy();
    }
}
