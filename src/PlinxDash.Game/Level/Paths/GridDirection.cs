namespace PlinxDash.Game;

/// <summary>A way to face on the board; up is away from the exit row.</summary>
public enum GridDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A direction as a step between cells and as a turn in the world.</summary>
public static class GridDirectionExtensions
{
    public static Vector2Int ToVector2Int(this GridDirection direction) =>
        direction switch
        {
            GridDirection.Up => Vector2Int.Up,
            GridDirection.Down => Vector2Int.Down,
            GridDirection.Left => Vector2Int.Left,
            GridDirection.Right => Vector2Int.Right,
            _ => Vector2Int.Zero,
        };

    /// <summary>A hut's directions have the same values as the board's, under other names.</summary>
    public static Vector2Int ToVector2Int(this DudeSpawnerDirection direction) =>
        ((GridDirection)direction).ToVector2Int();

    /// <summary>The turn about the vertical axis that points +z that way.</summary>
    public static Quaternion ToRotation(this GridDirection direction)
    {
        var step = direction.ToVector2Int();
        return Quaternion.LookRotation(new Vector3(step.X, 0f, step.Y));
    }
}
