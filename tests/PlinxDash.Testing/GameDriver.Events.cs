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
        bool luckyWheel = true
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
        Player.Save();
        return this;
    }
}
