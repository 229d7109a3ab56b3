namespace Tarvo.Engine.Desktop;

/// <summary>The graphics card's copies of the engine's textures and meshes, shared by everything that draws.</summary>
internal sealed class GpuAssets : IDisposable
{
    /// <summary>Uploading again takes a millisecond or so, whereas each screen's pictures take megabytes.</summary>
    private const int FramesBetweenSweeps = 60;

    /// <summary>A software driver fills pixels on the other cores, but only of what it has been told to start on.</summary>
    private const int TrianglesPerInstalment = 10_000;

    private readonly VertexBuffer<MeshInstance> _instances = MeshInstance.CreateBuffer();
    private int _frame;
    private Scene? _scene;
    private long _trianglesStarted;

    public GpuAssets()
    {
        Rlgl.ActiveTextureSlot(GpuTexture.UploadUnit);
        Meshes = new(mesh => mesh.Version, mesh => new GpuMesh(mesh, _instances))
        {
            Refresh = (copy, mesh) => copy.Upload(mesh),
        };
    }

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => texture.Version, (texture, omittable) => new GpuTexture(texture, omittable))
        {
            OmittedLevels = copy => copy.OmittedLevels,
        };
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Mesh, GpuShore> Shores { get; } = new(mesh => mesh.Version, mesh => new GpuShore(new(mesh)));

    /// <summary>Of meshes, over all passes, since the window opened.</summary>
    public long TrianglesDrawn { get; private set; }

    /// <summary>Draws a run of a mesh's indices once for each instance, with the program in use.</summary>
    public void Draw(in DrawKey key, ReadOnlySpan<MeshInstance> copies)
    {
        _instances.Upload(copies);
        TrianglesDrawn += key.Count / 3 * copies.Length;
        Meshes[key.Mesh].Draw(key.Start, key.Count, copies.Length);
        if (TrianglesDrawn - _trianglesStarted < TrianglesPerInstalment)
            return;

        _trianglesStarted = TrianglesDrawn;
        Driver.StartDrawing();
    }

    /// <summary>
    /// A new scene leaves most copies of the last one unused at once: the copies that its first picture does not draw
    /// are freed after it, rather than one or two sweeps later beside the new scene's own.
    /// </summary>
    public void BeginFrame()
    {
        if (Scenes.Active == _scene)
            return;

        _scene = Scenes.Active;
        Sweep();
        _frame = FramesBetweenSweeps - 1;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    private void Sweep()
    {
        Textures.Sweep();
        Meshes.Sweep();
        Shores.Sweep();
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        Textures.Dispose();
        Meshes.Dispose();
        Shores.Dispose();
        _instances.Dispose();
    }
}
