namespace Tarvo.Engine;

/// <summary>The triangles of a mesh. On a dynamic body it bumps into things as the box round the mesh.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    internal int FacetCount => Mesh?.TriangleCount ?? 0;

    private protected override int ShapeVersion => Mesh?.Version ?? 0;

    private protected override Hull Place() =>
        Mesh is null ? Place(default, default, 0) : Place(Mesh.Bounds.Center, Mesh.Bounds.Size * WorldScale / 2, 0);

    /// <summary>A triangle in the world.</summary>
    internal Facet FacetAt(int index) => new(Corner(3 * index), Corner(3 * index + 1), Corner(3 * index + 2));

    internal override void Intersect(ref Cast cast)
    {
        var box = Hull;
        if (box.Reach == 0 || !cast.Nears(box.Center, box.Reach, out _))
            return;
        for (int i = 0; i < FacetCount; i++)
        {
            var facet = FacetAt(i);
            cast.Try(this, facet, facet.Reach);
        }
    }

    private Vector3 Corner(int index) => Transform.TransformPoint(Mesh!.Positions[Mesh.Indices[index]]);
}
