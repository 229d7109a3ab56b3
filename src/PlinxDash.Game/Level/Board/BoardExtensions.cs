namespace PlinxDash.Game;

/// <summary>Questions that the rules keep asking of the board.</summary>
public static class BoardExtensions
{
    /// <summary>The row that a dude must reach to leave. Play rows lie above it, and only the open row 0 below.</summary>
    public const int ExitRow = 1;

    extension(GridComp board)
    {
        public int Width => board.description.size.X;
        public int Height => board.description.size.Y;

        public bool Contains(Vector2Int cell) => !board.description.IsOutOfBounds(cell);

        /// <summary>Whether the cell is on the board and empty.</summary>
        public bool IsFree(Vector2Int cell) => board.Contains(cell) && board.IsEmpty(cell);

        /// <summary>Whether the cell is on the board and its occupant has that component.</summary>
        public bool Holds<T>(Vector2Int cell)
            where T : struct, IComponent => board.Contains(cell) && board.GetCell(cell).IsAliveWith<T>();

        public Vector2Int CellUnder(Entity entity) => board.WorldPosToGridPos(entity.GetTransform().Position);

        public Entity OccupantAt(Vector3 position) => board.GetCell(board.WorldPosToGridPos(position));

        /// <summary>Stores an entity in the cell under it and returns that cell.</summary>
        public Vector2Int Place(Entity entity)
        {
            var cell = board.CellUnder(entity);
            board.SetCell(entity, cell);
            return cell;
        }
    }
}
