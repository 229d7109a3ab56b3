namespace PlinxDash.Game;

/// <summary>The wipe-out's button in the menu: hidden, locked or open, its time and what a tap opens.</summary>
public sealed class WipeOutEventButtonSystem : SystemBase
{
    private static WipeOutData Data => WipeOutData.Get();

    public static void ReportJoinPopup(bool joinable, string showType) =>
        Analytics
            .Event("event_join_popup_showed")
            .Set(CustomKeys.EventID, WipeOutData.EventId)
            .Set(CustomKeys.IsJoinable, joinable ? "true" : "false")
            .Set(CustomKeys.PopupShowType, showType)
            .Send();

    /// <summary>The session's time left, "START" when today's event waits, or the wait until it can be joined again.</summary>
    public string GetEventButtonText() =>
        EventTimeLeft() is null ? "START" : Get<ClockTextSystem>().TextOf(ShownClock.WipeOut);

    /// <summary>What the event's clock counts down.</summary>
    public enum Counted
    {
        /// <summary>The end of the 24 hours of the session that runs.</summary>
        SessionEnd,

        /// <summary>The wait after a fall until the event can be joined again.</summary>
        Rejoin,

        /// <summary>The next event day, after a won one.</summary>
        NextDay,
    }

    public static TimeSpan? EventTimeLeft() => EventClock()?.Left;

    /// <summary>
    /// What every clock of the event counts down, and how long is left: the session's end while it runs, after a fall
    /// the wait until the player may join again, after a won day the next day. Nothing while today's event waits to be
    /// joined.
    /// </summary>
    public static (TimeSpan Left, Counted Counts)? EventClock()
    {
        if (Data.ActiveSession is { } session)
            return (session.TimeLeft, Counted.SessionEnd);
        return Data.dailyEventState switch
        {
            WipeOutData.DailyEventState.None => null,
            WipeOutData.DailyEventState.Lose => (WipeOutTimeUtils.TimeLeftOf(Data.sessionFailedTimer), Counted.Rejoin),
            _ => (WipeOutTimeUtils.TimeLeftToEventRenewal(), Counted.NextDay),
        };
    }

    /// <summary>The words that stand before the clock, which say what it counts.</summary>
    public static string CaptionOf(Counted counted) =>
        counted switch
        {
            Counted.SessionEnd => "Session ends in",
            Counted.Rejoin => "Join again in",
            _ => "Next one in",
        };

    public void Update()
    {
        var state = WipeOutData.EventState();
        var text = state == EventState_WipeOut.ShowUnlocked ? GetEventButtonText() : "";
        Q()
            .For(
                (Entity entity, ref WipeOutButtonUIComp button) =>
                {
                    switch (state)
                    {
                        case EventState_WipeOut.ShowUnlocked:
                            button.timeLeftText.Text = text;
                            break;
                        case EventState_WipeOut.ShowLocked:
                            button.activeStateSceneObject.SetActive(false);
                            button.inactiveStateSceneObject.SetActive(true);
                            button.unlockAtLevelText.Text =
                                $"lvl {WipeOutSessionUtils.GetWipeOutSettings().unlockReachedLevel}";
                            if (entity.HasComponent<ButtonComp>())
                                entity.RemoveComponent<ButtonComp>();
                            break;
                        default:
                            entity.GetSceneObject().SetActive(false);
                            break;
                    }
                }
            );

        var tapped = new List<WipeOutButtonUIComp>();
        Q().Include<ClickedComp>().For((ref WipeOutButtonUIComp button) => tapped.Add(button));
        foreach (var button in tapped)
            OnTapped(button);
    }

    private void OnTapped(in WipeOutButtonUIComp button)
    {
        if (Data.ActiveSession is not null)
        {
            Get<WipeOutPopupSystem>().SpawnWipeOutPopup();
            return;
        }

        var popup = Data.dailyEventState switch
        {
            WipeOutData.DailyEventState.None => button.joinWipeOutPopupTemplate,
            WipeOutData.DailyEventState.Win => button.joinWonWipeOutPopupTemplate,
            WipeOutData.DailyEventState.Lose => button.joinFailedWipeOutPopupTemplate,
            _ => null,
        };
        if (popup is not null)
            World.Instantiate(popup);
        ReportJoinPopup(joinable: Data.dailyEventState == WipeOutData.DailyEventState.None, "clicked");
    }
}
