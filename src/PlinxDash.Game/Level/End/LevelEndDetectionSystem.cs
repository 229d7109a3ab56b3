using System.Collections;
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>Decides whether the level is won or lost, pays and saves, and brings up the closing popup.</summary>
public sealed class LevelEndDetectionSystem : LevelSystem
{
    private const float PopupDelay = 0.5f;

    /// <summary>Forces a win at the next update.</summary>
    [CheatTrigger(Key.C)]
    public bool triggerLevelComplete;

    /// <summary>Forces a fail at the next update.</summary>
    [CheatTrigger(Key.F)]
    public bool triggerLevelFail;

    private static PlayerData Player => PlayerData.Current;

    private int coinsWon;

    /// <summary>Whether a dude in the pool is still walking to its slot, as the last look found.</summary>
    private bool wading;

    public void Awake()
    {
        LevelAnalytics.Started();
        State.levelStartTime = Time.Elapsed;
    }

    public void Update()
    {
        if (State.HasEnded)
            return;
        if (triggerLevelComplete || IsCleared())
            Win();
        else if (triggerLevelFail || IsStuck())
            Fail();
        triggerLevelComplete = triggerLevelFail = false;
    }

    /// <summary>Whether the board is still answering the last move, so that a next one can't be judged yet.</summary>
    public bool WaitForReactions() =>
        Any<PlaceHolderComp>()
        || ((Any<DudeSlideBoxComp>() || Any<ColoredSlideBoxComp>()) && Pool.groupDataList.Exists(Pool.IsComplete));

    /// <summary>Whether a dude is still on its way to its slot, or a match may be about to leave.</summary>
    public bool IsPoolSettling()
    {
        if (Any<ActivatePathHandlerComp>() || Any<ToGridEndPathHandlerComp>() || Any<CheckMatchComp>())
            return true;
        wading = false;
        Q().For(NoteWading);
        return wading;
    }

    // Made once: a lambda over a local would make a new closure every frame.
    private Filter.Iterator<InWaitAreaPathWalkerComp> NoteWading => field ??= (ref walk) => wading |= walk.isMoving;

    private bool IsCleared() => Q().Include<ItemComp>().Exclude<JumpingComp>().IsEmpty() && !Any<PlaceHolderComp>();

    private bool IsStuck() => !PoolHasRoom && !IsPoolSettling();

    private void Win()
    {
        End(LevelState.GameState.LevelComplete);
        LevelAnalytics.Completed(Time.Elapsed - State.levelStartTime);

        coinsWon = CustomSceneManager.GetCurrentSceneCoinReward();
        MainMenuStartAnimationData.NoteWin(coinsWon);
        LevelEndSteps.Run(LevelEndSteps.Win, SystemManager, coinsWon);
        SaveAndShow(Templates.levelComplete, Templates.levelCompleteSoundEntityTemplate);
    }

    // No heart is taken yet: the player may still play on.
    private void Fail()
    {
        End(LevelState.GameState.LevelFailed);
        LevelAnalytics.Failed("out_of_slot");
        MainMenuStartAnimationData.LoadedFromGameLevel = true;
        SaveAndShow(Templates.playOnPopup, Templates.levelFailedSoundEntityTemplate);
    }

    private void End(LevelState.GameState verdict)
    {
        FingerInput.ClearFakeData();
        State.state = verdict;
    }

    private void SaveAndShow(Template popup, Template sound)
    {
        SaveUtils.SaveAll();
        var blocker = Templates.inputBlockerCanvasTemplate.Instantiate();
        this.StartRoutine(InstantiateWithDelay(popup, sound, PopupDelay, blocker));
    }

    private IEnumerator InstantiateWithDelay(Template popupTemplate, Template sound, float delay, SceneObject blocker)
    {
        Q().Include<PopupComp>().DestroyAll();
        Get<ToolBeltSystem>().PutAway();
        yield return Routine.WaitSeconds(delay);
        blocker.Destroy();

        var won = State.state == LevelState.GameState.LevelComplete;
        Haptics.Play(won ? GameSettings.Instance.levelWinHapticType : GameSettings.Instance.levelLoseHapticType);
        var popup = World.Instantiate(popupTemplate);
        if (won)
        {
            // The record got the coins with the verdict.
            Wallet.ShowLevelCoins(coinsWon);
            Get<NextMechanicBarSystem>().SetFillBarRoutine(popup, Player.lastUnlockedLevel);
            Player.currentLevelFailCount = 0;
            SaveUtils.SaveAll();
        }
        World.InstantiateSound(sound);
    }
}
