using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The run of a mesh's indices that is drawn with one material slot.</summary>
public readonly record struct MeshSection(int Slot, int Start, int Count);

/// <summary>How far each vertex moves at <see cref="Mesh.FullShapeWeight"/>; the normal offsets may be empty.</summary>
public sealed record MeshShape(Vector3[] PositionOffsets, Vector3[] NormalOffsets);

/// <summary>Triangles that can be rebuilt at any time; a front face's normal is (b - a) × (c - a).</summary>
public sealed class Mesh(string name = "")
{
    public const float FullShapeWeight = 100;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshSection> _sections = [];
    private readonly List<MeshShape> _shapes = [];

    public string Name { get; } = name;
    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);
    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(_normals);

    /// <summary>Empty for a white mesh.</summary>
    public ReadOnlySpan<Color> Colors => CollectionsMarshal.AsSpan(_colors);

    /// <summary>Empty for an untextured mesh.</summary>
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(_uvs);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<MeshSection> Sections => CollectionsMarshal.AsSpan(_sections);
    public ReadOnlySpan<MeshShape> Shapes => CollectionsMarshal.AsSpan(_shapes);
    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>A coarser mesh that casts this one's shadow. It must lie inside it, or the surface shades itself.</summary>
    public Mesh? ShadowCaster { get; set; }

    /// <summary>Rises with every change, which tells the window to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Where water drawn with this mesh meets land, as lines through local (x, z) points.
    /// Null stands for the mesh's own open edges.
    /// </summary>
    public IReadOnlyList<Vector2[]>? Shore
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    /// <summary>Replaces the geometry and drops the shapes, reusing the mesh's storage.</summary>
    /// <param name="normals">Worked out from the triangles when empty.</param>
    /// <param name="slots">The material slot of each triangle; all use slot 0 when empty.</param>
    public Mesh Set(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Color> colors = default,
        ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<int> slots = default
    )
    {
        RequireTriangles(indices, positions.Length);
        RequireEmptyOr(normals.Length, positions.Length, nameof(normals));
        RequireEmptyOr(colors.Length, positions.Length, nameof(colors));
        RequireEmptyOr(uvs.Length, positions.Length, nameof(uvs));
        RequireEmptyOr(slots.Length, indices.Length / 3, nameof(slots));

        Clear();
        _positions.AddRange(positions);
        _normals.AddRange(normals);
        _colors.AddRange(colors);
        _uvs.AddRange(uvs);
        AddTrianglesBySlot(indices, slots);
        if (normals.IsEmpty)
            SmoothNormals();
        Bounds = Enclose(positions);
        return this;
    }

    /// <summary>Adds a shape that a renderer can blend towards, and returns its index.</summary>
    public int AddShape(ReadOnlySpan<Vector3> positionOffsets, ReadOnlySpan<Vector3> normalOffsets = default)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positionOffsets.Length, VertexCount, nameof(positionOffsets));
        RequireEmptyOr(normalOffsets.Length, VertexCount, nameof(normalOffsets));
        _shapes.Add(new MeshShape(positionOffsets.ToArray(), normalOffsets.ToArray()));
        Version++;
        return _shapes.Count - 1;
    }

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _uvs.Clear();
        _indices.Clear();
        _sections.Clear();
        _shapes.Clear();
        Bounds = default;
        Version++;
    }

    /// <summary>Becomes a copy of <paramref name="source"/> with its shapes blended in.</summary>
    internal void SetBlended(Mesh source, ReadOnlySpan<float> weights)
    {
        Clear();
        _positions.AddRange(source.Positions);
        _normals.AddRange(source.Normals);
        _colors.AddRange(source.Colors);
        _uvs.AddRange(source.Uvs);
        _indices.AddRange(source.Indices);
        _sections.AddRange(source.Sections);
        for (var shape = 0; shape < Math.Min(weights.Length, source._shapes.Count); shape++)
        {
            var share = weights[shape] / FullShapeWeight;
            Offset(_positions, source._shapes[shape].PositionOffsets, share);
            Offset(_normals, source._shapes[shape].NormalOffsets, share);
        }
        Bounds = Enclose(Positions);
    }

    private static void Offset(List<Vector3> values, Vector3[] offsets, float share)
    {
        for (var i = 0; i < offsets.Length; i++)
            values[i] += offsets[i] * share;
    }

    private void AddTrianglesBySlot(ReadOnlySpan<int> triangles, ReadOnlySpan<int> slots)
    {
        // One slot takes the triangles as they come, in one copy: a rope is set anew in most frames.
        if (slots.IsEmpty)
        {
            _indices.AddRange(triangles);
            if (!triangles.IsEmpty)
                _sections.Add(new MeshSection(0, 0, triangles.Length));
            return;
        }

        var lastSlot = 0;
        foreach (var slot in slots)
            lastSlot = Math.Max(lastSlot, slot);

        for (var slot = 0; slot <= lastSlot; slot++)
        {
            var start = _indices.Count;
            for (var triangle = 0; triangle < triangles.Length / 3; triangle++)
            {
                if (slots.IsEmpty || slots[triangle] == slot)
                    _indices.AddRange(triangles.Slice(triangle * 3, 3));
            }
            if (_indices.Count > start)
                _sections.Add(new MeshSection(slot, start, _indices.Count - start));
        }
    }

    private void SmoothNormals()
    {
        CollectionsMarshal.SetCount(_normals, _positions.Count);
        var sums = CollectionsMarshal.AsSpan(_normals);
        sums.Clear();
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        foreach (ref var sum in sums)
            sum = sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Bounds.FromCorners(min, max);
    }

    private static void RequireTriangles(ReadOnlySpan<int> indices, int vertexCount)
    {
        if (
            indices.Length % 3 != 0
            || indices.ContainsAnyInRange(int.MinValue, -1)
            || indices.ContainsAnyInRange(vertexCount, int.MaxValue)
        )
            throw new ArgumentException("Indices must name existing vertices, three to a triangle.", nameof(indices));
    }

    private static void RequireEmptyOr(int length, int expected, string name)
    {
        if (length != 0 && length != expected)
            throw new ArgumentException($"Expected {expected} values or none, not {length}.", name);
    }
}
