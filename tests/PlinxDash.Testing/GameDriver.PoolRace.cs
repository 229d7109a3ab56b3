namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    private const float LobbyLongestSearch = 4.6f;

    public PoolRaceEventData PoolRace => PoolRaceEventData.Get();

    /// <summary>Starts the search in the open lobby and waits for the race popup that follows it.</summary>
    public GameDriver JoinPoolRace() => Click(PoolRaceLobby.StartName).WaitForPoolRaceStart();

    /// <summary>Waits while the lobby searches, until the race popup has opened.</summary>
    public GameDriver WaitForPoolRaceStart()
    {
        WaitUntil(
            () => All<PoolRacePopUpComp>().Count == 1 && All<PoolRaceEventStartPopUpComp>().Count == 0,
            timeoutSeconds: LobbyLongestSearch + 2,
            description: "the race to start"
        );
        Wait(PopupSeconds);
        return this;
    }

    /// <summary>Opens the race, or its lobby, from the menu's button.</summary>
    public GameDriver OpenPoolRace()
    {
        Click("PoolRaceButton");
        Wait(PopupSeconds);
        return this;
    }

    /// <summary>Waits until every swimmer of the open race popup has stopped.</summary>
    public GameDriver WaitForPoolRaceSwimmers()
    {
        WaitUntil(
            () =>
                All<PoolRaceLineComp>()
                    .TrueForAll(line =>
                        line.HasComponent<PoolRaceLineDoneComp>()
                        || line.GetComponent<PoolRaceLineComp>() is { isMovingDone: true } or { isRaceLineDone: true }
                    ),
            timeoutSeconds: 15,
            description: "the swimmers to stop"
        );
        return this;
    }

    /// <summary>Plays a level from the menu, wins it, and comes back to a settled menu.</summary>
    public GameDriver WinFromMenu()
    {
        PlayFromMenu().WinQuickly().ContinueAfterWin();
        if (!IsInMenu)
            GoToMenu(Player.lastUnlockedLevel);
        return this;
    }
}
