namespace PlinxDash.Game;

/// <summary>Keeps the hearts up to date every frame and shows their timer.</summary>
public sealed class HeartSystem : SystemBase
{
    /// <summary>A bought season pass raises the cap for as long as its season lasts.</summary>
    public static int MaxHeartCount =>
        SeasonPassData.Get().Activated ? SeasonPassSettings.Instance.maxHealth : EconomySettings.Instance.maxHeartCount;

    /// <summary>The time that brings one heart back, in whole seconds.</summary>
    public static TimeSpan RenewalPeriod => TimeSpan.FromSeconds(RenewalSeconds);

    private static int RenewalSeconds => (int)EconomySettings.Instance.heartRenewalIntervalInSeconds;

    public static void Initialize(HeartData hearts, string sessionId)
    {
        hearts.maxHeartCount = MaxHeartCount;
        hearts.Update(RenewalSeconds, sessionId);
    }

    public void PreAwake()
    {
        // A popup is drawn in the frame that makes it, before this system's next update.
        C().For((ref HeartUIComp view) => ShowTimer(view, HeartData.Get()));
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
        ShowTimers();
    }

    /// <summary>Also called as the counts are written, so that the pill and the count change in one frame.</summary>
    public void ShowTimers() => Q().For(ShowTimerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<HeartUIComp> ShowTimerStep =>
        field ??= (ref HeartUIComp view) => ShowTimer(view, HeartData.Get());

    private ClockTextSystem Clocks => field ??= Get<ClockTextSystem>();

    private void ShowTimer(in HeartUIComp view, HeartData hearts)
    {
        // A grant of unlimited hearts that a presentation holds shows the hearts as they were until its reveal.
        var unlimited = CurrencyCounters.ShowsUnlimitedHearts(hearts);
        view.normalHeart.SetActive(!unlimited);
        view.unlimitedHeart.SetActive(unlimited);
        if (unlimited)
            view.healthUnlimitedTimerText.Text = Clocks.TextOf(ShownClock.UnlimitedHearts);
        else if (!hearts.IsMaxed() || CurrencyCounters.HeldRenewal(hearts) is not null)
            view.healthFillTimerText.Text = Clocks.TextOf(ShownClock.HeartRenewal);
        // While the hearts of a refill fly in, the count is short of the cap, and the pill keeps its last time.
        else if (!AreHeartsFlyingIn())
            view.healthFillTimerText.Text = "MAX";
    }

    private bool AreHeartsFlyingIn()
    {
        var counter = Get<GameCurrencyUISystem>().DataEntityOf(CurrencyType.Heart);
        return counter.IsAlive() && counter.GetComponent<CurrencyDataComp>().DisplayValue < HeartData.Get().heartCount;
    }
}
