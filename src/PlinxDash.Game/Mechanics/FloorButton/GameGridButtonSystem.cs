namespace PlinxDash.Game;

/// <summary>Pairs floor buttons with the doors of their colour, and bursts the doors when a button is left empty.</summary>
public sealed class GameGridButtonSystem : LevelSystem
{
    private const float FlySeconds = 1.5f;
    private const float ShrinkSeconds = 0.2f;

    private readonly Dictionary<object, List<Entity>> buttonTypeToEntityListDict = [];

    public void PlaceDoors() => Q().Include<DoorComp>().For(door => Board.Place(door));

    /// <summary>The doors of a colour all go to the first button of that colour.</summary>
    public void Awake()
    {
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
        {
            if (!Board.Holds<DoorComp>(cell))
                continue;
            var door = Board.GetCell(cell);
            var colour = door.GetComponent<DoorComp>().buttonColorType;
            buttonTypeToEntityListDict.TryAdd(colour, []);
            buttonTypeToEntityListDict[colour].Add(door);
        }
        Q()
            .For(
                (ref GameGridButtonComp button) =>
                    button.affectedEntities = buttonTypeToEntityListDict.Remove(button.buttonColorType, out var doors)
                        ? [.. doors]
                        : []
            );
    }

    public void PlaceTiles(TileGenerator8 generator)
    {
        if (!Any<GameGridButtonComp>())
            return;
        generator.Init();
        Q().For((Entity entity, ref GameGridButtonComp button) => LayTiles(entity, ref button, generator));
    }

    /// <summary>A tapped door points out its button.</summary>
    public void AnswerTap()
    {
        // Most taps are on dudes, and the lambda below uses the system, so it is made only for a tap on this.
        if (Q().Include<DoorComp, HandleInputComp>().IsEmpty())
            return;
        Q().Include<HandleInputComp>().For((ref DoorComp door) => PointOut(door.buttonColorType));
    }

    public void Update()
    {
        if (Any<GameGridButtonComp>())
            Q().For(FireStep);
    }

    // Made once, since the method group would make a new delegate every frame.
    private Filter.IteratorWithEntity<GameGridButtonComp> FireStep => field ??= FireWhenClear;

    private void LayTiles(Entity entity, ref GameGridButtonComp button, TileGenerator8 generator)
    {
        var material = button.affectedEntities is [var door, ..]
            ? door.GetComponent<DoorComp>().doorMaterial
            : Templates.buttonGreyMaterial;
        var cells = button.gridPosArray;
        button.gameGridButtonModelEntities = Array.ConvertAll(
            cells,
            cell =>
            {
                var tile = Get<TileCreationSystem>()
                    .LayTile(generator, cell, cells.Contains, entity.GetTransform(), TileCreationSystem.FloorClearance);
                Paint(tile, material);
                return tile.BindToEntity(World);
            }
        );
    }

    private void PointOut(object colour) =>
        Q()
            .For(
                (ref GameGridButtonComp button) =>
                {
                    if (button.buttonColorType != colour)
                        return;
                    foreach (var door in button.affectedEntities)
                        door.Pulse(0.05f, 0.2f);
                    foreach (var tile in button.gameGridButtonModelEntities)
                        tile.Pulse(0.2f, 0.8f, times: 2);
                }
            );

    private void FireWhenClear(Entity entity, ref GameGridButtonComp button)
    {
        foreach (var cell in button.gridPosArray)
            if (!Board.IsEmpty(cell))
                return;

        entity.RemoveComponent<GameGridButtonComp>();
        Paint(entity.GetSceneObject(), Templates.buttonGreyMaterial);
        entity.PlayOwnSound();
        foreach (var door in button.affectedEntities)
        {
            Board.SetEmpty(Board.CellUnder(door));
            ActivateRigidbodies(door.GetComponent<DoorComp>(), door);
        }
        // No input pass frees these cells, so nothing else would tell a key that waits behind them.
        if (button.affectedEntities.Length > 0)
            World.CreateEntity<CheckKeyPathComp>();
    }

    private void ActivateRigidbodies(in DoorComp door, Entity entity) =>
        Get<DebrisSystem>()
            .ActivateRigidbodies(
                entity,
                door.originalDudeBoxModel,
                door.destroyedDudeBoxModel,
                door.rigidbodyArray,
                FlySeconds,
                ShrinkSeconds
            );

    private static void Paint(SceneObject model, Material material)
    {
        foreach (var renderer in model.AllInChildren<MeshRenderer>())
            renderer.Material = material;
    }
}
