namespace PlinxDash.Testing;

// The win streak, as a player meets it in the menu.
public sealed partial class GameDriver
{
    public WinStreakData Streak => Player.winStreakData;

    /// <summary>Moves the clock on to the next such moment of the local week.</summary>
    public GameDriver SetClockTo(DayOfWeek day, int hour, int minute = 0, int second = 0)
    {
        var local = TimeProvider.Now;
        var moment = local
            .Date.AddDays(((int)day - (int)local.DayOfWeek + 7) % 7)
            .Add(new TimeSpan(hour, minute, second));
        if (moment <= local)
            moment = moment.AddDays(7);
        Host.UtcNow += LocalClock.Until(moment);
        return this;
    }

    /// <summary>Opens the menu at a level, with the event's tutorial already behind the player.</summary>
    public GameDriver GoToWinStreak(int levelNo = 40)
    {
        Unlock(levelNo);
        QuietOtherEvents(winStreak: false);
        WinStreakData.EventState();
        Streak.tutorialCompleted = true;
        Player.Save();
        // Past whatever else the menu brings up as it opens, such as the wheel's first showing.
        return GoToMenu(levelNo).SettleMenu();
    }

    /// <summary>Fills the pool of a board without a match, and gives up, past any warning of the live events.</summary>
    public GameDriver LoseLevel()
    {
        Open(LevelFile.Parse("Lost", "R B Y G P O K T\nR B Y G P O K T\n. . . . . . . .", mustBeWinnable: false));
        TapInTurn(Enumerable.Range(0, 7).Select(x => new Vector2Int(x, 2)));
        WaitUntil(() => CanTap("Give Up"), description: "the play-on popup");
        Wait(0.5f);
        while (CanTap("Give Up"))
            Click("Give Up").Wait(0.5f);
        return this;
    }

    /// <summary>Taps the win streak's button and waits until the ladder has climbed and lets taps through.</summary>
    public GameDriver OpenWinStreak()
    {
        Click("WinStreakButton");
        WaitUntil(() => WinStreakPopupAtRest, description: "the win streak's climb");
        return this;
    }

    /// <summary>Whether the popup is open and its climb has ended.</summary>
    public bool WinStreakPopupAtRest =>
        World.Q().Include<WinStreakPopUpComp>().Singleton() is var popup
        && popup.IsAlive()
        && popup.GetComponent<WinStreakPopUpComp>().progressState == ProgressState.Done;

    /// <summary>Whether the diver has finished emptying and filling its tubes.</summary>
    public bool DiverAtRest =>
        All<WinStreakCharacterComp>() is [var diver]
        && diver.GetComponent<WinStreakCharacterComp>().lifeState == CharacterLifeState.Done;

    /// <summary>Whether the diver's animator is in the tube state of that name.</summary>
    public bool DiverIs(string state) =>
        All<WinStreakCharacterComp>() is [var diver]
        && diver.GetComponent<AnimatorComp>().animator.Current.Is("Base Layer." + state);
}
