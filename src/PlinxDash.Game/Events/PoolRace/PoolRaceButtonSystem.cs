/*
 * Keeps the race button in step with PoolRaceEventData. Update first shows or hides the button
 * and, while it is shown, refreshes the badges, launches icons for newly won levels, answers taps
 * and sets the warning. The link between these steps is playerRaceProgress, which counts the
 * levels waiting to be shown and those in flight: Launch sends an icon off, and Land counts it as
 * arrived and refreshes the standing once the player's progress is done. Until then the badges for
 * a finished race are held back.
 */
namespace PlinxDash.Game;

/// <summary>
/// The race's button in the menu: shown while the race can be joined or runs, with a badge for each state of the race,
/// the player's standing, the won levels flying in, the warning near the finish, and its taps.
/// </summary>
public sealed class PoolRaceButtonSystem : SystemBase
{
    /// <summary>
    /// How far the menu's release animation must have played before the menu counts as still.
    /// </summary>
    private const float AtRest = 0.99f;

    private static PoolRaceEventData Data => PoolRaceEventData.Get();

    public void Update()
    {
        var state = Data.GetState();
        // Relies on the order of the enum's values: this state and all above it show the button,
        // so a new state must be placed with that in mind.
        var shown = state >= PoolRaceEventState.EventUnlockedTutorialNotShown;
        Q()
            .Include<PoolRaceButtonComp>()
            .For((ref TransformComp transform) => transform.transform.Object.SetActive(shown));
        if (!shown)
            return;

        UpdateBadges();
        UpdateCurrency();
        UpdateClicked();
        UpdateNotification();
    }

    /// <summary>The pill that carries a time text.</summary>
    private static SceneObject TimeDisplay(in PoolRaceTimeTextComp time) =>
        time.text.Transform.Parent?.Object ?? time.text.Object;

    private void UpdateBadges()
    {
        var data = Data;
        // Counts wins not yet launched as well as those in the air, so the finish badge cannot
        // slip in during the frame before the icons start.
        var flying =
            data.playerRaceProgress.notAnimatedPart != 0 || data.playerRaceProgress.currentlyAnimatingPart != 0;
        var progress = data.poolRaceProgress;
        // The standing last shown, not the current one, so the number does not change before the
        // icons have landed.
        var standing = $"{data.lastShownStanding}";
        // The player's racer is read only when there are racers; the same guard stands in Land and
        // UpdateNotification.
        var topThree = data.poolRaceRacers.Length > 0 && data.PlayerPoolRaceRacer.TopThree;
        foreach (var (button, time) in ButtonsWithTimes())
        {
            switch (progress)
            {
                case PoolRaceProgress.RaceNotStarted:
                    button.eventStartGO.SetActive(true);
                    button.eventFinishedGO.SetActive(false);
                    button.eventOpenGO.SetActive(false);
                    button.standingGO.SetActive(false);
                    button.lastLevelsWarning.SetActive(false);
                    TimeDisplay(time).SetActive(false);
                    break;
                // The level warning is left alone here, because UpdateNotification decides it
                // while the race runs.
                case PoolRaceProgress.RaceInProgress:
                    button.eventStartGO.SetActive(false);
                    button.eventFinishedGO.SetActive(false);
                    button.eventOpenGO.SetActive(false);
                    button.standingGO.SetActive(true);
                    TimeDisplay(time).SetActive(true);
                    button.standingText.Text = standing;
                    break;
                default:
                    button.lastLevelsWarning.SetActive(false);
                    button.eventStartGO.SetActive(false);
                    // While icons fly, the time and both finish badges stay as they were; the
                    // first update after the last landing switches them.
                    if (!flying)
                    {
                        TimeDisplay(time).SetActive(false);
                        button.eventOpenGO.SetActive(topThree);
                        button.eventFinishedGO.SetActive(!topThree);
                    }
                    button.standingText.Text = standing;
                    break;
            }
        }
    }

    private List<(PoolRaceButtonComp Button, PoolRaceTimeTextComp Time)> ButtonsWithTimes()
    {
        var buttons = new List<(PoolRaceButtonComp, PoolRaceTimeTextComp)>();
        Q().For((ref PoolRaceButtonComp button, ref PoolRaceTimeTextComp time) => buttons.Add((button, time)));
        return buttons;
    }

    /// <summary>Flies one icon for each won race level that the button has not shown yet.</summary>
    private void UpdateCurrency()
    {
        var data = Data;
        if (data.poolRaceProgress == PoolRaceProgress.RaceNotStarted)
            return;
        var spawners = new List<PoolRaceProgressSpawnerComp>();
        Q().For((ref PoolRaceProgressSpawnerComp spawner) => spawners.Add(spawner));
        // A paused spawner launches nothing, so wins keep waiting until one is free to show them.
        foreach (var spawner in spawners.Where(spawner => !spawner.paused))
        {
            // Returns how many icons to launch. Each landing reports exactly one back through
            // EndAnimate, so one icon per count keeps the flight counter from sticking above zero.
            var icons = data.playerRaceProgress.StartAnimateAll();
            for (var i = 0; i < icons; i++)
                Launch(spawner);
        }
    }

    private void Launch(PoolRaceProgressSpawnerComp spawner)
    {
        var icon = World.Instantiate(spawner.currencyEntityTemplate);
        var rect = icon.RectTransform();
        rect.SetParent(spawner.currencySpawnPoint, keepWorldPose: false);
        // The template's own scale is remembered before the tween sets it to zero, as the bounce
        // must grow back to it.
        var size = rect.LocalScale;
        // Random times spread the icons out: a delay of 0 to 0.25 s, a bounce of 0.1 s and a
        // flight of 0.3 to 0.5 s put each landing 0.4 to 0.85 s after launch.
        var seconds = GameRandom.Range(0.3f, 0.5f);
        var delay = GameRandom.Range(0f, 0.25f);
        icon.Tween()
            .SetScale(Vector3.Zero)
            .Wait(delay)
            .ScaleBounce(0.1f, size)
            .MoveTo(seconds, spawner.currencyTargetPoint.Position, Easing.SmoothStart2)
            .AddCallback(() => Land(icon, spawner.iconAnimator));
    }

    private void Land(Entity icon, Animator iconAnimator)
    {
        var data = Data;
        // Must come before the check below, which asks whether the player's progress is done with
        // this icon counted in.
        data.playerRaceProgress.EndAnimate(1);
        // The icon may land while the menu is hidden; the hit animation is then skipped, but the
        // progress still counts.
        if (Get<MainMenuSystem>().Canvas.mainMenuAnimator.Object.ActiveInHierarchy)
            iconAnimator.Play(AnimC.StateHash.Base_Layer_PoolRace_Hit, normalizedTime: 0);
        if (data.PlayerProgressUpdateDone && data.poolRaceRacers.Length > 0)
        {
            // The standings are worked out anew before the player's place is read, otherwise the
            // button would show the old place.
            data.UpdateStandings();
            data.lastShownStanding = data.PlayerPoolRaceRacer.currentStanding;
        }
        PoolRaceEventData.Save();
        icon.Destroy();
    }

    private void UpdateClicked()
    {
        // The taps are gathered first, so that popups are not created while the query is running.
        var templates = new List<Template>();
        Q()
            .Include<ClickedComp>()
            .For((ref PoolRaceButtonComp button) => templates.Add(button.eventStartPopUpEntityTemplate));
        foreach (var lobby in templates)
        {
            var data = Data;
            switch (data.poolRaceProgress)
            {
                case PoolRaceProgress.RaceNotStarted:
                    World.Instantiate(lobby);
                    break;
                case PoolRaceProgress.RaceInProgress:
                    Get<PoolRacePopupSystem>().SpawnPoolRacePopup();
                    break;
                default:
                    // A place in the top three does not set the flag here; the popup opens either
                    // way.
                    if (!data.PlayerPoolRaceRacer.TopThree)
                    {
                        // Seen is acknowledged: the race resets once this popup closes.
                        data.raceFinishPopupShown = true;
                        PoolRaceEventData.Save();
                    }
                    Get<PoolRacePopupSystem>().SpawnPoolRacePopup();
                    break;
            }
        }
    }

    /// <summary>Warns, while the menu is at rest, that the player is a few levels from the finish.</summary>
    private void UpdateNotification()
    {
        var data = Data;
        // Returning here leaves the warning as it is, so it does not flicker while icons fly.
        // Outside a running race UpdateBadges turns it off.
        if (
            data.playerRaceProgress.currentlyAnimatingPart != 0
            || data.poolRaceProgress != PoolRaceProgress.RaceInProgress
        )
            return;
        var shown = data.poolRaceRacers.Length > 0 && MenuAtRest();
        // When the warning is not to be shown, the player's racer is not read, and the result has
        // no effect. With 15 levels to win and 12 done, 3 are left.
        var levelsLeft =
            PoolRaceEventSettings.Instance.levelCountToWin - (shown ? data.PlayerPoolRaceRacer.currentLevel : 0);
        Q()
            .For(
                (ref PoolRaceButtonComp button, ref PoolRaceProgressSpawnerComp spawner) =>
                {
                    // The match is exact: a button with a warning count of 3 warns at 3 levels
                    // left, not at 4 or 2. A button whose spawner is paused keeps its present
                    // state.
                    if (!spawner.paused)
                        button.lastLevelsWarning.SetActive(shown && levelsLeft == button.levelWarningCount);
                }
            );
    }

    private bool MenuAtRest()
    {
        // Checked first, because the canvas read below needs a menu to exist.
        if (Q().Include<MainMenuCanvasComp>().IsEmpty())
            return false;
        var current = Get<MainMenuSystem>().Canvas.mainMenuAnimator.Current;
        // At rest means one of two things: the release animation has all but ended, or the
        // animator is in New_State and the start animation is not playing.
        return (current.Is(AnimC.StateHash.Base_Layer_MainMenuUIRelease) && current.NormalizedTime > AtRest)
            || (
                current.Is(AnimC.StateHash.Base_Layer_New_State)
                && !Get<MainMenuStartAnimationSystem>().mainMenuStartAnimationPlaying
            );
    }
}
