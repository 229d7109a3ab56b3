using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A corner of an unlit triangle.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Consecutive vertices of a batch that are drawn alike.</summary>
public readonly record struct BatchRun(Texture Texture, Blend Blend, bool AlwaysOnTop, int Start, int Count)
{
    /// <summary>Above zero, the texture is a distance field and the shape is where its red channel exceeds this.</summary>
    public float FieldEdge { get; init; }
}

/// <summary>One placing of a mesh within a batch.</summary>
public readonly record struct BatchMesh(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, Color Tint);

/// <summary>Collects two-sided unlit triangles, and placed meshes, for one picture.</summary>
public sealed class TriangleBatch
{
    private readonly List<BatchVertex> _vertices = [];
    private readonly List<BatchRun> _runs = [];
    private readonly List<BatchMesh> _meshes = [];

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(_runs);
    public ReadOnlySpan<BatchMesh> Meshes => CollectionsMarshal.AsSpan(_meshes);

    /// <summary>Starts a run of triangles; call it before adding any.</summary>
    public void Use(Texture? texture, Blend blend = Blend.Transparent, bool alwaysOnTop = false) =>
        _runs.Add(new BatchRun(texture ?? Texture.White, blend, alwaysOnTop, _vertices.Count, 0));

    /// <summary>Starts a run of shapes cut from a distance field, or goes on with the last one if it is the same.</summary>
    public void UseDistanceField(Texture field, float edge, bool alwaysOnTop)
    {
        var run = new BatchRun(field, Blend.Transparent, alwaysOnTop, _vertices.Count, 0) { FieldEdge = edge };
        if (_runs.Count == 0 || _runs[^1] with { Start = run.Start, Count = 0 } != run)
            _runs.Add(run);
    }

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 3 };
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color tint) =>
        _meshes.Add(new BatchMesh(mesh, material, localToWorld, tint));

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        _meshes.Clear();
    }
}
