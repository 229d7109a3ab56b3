/*
 * Turns walkable and obstacle shapes into a grid that answers nearest-point, path, line-of-sight
 * and edge queries. `Build` starts with every cell blocked, paints the sources in order and erodes
 * last; the queries only read the areas and heights that this leaves. A cell is passed around as
 * one index, z * Width + x, with -1 for off the grid, which `Allows` turns down, so the result of
 * `CellAt` can go straight into it. `Search` writes to working arrays owned by the grid, so two
 * searches on one grid must not overlap.
 */
namespace Tarvo.Engine;

/// <summary>
/// The walkable surface as a fine grid of square cells over the ground plane. Each cell is walkable in one area, at one
/// height, or not at all. Cells closer than the agents' radius to anything unwalkable are taken away, so an agent's
/// centre may stand on any walkable cell.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>
    /// Must be tested before an area is used as a shift count: C# keeps only the low five bits of
    /// the count, so 1 &lt;&lt; 255 is 1 &lt;&lt; 31 and would match a mask with all bits set.
    /// </summary>
    public const byte Blocked = byte.MaxValue;

    private const float Diagonal = 1.41421356f;

    /// <summary>
    /// The four straight steps must stay first, because `NearestEdge` takes only the first four
    /// entries as the sides of a cell.
    /// </summary>
    private static readonly (int X, int Z, float Cost)[] Steps =
    [
        (1, 0, 1),
        (-1, 0, 1),
        (0, 1, 1),
        (0, -1, 1),
        (1, 1, Diagonal),
        (1, -1, Diagonal),
        (-1, 1, Diagonal),
        (-1, -1, Diagonal),
    ];

    private readonly byte[] _areas;
    private readonly float[] _heights;

    // The search's working memory, kept between searches; a cell's entries count only when it was stamped by this search.
    private readonly float[] _costs;
    private readonly int[] _cameFrom;
    /// <summary>
    /// Starts at 0 while the first search runs with stamp 1, so no cell counts as visited
    /// beforehand.
    /// </summary>
    private readonly int[] _stamps;
    private readonly PriorityQueue<int, float> _open = new();
    private int _stamp;

    public NavGrid(Vector2 origin, float cellSize, int width, int depth)
    {
        (Origin, CellSize, Width, Depth) = (origin, cellSize, width, depth);
        _areas = new byte[width * depth];
        // A new array holds zeros, and 0 is an area that can be walked, so unpainted cells have to
        // be blocked explicitly.
        Array.Fill(_areas, Blocked);
        _heights = new float[width * depth];
        _costs = new float[width * depth];
        _cameFrom = new int[width * depth];
        _stamps = new int[width * depth];
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    public static NavGrid Build(Bounds area, float cellSize, float agentRadius, IEnumerable<NavMeshSource> sources)
    {
        // Rounding up lets the last column cover a remainder: 10.1 wide in cells of 0.25 is 40.4,
        // so 41 cells. A flat area still gets one cell.
        int width = Math.Max(1, Maths.CeilToInt(area.Size.X / cellSize));
        int depth = Math.Max(1, Maths.CeilToInt(area.Size.Z / cellSize));
        var grid = new NavGrid(area.Min.XZ, cellSize, width, depth);
        // Later paint covers earlier paint, so the numeric order of the kinds decides which wins.
        // The sort is stable: among sources of one kind, the last one given wins.
        var ordered = sources.OrderBy(source => source.Kind).ToList();
        foreach (var source in ordered)
            grid.Paint(
                source.Footprint(),
                source.Kind == NavMeshSourceKind.Obstacle ? Blocked : (byte)source.Area,
                source.Transform.Position.Y
            );
        // Has to follow all the painting, since a source painted afterwards would put back cells
        // too close to an edge.
        grid.Erode(agentRadius);
        return grid;
    }

    public int AreaAt(int cell) => _areas[cell];

    public float HeightAt(int cell) => _heights[cell];

    /// <summary>
    /// The origin's Y is the world's z. In a grid 5 wide with cells of 0.5 and origin 0, cell 7 is
    /// column 2, row 1, with its centre at x 1.25, z 0.75.
    /// </summary>
    public Vector3 CentreOf(int cell) =>
        new(Origin.X + (cell % Width + 0.5f) * CellSize, _heights[cell], Origin.Y + (cell / Width + 0.5f) * CellSize);

    /// <summary>The cell under a point, or -1 off the grid.</summary>
    public int CellAt(Vector3 point)
    {
        // Flooring sends -0.2 to column -1, off the grid; a plain cast would give column 0.
        int x = Maths.FloorToInt((point.X - Origin.X) / CellSize);
        int z = Maths.FloorToInt((point.Z - Origin.Y) / CellSize);
        return x < 0 || z < 0 || x >= Width || z >= Depth ? -1 : z * Width + x;
    }

    /// <summary>
    /// The order of the tests matters: -1 must be turned down before it indexes the array, and
    /// `Blocked` before the shift.
    /// </summary>
    public bool Allows(int cell, int areaMask) =>
        cell >= 0 && _areas[cell] != Blocked && (areaMask & (1 << _areas[cell])) != 0;

    /// <summary>The walkable cell nearest to a point, measured in three dimensions, within a distance.</summary>
    public bool Nearest(Vector3 point, float maxDistance, int areaMask, out int found, out Vector3 position)
    {
        (found, position) = (-1, default);
        float best = maxDistance;
        // One cell more than the distance spans, since the point may lie anywhere in its own cell.
        // The loops clip this square to the grid, so a point beside the grid can still find a
        // border cell.
        int reach = Maths.CeilToInt(maxDistance / CellSize) + 1;
        int cx = Maths.FloorToInt((point.X - Origin.X) / CellSize);
        int cz = Maths.FloorToInt((point.Z - Origin.Y) / CellSize);
        for (int z = Math.Max(0, cz - reach); z <= Math.Min(Depth - 1, cz + reach); z++)
        for (int x = Math.Max(0, cx - reach); x <= Math.Min(Width - 1, cx + reach); x++)
        {
            int cell = z * Width + x;
            if (!Allows(cell, areaMask))
                continue;
            var onCell = ClosestOnCell(cell, point);
            float distance = Vector3.Distance(point, onCell);
            // The limit shrinks with each find. A cell exactly at the maximum distance still
            // counts, and of equals the last one scanned wins.
            if (distance <= best)
                (best, found, position) = (distance, cell, onCell);
        }
        return found >= 0;
    }

    /// <summary>Finds the cheapest walk between two cells; when the goal is cut off, to the reached cell nearest to it.</summary>
    public bool Search(int start, int goal, int areaMask, List<int> cells)
    {
        // A* over the eight neighbours, with costs in ground distance; heights and areas don't
        // change the cost. Both cells must be valid indices, and the start isn't checked against
        // the mask. The list always ends up holding at least the start.
        cells.Clear();
        // A new stamp makes every entry of earlier searches stale at once, without clearing the
        // arrays.
        _stamp++;
        _open.Clear();
        var goalCentre = CentreOf(goal).XZ;
        Visit(start, 0, -1);
        _open.Enqueue(start, Heuristic(start, goalCentre));
        int nearest = start;
        float nearestDistance = Heuristic(start, goalCentre);
        while (_open.TryDequeue(out int cell, out _))
        {
            // The straight-line estimate never exceeds the real cost, so the goal's cost is
            // already the lowest when it is first taken from the queue.
            if (cell == goal)
            {
                nearest = goal;
                break;
            }
            // A cell is queued again whenever a cheaper way to it turns up. The leftover entry
            // reads the same final cost here, and its neighbours then fail the cost test below, so
            // it adds nothing.
            float here = _costs[cell];
            float left = Heuristic(cell, goalCentre);
            if (left < nearestDistance)
                (nearest, nearestDistance) = (cell, left);
            int x = cell % Width,
                z = cell / Width;
            foreach (var (dx, dz, cost) in Steps)
            {
                int nx = x + dx,
                    nz = z + dz;
                if (nx < 0 || nz < 0 || nx >= Width || nz >= Depth)
                    continue;
                int next = nz * Width + nx;
                // A diagonal step may not clip the corner of a cell that can't be walked.
                if (
                    !Allows(next, areaMask)
                    || (dx != 0 && dz != 0 && !(Allows(z * Width + nx, areaMask) && Allows(nz * Width + x, areaMask)))
                )
                    continue;
                float through = here + cost * CellSize;
                if (_stamps[next] == _stamp && _costs[next] <= through)
                    continue;
                Visit(next, through, cell);
                _open.Enqueue(next, through + Heuristic(next, goalCentre));
            }
        }
        // The start's predecessor is -1, which ends the walk back; the cells come out goal first
        // and need reversing.
        for (int cell = nearest; cell >= 0; cell = _cameFrom[cell])
            cells.Add(cell);
        cells.Reverse();
        return nearest == goal;
    }

    /// <summary>Whether a straight walk between two points stays on cells of the mask.</summary>
    public bool CanSee(Vector3 from, Vector3 to, int areaMask)
    {
        float length = Vector2.Distance(from.XZ, to.XZ);
        // Samples at most a quarter cell apart can't jump over a cell, so two in a row lie in the
        // same cell or in neighbours. A walk of 1 over cells of 0.5 takes 8. The starting point
        // itself isn't tested, only those after it.
        int samples = Math.Max(1, Maths.CeilToInt(length / (CellSize * 0.25f)));
        int previous = CellAt(from);
        for (int i = 1; i <= samples; i++)
        {
            int cell = CellAt(Vector3.Lerp(from, to, i / (float)samples));
            if (!Allows(cell, areaMask))
                return false;
            // Passing a cell's corner diagonally must find both of its side cells walkable too.
            if (
                cell != previous
                && previous >= 0
                && cell % Width != previous % Width
                && cell / Width != previous / Width
            )
            {
                // The side cells pair the old row with the new column and the new row with the old
                // column.
                if (
                    !Allows(previous / Width * Width + cell % Width, areaMask)
                    || !Allows(cell / Width * Width + previous % Width, areaMask)
                )
                    return false;
            }
            previous = cell;
        }
        return true;
    }

    /// <summary>The walkable cell of the mask that borders on something else, nearest to a cell, and the border point.</summary>
    public bool NearestEdge(int from, Vector3 point, int areaMask, out NavMeshHit hit)
    {
        hit = default;
        float best = float.MaxValue;
        int fx = from % Width,
            fz = from / Width;
        // Searches square rings of cells outwards from the starting cell; the largest ring reaches
        // the far side of the grid from anywhere.
        for (int ring = 0; ring < Math.Max(Width, Depth); ring++)
        {
            // A cell in ring n is at least n - 1 cells away from a point inside the starting cell,
            // so no further ring can beat the best. Stopping at the first find would be too early:
            // a corner of one ring can be farther than a side of the next.
            if ((ring - 1) * CellSize > best)
                break;
            for (int z = fz - ring; z <= fz + ring; z++)
            for (int x = fx - ring; x <= fx + ring; x++)
            {
                // The loops cover the whole square, but its inner cells were handled by smaller
                // rings.
                if (Math.Max(Math.Abs(x - fx), Math.Abs(z - fz)) != ring || x < 0 || z < 0 || x >= Width || z >= Depth)
                    continue;
                int cell = z * Width + x;
                if (!Allows(cell, areaMask))
                    continue;
                foreach (var (dx, dz, _) in Steps.AsSpan(0, 4))
                {
                    int nx = x + dx,
                        nz = z + dz;
                    bool outside = nx < 0 || nz < 0 || nx >= Width || nz >= Depth || !Allows(nz * Width + nx, areaMask);
                    if (!outside)
                        continue;
                    var edge = EdgePoint(cell, dx, dz, point);
                    // Measured on the ground plane only, unlike the distance in `Nearest`.
                    float distance = Vector2.Distance(edge.XZ, point.XZ);
                    if (distance < best)
                    {
                        best = distance;
                        // The normal points from the edge back into the walkable cell.
                        hit = new NavMeshHit(edge, distance, new Vector3(-dx, 0, -dz), _areas[cell]);
                    }
                }
            }
        }
        return best < float.MaxValue;
    }

    /// <summary>
    /// An axis with a step is fixed to that side of the cell; an axis without one follows the given
    /// point, held within the cell. For a centre at x 1.25, size 0.5 and dx 1, x is 1.5.
    /// </summary>
    private Vector3 EdgePoint(int cell, int dx, int dz, Vector3 towards)
    {
        var centre = CentreOf(cell);
        float half = CellSize / 2;
        float x = dx != 0 ? centre.X + dx * half : Math.Clamp(towards.X, centre.X - half, centre.X + half);
        float z = dz != 0 ? centre.Z + dz * half : Math.Clamp(towards.Z, centre.Z - half, centre.Z + half);
        return new Vector3(x, centre.Y, z);
    }

    /// <summary>
    /// With no step on either axis both are clamped, which gives the nearest point of the cell's
    /// square at the cell's height.
    /// </summary>
    private Vector3 ClosestOnCell(int cell, Vector3 point) => EdgePoint(cell, 0, 0, point);

    /// <summary>
    /// The stamp is what makes the other two entries count, so all three are written together.
    /// </summary>
    private void Visit(int cell, float cost, int cameFrom)
    {
        _stamps[cell] = _stamp;
        _costs[cell] = cost;
        _cameFrom[cell] = cameFrom;
    }

    private float Heuristic(int cell, Vector2 goal) => Vector2.Distance(CentreOf(cell).XZ, goal);

    /// <summary>
    /// Only cells whose centre lies in the footprint are painted, so a shape that slips between
    /// centres leaves no mark. A footprint wholly off the grid gives an empty range.
    /// </summary>
    private void Paint(NavFootprint footprint, byte area, float height)
    {
        var (min, max) = footprint.Extent();
        int x0 = Math.Max(0, Maths.FloorToInt((min.X - Origin.X) / CellSize));
        int z0 = Math.Max(0, Maths.FloorToInt((min.Y - Origin.Y) / CellSize));
        int x1 = Math.Min(Width - 1, Maths.FloorToInt((max.X - Origin.X) / CellSize));
        int z1 = Math.Min(Depth - 1, Maths.FloorToInt((max.Y - Origin.Y) / CellSize));
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            int cell = z * Width + x;
            if (!footprint.Contains(CentreOf(cell).XZ))
                continue;
            _areas[cell] = area;
            if (area != Blocked)
                _heights[cell] = height;
        }
    }

    /// <summary>Takes away every cell within the radius of a blocked cell or of the grid's border.</summary>
    private void Erode(float radius)
    {
        if (radius <= 0)
            return;
        // Two sweeps of a chamfer distance transform give each cell its distance to the nearest blocked one.
        var distance = new float[_areas.Length];
        // Adding a cell's size to the largest float leaves it unchanged, so unreached cells can't
        // overflow in the sweeps.
        for (int i = 0; i < distance.Length; i++)
            distance[i] = _areas[i] == Blocked ? 0 : float.MaxValue;
        float side = CellSize,
            diagonal = CellSize * Diagonal;
        // Treats the ground beyond the grid as blocked: an outermost cell is one cell size from
        // it, the next one two.
        float Border(int x, int z) => (Math.Min(Math.Min(x, z), Math.Min(Width - 1 - x, Depth - 1 - z)) + 1) * CellSize;
        // The first sweep takes distances from the left and from the row before, which are already
        // settled in this order.
        for (int z = 0; z < Depth; z++)
        for (int x = 0; x < Width; x++)
        {
            int i = z * Width + x;
            float d = Math.Min(distance[i], Border(x, z));
            if (x > 0)
                d = Math.Min(d, distance[i - 1] + side);
            if (z > 0)
            {
                d = Math.Min(d, distance[i - Width] + side);
                if (x > 0)
                    d = Math.Min(d, distance[i - Width - 1] + diagonal);
                if (x < Width - 1)
                    d = Math.Min(d, distance[i - Width + 1] + diagonal);
            }
            distance[i] = d;
        }
        // The second sweep runs backwards to bring in blocked cells to the right and in later
        // rows. With cells of 0.25 and a radius of 0.3, a cell beside a blocked one has a gap of
        // 0.25 - 0.125 = 0.125 and goes; the next has 0.375 and stays.
        for (int z = Depth - 1; z >= 0; z--)
        for (int x = Width - 1; x >= 0; x--)
        {
            int i = z * Width + x;
            float d = distance[i];
            if (x < Width - 1)
                d = Math.Min(d, distance[i + 1] + side);
            if (z < Depth - 1)
            {
                d = Math.Min(d, distance[i + Width] + side);
                if (x < Width - 1)
                    d = Math.Min(d, distance[i + Width + 1] + diagonal);
                if (x > 0)
                    d = Math.Min(d, distance[i + Width - 1] + diagonal);
            }
            distance[i] = d;
        }
        // The distance runs from cell centre to cell centre; the blocked cell's own half is part of the gap.
        for (int i = 0; i < _areas.Length; i++)
            if (_areas[i] != Blocked && distance[i] - CellSize / 2 < radius)
                _areas[i] = Blocked;
    }
}
