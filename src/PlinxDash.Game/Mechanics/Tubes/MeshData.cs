using System.Runtime.InteropServices;

namespace PlinxDash.Game;

/// <summary>The buffers that a tube is built in; they keep their storage, so a redrawn rope allocates nothing.</summary>
public sealed class MeshData
{
    public readonly List<Vector3> vertices = [];
    public readonly List<Vector3> normals = [];
    public readonly List<Vector2> uvs = [];
    public readonly List<int> triangles = [];

    // The kind and size of tube that the triangles were made for.
    private Shape trianglesOf;

    public void Clear()
    {
        ClearVertices();
        triangles.Clear();
        trianglesOf = default;
    }

    /// <summary>Starts the vertices anew but keeps the triangles, for a tube of the same shape.</summary>
    public void ClearVertices()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
    }

    public bool HasTrianglesOf(Shape shape) => shape.Kind != 0 && trianglesOf == shape;

    public void SetTrianglesOf(Shape shape) => trianglesOf = shape;

    public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>Adds the facet after vertex <paramref name="k"/> between two rings, given by their first vertices.</summary>
    public void AddFacet(int ringBehind, int ringAhead, int k, int vertexPerLoop)
    {
        var next = (k + 1) % vertexPerLoop;
        AddTriangle(ringBehind + k, ringBehind + next, ringAhead + k);
        AddTriangle(ringBehind + next, ringAhead + next, ringAhead + k);
    }

    public void WriteTo(Mesh mesh) =>
        mesh.Set(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(normals),
            CollectionsMarshal.AsSpan(triangles),
            uvs: CollectionsMarshal.AsSpan(uvs)
        );

    /// <summary>What decides a tube's triangles: how it is built, its rings and the vertices of each.</summary>
    public readonly record struct Shape(int Kind, int Rings, int VerticesPerRing);
}
