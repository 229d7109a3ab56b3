/*
 * Sorts what renderers show into instance groups for solid surfaces, outlines and shadow casters,
 * and into a list of layered draws for everything else. Begin starts each picture by storing the
 * view and emptying all that the last one left; Add and AddDebugLines then only append. Mesh
 * renderers go piece by piece through AddPiece, which handles shadow, culling and outline before
 * AddSurface files each section. Batch renderers write into the shared Batch, and the part they
 * appended is turned into layered draws or passed on to AddSurface.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>Turns renderers into the draws of one picture, grouped for instancing.</summary>
internal sealed class DrawQueue
{
    /// <summary>An outline is at most this share of its mesh's size, so that it shrinks away with the mesh.</summary>
    private const float WidestOutline = 0.2f;

    /// <summary>Measured across the diagonal of the mesh's box.</summary>
    private const float LargestSmallMesh = 2;

    private readonly Plane[] _frustum = new Plane[Frustum.PlaneCount];
    private SceneView _view;

    public InstanceGroups Solids { get; } = new();
    public InstanceGroups Outlines { get; } = new();
    public InstanceGroups Casters { get; } = new();
    public List<LayeredDraw> Layered { get; } = [];
    public TriangleBatch Batch { get; } = new();
    /// <summary>
    /// Takes in casters outside the camera's view too, unlike ReceiverBounds. Null until the first
    /// caster is added.
    /// </summary>
    public Bounds? CasterBounds { get; private set; }

    /// <summary>Around everything in view that shadows can fall on.</summary>
    public Bounds? ReceiverBounds { get; private set; }

    /// <param name="camera">Meshes outside its view are left out; null keeps everything.</param>
    public void Begin(in SceneView sceneView, Camera? camera)
    {
        _view = sceneView;
        // Without a camera nothing refills the planes, so those of the previous picture would go
        // on culling.
        Array.Clear(_frustum);
        camera?.GetFrustumPlanes(_frustum);
        Solids.Clear();
        Outlines.Clear();
        Casters.Clear();
        Layered.Clear();
        Batch.Clear();
        CasterBounds = ReceiverBounds = null;
    }

    /// <param name="tint">Multiplies the renderer's own tint.</param>
    public void Add(Renderer renderer, Color tint)
    {
        if (renderer is MeshRenderer meshes)
            AddMeshes(meshes, tint * renderer.Tint);
        else if (renderer is BatchRenderer batched)
            AddBatched(batched, tint * renderer.Tint);
    }

    public void AddDebugLines()
    {
        // Runs before this position already have their draws; starting from zero would draw them a
        // second time.
        var firstRun = Batch.Runs.Length;
        DebugLines.Fill(Batch, _view.Point);
        AddRuns(firstRun, int.MaxValue, distance: 0, Color.White);
    }

    private void AddMeshes(MeshRenderer renderer, Color tint)
    {
        // A fully faded renderer leaves here, so it casts no shadow either.
        if (tint.A <= 0)
            return;
        if (renderer.ShapedMesh is { } own)
            AddPiece(renderer, new Placed(own, renderer.Transform.LocalToWorld), tint);
        foreach (var (joint, mesh) in renderer.Pieces)
        {
            // An inactive joint hides its own piece alone; the others are still added.
            if (joint.Object.ActiveInHierarchy)
                AddPiece(renderer, new Placed(mesh, joint.LocalToWorld), tint);
        }
    }

    private void AddPiece(MeshRenderer renderer, in Placed placed, Color tint)
    {
        // Size is measured after scaling, so a mesh shrunk to a point is dropped here.
        if (placed.Size == 0)
            return;
        // Must come before the frustum test: an object out of view can still throw its shadow into
        // it.
        if (renderer.CastsShadows && !renderer.OutlineOnly && BlocksLight(renderer, tint))
        {
            Casters.Add(placed.Caster, placed.Instance);
            CasterBounds = CasterBounds?.Including(placed.Bounds) ?? placed.Bounds;
        }
        if (!Frustum.Touches(_frustum, placed.Bounds))
            return;

        // An outline-only renderer stops after this step: it gets no surfaces and does not widen
        // ReceiverBounds.
        if (renderer.Outlined || renderer.OutlineOnly)
            AddOutline(renderer, placed, tint.A);
        if (renderer.OutlineOnly)
            return;
        if (renderer.ReceivesShadows)
            ReceiverBounds = ReceiverBounds?.Including(placed.Bounds) ?? placed.Bounds;
        foreach (var section in placed.Mesh.Sections)
        {
            if (renderer.MaterialOf(section.Slot) is { } material)
                AddSurface(placed, section, material, tint, renderer.SortingOrder, renderer.ReceivesShadows);
        }
    }

    /// <summary>
    /// The material of slot 0 decides for the whole mesh, and without one there is no shadow. The
    /// shadow goes at once during a fade: a material alpha of 0.8 still casts at tint 0.7 (0.56)
    /// but not at 0.6 (0.48).
    /// </summary>
    private static bool BlocksLight(MeshRenderer renderer, Color tint) =>
        renderer.MaterialOf(0) is { Shading: not Shading.Water, Blend: Blend.Opaque, AlwaysOnTop: false } material
        && material.Color.A * tint.A > 0.5f;

    private void AddOutline(MeshRenderer renderer, in Placed placed, float alpha)
    {
        // A model in the UI is scaled up to pixels, and its outline with it.
        var width = renderer.OutlineWidth * (_view.IsFlat ? MathF.Abs(renderer.Transform.LossyScale.Y) : 1);
        var instance = placed.Instance;
        // Squaring makes the outline fade ahead of its mesh: at alpha 0.5 it keeps a quarter of
        // its own opacity.
        instance.Color = renderer.OutlineColor.WithAlpha(renderer.OutlineColor.A * alpha * alpha);
        instance.OutlineWidth = Math.Min(width, placed.Size * WidestOutline);
        instance.OutlineGround = GroundUnder(renderer, placed.Bounds);
        Outlines.Add(placed.Whole, instance);
    }

    /// <summary>Models have their origin where they stand; a piece that reaches well below it stands on its own lowest point.</summary>
    private static float GroundUnder(MeshRenderer renderer, in Bounds piece)
    {
        const float deepestSinking = 0.3f;
        var origin = renderer.Transform.Position.Y;
        // For a piece 2 high the limit is 0.6. With the origin at 0, a lowest point of -0.5 gives
        // 0, and one of -1 gives -1. A piece wholly above the origin also gets the origin.
        return origin - piece.Min.Y < piece.Size.Y * deepestSinking ? origin : piece.Min.Y;
    }

    private void AddSurface(
        in Placed placed,
        MeshSection section,
        Material material,
        Color tint,
        int order,
        bool shadowed
    )
    {
        var isWater = material.Shading == Shading.Water;
        // Only what instances must have in common belongs in the key. Untextured materials leave
        // it null and put their colour into the instance, so differently coloured ones can share a
        // group.
        var key = placed.Whole with
        {
            Start = section.Start,
            Count = section.Count,
            Shading = material.Shading,
            IsDoubleSided = material.DoubleSided,
            IsSmall = placed.Size < LargestSmallMesh,
            Material = isWater || material.Texture is not null ? material : null,
        };
        var instance = placed.Instance with
        {
            Color = isWater ? tint : material.Color * tint,
            Emission = material.Emission,
            Gloss = material.Gloss,
            Rim = material.Rim,
            ShadowShare = shadowed ? 1 : 0,
        };

        var isSolid = material.Blend == Blend.Opaque;
        // An opaque material faded by its tint fails this test and is layered instead, blended as
        // transparent but still writing depth, so that its nearer faces can hide those behind
        // them.
        if (isSolid && material.Color.A * tint.A >= 1 && !material.AlwaysOnTop)
        {
            Solids.Add(key, instance, placed.Bounds.Center.Y);
            return;
        }

        var depth =
            material.AlwaysOnTop ? DepthUse.None
            : isSolid ? DepthUse.TestAndWrite
            : DepthUse.Test;
        // Whatever floats or splashes is in front of the water, wherever the water's centre lies.
        var distance = isWater ? float.MaxValue : _view.DistanceTo(placed.Bounds.Center);
        // Layered.Count numbers the draws as they are added, which tells apart two of equal order
        // and distance.
        var draw = new LayeredDraw(isSolid ? Blend.Transparent : material.Blend, depth, order, distance, Layered.Count);
        Layered.Add(draw with { Key = key, Instance = instance });
    }

    private void AddBatched(BatchRenderer renderer, Color tint)
    {
        var (firstRun, firstMesh) = (Batch.Runs.Length, Batch.Meshes.Length);
        // A renderer that throws does not end the picture, and whatever it appended before failing
        // is still drawn.
        try
        {
            renderer.Fill(Batch, _view.Point);
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
        }
        AddRuns(firstRun, renderer.SortingOrder, _view.DistanceTo(renderer.Transform.Position), tint);
        // These meshes skip AddPiece, so they are not culled, cast no shadow and have no outline.
        // One material covers all their sections, and each is measured by its own centre, whereas
        // the runs share the renderer's distance.
        foreach (var (mesh, material, localToWorld, ownTint) in Batch.Meshes[firstMesh..])
        {
            var placed = new Placed(mesh, localToWorld);
            foreach (var section in mesh.Sections)
                AddSurface(placed, section, material, ownTint * tint, renderer.SortingOrder, shadowed: false);
        }
    }

    private void AddRuns(int firstRun, int order, float distance, Color tint)
    {
        foreach (var run in Batch.Runs[firstRun..])
        {
            if (run.Count == 0)
                continue;
            // Runs test depth at most and never write it, so they do not hide what is drawn after
            // them.
            var depth = run.AlwaysOnTop ? DepthUse.None : DepthUse.Test;
            var draw = new LayeredDraw(run.Blend, depth, order, distance, Layered.Count);
            Layered.Add(
                draw with
                {
                    Run = run,
                    Instance = new MeshInstance { Color = tint },
                }
            );
        }
    }

    /// <summary>A mesh at its place in the world.</summary>
    private readonly struct Placed
    {
        public Placed(Mesh mesh, in Matrix4x4 localToWorld)
        {
            var (x, y, z) = (localToWorld.X.AsVector3(), localToWorld.Y.AsVector3(), localToWorld.Z.AsVector3());
            // A negative triple product means the axes have changed handedness, which reverses the
            // winding of triangles. A scale of (-1, 1, 1) gives -1 and is mirrored; (-1, -1, 1)
            // gives 1 and is not.
            Whole = new DrawKey(mesh, 0, mesh.Indices.Length, IsMirrored: Vector3.Dot(Vector3.Cross(x, y), z) < 0);
            Instance = new MeshInstance(localToWorld);
            Bounds = mesh.Bounds.Transformed(localToWorld);
            Size = Bounds.Size.Length();
        }

        public Mesh Mesh => Whole.Mesh;
        public DrawKey Whole { get; }
        /// <summary>
        /// The coarse mesh is placed by the same matrix, so it shares the instance and the
        /// mirroring of the full one.
        /// </summary>
        public DrawKey Caster =>
            Mesh.ShadowCaster is { } coarse
                ? new DrawKey(coarse, 0, coarse.Indices.Length, IsMirrored: Whole.IsMirrored)
                : Whole;
        public MeshInstance Instance { get; }
        public Bounds Bounds { get; }
        public float Size { get; }
    }
}
