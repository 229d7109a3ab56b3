namespace PlinxDash.Game;

/// <summary>Which of a cell's neighbours shape its tile: a ring of eight bits, clockwise from the left.</summary>
internal readonly record struct NeighborPattern(byte Ring)
{
    private const string Faces = "face";
    private const string Corners = "corner";
    private const int Neighbors = 8;
    private const int Middle = -1;

    private static readonly int[] PictureOrder = [1, 2, 3, 0, Middle, 4, 7, 6, 5];

    /// <summary>A diagonal counts only when both sides next to it are joined.</summary>
    public static NeighborPattern Of(ReadOnlySpan<bool> neighbors)
    {
        var ring = 0;
        for (var i = 0; i < Neighbors; i++)
        {
            var isSide = i % 2 == 0;
            if (neighbors[i] && (isSide || (neighbors[i - 1] && neighbors[(i + 1) % Neighbors])))
                ring |= 1 << i;
        }
        return new NeighborPattern((byte)ring);
    }

    /// <summary>Reads a tile's shape out of its name; null when the name holds none.</summary>
    public static NeighborPattern? Parse(string name)
    {
        var faces = FourAfter(Faces, name);
        var corners = FourAfter(Corners, name) ?? "0000";
        if (faces is null)
            return null;

        Span<bool> neighbors = stackalloc bool[Neighbors];
        for (var side = 0; side < 4; side++)
        {
            neighbors[side * 2] = faces[side] == '1';
            neighbors[side * 2 + 1] = corners[side] != '0';
        }
        return Of(neighbors);
    }

    /// <summary>The pattern after turning anticlockwise.</summary>
    public NeighborPattern Turned(int quarters) => new(byte.RotateRight(Ring, quarters * 2));

    public string ToPicture()
    {
        var ring = Ring;
        return string.Concat(PictureOrder.Select(bit => bit == Middle ? 0 : (ring >> bit) & 1));
    }

    private static string? FourAfter(string word, string name) =>
        name.IndexOf(word, StringComparison.OrdinalIgnoreCase) is >= 0 and var start
        && start + word.Length + 4 <= name.Length
            ? name.Substring(start + word.Length, 4)
            : null;
}
