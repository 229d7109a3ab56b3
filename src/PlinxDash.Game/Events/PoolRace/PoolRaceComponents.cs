namespace PlinxDash.Game;

/// <summary>The chest of a standing in the race popup.</summary>
public enum PoolRace_ChestStanding
{
    First = 1,
    Second = 2,
    Third = 3,
}

/// <summary>The race's button in the menu: its badges, the player's standing and the warning near the finish.</summary>
public struct PoolRaceButtonComp : IComponent
{
    public Label standingText;
    public SceneObject standingGO;

    /// <summary>Invites the player to join a race.</summary>
    public SceneObject eventStartGO;

    /// <summary>A finished race out of the top three.</summary>
    public SceneObject eventFinishedGO;

    /// <summary>A finished race with a reward to claim.</summary>
    public SceneObject eventOpenGO;
    public SceneObject lastLevelsWarning;
    public Template? tutorialPopupTemplate;

    /// <summary>How many levels before the finish the warning shows.</summary>
    public int levelWarningCount;
    public Template eventStartPopUpEntityTemplate;
}

/// <summary>Takes the standing's label from under its display.</summary>
public sealed class PoolRaceButtonSerialized : SerializedComponent<PoolRaceButtonComp>
{
    public override PoolRaceButtonComp GetComponent() =>
        component with
        {
            standingText = component.standingGO.FindInChildren<Label>(includeInactive: true)!,
        };
}

/// <summary>The won race levels flying into the button, one icon each.</summary>
public struct PoolRaceProgressSpawnerComp : IComponent
{
    public RectTransform currencySpawnPoint;
    public RectTransform currencyTargetPoint;
    public Template currencyEntityTemplate;
    public Animator iconAnimator;

    /// <summary>Set while the menu's opening plays, so that the icons fly after it.</summary>
    public bool paused;
}

/// <summary>The menu button's text of the time left in the race's window; the popups show it as a shown clock.</summary>
public struct PoolRaceTimeTextComp : IComponent
{
    public Label text;
}

/// <summary>A progress icon in flight.</summary>
public struct PoolRaceCurrencyComp : IComponent;

/// <summary>The lobby: the invitation to join, then the search that finds the opponents.</summary>
public struct PoolRaceEventStartPopUpComp : IComponent
{
    public Template playerProfile;
    public SceneObject closeButtonGO;
    public SceneObject createLobbyGO;
    public SceneObject searchingLobbyGO;
    public SceneObject popupFailJoinText;
    public SceneObject popupJoinText;
    public SceneObject popupWinJoinText;
    public RectTransform profileLayoutParent;
    public Template opponentProfileGO;
    public SceneObject startSearchButtonGO;

    /// <summary>Words the invitation for a player who has just finished a race.</summary>
    public readonly void ShowText(bool playerWon)
    {
        popupJoinText.SetActive(false);
        popupFailJoinText.SetActive(!playerWon);
        popupWinJoinText.SetActive(playerWon);
    }
}

/// <summary>Lays the cards out in the layout of the search view.</summary>
public sealed class PoolRaceEventStartPopUpSerialized : SerializedComponent<PoolRaceEventStartPopUpComp>
{
    public override PoolRaceEventStartPopUpComp GetComponent() =>
        component with
        {
            profileLayoutParent = (RectTransform)
                component.searchingLobbyGO.FindInChildren<LayoutGroup>(includeInactive: true)!.Transform,
        };
}

/// <summary>The race popup: its lines, the medals and their reward bubbles, and the finish.</summary>
public struct PoolRacePopUpComp : IComponent
{
    /// <summary>Covers the screen; while it shows, a tap on it is the player's tap to go on.</summary>
    public ButtonBehaviour popupInputBlocker;
    public SceneObject tapToContinueGO;
    public SceneObject tapToClaimGO;
    public RectTransform chestTargetTransform;
    public Template packageEntityTemplate;
    public GiftGroupUITable giftGroupTable;
    public SceneObject tapToOpenChestGO;
    public SceneObject rewardTextGO;
    public Template playerRaceLineEntityTemplate;
    public Template opponentRaceLineEntityTemplate;
    public Template emptyRaceLineEntityTemplate;
    public RectTransform raceLineLayoutParent;

    /// <summary>One per standing 1 to 3.</summary>
    public ButtonBehaviour[] medalButtons;
    public Animator[] medalAnimator;
    public RectTransform medalContentParentTransform;
    public Template giftContentEntityTemplate;

    /// <summary>The reward bubble of each standing, entry 0 for the winner.</summary>
    public Entity[] giftContentEntities;
    public Entity lastGiftContentEntity;
    public Entity[] raceLineEntities;
    public Entity eventFinishRoutineEntity;
    public Template raceJoinPopupEntityTemplate;
    public Template raceEndLosePopupEntityTemplate;
    public Template raceEndWinPopupEntityTemplate;
    public Template infoPopupEntityTemplate;
    public ButtonBehaviour infoPopupButton;
    public SceneObject raceEndLoseTextGO;
    public SceneObject raceEndWinTextGO;
    public SceneObject raceEndDefaultTextGO;
    public Color poolRaceBackgroundTarget;

    /// <summary>Opens the bubble of a standing's rewards beside its medal, on the right for the bottom line.</summary>
    public void OpenContent(GiftGroup[] gifts, int standing, bool rightSide, World world)
    {
        ref var bubble = ref giftContentEntities[standing - 1];
        if (rightSide || !bubble.IsAlive())
        {
            bubble = world.Instantiate(giftContentEntityTemplate);
            var rect = bubble.RectTransform();
            rect.SetParent(medalContentParentTransform, keepWorldPose: false);
            rect.Position = medalButtons[standing - 1].Transform.Position;
            bubble.GetComponent<PoolRaceContentComp>().CreateContent(gifts, rightSide);
        }
        lastGiftContentEntity = bubble;
        ref var content = ref bubble.GetComponent<PoolRaceContentComp>();
        content.SetActive(true, rightSide);
        content.poolRaceGiftContentAnimator.Play(AnimC.StateHash.Base_Layer_StartAnim, normalizedTime: 0);
    }

    public readonly void CloseContent(int standing)
    {
        var bubble = giftContentEntities[standing - 1];
        if (bubble.IsAlive())
            bubble.GetComponent<PoolRaceContentComp>().SetActive(false, false);
    }

    public readonly void CloseContents()
    {
        for (var standing = 1; standing <= giftContentEntities.Length; standing++)
            CloseContent(standing);
    }
}

/// <summary>Makes room for a bubble and the animator of each medal.</summary>
public sealed class PoolRacePopUpSerialized : SerializedComponent<PoolRacePopUpComp>
{
    public override PoolRacePopUpComp GetComponent() =>
        component with
        {
            medalAnimator =
            [
                .. component.medalButtons.Select(medal =>
                    medal.Object.FindInChildren<Animator>(includeInactive: true)!
                ),
            ],
            giftContentEntities = new Entity[component.medalButtons.Length],
            raceLineEntities = new Entity[PoolRaceEventSettings.MAX_RACERS],
            eventFinishRoutineEntity = Entity.Null,
            lastGiftContentEntity = Entity.Null,
        };
}

/// <summary>The race popup's canvas, which renders with the camera in front.</summary>
public struct PoolRaceMainMenuComp : IComponent
{
    public bool isTopMost;
    public Canvas canvas;
}

/// <summary>A standing's reward bubble, which opens to the left, or to the right on the bottom line.</summary>
public struct PoolRaceContentComp : IComponent
{
    public RectTransform contentTransform;
    public RectTransform contentPivotTransform;
    public RectTransform contentRightTransform;
    public RectTransform contentRightPivotTransform;
    public Animator poolRaceGiftContentAnimator;
    public Vector3 giftIconScales;
    public GiftGroupUITable giftGroupTable;

    public readonly void CreateContent(GiftGroup[] gifts, bool right)
    {
        SetActive(true, right);
        var (container, pivot) = right
            ? (contentRightTransform, contentRightPivotTransform)
            : (contentTransform, contentPivotTransform);
        container.TvoDestroyChildren();
        foreach (var gift in gifts)
        {
            if (giftGroupTable.Show(gift, pivot) is not { } view)
                continue;
            view.Transform.SetParent(container, keepWorldPose: false);
            view.Transform.LocalScale = giftIconScales;
        }
    }

    public readonly void SetActive(bool active, bool right)
    {
        contentPivotTransform.Object.SetActive(active && !right);
        contentRightPivotTransform.Object.SetActive(active && right);
    }

    public readonly bool IsShowing =>
        contentPivotTransform.Object.ActiveSelf || contentRightPivotTransform.Object.ActiveSelf;
}

/// <summary>One racer's line of the race popup.</summary>
public struct PoolRaceLineComp : IComponent
{
    /// <summary>The start of the track, and the parent of the model.</summary>
    public RectTransform raceLineModelParentTransform;
    public Template raceLineModelEntityTemplate;
    public Entity raceLineModelEntity;

    /// <summary>Waits before the line shows new progress.</summary>
    public Timer raceLineDelayTimer;

    /// <summary>The finish mark.</summary>
    public RectTransform raceLineModelTargetTransform;

    /// <summary>Where a finished racer swims to, past the finish.</summary>
    public RectTransform raceLineModelEndTransform;
    public RectTransform medalPoint;
    public Animator raceResultMaskAnimator;
    public SceneObject claimBackgroundGO;

    /// <summary>The claim buttons and medal pictures, entry 0 for the winner.</summary>
    public SceneObject[] medalButtonGO;
    public SceneObject[] medalsGO;
    public RectTransform raceLineCurrentLevel;
    public Label raceLineCurrentLevelText;
    public int racerID;

    /// <summary>The level whose place on the track the model swims to.</summary>
    public int moveTargetLevel;
    public bool isMovingDone;
    public bool isRaceLineDone;

    public readonly void ShowClaimButton(int standing)
    {
        claimBackgroundGO.SetActive(false);
        for (var i = 0; i < medalButtonGO.Length; i++)
        {
            var shown = standing == i + 1;
            medalButtonGO[i].SetActive(shown);
            medalsGO[i].SetActive(shown);
            if (shown)
                claimBackgroundGO.SetActive(true);
        }
    }

    /// <summary>The model's place on the track for <see cref="moveTargetLevel"/>.</summary>
    public readonly Vector3 GetTargetMovePosWorld()
    {
        var share = Maths.Clamp01((float)moveTargetLevel / PoolRaceEventSettings.Instance.levelCountToWin);
        return Vector3.Lerp(raceLineModelParentTransform.Position, raceLineModelTargetTransform.Position, share);
    }
}

/// <summary>Takes the level's label from under its rect.</summary>
public sealed class PoolRaceLineSerialized : SerializedComponent<PoolRaceLineComp>
{
    public override PoolRaceLineComp GetComponent() =>
        component with
        {
            raceLineCurrentLevelText = component.raceLineCurrentLevel.Object.FindInChildren<Label>(
                includeInactive: true
            )!,
            raceLineModelEntity = Entity.Null,
        };
}

/// <summary>Marks the player's own line.</summary>
public struct PoolRaceLinePlayerComp : IComponent
{
    public SceneObject medalBackgroundGO;
    public SceneObject winParticleGO;
}

/// <summary>A racer's model on its line, which swims with smoothed damping.</summary>
public struct PoolRaceRaceLineCharacterComp : IComponent
{
    public Vector3 velocity;
    public float smoothTime;
    public DressedCharacterModelBehaviour dressedCharacterModelBehaviour;
}

/// <summary>A line with nothing left to move.</summary>
public struct PoolRaceLineDoneComp : IComponent;

/// <summary>The chest of a standing, which opens with its rewards at the finish.</summary>
public struct PoolRaceChestComp : IComponent
{
    public PoolRace_ChestStanding poolRaceChestOfStanding;
    public SceneObject chestOpenParticleGO;
    public RectTransform chestGiftLayout;
    public Template giftParentTemplate;
    public Vector3 giftScale;
}

/// <summary>Takes the popup's canvas.</summary>
public sealed class PoolRaceMainMenuSerialized : SerializedComponent<PoolRaceMainMenuComp>
{
    public override PoolRaceMainMenuComp GetComponent() =>
        component with
        {
            canvas = Object.FindInChildren<Canvas>(includeInactive: true)!,
        };
}
