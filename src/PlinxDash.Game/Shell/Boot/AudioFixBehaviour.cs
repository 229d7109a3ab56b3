/*
 * Waits half a second after an interstitial or rewarded ad closes, then resets the audio once.
 * Another ad that closes during the wait starts it again.
 */
namespace PlinxDash.Game;

/// <summary>Resets the audio shortly after each ad, which may have taken the sound device.</summary>
public sealed class AudioFixBehaviour : Behaviour
{
    private const float ResetDelay = 0.5f;

    private Timer resetTimer = new(ResetDelay);

    protected override void OnCreate()
    {
        // Marks the timer as run out, so that the wait begins only with the restart in OnAdClosed.
        resetTimer.ForceComplete();
        Object.KeepAcrossScenes();
        AdService.Instance.OnInterClosed += OnAdClosed;
        AdService.Instance.OnRewardedClosed += OnAdClosed;
    }

    protected override void OnLateUpdate()
    {
        resetTimer.Update(Time.Delta, out var justRanOut);
        if (!justRanOut)
            return;
        Log.Info("[TarvoAudioFixBehaviour] Reset audio settings");
        Audio.Reset();
    }

    private void OnAdClosed() => resetTimer.Restart();
}
