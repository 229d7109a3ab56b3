namespace PlinxDash.Game;

public sealed partial class GiftBoxSystem
{
    /// <summary>The depth of the box's rim. Ribbons are anchored at its inner edge.</summary>
    public const float CornerSize = 0.25f;

    /// <summary>The shape weight that makes a ribbon one cell longer.</summary>
    public const float RibbonWeightPerCell = 25f;
    public const float BowHeight = 1f;

    /// <summary>Wraps the cells of each kind into one box.</summary>
    public void PlaceGiftBoxes()
    {
        // Asked in every frame that anything waits, and what follows allocates, so it runs only when needed.
        if (Q().Include<GiftBoxComp, InitializeComp>().IsEmpty())
            return;
        var cells = new List<Entity>();
        Q().Include<GiftBoxComp, InitializeComp>().For(cells.Add);
        foreach (var cell in cells)
            cell.RemoveComponent<InitializeComp>();
        foreach (var box in cells.GroupBy(cell => cell.GetComponent<GiftBoxComp>().type))
            Wrap([.. box.Select(cell => (Board.CellUnder(cell), cell))]);
    }

    private void Wrap((Vector2Int Cell, Entity Entity)[] cells)
    {
        Vector2Int[] covered = [.. cells.Select(pair => pair.Cell)];
        var area = CellArea.Around(covered);
        var (size, middle) = (area.Size, area.CentreOn(Board));

        var entity = World.Instantiate(Templates.giftBoxHolderEntityTemplate, middle, Quaternion.Identity);
        var inView = new CameraSeeTarget(middle.WithY(BowHeight / 2f), new Vector3(size.X, BowHeight, size.Y));
        entity.AddComponent(new CameraSeeTargetComp { cameraSeeTarget = inView });
        foreach (var (cell, content) in cells)
        {
            content.GetTransform().SetParent(entity.GetTransform());
            content.GetComponent<GiftBoxComp>().placeHolder.Destroy();
            Board.SetCell(entity, cell);
        }

        ref var box = ref entity.GetComponent<GiftBoxHolderComp>();
        box.occupiedGridPosEntityPairArray = cells;
        box.checkGridDirectionPosHashSetPairList = SidesAround(covered);
        box.toDestroyCount = box.checkGridDirectionPosHashSetPairList.Count;
        TieRibbons(ref box, middle, size);
        new NinePatchPlacer(
            box.cornerTemplate,
            box.sideTemplate,
            box.middleTemplate,
            CornerSize,
            size,
            middle,
            entity.GetTransform()
        ).PlaceNinePatch();
    }

    /// <summary>For each side of a rectangle of cells, those that touch it from outside.</summary>
    public static List<(GridDirection Side, HashSet<Vector2Int> Cells)> SidesAround(Vector2Int[] cells) =>
        [
            .. from side in Enum.GetValues<GridDirection>()
            select (side, cells.Select(cell => cell + side.ToVector2Int()).Except(cells).ToHashSet()),
        ];

    /// <summary>Stretches a ribbon from each side to the bow.</summary>
    private static void TieRibbons(ref GiftBoxHolderComp box, Vector3 middle, Vector2Int size)
    {
        box.ribbonEntity.GetTransform().Position = middle + Vector3.Up * BowHeight;
        box.gridDirectionToRibbonSkinnedMeshRendererDict = new()
        {
            [GridDirection.Up] = box.topRibbonsSkinnedMeshRenderer,
            [GridDirection.Down] = box.bottomRibbonsSkinnedMeshRenderer,
            [GridDirection.Left] = box.leftRibbonsSkinnedMeshRenderer,
            [GridDirection.Right] = box.rightRibbonsSkinnedMeshRenderer,
        };
        foreach (var (side, ribbon) in box.gridDirectionToRibbonSkinnedMeshRendererDict)
        {
            var outward = side.ToVector2Int();
            var length = (outward.X == 0 ? size.Y : size.X) / 2f - CornerSize;
            ribbon.Transform.Parent!.Position = middle + new Vector3(outward.X, 0f, outward.Y) * length;
            ribbon.SetShapeWeight(StretchShape, length * RibbonWeightPerCell);
        }
    }
}
