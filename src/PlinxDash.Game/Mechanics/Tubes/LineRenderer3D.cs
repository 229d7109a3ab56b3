/*
 * Joins the steps that turn a list of points into a visible tube. UpdateMesh has PathData derive
 * its segment data, lets the generator for the chosen pipe and cap type fill the MeshData buffers,
 * writes those to the mesh and finally brings the colliders into line. That order matters, since
 * the generators and the capsules both read the derived data. After changing points or settings, a
 * caller must call UpdateMesh for the change to show.
 */
namespace PlinxDash.Game;

/// <summary>Shows a polyline as a closed tube, through the <see cref="MeshRenderer"/> on the same object.</summary>
public sealed class LineRenderer3D : Behaviour
{
    private const string UnknownType = "Not implemented";

    public PathData pathData = new();
    public PipeMeshSettings pipeMeshSettings = new();
    public PipeType pipeType = PipeType.Flat;

    /// <summary>A faceted tube always has flat caps.</summary>
    public CapType capType = CapType.Flat;
    public ColliderType colliderType;
    public bool generateOnAwake = true;
    public CapsuleColliderGenerator capsuleColliderGenerator = new();

    /// <summary>
    /// Shared by both generators and kept between rebuilds, which lets the smooth-ended tube reuse
    /// its triangles while its shape stays the same.
    /// </summary>
    private readonly MeshData _meshData = new();
    private readonly PipeMeshGenerator _smoothPipeGenerator = new();
    private readonly PipeMeshGeneratorFlat _flatPipeGenerator = new();

    /// <summary>
    /// Made by the first UpdateMesh that finds it null, so a copy that starts without one does not
    /// draw into the mesh of its source.
    /// </summary>
    [NotCopied]
    private Mesh? _mesh;

    public enum PipeType
    {
        Smooth,
        Flat,
    }

    public enum CapType
    {
        Smooth,
        Flat,
    }

    public enum ColliderType
    {
        None,
        CapsuleCollider,
        MeshCollider,
    }

    /// <summary>Rebuilds the tube from the path's points; with fewer than two it keeps its last shape.</summary>
    public void UpdateMesh()
    {
        // A single point has no segment to build a ring on. Returning here also leaves the
        // colliders as they were.
        if (pathData.positions.Count < 2)
            return;

        // The renderer is looked up and given the mesh only once; later rebuilds refill the same
        // Mesh object.
        _mesh ??= Object.GetOrAdd<MeshRenderer>().Mesh = new Mesh("Tube");
        pathData.UpdateData();
        BuildPipe();
        _meshData.WriteTo(_mesh);
        UpdateColliders();
    }

    protected override void OnCreate()
    {
        // With no points set yet this does nothing, and the tube appears at the first UpdateMesh
        // after they are filled in.
        if (generateOnAwake)
            UpdateMesh();
    }

    private void BuildPipe()
    {
        switch (pipeType, capType)
        {
            case (PipeType.Smooth, CapType.Smooth):
                _smoothPipeGenerator.CreateMeshSmoothEnded(pathData, _meshData, pipeMeshSettings);
                break;
            case (PipeType.Smooth, CapType.Flat):
                _smoothPipeGenerator.CreatePipeFlatEnded(pathData, _meshData, pipeMeshSettings);
                break;
            case (PipeType.Flat, _):
                _flatPipeGenerator.CreatePipeFlatEnded(pathData, _meshData, pipeMeshSettings);
                break;
            default:
                Log.Error(UnknownType);
                break;
        }
    }

    private void UpdateColliders()
    {
        switch (colliderType)
        {
            case ColliderType.None:
                break;
            case ColliderType.CapsuleCollider:
                capsuleColliderGenerator.UpdateCollider(Transform, pathData, pipeMeshSettings);
                break;
            case ColliderType.MeshCollider:
                capsuleColliderGenerator.DisableCollider();
                // Added only when the object has none, so repeated rebuilds do not pile up
                // colliders. It refers to the same Mesh object that each rebuild refills.
                if (Object.Find<MeshCollider>() is null)
                    Object.Add(new MeshCollider { Mesh = _mesh });
                break;
            default:
                Log.Error(UnknownType);
                break;
        }
    }
}
