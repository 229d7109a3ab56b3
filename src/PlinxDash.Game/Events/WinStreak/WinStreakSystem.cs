namespace PlinxDash.Game;

/// <summary>
/// The win streak in the menu: takes the last levels' wins and lost tubes over into the record, shows the button with
/// its progress, timer and claim badge, and opens the popup. Its scene-start step also runs in levels.
/// </summary>
public sealed class WinStreakSystem : SystemBase
{
    /// <summary>The target of the step that the streak is heading for.</summary>
    public int nextWinStreakStepCount = Settings.MaxWinStreakCount;

    /// <summary>The target of the last step at or below the streak, or 0.</summary>
    public int prevStepCount;

    /// <summary>Set while the menu's opening runs, so that the button shows for the tutorial.</summary>
    public bool tutorialInProgress;

    private (int Count, string Text) streakText = (0, "0");

    private static WinStreakSettings Settings => WinStreakSettings.Instance;

    private static WinStreakData Record => WinStreakData.Get();

    /// <summary>The streak as the button shows it, made anew only when it changes.</summary>
    private string StreakText
    {
        get
        {
            if (streakText.Count != Record.winStreakCount)
                streakText = (Record.winStreakCount, $"{Record.winStreakCount}");
            return streakText.Text;
        }
    }

    /// <summary>Applies a lock that an earlier session left, and sets this level's; saves the locks of the scene start.</summary>
    public void PreAwake()
    {
        if (!Settings.enabled)
            WinStreakData.ResetData();

        var player = PlayerData.Current;
        if (Record.WasLeftInALevelBefore(player.SessionId))
            Record.FailLevel();
        Record.RemoveFailSessionProgressInterruptionLock();

        if (CustomSceneManager.GetSceneType() == SceneType.Level)
            Record.SetFailSessionProgressInterruptionLock(player.SessionId);
        else
        {
            Get<WinStreakCharacterSystem>().PreAwake();
            Get<WinStreakPopUpSystem>().PreAwake();
        }

        // The hearts' lock, set just before, reaches the disk with this save too.
        player.Save();
    }

    public void Update()
    {
        Get<WinStreakPopUpSystem>().UpdateInfoPopUp();
        Get<WinStreakStepSystem>().Update();
        if (!WinStreakData.ShowEvent(tutorialInProgress))
        {
            // A window that closes during the climb must still let the popup bring its input block down.
            if (!Q().Include<WinStreakPopUpComp>().IsEmpty())
                UpdateCharacterAndPopup();
            Q().For((Entity button, ref WinStreakButtonComp _) => button.GetSceneObject().SetActive(false));
            return;
        }

        TakeOverLastLevels();
        Q().For((Entity button, ref WinStreakButtonComp view) => RefillOnAStep());
        Q().For((Entity button, ref WinStreakButtonComp view) => ShowButton(button, ref view));
        Q().Include<ClickedComp>().For((ref WinStreakButtonComp view) => OpenPopup(view));
        UpdateCharacterAndPopup();
    }

    /// <summary>Dismisses the claim notices that the button shows, except the last step's.</summary>
    public static void ClearClaimNotifications(World world)
    {
        world
            .Q()
            .For(
                (ref WinStreakButtonComp button) =>
                {
                    foreach (var target in button.claimReadyStep.Where(t => t != Settings.MaxWinStreakCount))
                        Record.winStreakNotifiedStepsMap.Unlock(WinStreakData.WinStreakGiftClaimedMapKey(target));
                }
            );
        WinStreakData.Save();
    }

    private void UpdateCharacterAndPopup()
    {
        Get<WinStreakCharacterSystem>().UpdateState();
        Get<WinStreakPopUpSystem>().Update();
    }

    private static void TakeOverLastLevels()
    {
        if (Record.winStreakCountCache > 0)
            WinStreakData.ApplyWinStreakStepWins();
        if (Record.usedLifeCount <= 0)
            return;
        Record.winStreakLives -= Record.usedLifeCount;
        Record.usedLifeCount = 0;
        WinStreakData.Save();
    }

    /// <summary>Standing on a step fills the tubes again.</summary>
    private static void RefillOnAStep()
    {
        var record = Record;
        if (!Array.Exists(Settings.winStreakSteps, step => step.winStreakTargetCount == record.winStreakCount))
            return;
        if (record.winStreakLives >= Settings.maxWinStreakLives)
            return;
        record.livesDepleted = false;
        record.winStreakLives = Settings.maxWinStreakLives;
        record.usedLifeCount = record.winStreakCountCache = 0;
        record.playerLastWonStepCount = record.winStreakCount;
        WinStreakData.Save();
    }

    private void ShowButton(Entity button, ref WinStreakButtonComp view)
    {
        button.GetSceneObject().SetActive(true);
        ShowStreakInfo(ref view);
        ShowProgress(view);
        if (view.streakCountText.Text != StreakText)
            view.streakCountText.Text = StreakText;
        if (Record.tutorialCompleted && view.notificationIcon.Object.ActiveSelf)
            view.notificationIcon.Object.SetActive(false);
    }

    private void ShowStreakInfo(ref WinStreakButtonComp view)
    {
        var record = Record;
        nextWinStreakStepCount = Settings.MaxWinStreakCount;
        prevStepCount = 0;
        view.claimReadyStep.Clear();
        var unclaimed = 0;
        var noticesDismissed = false;
        var popupOpen = !Q().Include<WinStreakPopUpComp>().IsEmpty();

        foreach (var step in Settings.winStreakSteps)
        {
            var target = step.winStreakTargetCount;
            var key = WinStreakData.WinStreakGiftClaimedMapKey(target);
            if (record.winStreakCount < target)
            {
                nextWinStreakStepCount = target;
                break;
            }
            prevStepCount = target;
            if (!record.winStreakGiftClaimedMap.IsUnlocked(key))
            {
                unclaimed++;
                if (!record.winStreakNotifiedStepsMap.IsUnlocked(key))
                {
                    if (!popupOpen || WinStreakData.WinStreakStepsCompleted)
                        view.claimReadyStep.Add(target);
                    else
                        noticesDismissed |= record.winStreakNotifiedStepsMap.Add(key);
                }
            }
            if (target == record.winStreakCount)
            {
                nextWinStreakStepCount = record.playerLastWonStepCount = target;
                break;
            }
        }
        if (noticesDismissed)
            WinStreakData.Save();

        ShowClaimNotice(view, unclaimed);
    }

    private static void ShowClaimNotice(in WinStreakButtonComp view, int unclaimed)
    {
        var timer = view.winStreakEventTimerText.Object;
        if (view.claimReadyStep.Count == 0 && view.winStreakOpenTextGO.ActiveSelf)
        {
            view.winStreakOpenTextGO.SetActive(false);
            timer.SetActive(true);
        }
        else if (view.claimReadyStep.Count > 0)
        {
            view.readyToClaimText.Transform.Parent!.Object.SetActive(true);
            if (!view.winStreakOpenTextGO.ActiveSelf)
            {
                view.winStreakOpenTextGO.SetActive(true);
                timer.SetActive(false);
            }
            view.readyToClaimText.Text = $"{view.claimReadyStep.Count}";
        }

        view.readyToClaimIcon.Object.SetActive(unclaimed > 0);
        if (unclaimed > 0)
            view.readyToClaimText.Text = $"{unclaimed}";
    }

    private void ShowProgress(in WinStreakButtonComp view)
    {
        var record = Record;
        var fill = 0f;
        if (nextWinStreakStepCount != prevStepCount)
            fill = (float)(record.winStreakCount - prevStepCount) / (nextWinStreakStepCount - prevStepCount);
        var key = WinStreakData.WinStreakGiftClaimedMapKey(nextWinStreakStepCount);
        if (
            record.winStreakCount == nextWinStreakStepCount
            && !record.winStreakGiftClaimedMap.IsUnlocked(key)
            && !record.winStreakNotifiedStepsMap.IsUnlocked(key)
        )
            fill = 1;
        view.currentProgressButtonImage.FillAmount = WinStreakData.WinStreakStepsCompleted ? 1 : fill;
    }

    private void OpenPopup(in WinStreakButtonComp view)
    {
        World.Instantiate(view.winStreakPopUpEntityTemplate);
        ClearClaimNotifications(World);
    }
}
