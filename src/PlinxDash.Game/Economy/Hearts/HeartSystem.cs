namespace PlinxDash.Game;

/// <summary>Keeps the hearts up to date every frame and shows their timer.</summary>
public sealed class HeartSystem : SystemBase
{
    private (bool Unlimited, long Seconds, string? Text) clock;

    /// <summary>A bought season pass raises the cap for as long as its season lasts.</summary>
    public static int MaxHeartCount =>
        SeasonPassData.Get().Activated ? SeasonPassSettings.Instance.maxHealth : EconomySettings.Instance.maxHeartCount;

    public static void Initialize(HeartData hearts, string sessionId)
    {
        hearts.maxHeartCount = MaxHeartCount;
        hearts.Update((int)EconomySettings.Instance.heartRenewalIntervalInSeconds, sessionId);
    }

    public void PreAwake()
    {
        Update();
        if (CustomSceneManager.GetSceneType() == SceneType.Level)
            HeartData.Get().SetLoseHeartProgressInterruptionLock(PlayerData.Current.SessionId);
    }

    public void Update()
    {
        var hearts = HeartData.Get();
        var countBefore = hearts.heartCount;
        Initialize(hearts, PlayerData.Current.SessionId);
        if (hearts.heartCount != countBefore)
            CurrencyCounters.JumpTo(CurrencyType.Heart, hearts.heartCount);
        Q().For((ref HeartUIComp view) => ShowTimer(view, HeartData.Get()));
    }

    private void ShowTimer(in HeartUIComp view, HeartData hearts)
    {
        var unlimited = hearts.IsUnlimited;
        view.normalHeart.SetActive(!unlimited);
        view.unlimitedHeart.SetActive(unlimited);
        if (unlimited)
            view.healthUnlimitedTimerText.Text = ClockText(hearts.UnlimitedHeartTimeLeft(), unlimited);
        else
            view.healthFillTimerText.Text = hearts.IsMaxed() ? "MAX" : ClockText(hearts.RenewalTimeLeft(), unlimited);
    }

    /// <summary>Makes a new text once a second, not once a frame.</summary>
    private string ClockText(TimeSpan left, bool unlimited)
    {
        var seconds = (long)left.TotalSeconds;
        if (clock.Text is not null && (clock.Unlimited, clock.Seconds) == (unlimited, seconds))
            return clock.Text;

        var text = unlimited ? Countdown.InHours(left) : Countdown.InMinutes(left);
        clock = (unlimited, seconds, text);
        return text;
    }
}
