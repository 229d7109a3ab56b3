namespace Tarvo.Engine;

/// <summary>
/// Every corner that a camera draws of a model, where it stands in the world now, with the width of the outline drawn
/// round it: what a frame round the model must hold, measured rather than guessed from a size.
/// </summary>
public static class DrawnPoints
{
    private static readonly List<MeshRenderer> renderers = [];
    private static readonly List<(Vector3 Point, float Outline)> framed = [];

    /// <summary>
    /// Adds the points of each active mesh under <paramref name="model"/> that <paramref name="camera"/> sees (all of
    /// them without a camera, as on an overlay canvas); with <paramref name="within"/>, only of the meshes that ride
    /// on that transform or below it.
    /// </summary>
    public static void Collect(
        Camera? camera,
        SceneObject model,
        List<(Vector3 Point, float Outline)> points,
        Transform? within = null
    )
    {
        renderers.Clear();
        foreach (var renderer in model.AllInChildren(results: renderers))
        {
            if (!renderer.IsActiveAndEnabled || camera?.Sees(renderer.Object) == false)
                continue;
            var outline = renderer.Outlined ? renderer.OutlineWidth : 0;
            if (renderer.ShapedMesh is { } mesh && (within is null || renderer.Transform.IsWithin(within)))
                Add(mesh, renderer.Transform.LocalToWorld, outline, points);
            foreach (var (joint, piece) in renderer.Pieces)
                if ((within is null || joint.IsWithin(within)) && joint.Object.ActiveInHierarchy)
                    Add(piece, joint.LocalToWorld, outline, points);
        }
        renderers.Clear();
    }

    /// <summary>
    /// The upright box on the screen round all that the camera draws of the models, outlines included; without a
    /// camera, world units are pixels, as on an overlay canvas.
    /// </summary>
    public static Rect ScreenRect(Camera? camera, IEnumerable<SceneObject> models)
    {
        // Kept for the next call, since a frame that follows moving models asks in every frame.
        var points = framed;
        points.Clear();
        foreach (var model in models)
            Collect(camera, model, points);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (right, up) = camera is null
            ? (Vector3.UnitX, Vector3.UnitY)
            : (camera.Transform.Right, camera.Transform.Up);
        foreach (var (point, outline) in points)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[right, -right, up, -up])
            {
                var world = point + side * outline;
                var onScreen = (camera?.WorldToScreenPoint(world) ?? world).XY;
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }
        }
        var count = points.Count;
        points.Clear();
        return count == 0 ? default : Rect.FromCorners(low, high);
    }

    private static void Add(Mesh mesh, in Matrix4x4 toWorld, float outline, List<(Vector3, float)> points)
    {
        foreach (var position in mesh.Positions)
            points.Add((Vector3.Transform(position, toWorld), outline));
    }
}
