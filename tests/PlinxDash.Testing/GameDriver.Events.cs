namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    /// <summary>
    /// As if the menu had already shown each live event's first-time tour or popup, except those of the events under
    /// test, so that a test of one event meets only that event's. The wipe-out, which offers itself again every day,
    /// is switched off instead.
    /// </summary>
    public GameDriver QuietOtherEvents(
        bool seasonPass = true,
        bool wipeOut = true,
        bool winStreak = true,
        bool luckyWheel = true,
        bool poolRace = true
    )
    {
        if (seasonPass)
        {
            var pass = SeasonPassData.Get();
            pass.tutorialShown = true;
            SeasonPassTimeUtils.StartNewSeason(pass);
        }
        if (wipeOut)
        {
            // Settings last until a restart, the record beyond it.
            WipeOutSettings.Instance.enabled = false;
            WipeOutData.Get().joinWipeOutPopupFirstTimeShown = true;
        }
        if (winStreak)
            WinStreakData.Get().tutorialCompleted = true;
        if (luckyWheel)
        {
            LuckyWheelData.EventState();
            var wheel = LuckyWheelData.Get();
            wheel.firstTimeShown = wheel.firstTimeShownToday = true;
        }
        if (poolRace)
            PoolRaceEventData.Get().joinPopupShownFirstTime = true;
        Player.Save();
        return this;
    }

    /// <summary>
    /// Puts at stake what a lost level may cost, at level 40 where both events run with their tours behind them:
    /// hearts, or unlimited ones; a win streak of so many wins with so many tubes used (the first step is three wins
    /// away); and a wipe-out session joined, or none. The menu's wipe-out and win-streak offers stay quiet.
    /// </summary>
    public GameDriver AtStake(bool unlimitedHearts, int streakWins, int tubesUsed, bool wipeOutJoined)
    {
        QuietOtherEvents(wipeOut: false, winStreak: false);
        Player.SetLastUnlockedLevel(40);
        Player.isMainMenuLocked = false;
        if (unlimitedHearts)
            Player.heartData.EarnUnlimitedHeart(TimeSpan.FromHours(2));

        WinStreakData.EventState();
        Streak.tutorialCompleted = true;
        Streak.winStreakCount = streakWins;
        Streak.usedLifeCount = tubesUsed;

        var wipeOut = Player.wipeOutData;
        wipeOut.tutorialShown = wipeOut.joinWipeOutPopupFirstTimeShown = true;
        if (wipeOutJoined)
        {
            wipeOut.StartNewSession();
            wipeOut.activeSession.popupAnimationState = WipeOutSession.PopupAnimationState.None;
        }
        Player.Save();
        return this;
    }
}
