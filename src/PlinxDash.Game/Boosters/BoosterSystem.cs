namespace PlinxDash.Game;

/// <summary>What the belt's boosters share: their button, being paid for, and taking a dude off the board.</summary>
/// <typeparam name="TMarker">Marks the booster's button.</typeparam>
public abstract class BoosterSystem<TMarker> : LevelSystem
    where TMarker : struct, IComponent
{
    private Entity tool;

    /// <summary>The booster's button.</summary>
    protected Entity Tool => tool.IsAlive() ? tool : tool = Q().Include<TMarker>().Singleton();

    protected bool IsSelected => Tool.HasComponent<SelectedToolComp>();

    /// <summary>Whether the level is being played and the booster has been unlocked.</summary>
    protected bool IsInPlay => State.state == LevelState.GameState.Game && Tool.HasComponent<ButtonComp>();

    /// <summary>Milliseconds of uptime, so that no two uses draw alike.</summary>
    protected static int FreshSeed => unchecked((int)(long)(Time.RealSeconds * 1000.0));

    /// <summary>Whether the wand and pick-any may take this occupant, with or without a free path.</summary>
    protected static bool IsBoardDude(Entity occupant) =>
        occupant.IsAliveWith<ItemComp>() && !occupant.HasComponent<DudeWithHatComp>();

    protected void ShowAvailability(bool available)
    {
        Tool.GetComponent<ToolComp>().button.Interactable = available;
        foreach (var tint in Tool.GetComponent<ToolTintComp>().tintGOArray)
            tint.SetActive(!available);
    }

    /// <summary>Pays for the booster if it is selected. One whose target has gone since the click is put back.</summary>
    protected bool TrySpend(bool available)
    {
        if (!IsSelected)
            return false;
        if (available)
            Get<ToolBeltSystem>().UseTool(Tool);
        else
            Get<ToolBeltSystem>().Deselect(Tool);
        return available;
    }

    /// <summary>Empties the dude's cell and lets its neighbours react at once. Call it outside any iteration.</summary>
    protected void TakeOffBoard(Entity dude)
    {
        Board.SetEmpty(dude.GetComponent<ItemGameGridPosComp>().gridPos);
        dude.AddComponent<CheckBreakComp>();
        Get<BreakSystem>().HandleBreak();
        DudeRopeSystem.RequestRemoval(dude);
    }

    protected void StartFlying(Entity dude, Template effect)
    {
        dude.ForceCompleteTween();
        dude.RemoveComponent<SelectableComp>();
        var item = dude.GetComponent<ItemComp>();
        item.dudeInputCollider.Enabled = false;
        item.outlineGO.SetActive(true);
        dude.GetAnimator().Play(AnimC.StateHash.Base_Layer_BoosterFly, 0f);
        World.Instantiate(effect, dude.GetTransform());
    }

    protected void PlayLanding(Entity dude) =>
        World.InstantiatePooled(
            Templates.dudeLandingParticleEntityTemplate,
            dude.GetTransform().Position,
            Quaternion.Identity
        );

    /// <summary>Plays an effect over the middle of those rows of the board.</summary>
    protected void PlayOverRows(Template effect, int firstRow, int lastRow)
    {
        var middle = (Board.GridPosToWorldPos(0, firstRow) + Board.GridPosToWorldPos(Board.Width - 1, lastRow)) / 2f;
        World.Instantiate(effect, middle, Quaternion.Identity);
    }
}
