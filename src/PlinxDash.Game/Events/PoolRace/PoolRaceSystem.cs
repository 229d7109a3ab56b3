using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// The race in the menu: ends and resets races, keeps the opponents up with the clock while nothing flies, and runs
/// the race's button, lobby, lines, time texts and popup, in that order.
/// </summary>
public sealed class PoolRaceSystem : SystemBase
{
    private static PoolRaceEventData Data => PoolRaceEventData.Get();

    /// <summary>Icons that were in flight when the menu was last left count as landed; the rest fly in anew.</summary>
    public void PreAwake()
    {
        var progress = Data.playerRaceProgress;
        progress.EndAnimate(progress.currentlyAnimatingPart);
    }

    public void Update()
    {
        UpdateRaceFinish();
        UpdateEventData();
        Get<PoolRaceButtonSystem>().Update();
        Get<PoolRaceEventStartSystem>().Update();
        Get<PoolRaceLineSystem>().Update();
        Get<PoolRaceTextSystem>().Update();
        Get<PoolRacePopupSystem>().Update();
    }

    /// <summary>Resets a race whose result has been seen once its popup has gone, and ends a race by its rule.</summary>
    private void UpdateRaceFinish()
    {
        var data = Data;
        if (data.GetState() < PoolRaceEventState.EventUnlockedTutorialShown)
            return;
        if (
            Q().Include<PoolRacePopUpComp>().IsEmpty()
            && data.poolRaceProgress == PoolRaceProgress.RaceFinished
            && data.raceFinishPopupShown
        )
        {
            data.raceFinishPopupShown = false;
            data.InitializeData();
            PoolRaceEventData.Save();
        }
        if (data.poolRaceProgress == PoolRaceProgress.RaceInProgress)
            data.IsRaceFinished();
    }

    /// <summary>Brings the opponents up to the clock, and the button's standing with them, while no icon flies.</summary>
    private static void UpdateEventData()
    {
        var data = Data;
        var progress = data.playerRaceProgress;
        if (
            data.poolRaceProgress == PoolRaceProgress.RaceNotStarted
            || data.poolRaceRacers.Length == 0
            || progress.notAnimatedPart != 0
            || progress.currentlyAnimatingPart != 0
        )
            return;

        var standing = data.PlayerPoolRaceRacer.currentStanding;
        if (data.lastShownStanding == standing)
        {
            if (!data.UpdateFakeRacers())
                return;
        }
        else
        {
            data.lastShownStanding = standing;
            data.UpdateFakeRacers();
        }
        PoolRaceEventData.Save();
    }
}

/// <summary>The button's time left in the race's window, as the popups' shown clock of it reads.</summary>
public sealed class PoolRaceTextSystem : SystemBase
{
    public void Update()
    {
        var left = Get<ClockTextSystem>().TextOf(ShownClock.PoolRaceEnd);
        Q().For((ref PoolRaceTimeTextComp time) => time.text.Text = left);
    }
}

/// <summary>The first meeting with the race: the lobby opens by itself once, as the menu opens.</summary>
public sealed class PoolRaceTutorialSystem : SystemBase
{
    /// <summary>Opens the lobby and waits until it, and the race popup that may follow it, have closed.</summary>
    public IEnumerator PoolRaceTutorial()
    {
        Template? lobby = null;
        Q().For((ref PoolRaceButtonComp button) => lobby ??= button.eventStartPopUpEntityTemplate);
        if (lobby is not null)
            World.Instantiate(lobby);
        PoolRaceEventData.Get().joinPopupShownFirstTime = true;
        PoolRaceEventData.Save();

        yield return PopupStack.WhileOpen<PoolRaceEventStartPopUpComp>(World);
        yield return PopupStack.WhileOpen<PoolRacePopUpComp>(World);
    }
}
