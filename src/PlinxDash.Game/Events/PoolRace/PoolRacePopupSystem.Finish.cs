/*
 * Ends a pool race inside its popup, from the result text to the popup that follows. UpdateFinish
 * pays a top-three claim, or goes straight on for a lower standing, and starts EventFinished,
 * which waits for the swimmers, plays the chest or waits for a tap, opens the next popup and
 * destroys this one. Paying and showing are kept apart: the HeldReward list made by Claim travels
 * through the routine, and its entries are revealed once their gifts have been seen. EventFinished
 * checks after its waits that the popup is still alive.
 */
using System.Collections;

namespace PlinxDash.Game;

public sealed partial class PoolRacePopupSystem
{
    private const float ToCentreSeconds = 0.5f;
    private const float CentreScale = 1.15f;
    private const float GiftSeconds = 0.75f;
    private const float PackageInFront = 10;

    /// <summary>
    /// At the end of a race: a top-three player claims on their own line, which pays at once; anyone else sees the
    /// result. Either way the finish then runs, once per popup.
    /// </summary>
    private void UpdateFinish()
    {
        // The popups are listed first, so that paying and starting routines happen after the query
        // has ended.
        var popups = new List<Entity>();
        Q().For((Entity entity, ref PoolRacePopUpComp _) => popups.Add(entity));
        foreach (var popupEntity in popups)
        {
            // Taken by reference, so that the routine stored below is found in the component on
            // the next call.
            ref var popup = ref popupEntity.GetComponent<PoolRacePopUpComp>();
            // A live routine means that the claim or the lost result is already being handled;
            // passing over the popup keeps a second click from paying again.
            if (popup.eventFinishRoutineEntity.IsAlive())
                continue;

            popup.raceEndDefaultTextGO.SetActive(false);
            var standing = Data.PlayerPoolRaceRacer.currentStanding;
            // From fourth place down there is nothing to claim, so the finish is due at once; a
            // top-three player has to click first.
            var due = standing > 3;
            List<(GiftGroup, HeldReward)> paid = [];
            if (standing <= 3)
            {
                popup.raceEndWinTextGO.SetActive(true);
                if (PlayerLine(popup) is { } line && ClaimClicked(line.GetComponent<PoolRaceLineComp>(), standing))
                {
                    paid = Claim(popupEntity, standing);
                    line.GetComponent<PoolRaceLineComp>()
                        .raceResultMaskAnimator.Play(
                            AnimC.StateHash.Base_Layer_PoolRaceClaimButtonRevert,
                            normalizedTime: 0
                        );
                    due = true;
                }
            }
            else
                popup.raceEndLoseTextGO.SetActive(true);

            if (!due)
                continue;
            // The blocker is also what WaitForTap reads, so it has to be active before the routine
            // asks for a tap.
            popup.popupInputBlocker.Object.SetActive(true);
            popup.eventFinishRoutineEntity = this.StartRoutine(EventFinished(popupEntity, paid));
        }
    }

    /// <summary>
    /// Gives null when the player's line is gone or has lost its component, in which case no claim
    /// can be read.
    /// </summary>
    private static Entity? PlayerLine(in PoolRacePopUpComp popup)
    {
        var line = popup.raceLineEntities[PlayerSlot];
        return line.IsAlive() && line.HasComponent<PoolRaceLineComp>() ? line : null;
    }

    /// <summary>
    /// The button is searched for among inactive objects too, and a missing one counts as not
    /// clicked. Standing 1 reads medalButtonGO[0].
    /// </summary>
    private static bool ClaimClicked(in PoolRaceLineComp line, int standing) =>
        line.medalButtonGO[standing - 1].FindInChildren<ButtonBehaviour>(includeInactive: true) is { clicked: true };

    /// <summary>
    /// Pays the standing's rewards and saves, before anything of them is shown; the counters show each once the chest
    /// has shown it.
    /// </summary>
    private static List<(GiftGroup, HeldReward)> Claim(Entity popupEntity, int standing)
    {
        // ToList makes the payments happen here: Select alone is lazy, so they would run after the
        // save and again on each pass over the list.
        var paid = Settings
            .giftGroupsStandings[standing - 1]
            .giftGroups.Select(gift => (gift, HeldReward.Pay(popupEntity, gift)))
            .ToList();
        Data.raceFinishPopupShown = true;
        PoolRaceEventData.Save();
        return paid;
    }

    /// <summary>The rewards in the order the chest shows them: the grandest package first, single gifts last.</summary>
    public static void SortForTheChest(GiftGroup[] gifts)
    {
        // The sort is stable, so gifts of equal type keep their order, and the result is copied
        // back into the caller's own array. Type values 0, 2, 1 become 2, 1, 0.
        var sorted = gifts.OrderByDescending(gift => gift.giftGroupType).ToArray();
        sorted.CopyTo(gifts, 0);
    }

    private IEnumerator EventFinished(Entity popupEntity, List<(GiftGroup Gift, HeldReward Held)> paid)
    {
        while (popupEntity.IsAlive() && !LinesStopped(popupEntity))
            yield return Routine.Wait;
        if (!popupEntity.IsAlive())
            yield break;

        var standing = Data.PlayerPoolRaceRacer.currentStanding;
        var playerWon = standing is >= 1 and <= 3;
        var popup = popupEntity.GetComponent<PoolRacePopUpComp>();
        if (playerWon)
        {
            var chest = ChestOf(standing);
            if (chest.IsAlive())
                yield return OpenChest(popup, chest, standing, paid);
        }
        else
        {
            // A lower standing has no claim step, so the result is marked as shown and saved here,
            // before the tap is awaited.
            Data.raceFinishPopupShown = true;
            PoolRaceEventData.Save();
            popup.tapToContinueGO.SetActive(true);
            yield return WaitForTap(popup);
        }

        // The popup may have been destroyed during the chest or the tap, and then nothing follows
        // it.
        if (!popupEntity.IsAlive())
            yield break;
        // Comes before Destroy, because the next popup is made from templates that this one holds.
        FollowUp(popup, playerWon);
        popupEntity.Destroy();
    }

    /// <summary>
    /// A line holds the finish up only while its model is under way to its target and has not
    /// passed the finish. An unfinished racer resting at its place does not block, nor does a
    /// finished one still gliding to its end point.
    /// </summary>
    private bool LinesStopped(Entity popupEntity)
    {
        foreach (var line in popupEntity.GetComponent<PoolRacePopUpComp>().raceLineEntities)
        {
            if (!line.IsAlive() || !line.HasComponent<PoolRaceLineComp>() || line.HasComponent<PoolRaceLineDoneComp>())
                continue;
            var comp = line.GetComponent<PoolRaceLineComp>();
            if (!comp.isMovingDone && !comp.isRaceLineDone)
                return false;
        }
        return true;
    }

    private Entity ChestOf(int standing)
    {
        // Stays Null when no chest matches, and the caller then skips the opening.
        var found = Entity.Null;
        Q()
            .For(
                (Entity entity, ref PoolRaceChestComp chest) =>
                {
                    if ((int)chest.poolRaceChestOfStanding == standing)
                        found = entity;
                }
            );
        return found;
    }

    private static IEnumerator WaitForTap(PoolRacePopUpComp popup)
    {
        // Waits a frame before the first look, so that the tap which ended one wait does not end
        // the next in the same frame.
        do yield return Routine.Wait;
        while (!popup.popupInputBlocker.clicked);
    }

    private IEnumerator OpenChest(
        PoolRacePopUpComp popup,
        Entity chestEntity,
        int standing,
        List<(GiftGroup Gift, HeldReward Held)> paid
    )
    {
        var animator = chestEntity.GetComponent<AnimatorComp>().animator;
        animator.Play(AnimC.StateHash.Base_Layer_Collect_Anim, normalizedTime: 0);
        var collected = animator.TvoCreateListener(AnimC.StateHash.Base_Layer_Collect_Anim, 1);
        while (!collected.Update())
            yield return Routine.Wait;

        yield return MoveToCentre(popup, chestEntity.RectTransform());
        animator.Play(AnimC.StateHash.Base_Layer_ChestCenterAnim, normalizedTime: 0);
        popup.tapToOpenChestGO.SetActive(true);
        yield return WaitForTap(popup);

        popup.tapToOpenChestGO.SetActive(false);
        popup.tapToClaimGO.SetActive(true);
        popup.rewardTextGO.SetActive(true);
        // This is the settings' own array, so the sort reorders it there as well. The paid list is
        // unharmed, since it pairs each reward with its gift and not with a position.
        var gifts = Settings.giftGroupsStandings[standing - 1].giftGroups;
        // The package loop below depends on this order: it stops at the first single gift, so a
        // package behind one would not be opened.
        SortForTheChest(gifts);
        var effects = ShowRewards(popup, chestEntity, gifts);
        // The tap is awaited only after the last view has finished growing out of the chest.
        while (effects.Exists(effect => effect.IsAlive()))
            yield return Routine.Wait;
        // Single gifts are in full view by now, so their counters may rise; a package's reward
        // waits until its own popup has closed.
        Reveal(paid, gift => gift.giftGroupType == GiftGroupType.Single);
        yield return WaitForTap(popup);

        // Each package gives way to the next, and the last to what follows the race, in the frame that the player
        // leaves it: the race popup under them, which the player has left as well, would come back as it fades.
        foreach (var package in gifts.TakeWhile(gift => gift.giftGroupType != GiftGroupType.Single))
        {
            var opened = World.Instantiate(popup.packageEntityTemplate);
            opened.GetTransform().LocalPosition += new Vector3(0, 0, -PackageInFront);
            opened.GetComponent<PackageOpenPopupComp>().Setup(package);
            yield return PopupStack.WhileOpen(opened);
            Reveal(paid, gift => gift == package);
        }
    }

    private static void Reveal(List<(GiftGroup Gift, HeldReward Held)> paid, Func<GiftGroup, bool> which)
    {
        foreach (var (gift, held) in paid)
        {
            if (which(gift))
                held.Reveal();
        }
    }

    private static IEnumerator MoveToCentre(PoolRacePopUpComp popup, RectTransform chest)
    {
        // Keeping the world pose stops the chest from jumping as it changes parent. The start
        // values below have to be read afterwards, since they are local to the new parent, whose
        // origin is the goal.
        chest.SetParent(popup.chestTargetTransform, keepWorldPose: true);
        var background = popup.chestTargetTransform.Parent?.Object.FindInChildren<Image>(includeInactive: true);
        var (position, scale) = (chest.LocalPosition, chest.LocalScale);
        // White only fills the gap when there is no background image, and it is then not used.
        var colour = background?.Color ?? Color.White;
        yield return Routine.Animate(
            ToCentreSeconds,
            t =>
            {
                // Clamped so that position, scale and colour stay between their ends: from scale
                // 1, e = 0.5 gives 1.075.
                var e = Maths.Clamp01(Easing.SmoothStart3(t));
                chest.LocalPosition = Vector3.Lerp(position, Vector3.Zero, e);
                chest.LocalScale = Vector3.Lerp(scale, new Vector3(CentreScale), e);
                if (background is not null)
                    background.Color = Color.Lerp(colour, popup.poolRaceBackgroundTarget, e);
            }
        );
    }

    /// <summary>Lets a view of each reward grow out of the chest into its slot; hands back the routines that do it.</summary>
    private List<Entity> ShowRewards(PoolRacePopUpComp popup, Entity chestEntity, GiftGroup[] gifts)
    {
        var chest = chestEntity.GetComponent<PoolRaceChestComp>();
        var views = new List<Transform>();
        foreach (var gift in gifts)
        {
            var slot = World.Instantiate(chest.giftParentTemplate).RectTransform();
            slot.SetParent(chest.chestGiftLayout, keepWorldPose: false);
            // A gift without a view leaves its slot empty and gets no effect. With a view 400 wide
            // and a gift scale of 0.8, a slot of 200 grows to 320, while one of 350 keeps its
            // width.
            if (popup.giftGroupTable.Show(gift, slot) is not { } view)
                continue;
            // A package shows its gifts beside one another and is wider than one gift: its slot makes room.
            slot.Size = slot.Size with
            {
                X = MathF.Max(slot.Size.X, view.Rect.Size.X * chest.giftScale.X),
            };
            views.Add(view.Transform);
        }
        // The slots have to be in their final places before the views are moved to the chest, or a
        // later shift of a slot would carry its view along.
        Layout.Rebuild(chest.chestGiftLayout);
        chest.chestOpenParticleGO.SetActive(true);

        var effects = new List<Entity>();
        var from = chestEntity.GetTransform().Position;
        foreach (var transform in views)
        {
            transform.Position = from;
            transform.LocalScale = Vector3.Zero;
            effects.Add(this.StartRoutine(GiftEffect(transform, chest.giftScale)));
        }
        return effects;
    }

    private static IEnumerator GiftEffect(Transform view, Vector3 targetScale)
    {
        // Local to the slot, so easing to zero brings the view from the chest to its slot's
        // origin.
        var start = view.LocalPosition;
        yield return Routine.Animate(
            GiftSeconds,
            t =>
            {
                var e = Easing.SmoothStop3(t);
                view.LocalScale = e * targetScale;
                view.LocalPosition = Vector3.Lerp(start, Vector3.Zero, Maths.Clamp01(e));
            }
        );
    }

    /// <summary>The lobby again while a new race can still be joined, or else a closing word.</summary>
    private void FollowUp(PoolRacePopUpComp popup, bool playerWon)
    {
        // The lobby is told whether the player won, so that its text can fit the race just ended.
        if (Data.CanJoinNextRace())
        {
            var lobby = World.Instantiate(popup.raceJoinPopupEntityTemplate);
            lobby.GetComponent<PoolRaceEventStartPopUpComp>().ShowText(playerWon);
        }
        else
            World.Instantiate(playerWon ? popup.raceEndWinPopupEntityTemplate : popup.raceEndLosePopupEntityTemplate);
    }
}
