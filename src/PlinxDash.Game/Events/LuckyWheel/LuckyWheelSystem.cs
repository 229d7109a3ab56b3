namespace PlinxDash.Game;

/// <summary>The wheel in the menu: its button, the daily renewal of its spins, and opening its popup.</summary>
public sealed class LuckyWheelSystem : SystemBase
{
    /// <summary>How long a fresh popup ignores taps on its spin buttons.</summary>
    private const float DeafSeconds = 0.5f;

    private static LuckyWheelData Data => LuckyWheelData.Get();
    private static LuckyWheelSettings Settings => LuckyWheelSettings.Instance;

    /// <summary>The time left in the period, as 03:05:09; a whole day left is 24:00:00, not a day and no hours.</summary>
    public static string GetLuckySpinTimeLeft(LuckyWheelData data)
    {
        var left = TimeSpan.FromTicks(data.dailySpinTimer.GetTimeLeft(out _));
        return $"{(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>"1/2": the spins left of those in a period.</summary>
    public static string SpinsLeftText() => $"{Data.dailySpinLeft}/{Settings.dailySpinCount}";

    /// <summary>
    /// A period that has run out is renewed here, before the menu's opening asks whether the wheel is due: renewed a
    /// frame later, it would forget that the opening has shown the wheel already, and a restart would show it again.
    /// </summary>
    public void PreAwake()
    {
        if (LuckyWheelData.EventState() == EventState_LuckyWheel.EventUnlocked)
        {
            Data.RenewIfDone();
            if (!Data.firstTimeShown)
                Data.firstTimeShownToday = false;
        }
        LuckyWheelData.Save();
    }

    public void Update()
    {
        var unlocked = LuckyWheelData.EventState() == EventState_LuckyWheel.EventUnlocked;
        Q()
            .For(
                (ref LuckyWheelButtonComp button, ref TransformComp transform) =>
                    transform.transform.Object.SetActive(unlocked)
            );
        if (!unlocked)
            return;

        Data.RenewIfDone();
        // Opening the wheel spends nothing, so the text can be told before the clicks are.
        Q()
            .For(
                (ref LuckyWheelButtonComp button) =>
                    button.spinText.Text = Data.dailySpinLeft == 0 ? GetLuckySpinTimeLeft(Data) : SpinsLeftText()
            );
        Q()
            .Include<ClickedComp>()
            .For(
                (ref LuckyWheelButtonComp button) =>
                {
                    Report("daily_spin_home_icon_clicked").Send();
                    SpawnPopUp(button.luckyWheelPopUpEntityTemplate);
                }
            );

        Get<LuckyWheelPopUpSystem>().Update();
    }

    /// <summary>Opens the wheel from every wheel button, if it is unlocked, and says whether it is.</summary>
    public bool CreateLuckyWheelPopUp(int lastUnlockedLevel, bool sendEvent)
    {
        _ = lastUnlockedLevel;
        if (LuckyWheelData.EventState() != EventState_LuckyWheel.EventUnlocked)
            return false;

        var templates = new List<Template>();
        Q().For((ref LuckyWheelButtonComp button) => templates.Add(button.luckyWheelPopUpEntityTemplate));
        foreach (var template in templates)
        {
            SpawnPopUp(template);
            if (sendEvent)
                Report("daily_spin_popup_showed").Set(CustomKeys.IsSpinable, $"{Data.dailySpinLeft > 0}").Send();
        }
        return true;
    }

    /// <summary>Opens one wheel popup, with its segments' gifts and the spin button that the player has now.</summary>
    public Entity SpawnPopUp(Template template)
    {
        var popupEntity = World.Instantiate(template);
        try
        {
            FillSegments(ref popupEntity.GetComponent<LuckyWheelPopUpComp>());
        }
        catch
        {
            // The settings' checks keep this from happening; should it still, no half-built wheel stays on screen.
            popupEntity.Destroy();
            throw;
        }

        ref var popup = ref popupEntity.GetComponent<LuckyWheelPopUpComp>();

        if (Data.freeUsesLeft > 0)
        {
            popup.spinButtonAdBehaviour.Object.SetActive(false);
            popup.spinButtonFreeBehaviour.Object.SetActive(true);
        }
        popupEntity.StartRoutine(Routine.WaitSeconds(DeafSeconds));
        return popupEntity;
    }

    private static void FillSegments(ref LuckyWheelPopUpComp popup)
    {
        popup.giftGroups = Settings.giftGroups;
        for (var i = 0; i < popup.giftEntityArray.Length; i++)
        {
            var slot = popup.giftEntityArray[i];
            var view = popup.giftGroupUITable.Show(popup.giftGroups[i], slot.GetComponent<TransformComp>().transform);
            slot.GetComponent<LuckyWheelGiftComp>().giftGO = view!;
        }
    }

    /// <summary>Begins a report of the wheel, which always carries the periods passed.</summary>
    public static ParameterMap Report(string eventName) =>
        Analytics.Event(eventName).Set(CustomKeys.CurrentDay, Data.luckySpinCurrentDay);
}
