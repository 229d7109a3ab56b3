namespace PlinxDash.Game;

/// <summary>The card that plays in place of an ad, until its time is up or the player closes it.</summary>
public sealed class AdCardView : SdkView
{
    /// <summary>Well short of the five seconds after which the ad service takes any click as "watched".</summary>
    public const float Seconds = 3.5f;

    public Image progress = null!;
    public SceneObject rewardNotice = null!;
    public SceneObject breakNotice = null!;

    private Action<bool>? ended;
    private float played;

    /// <param name="onEnded">Told whether the card played to its end.</param>
    public void Play(bool rewarded, Action<bool> onEnded)
    {
        ended = onEnded;
        rewardNotice.SetActive(rewarded);
        breakNotice.SetActive(!rewarded);
    }

    protected override void OnUpdate()
    {
        played += Time.UnscaledDelta;
        progress.FillAmount = Maths.Clamp01(played / Seconds);
        if (played >= Seconds)
            End(finished: true);
    }

    protected override void OnDismissed() => End(finished: false);

    private void End(bool finished) => Close(() => ended?.Invoke(finished));
}
