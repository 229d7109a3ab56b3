/*
 * Takes a pair of dudes that share one cell from placement to departure. Place makes the dudes and
 * keeps them in the pair's array, and UpdateSelectable follows the pair's path mark and has the
 * dudes stand or sit. SortTaps swaps the general tap mark for the pair's own, which
 * HandleHuggingDudesAction answers, so it must run first for a tap to be answered in the same
 * pass. A good tap sends the first dude and leaves an AddDelayedHandleInputComp on the pair, which
 * Update counts down before it sends the second.
 */
namespace PlinxDash.Game;

/// <summary>Sends both dudes of a hugging pair off on one tap, the second a moment after the first.</summary>
public sealed class HuggingDudesSystem : LevelSystem
{
    /// <summary>
    /// One length serves the pair's shrinking, the second dude's blend and the wait before it
    /// leaves, so they end together.
    /// </summary>
    private const float FollowSeconds = 0.2f;

    private ItemAnimationSystem Animation => Get<ItemAnimationSystem>();

    public void PlaceHuggingDude() => Q().Include<InitializeComp>().For<HuggingDudesComp>(PlaceStep);

    /// <summary>A pair may leave while the flood reaches its cell.</summary>
    public void UpdateSelectable()
    {
        if (!Any<HuggingDudesComp>())
            return;
        // The two queries pick only pairs whose path mark and selectable mark disagree, so a pair
        // whose state is already right is not set again.
        Q()
            .Include<HuggingDudesComp, HasPathComp>()
            .Exclude<SelectableComp>()
            .For(pair => SelectableSystem.SetSelectable(pair, true));
        Q()
            .Include<HuggingDudesComp, SelectableComp>()
            .Exclude<HasPathComp>()
            .For(pair => SelectableSystem.SetSelectable(pair, false));
        // Only pairs that carry a change mark are animated; otherwise the stand-up clip would
        // start again from its first frame on each call.
        Q()
            .For(
                static (ref HuggingDudesComp pair, ref SelectableStateChangeComp change) =>
                    SetHuggingEntityAnimation(pair, change.changedToSelectable)
            );
    }

    public void SortTaps() =>
        Q()
            .Include<HuggingDudesComp, HandleInputComp>()
            .For(pair =>
            {
                // With the general mark gone, a later query for HandleInputComp passes this pair
                // over.
                pair.RemoveComponent<HandleInputComp>();
                pair.AddComponent<HandleInputActionHuggingDudesComp>();
            });

    public void HandleHuggingDudesAction() =>
        Q().Include<HandleInputActionHuggingDudesComp>().For<HuggingDudesComp>(AnswerTapStep);

    public void Update()
    {
        if (Any<AddDelayedHandleInputComp>())
            Q().For<AddDelayedHandleInputComp>(SendSecondWhenDueStep);
    }

    /// <summary>
    /// Index 0 is the left dude, which also leaves first; any other index counts as right.
    /// </summary>
    private static int SittingState(int index) =>
        index == 0 ? AnimC.StateHash.Base_Layer_LeftSittingAnimation : AnimC.StateHash.Base_Layer_RightSittingAnimation;

    private static int StandUpState(int index) =>
        index == 0 ? AnimC.StateHash.Base_Layer_LeftStandUpAnimation : AnimC.StateHash.Base_Layer_RightStandUpAnimation;

    /// <summary>
    /// Standing up cuts straight to the start of its clip, while sitting down blends in. The
    /// outline is on exactly while the dudes stand.
    /// </summary>
    private static void SetHuggingEntityAnimation(in HuggingDudesComp pair, bool standUp)
    {
        foreach (var (index, dude) in pair.huggingDudeEntityArray.Index())
        {
            dude.GetComponent<ItemComp>().outlineGO.SetActive(standUp);
            if (standUp)
                dude.GetAnimator().Play(StandUpState(index), 0f);
            else
                dude.GetAnimator().CrossFade(SittingState(index), ItemAnimationSystem.SitDownFadeSeconds);
        }
    }

    private Filter.IteratorWithEntity<HuggingDudesComp> PlaceStep => field ??= Place;

    /// <summary>
    /// Dropping InitializeComp keeps a pair from being placed twice. The array takes its length and
    /// order from the types, and needs two entries at least, since a good tap reads indexes 0 and
    /// 1.
    /// </summary>
    private void Place(Entity entity, ref HuggingDudesComp pair)
    {
        entity.RemoveComponent<InitializeComp>();
        var cell = Board.Place(entity);
        pair.placeHolder.Destroy();
        pair.huggingDudeEntityArray = new Entity[pair.types.Length];
        foreach (var (index, type) in pair.types.Index())
        {
            var dude = Get<DudeReleaseSystem>().Create(type, entity.GetTransform().Position, cell);
            dude.GetAnimator().Play(SittingState(index));
            dude.AddComponent<HuggedItemComp>();
            pair.huggingDudeEntityArray[index] = dude;
        }
    }

    private Filter.IteratorWithEntity<HuggingDudesComp> AnswerTapStep => field ??= AnswerTap;

    /// <summary>
    /// The mark goes before the answer is chosen, so one tap gets one answer. A pair that is not
    /// selectable stays whole: the wrong-tap sound plays and each dude swings.
    /// </summary>
    private void AnswerTap(Entity entity, ref HuggingDudesComp pair)
    {
        entity.RemoveComponent<HandleInputActionHuggingDudesComp>();
        if (entity.HasComponent<SelectableComp>())
        {
            SendFirst(entity, pair.huggingDudeEntityArray[0], pair.huggingDudeEntityArray[1]);
            return;
        }
        PlayWrongTap();
        foreach (var dude in pair.huggingDudeEntityArray)
            dude.SwingInRefusal(HandleInputSystem.RefusalSwing);
    }

    private void SendFirst(Entity pair, Entity first, Entity second)
    {
        pair.GetSceneObject().TvoRemoveComponentsInChildren<Collider>();
        pair.RemoveComponent<SelectableComp>();
        // The pair's own trimmings are gone by the time that it is destroyed.
        pair.GetTransform().Tween().ScaleTo(FollowSeconds, Vector3.Zero, Easing.SmoothStart2).RunRoutine();
        second.GetAnimator().CrossFade(AnimC.StateHash.Base_Layer_Frozen, FollowSeconds);

        var input = Get<HandleInputSystem>();
        // Both dudes get their pool slots in this call, the first one before the second, although
        // the second sets off only 0.2 seconds later.
        input.GivePoolSlot(first);
        input.GivePoolSlot(second);
        var path = input.GetGridPosPath(first);
        StartWalk(first, path);

        // The reservation stands in for the pair in its cell, since the pair is destroyed before
        // the second dude's departure has emptied that cell.
        var placeHolder = Get<DudeReleaseSystem>().Reserve(Board.CellUnder(pair));
        pair.AddComponent(
            new AddDelayedHandleInputComp
            {
                secondEntity = second,
                delayTimer = new Timer(FollowSeconds),
                placeHolderEntity = placeHolder,
                // A copy of its own, since the first one's journey gives its path back once it has arrived.
                gridCellTypeGridPosPairList = [.. path],
            }
        );
    }

    private Filter.IteratorWithEntity<AddDelayedHandleInputComp> SendSecondWhenDueStep => field ??= SendSecondWhenDue;

    /// <summary>
    /// Nothing happens until the timer reports that it is done. The cell to empty is read from the
    /// second dude's own grid position, and the request goes on the placeholder that holds it.
    /// </summary>
    private void SendSecondWhenDue(Entity pair, ref AddDelayedHandleInputComp follow)
    {
        if (!follow.delayTimer.Update(Time.Delta))
            return;
        pair.Destroy();
        var cell = follow.secondEntity.GetComponent<ItemGameGridPosComp>().gridPos;
        follow.placeHolderEntity.AddComponent(new HandleSetEmptyComp { gridPos = cell });
        StartWalk(follow.secondEntity, follow.gridCellTypeGridPosPairList);
    }

    /// <summary>
    /// Both dudes leave through here, so the correct-tap sound plays twice for a pair. The list is
    /// handed on to the journey, so each dude needs one of its own.
    /// </summary>
    private void StartWalk(Entity dude, List<CellTypeGridPosPair> path)
    {
        PlayCorrectTap();
        Animation.CrossFadeWalk(dude);
        dude.AddComponent(new ActivatePathHandlerComp { gridCellTypeGridPosPairList = path });
        dude.AddComponent<CheckBreakComp>();
    }
}
