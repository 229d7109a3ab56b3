namespace PlinxDash.Game;

/// <summary>A box with a dude inside that opens to matches of one colour.</summary>
public struct ColoredSlideBoxComp : IComponent
{
    /// <summary>The matches that it still takes to open it.</summary>
    public int health;
    public Template typeInside;
    public Template typeMatch;

    /// <summary>Comes off when two matches are left.</summary>
    public SceneObject breakOneModel;

    /// <summary>Comes off when one match is left.</summary>
    public SceneObject breakTwoModel;
    public ParticleSystem breakEffectParticleSystemFirst;
    public ParticleSystem breakEffectParticleSystemSecond;
    public ParticleSystem lastBreakEffectParticleSystem;

    public readonly void ShowDamage()
    {
        breakOneModel.SetActive(health > 2);
        breakTwoModel.SetActive(health > 1);
    }
}

/// <summary>A match on its way to the coloured boxes.</summary>
public struct CheckColoredDudeBoxSlideBreakComp : IComponent
{
    public Timer delayTimer;
    public Template type;
    public Entity placeHolderEntity;
}

/// <summary>Takes a part off a coloured box at each match of its colour, until it lets its dude out.</summary>
public sealed class ColoredSlideBoxSystem : LevelSystem
{
    private const float EffectSeconds = 3f;

    public void RequestHit(Template type) =>
        World.CreateEntity(
            new CheckColoredDudeBoxSlideBreakComp
            {
                delayTimer = new Timer(DudeSlideBoxSystem.HitDelay),
                type = type,
                placeHolderEntity = World.HoldOffWin(),
            }
        );

    public void Update()
    {
        if (Any<CheckColoredDudeBoxSlideBreakComp>())
            Q().For<CheckColoredDudeBoxSlideBreakComp>(HitWhenDueStep);
    }

    private Filter.IteratorWithEntity<CheckColoredDudeBoxSlideBreakComp> HitWhenDueStep => field ??= HitWhenDue;

    private void HitWhenDue(Entity entity, ref CheckColoredDudeBoxSlideBreakComp request)
    {
        if (!request.delayTimer.Update(Time.Delta))
            return;
        request.placeHolderEntity.Destroy();
        entity.Destroy();
        HitBoxesOf(request.type);
    }

    private void HitBoxesOf(Template type) =>
        Q()
            .For(
                (Entity entity, ref ColoredSlideBoxComp box) =>
                {
                    if (box.health > 0 && box.typeMatch == type)
                        Hit(entity, ref box);
                }
            );

    private void Hit(Entity entity, ref ColoredSlideBoxComp box)
    {
        if (--box.health < 1)
        {
            PlayDetached(box.lastBreakEffectParticleSystem, EffectSeconds);
            Get<DudeSlideBoxSystem>().ReleaseAndVanish(entity, box.typeInside);
            entity.RemoveComponent<ColoredSlideBoxComp>();
            return;
        }

        box.ShowDamage();
        if (box.health == 2)
            PlayDetached(box.breakEffectParticleSystemFirst, EffectSeconds);
        else if (box.health == 1)
            PlayDetached(box.breakEffectParticleSystemSecond, EffectSeconds);
        entity.RockFromHit();
    }
}
