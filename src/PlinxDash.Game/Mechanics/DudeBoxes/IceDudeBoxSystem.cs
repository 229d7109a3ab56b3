namespace PlinxDash.Game;

/// <summary>A block of ice. It holds the cell, and its dude is in no cell until it thaws.</summary>
public struct IceDudeBoxComp : IComponent
{
    /// <summary>The departures that it still takes to break it.</summary>
    public int health;
    public ParticleSystem iceEffectParticleSystem;
    public ParticleSystem breakEffectParticleSystem;
    public ParticleSystem breakLastEffectParticleSystem;
    public SceneObject noBreakModel;
    public SceneObject breakOneModel;
    public SceneObject breakTwoModel;
    public Template typeInside;
    public Entity dudeEntity;

    public readonly void ShowCracks() => CrackStages.Show(health, noBreakModel, breakOneModel, breakTwoModel);
}

/// <summary>Freezes a dude in its ice, and thins the ice each time a dude beside it leaves.</summary>
public sealed class IceDudeBoxSystem : LevelSystem
{
    private const float MeltSeconds = 0.2f;
    private const float LastEffectSeconds = 5f;
    private static readonly Vector3 HitSwing = new(0f, 0f, 20f);

    public void PlaceIceDudeBox() => Q().Include<InitializeComp>().For<IceDudeBoxComp>(FreezeStep);

    public void HandleIceDudeBoxBreak() => Q().For<IceDudeBoxComp, CheckBreakNeighborComp>(HitStep);

    public void AnswerTap()
    {
        // Most taps are on dudes, and the lambda below uses the system, so it is made only for a tap on this.
        if (Q().Include<IceDudeBoxComp, HandleInputComp>().IsEmpty())
            return;
        Q()
            .Include<HandleInputComp>()
            .For(
                (Entity entity, ref IceDudeBoxComp ice) =>
                {
                    PlayWrongTap();
                    entity.SwingInRefusal(HandleInputSystem.RefusalSwing);
                    ice.dudeEntity.SwingInRefusal(HandleInputSystem.RefusalSwing);
                }
            );
    }

    private Filter.IteratorWithEntity<IceDudeBoxComp> FreezeStep => field ??= Freeze;

    private void Freeze(Entity entity, ref IceDudeBoxComp ice)
    {
        var cell = Board.Place(entity);
        ice.dudeEntity = Get<DudeReleaseSystem>().Create(ice.typeInside, Board.GridPosToWorldPos(cell), cell);
        ice.dudeEntity.GetAnimator().Play(AnimC.StateHash.Base_Layer_Frozen);
        entity.RemoveComponent<InitializeComp>();
    }

    private Filter.IteratorWithEntity<IceDudeBoxComp, CheckBreakNeighborComp> HitStep => field ??= Hit;

    private void Hit(Entity entity, ref IceDudeBoxComp ice, ref CheckBreakNeighborComp hit)
    {
        entity.ForceCompleteTween();
        ice.dudeEntity.ForceCompleteTween();
        if (--ice.health < 1)
        {
            Thaw(entity, ice, hit.neighborGridPos);
            return;
        }

        ice.breakEffectParticleSystem.Play();
        ice.ShowCracks();
        ice.dudeEntity.SwingInRefusal(HitSwing);
        entity.SwingInRefusal(HitSwing);
    }

    private void Thaw(Entity entity, in IceDudeBoxComp ice, Vector2Int cell)
    {
        ice.iceEffectParticleSystem.Stop();
        PlayDetached(ice.breakLastEffectParticleSystem, LastEffectSeconds);
        ice.breakTwoModel.Transform.Tween()
            .ScaleTo(MeltSeconds, Vector3.Zero, Easing.SmoothStart3Stop3)
            .AddCallback(() => entity.Destroy())
            .RunRoutine();

        entity.StopTakingTaps();
        Board.SetCell(ice.dudeEntity, cell);
        Get<SelectableSystem>().HandleIceDudeBoxSelectable(entity);
        entity.RemoveComponent<IceDudeBoxComp>();
    }
}
