/*
 * Keeps one mesh's vertices and indices in driver buffers, tied together by a vertex array that
 * also reads the instance buffer GpuAssets shares among meshes. The constructor wires these up and
 * calls Upload, which GpuCache calls again through Refresh when the mesh's version changes. Each
 * Upload drops the outline directions, so PrepareOutline must run again before the next outline is
 * drawn.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>A mesh on the graphics card, laid out as Mesh.glsl reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint OutwardsLocation = 4;
    private const uint InstanceLocation = 5;
    /// <summary>
    /// Positions round to a grid of 1/2000 unit: 0.0004 and 0.0006 become 0.8 and 1.2, and both
    /// round to 1.
    /// </summary>
    private const float WeldsPerUnit = 2000;

    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<Vertex> _vertices = new(3, 3, 4, 2);
    private readonly VertexBuffer<Vector3> _outwards = new(3);
    private readonly uint _indices;
    private bool _hasOutwards;

    public GpuMesh(Mesh mesh, VertexBuffer<MeshInstance> instances)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        // Made while the vertex array is bound, which records the index buffer that Upload fills
        // and Draw reads.
        _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
        _vertices.Attach(0);
        instances.Attach(InstanceLocation, perInstance: true);
        Upload(mesh);
    }

    public void Upload(Mesh mesh)
    {
        var packed = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var color = mesh.Colors.IsEmpty ? Color.White : mesh.Colors[i];
            packed[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], color, mesh.Uvs.IsEmpty ? default : mesh.Uvs[i]);
        }

        Rlgl.EnableVertexArray(_vertexArray);
        _vertices.Upload(packed.AsSpan(0, mesh.VertexCount));
        Driver.FillBuffer(mesh.Indices, holdsIndices: true);
        Rlgl.DisableVertexAttribute(OutwardsLocation);
        _hasOutwards = false;
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    /// <summary>Gives vertices in one spot one direction to swell in, so that an outline does not tear at hard edges.</summary>
    public void PrepareOutline(Mesh mesh)
    {
        if (_hasOutwards)
            return;

        var sums = new Dictionary<Vector3, Vector3>(mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Spot(i), out _) += mesh.Normals[i];
        var directions = new Vector3[mesh.VertexCount];
        // Opposed normals, as on a two-sided sheet, nearly cancel; a sum no longer than 0.1 gives
        // way to the vertex's own normal.
        for (var i = 0; i < directions.Length; i++)
            directions[i] = sums[Spot(i)].LengthSquared() > 0.01f ? sums[Spot(i)] : mesh.Normals[i];

        Rlgl.EnableVertexArray(_vertexArray);
        _outwards.Upload(directions);
        _outwards.Attach(OutwardsLocation);
        _hasOutwards = true;

        // Adding zero turns -0 into 0.
        Vector3 Spot(int vertex) => Vector3.Round(mesh.Positions[vertex] * WeldsPerUnit) + Vector3.Zero;
    }

    public void Draw(int start, int count, int instances)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Driver.DrawIndexed(start, count, instances);
    }

    /// <summary>
    /// Leaves the instance buffer alone, since GpuAssets owns it.
    /// </summary>
    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_indices);
        _vertices.Dispose();
        _outwards.Dispose();
    }

    /// <summary>
    /// Field order must match the sizes 3, 3, 4, 2 given to _vertices.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
