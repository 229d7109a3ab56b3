namespace Tarvo.Engine.Desktop;

/// <summary>How a set of renderers is looked at and lit.</summary>
/// <param name="IsFlat">True for the UI's view, which has no perspective and counts in pixels.</param>
internal readonly record struct SceneView(ViewPoint Point, Matrix4x4 WorldToClip, Sunlight Sun, bool IsFlat = false)
{
    /// <summary>As Mesh.glsl takes it.</summary>
    public Vector4 Eye => IsFlat ? new Vector4(-Point.Forward, 0) : new Vector4(Point.Position, 1);

    public static SceneView Of(Camera camera) =>
        new(camera.ViewPoint, camera.View * camera.Projection, Sunlight.Current);

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Point.Position, Point.Forward);
}
