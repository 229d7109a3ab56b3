namespace PlinxDash.Game;

/// <summary>
/// The race popup: five lines side by side with the player's in the middle, the medals on the lines of the top three
/// with a bubble of each standing's rewards, and at the end the finish with its chest.
/// </summary>
public sealed partial class PoolRacePopupSystem : SystemBase
{
    private const int PlayerSlot = 2;
    private const int BottomSlot = PoolRaceEventSettings.MAX_RACERS - 1;

    private static PoolRaceEventData Data => PoolRaceEventData.Get();
    private static PoolRaceEventSettings Settings => PoolRaceEventSettings.Instance;

    /// <summary>The slots in the order in which the opponents take them: beside the player first, the side that is read
    /// after the player's lane before the other, so that the medals of a race in which all are level read 1, 2, 3.</summary>
    private static readonly int[] OpponentSlotOrder = [1, 0, 3, 4];

    /// <summary>
    /// Which racer each of the five slots shows: the player in the middle, the opponents around it, -1 for an empty
    /// line.
    /// </summary>
    public static int[] SlotRacers(int participants)
    {
        var slots = Enumerable.Repeat(-1, PoolRaceEventSettings.MAX_RACERS).ToArray();
        slots[PlayerSlot] = 0;
        var taken = new bool[slots.Length];
        taken[PlayerSlot] = true;
        for (var i = 0; i < participants; i++)
        {
            var slot = i + PlayerSlot - participants / 2;
            if (slot == PlayerSlot)
                slot = PlayerSlot + 1;
            if (slot >= 0 && slot < slots.Length)
                taken[slot] = true;
        }
        var opponent = 1;
        foreach (var slot in OpponentSlotOrder)
            if (taken[slot])
                slots[slot] = opponent++;
        return slots;
    }

    /// <summary>Opens the race popup, with the player's won levels shown at once.</summary>
    public Entity SpawnPoolRacePopup()
    {
        var data = Data;
        if (data.poolRaceRacers.Length == 0)
            return Entity.Null;

        var popupEntity = World.Instantiate(Resources.Require<Template>(ResourceC.PoolRacePopupEntity));
        ref var popup = ref popupEntity.GetComponent<PoolRacePopUpComp>();
        Array.Fill(popup.raceLineEntities, Entity.Null);

        var progress = data.playerRaceProgress;
        progress.EndAnimate(progress.currentlyAnimatingPart);
        Q().Include<PoolRaceCurrencyComp>().DestroyAll();
        progress.notAnimatedPart = 0;
        data.UpdateStandings();
        data.lastShownStanding = data.PlayerPoolRaceRacer.currentStanding;
        PoolRaceEventData.Save();

        var slots = SlotRacers(data.poolRaceParticipantCount);
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var template = slots[slot] switch
            {
                -1 => popup.emptyRaceLineEntityTemplate,
                0 => popup.playerRaceLineEntityTemplate,
                _ => popup.opponentRaceLineEntityTemplate,
            };
            var line = World.Instantiate(template);
            popup.raceLineEntities[slot] = line;
            var rect = line.RectTransform();
            rect.SetParent(popup.raceLineLayoutParent, keepWorldPose: false);
            rect.LocalScale = Vector3.One;
            rect.LocalPosition = Vector3.Zero;
            rect.LocalRotation = Quaternion.Identity;
        }
        Layout.Rebuild(popup.raceLineLayoutParent);
        var looks = Data.Looks();
        for (var slot = 0; slot < slots.Length; slot++)
            if (slots[slot] >= 0)
                SetUpLine(popup, popup.raceLineEntities[slot], slots[slot], looks[slots[slot]]);

        ref var view = ref popupEntity.GetComponent<PoolRaceMainMenuComp>();
        view.canvas = popupEntity.GetSceneObject().FindInChildren<Canvas>(includeInactive: true)!;
        UpdateCamera(ref view);

        if (!data.tutorialShown)
        {
            data.tutorialShown = true;
            PoolRaceEventData.Save();
            World.Instantiate(popup.infoPopupEntityTemplate);
        }
        return popupEntity;
    }

    /// <summary>
    /// Puts the line's racer where the popup last showed it; a racer whose finish was shown before rests past the
    /// finish with its claim.
    /// </summary>
    private void SetUpLine(in PoolRacePopUpComp popup, Entity lineEntity, int racerID, Outfit look)
    {
        var racer = Data.poolRaceRacers[racerID];
        ref var line = ref lineEntity.GetComponent<PoolRaceLineComp>();
        line.racerID = racerID;
        line.moveTargetLevel = racer.lastShownLevel;
        var finishShown = racer.RacerShownLastLevel && racer.RaceFinished;
        var model = World.Instantiate(line.raceLineModelEntityTemplate);
        model.GetTransform().SetParent(line.raceLineModelParentTransform, keepWorldPose: false);
        model.GetTransform().Position = finishShown
            ? line.raceLineModelEndTransform.Position
            : line.GetTargetMovePosWorld();
        line.raceLineModelEntity = model;

        var dude = model.GetComponent<PoolRaceRaceLineCharacterComp>().dressedCharacterModelBehaviour;
        dude.SetOutfit(look);
        dude.lifePreserverGO.SetActive(true);
        dude.animator.Play(AnimC.StateHash.Base_Layer_LyingOnLifePreserve2, normalizedTime: 0);
        if (!finishShown)
            return;

        var standing = racer.currentStanding;
        if (racer.TopThree)
        {
            popup.medalAnimator[standing - 1].Object.SetActive(false);
            line.ShowClaimButton(standing);
            line.raceResultMaskAnimator.Play(AnimC.StateHash.Base_Layer_PoolRaceClaimButton, normalizedTime: 0);
        }
        line.isMovingDone = line.isRaceLineDone = true;
        lineEntity.AddComponent<PoolRaceLineDoneComp>();
    }

    /// <summary>Renders the popup with the camera in front, whose view the models need.</summary>
    public void UpdateCamera(ref PoolRaceMainMenuComp view)
    {
        var camera = MainCameraStack.Topmost(World);
        if (camera.IsAlive())
            view.canvas.Camera = camera.GetComponent<MainCameraStackComp>().camera;
        view.isTopMost = true;
    }

    public void Update()
    {
        Q()
            .Include<PopupComp>()
            .For(
                (Entity entity, ref PoolRaceMainMenuComp view) =>
                {
                    if (PopupStack.IsTopmost(entity) != view.isTopMost)
                        UpdateCamera(ref view);
                }
            );

        var infos = new List<Template>();
        Q()
            .For(
                (ref PoolRacePopUpComp popup) =>
                {
                    if (popup.infoPopupButton.clicked)
                        infos.Add(popup.infoPopupEntityTemplate);
                }
            );
        foreach (var info in infos)
            World.Instantiate(info);

        switch (Data.poolRaceProgress)
        {
            case PoolRaceProgress.RaceFinished:
                UpdateFinish();
                break;
            case PoolRaceProgress.RaceInProgress:
                Q().For((ref PoolRacePopUpComp popup) => popup.popupInputBlocker.Object.SetActive(false));
                UpdateRewardBubbles();
                break;
        }
    }

    /// <summary>A tap on a medal opens its standing's rewards, and a second tap, or a tap on another, closes them.</summary>
    private void UpdateRewardBubbles()
    {
        var racers = Data.poolRaceRacers;
        Q()
            .For(
                (ref PoolRacePopUpComp popup) =>
                {
                    for (var slot = 0; slot < popup.raceLineEntities.Length; slot++)
                    {
                        var line = popup.raceLineEntities[slot];
                        if (!line.IsAlive() || !line.HasComponent<PoolRaceLineComp>())
                            continue;
                        var standing = racers[line.GetComponent<PoolRaceLineComp>().racerID].currentStanding;
                        if (standing > 3 || !popup.medalButtons[standing - 1].clicked)
                            continue;

                        var bubble = popup.giftContentEntities[standing - 1];
                        var showing = bubble.IsAlive() && bubble.GetComponent<PoolRaceContentComp>().IsShowing;
                        popup.CloseContents();
                        if (showing)
                            continue;
                        popup.OpenContent(
                            Settings.giftGroupsStandings[standing - 1].giftGroups,
                            standing,
                            rightSide: slot == BottomSlot,
                            World
                        );
                        popup.giftContentEntities[standing - 1].GetTransform().Position = popup
                            .medalButtons[standing - 1]
                            .Transform
                            .Position;
                    }
                }
            );
    }
}
