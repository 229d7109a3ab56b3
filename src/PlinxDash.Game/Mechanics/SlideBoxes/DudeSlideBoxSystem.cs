namespace PlinxDash.Game;

/// <summary>A fridge with a dude inside, which counts down the matches of any colour.</summary>
public struct DudeSlideBoxComp : IComponent
{
    /// <summary>The matches that it still takes to open it.</summary>
    public int health;
    public Text3D healthText;
    public Template typeInside;
    public int showedHealth;

    /// <summary>Held from a hit until the label shows it.</summary>
    public Entity placeHolderEntity;
}

/// <summary>Writes a fridge's health on its label.</summary>
public sealed class DudeSlideBoxSerialized : SerializedComponent<DudeSlideBoxComp>
{
    public override DudeSlideBoxComp GetComponent()
    {
        component.healthText.Text = $"{component.health}";
        return component with { showedHealth = component.health };
    }
}

/// <summary>A match on its way to the fridges.</summary>
public struct CheckDudeBoxSlideBreakComp : IComponent
{
    public Timer delayTimer;
    public Entity placeHolderEntity;
}

/// <summary>Counts every fridge down at each match, and lets its dude out when the label shows 0.</summary>
public sealed class DudeSlideBoxSystem : LevelSystem
{
    /// <summary>From a match to its effect on the boxes.</summary>
    public const float HitDelay = 0.2f;

    /// <summary>The moment of the damage clip at which the number changes, as a fraction of its length.</summary>
    public const float ShowsDamageAt = 0.25f;

    private const float GrowDelay = 0.05f;
    private const float VanishDelay = 0.15f;
    private const float VanishSeconds = 0.1f;

    private static int DamageState => AnimC.StateHash.Base_Layer_FridgeDamageAnim;

    public void PlaceDudeSlideBox()
    {
        // Asked in every frame that anything waits, and the lambda uses the system, so it is made only when needed.
        if (Q().Include<DudeSlideBoxComp, InitializeComp>().IsEmpty())
            return;
        Q()
            .Include<DudeSlideBoxComp, InitializeComp>()
            .For(fridge =>
            {
                fridge.RemoveComponent<InitializeComp>();
                Board.Place(fridge);
            });
    }

    public void RequestHit() =>
        World.CreateEntity(
            new CheckDudeBoxSlideBreakComp { delayTimer = new Timer(HitDelay), placeHolderEntity = World.HoldOffWin() }
        );

    public void Update()
    {
        if (Any<CheckDudeBoxSlideBreakComp>())
            Q().For<CheckDudeBoxSlideBreakComp>(HitWhenDueStep);
    }

    public void SpawnDude(Vector2Int spawnGridPos, Template type) =>
        Get<DudeReleaseSystem>().GrowIn(type, Board.GridPosToWorldPos(spawnGridPos), spawnGridPos, GrowDelay);

    /// <summary>Grows a box's dude in its cell while the box itself goes in a puff.</summary>
    public void ReleaseAndVanish(Entity box, Template typeInside)
    {
        var position = box.GetTransform().Position;
        SpawnDude(Board.CellUnder(box), typeInside);
        box.RestartTween()
            .Wait(VanishDelay)
            .AddCallback(() =>
                World.Instantiate(Templates.lockDestroyParticleEntityTemplate, position, Quaternion.Identity)
            )
            .ScaleTo(VanishSeconds, Vector3.Zero, Easing.SmoothStop3)
            .AddCallback(() => box.Destroy());
    }

    private Filter.IteratorWithEntity<CheckDudeBoxSlideBreakComp> HitWhenDueStep => field ??= HitWhenDue;

    private void HitWhenDue(Entity entity, ref CheckDudeBoxSlideBreakComp request)
    {
        if (!request.delayTimer.Update(Time.Delta))
            return;
        request.placeHolderEntity.Destroy();
        entity.Destroy();
        Q().For<DudeSlideBoxComp>(HitStep);
    }

    private Filter.IteratorWithEntity<DudeSlideBoxComp> HitStep => field ??= Hit;

    private void Hit(Entity entity, ref DudeSlideBoxComp fridge)
    {
        if (fridge.health == 0)
            return;
        // The clip starts again, so the hit before may never reach its moment.
        UpdateLabel(ref fridge);
        fridge.placeHolderEntity = World.HoldOffWin();
        fridge.health--;
        entity.GetAnimator().Play(DamageState, 0f);
        // A listener for each hit: one that loops can miss the clip's restart within a long frame.
        entity.GetAnimator().TvoAddListener(DamageState, ShowsDamageAt, () => ShowDamage(entity));
    }

    private void ShowDamage(Entity entity)
    {
        if (!entity.IsAliveWith<DudeSlideBoxComp>())
            return;
        UpdateLabel(ref entity.GetComponent<DudeSlideBoxComp>());
        if (entity.GetComponent<DudeSlideBoxComp>() is not { health: 0, typeInside: var typeInside })
            return;
        entity.RemoveComponent<DudeSlideBoxComp>();
        ReleaseAndVanish(entity, typeInside);
    }

    private static void UpdateLabel(ref DudeSlideBoxComp fridge)
    {
        if (fridge.healthText.CatchUp(ref fridge.showedHealth, fridge.health))
            fridge.placeHolderEntity.Destroy();
    }
}
