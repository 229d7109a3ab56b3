/*
 * Runs the belt's buttons from frame to frame and marks the chosen booster with a SelectedToolComp
 * on its button. Awake collects the buttons and must run before Update, which answers refusals,
 * refreshes the counts, follows the pressed button and then scales and describes by the selection
 * that results. UseTool and Deselect end a selection, and PutAway clears up after a level. A
 * selection has to be removed along with the button's active state, or the next Update would
 * select it again.
 */
namespace PlinxDash.Game;

/// <summary>The row of booster buttons: their locks and counts, which one is selected, and spending it.</summary>
public sealed class ToolBeltSystem : LevelSystem
{
    private const float SelectedScale = 1.2f;
    private const float ScaleRate = 10f;

    /// <summary>A booster that can't act now, or is still locked, shakes as a dude does that can't leave.</summary>
    private static readonly Vector3 RefusalSwing = new(0f, 0f, 10f);

    private Entity[] buttons = [];
    /// <summary>
    /// The numbers last written to the labels, in the order of the buttons. They start at zero,
    /// which needs no label, as the plus sign is shown instead.
    /// </summary>
    private int[] shownCounts = [];
    /// <summary>
    /// Set by a button's Refused event and answered in the next Update; of several refusals in
    /// between, the last one counts.
    /// </summary>
    private Entity refused;

    /// <summary>The selected booster's button, or <see cref="Entity.Null"/>.</summary>
    public Entity Selected => Array.FindLast(buttons, static tool => tool.HasComponent<SelectedToolComp>());

    public void Awake()
    {
        var group = Q().Include<ToolContainerComp>().Singleton<SelectionGroupComp>().Ref1;
        group.Init();
        buttons = group.buttons;
        shownCounts = new int[buttons.Length];

        foreach (var tool in buttons)
        {
            tool.GetComponent<ToolComp>().button.Refused += () => refused = tool;
            var unlockLevel = tool.GetComponent<ToolComp>().toolType.UnlockLevel;
            if (CustomSceneManager.CurrentLevelNo >= unlockLevel)
                Unlock(tool);
            else
                Lock(tool, unlockLevel);
        }
    }

    public void Update()
    {
        AnswerRefusal();
        if (FingerInput.UseFakeData)
            ReleaseButtons();
        ShowCounts();
        // Cleared before FollowActiveButton can set it, so the flag holds from the Update that
        // sees the click until the next one.
        Q().For(static (ref SelectedToolComp selection) => selection.isClickedThisFrame = false);
        FollowActiveButton();

        // Read after FollowActiveButton, so that a new choice starts to grow and is described in
        // the same frame.
        var selected = Selected;
        foreach (var tool in buttons)
            EaseScale(tool.GetTransform(), tool == selected ? SelectedScale : 1f);
        Get<ToolDescriptionSystem>().Update(selected);
    }

    public void UnlockTool(Entity tool)
    {
        Unlock(tool);
        PlayerData.Current.Save();
    }

    /// <summary>Pays for a booster. It is not saved before the level ends or the game is left.</summary>
    public void UseTool(Entity tool)
    {
        var data = tool.GetComponent<ToolComp>().toolDataAsset;
        // Deselect changes the state only from PickAnyBooster, so it is set to Game again below
        // for the other cases. The count is not checked here, since FollowActiveButton selects a
        // booster only if at least one is owned.
        Deselect(tool);
        PlayerData.Current.toolMap.Decrease(data.saveId, 1);
        State.state = LevelState.GameState.Game;
        data.Report("booster_used");
    }

    /// <summary>Puts a booster back unspent.</summary>
    public void Deselect(Entity tool)
    {
        tool.SetUIActive(false);
        tool.RemoveComponent<SelectedToolComp>();
        if (State.state == LevelState.GameState.PickAnyBooster)
            State.state = LevelState.GameState.Game;
    }

    /// <summary>At the level's end: neither a selection nor a click of this frame may carry over into a play-on.</summary>
    public void PutAway()
    {
        ReleaseButtons();
        RemoveAll<SelectedToolComp>();
        Q().Include<ToolDescriptionComp>().DestroyAll();
    }

    private void AnswerRefusal()
    {
        if (refused.IsAlive() && State.state == LevelState.GameState.Game)
        {
            PlayWrongTap();
            refused.SwingInRefusal(RefusalSwing, isLocal: true);
        }
        // Dropped even when unanswered, so a refusal during another state does not shake the
        // button later.
        refused = Entity.Null;
    }

    private static void Unlock(Entity entity)
    {
        ref var tool = ref entity.GetComponent<ToolComp>();
        SetLocked(ref tool, false);
        // FollowActiveButton heeds only buttons with a ButtonComp, so adding it opens the booster
        // to selection, and its removal in Lock closes it.
        entity.AddComponent(new ButtonComp { buttons = [tool.button] });
    }

    private static void Lock(Entity entity, int unlockLevel)
    {
        ref var tool = ref entity.GetComponent<ToolComp>();
        SetLocked(ref tool, true);
        tool.unlockText.Text = $"Lvl {unlockLevel}";
        entity.RemoveComponent<ButtonComp>();
    }

    private static void SetLocked(ref ToolComp tool, bool locked)
    {
        tool.unlocked = tool.button.Interactable = !locked;
        tool.lockSymbol.SetActive(locked);
        tool.unlockText.Object.SetActive(locked);
        // Both stay hidden until ShowCounts turns on the fitting one for an unlocked button.
        tool.plusSymbolParent.SetActive(false);
        tool.amountParent.SetActive(false);
    }

    private static void EaseScale(Transform button, float target)
    {
        // The step shrinks with the gap, for a soft landing: from 1 towards 1.2, at 0.02 s a
        // frame, it starts at 0.2 * 0.02 * 10 = 0.04. MoveTowards stops at the target, so a long
        // frame does not overshoot, and at rest nothing is written.
        var step = MathF.Abs(target - button.LocalScale.X) * Time.Delta * ScaleRate;
        if (step > 0f)
            button.LocalScale = Vector3.MoveTowards(button.LocalScale, new Vector3(target), step);
    }

    private void ReleaseButtons()
    {
        foreach (var tool in buttons)
            tool.SetUIActive(false);
    }

    private void ShowCounts()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            ref var tool = ref buttons[i].GetComponent<ToolComp>();
            var owned = tool.Shown;
            // The label is rewritten only on a change; the assignment inside the text records the
            // new count.
            if (owned != shownCounts[i])
                tool.amountText.Text = $"{shownCounts[i] = owned}";
            tool.plusSymbolParent.SetActive(tool.unlocked && owned < 1);
            tool.amountParent.SetActive(tool.unlocked && owned >= 1);
        }
    }

    private void FollowActiveButton()
    {
        var active = Array.FindLast(buttons, static tool => tool.HasComponent<ButtonComp>() && tool.IsUIActive());
        var previous = Selected;
        // A selected button stays active, so this also ends the frames in which nothing new is
        // pressed.
        if (!active.IsAlive() || active == previous)
            return;

        if (previous.IsAlive())
            Deselect(previous);
        // Goes by Owned and not by Shown, so a booster can be chosen while its reward is still
        // being presented.
        if (active.GetComponent<ToolComp>().Owned >= 1)
            active.AddComponent(new SelectedToolComp { isClickedThisFrame = true });
        else
        {
            // Released at once, or the purchase would be offered again in the next frame.
            active.SetUIActive(false);
            Get<ToolPurchasePopupSystem>().Offer(active.GetComponent<ToolComp>());
        }
    }
}
