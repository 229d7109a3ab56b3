namespace PlinxDash.Testing;

// Cells count from the left and from the bottom; the last row of a board's picture is the exit row, y = 1.
public sealed partial class GameDriver
{
    private const int QuietFramesToSettle = 3;

    /// <summary>Where to aim at an occupant, best first: a nearer dude can hide its feet, and it may be flat.</summary>
    private static readonly float[] AimHeights = [0.8f, 1.05f, 1.3f, 0.5f, 1.55f, 0.2f];

    private LevelController? controller;

    public LevelController Controller =>
        controller is { IsDestroyed: false }
            ? controller
            : controller =
                Scenes.Find<LevelController>() ?? throw new DriverException($"'{Scenes.Active}' is no level.");

    public SystemManager Systems => IsInMenu ? Scenes.Find<MainMenuController>()!.Systems : Controller.Systems;
    public World World => Systems.World;
    public LevelState State => World.GetInjection<LevelState>();
    public GridComp Board => World.Q().Include<GameGridWallsComp>().Singleton<GridComp>().Ref1;
    public TileGroupManager Pool => World.Q().Singleton<TileGroupComp>().Ref1.tileGroupManager;
    public bool IsWon => State.state == LevelState.GameState.LevelComplete;
    public bool IsLost => State.state == LevelState.GameState.LevelFailed;

    /// <summary>The colours in the pool, slot by slot.</summary>
    public Colour[] PoolColours => [.. Pool.groupDataList.SelectMany(group => group.groupEntityList).Select(ColourOf)];

    /// <summary>The cells whose occupant would leave if it were tapped now.</summary>
    public List<Vector2Int> TappableCells =>
        [.. Board.description.IterateBottomLeftToTopRight().Where(cell => CanLeave(cell.X, cell.Y))];

    public static Colour ColourOf(Entity dude) => Dudes.ColourOf(dude.GetComponent<ItemComp>().type);

    public T System<T>()
        where T : SystemBase, new() => Systems.Get<T>();

    public Entity At(int x, int y) => Board.GetCell(x, y);

    public bool IsEmpty(int x, int y) => At(x, y).IsNull();

    /// <summary>The colour of the dude in a cell, or null when it holds no dude.</summary>
    public Colour? DudeAt(int x, int y) => At(x, y).IsAliveWith<ItemComp>() ? ColourOf(At(x, y)) : null;

    public bool CanLeave(int x, int y) => At(x, y).IsAliveWith<SelectableComp>();

    public List<Entity> All<T>()
        where T : struct, IComponent
    {
        var found = new List<Entity>();
        World.Q().Include<T>().For(found.Add);
        return found;
    }

    public GameDriver Tap(int x, int y) => TapAt(AimAt(At(x, y), Board.GridPosToWorldPos(x, y)));

    public GameDriver Tap(Entity entity) => TapAt(AimAt(entity, entity.GetTransform().Position));

    /// <summary>Taps each cell in turn, and lets the board come to rest after each.</summary>
    public GameDriver TapInTurn(params IEnumerable<Vector2Int> cells)
    {
        foreach (var cell in cells)
            Tap(cell.X, cell.Y).Settle();
        return this;
    }

    /// <summary>Waits until the board has answered in full; dudes may still be riding the slides.</summary>
    public GameDriver Settle()
    {
        var quietFrames = 0;
        WaitUntil(
            () => (quietFrames = IsBusy() ? 0 : quietFrames + 1) > QuietFramesToSettle,
            description: "the board to settle"
        );
        return this;
    }

    /// <summary>A point of the screen at which a tap finds the entity; failing that, the point over its place.</summary>
    public Vector2 AimAt(Entity entity, Vector3 place)
    {
        var points = Array.ConvertAll(
            AimHeights,
            height => Camera.Main!.WorldToScreenPoint(place + Vector3.Up * height).XY
        );
        return points.FirstOrDefault(point => System<GameInputSystem>().EntityUnder(point) == entity, points[^1]);
    }

    private GameDriver TapAt(Vector2 screenPosition)
    {
        Tap(screenPosition);
        return this;
    }

    private bool IsBusy() =>
        !State.HasEnded
        && (
            State.onlyTutorialActive
            || System<LevelEndDetectionSystem>().IsPoolSettling()
            || System<PickAnyBoosterSystem>().IsCarrying
            || !World.Q().Include<PlaceHolderComp>().IsEmpty()
            || !World.Q().Include<TweenComp>().IsEmpty()
            || !World.Q().Include<ItemJumpAnimationStateHashComp>().Exclude<JumpingComp>().IsEmpty()
        );
}
