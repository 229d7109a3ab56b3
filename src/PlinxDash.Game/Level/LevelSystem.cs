namespace PlinxDash.Game;

/// <summary>The base of a level's systems: short ways to the things that nearly all of them need.</summary>
public abstract class LevelSystem : SystemBase
{
    protected LevelState State => field ??= GetInjection<LevelState>();
    protected TemplateReferences Templates => field ??= GetInjection<TemplateReferences>();

    private GridComp? board;

    /// <summary>The game grid. Every copy of the component shares the same cells.</summary>
    protected GridComp Board => board ??= Q().Include<GameGridWallsComp>().Singleton<GridComp>().Ref1;

    protected TileGroupManager Pool => field ??= Q().Singleton<TileGroupComp>().Ref1.tileGroupManager;

    protected bool PoolHasRoom => Pool.HasTileEmptySpace(Get<SlideBlockerSystem>().GetSlideBlockingMatchCount());

    /// <summary>How a dude stands on the board and in the pool.</summary>
    protected static Quaternion FacingPlayer => Quaternion.Euler(GameSettings.Instance.characterEulerAngle);

    protected static Quaternion FacingSlides => Quaternion.Euler(GameSettings.Instance.characterToSlideEulerAngles);

    protected bool Any<T>()
        where T : struct, IComponent => !Q().Include<T>().IsEmpty();

    /// <summary>Takes a marker off every entity that has it.</summary>
    protected void RemoveAll<T>()
        where T : struct, IComponent => Q().Include<T>().RemoveComponentAll<T>();

    /// <summary>Destroys all requests of one kind and tells whether there was any: several lead to one reaction.</summary>
    protected bool ConsumeRequests<T>()
        where T : struct, IComponent
    {
        if (!Any<T>())
            return false;
        Q().Include<T>().DestroyAll();
        return true;
    }

    /// <summary>Puts those of one kind that wait for placement into the cells under them.</summary>
    protected void PlaceWaiting<T>()
        where T : struct, IComponent
    {
        // Asked in every frame that anything waits, and the lambda uses the system, so it is made only when needed.
        if (Q().Include<T, InitializeComp>().IsEmpty())
            return;
        Q()
            .Include<T, InitializeComp>()
            .For(entity =>
            {
                Board.Place(entity);
                entity.RemoveComponent<InitializeComp>();
            });
    }

    /// <summary>Hands a cell to a placeholder that the next input pass clears away.</summary>
    protected void GiveUpCell(Vector2Int cell) =>
        Get<DudeReleaseSystem>().Reserve(cell).AddComponent(new HandleSetEmptyComp { gridPos = cell });

    /// <summary>Lets an effect play on where it is after its owner has gone.</summary>
    protected void PlayDetached(ParticleSystem effect, float lifeSeconds)
    {
        effect.Transform.SetParent(null);
        effect.Play();
        this.DestroyLaterRoutine(effect.Object, lifeSeconds);
    }

    protected void PlayCorrectTap()
    {
        World.InstantiatePooled(Templates.slideCorrectClickSoundEntityTemplate);
        Haptics.Play(GameSettings.Instance.slideCorrectClickHapticType);
    }

    protected void PlayWrongTap()
    {
        World.InstantiatePooled(Templates.slideWrongClickSoundEntityTemplate);
        Haptics.Play(GameSettings.Instance.slideWrongClickHapticType);
    }
}
