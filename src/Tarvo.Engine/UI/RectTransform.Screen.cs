namespace Tarvo.Engine;

// Between a rectangle and the screen. Without a camera, world units are pixels, as on an overlay canvas.
public sealed partial class RectTransform
{
    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    /// <summary>The upright box round it on the screen, as its canvas shows it.</summary>
    public Rect ScreenRect => ScreenRectThrough(Object.FindInParents<Canvas>()?.EventCamera);

    /// <summary>Writes the bottom-left, top-left, top-right and bottom-right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>The upright box round it in world units, with the scale and position of all its parents.</summary>
    public Rect WorldRect()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        return Rect.FromCorners(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>Finds the point of its plane that lies under a screen position; zero when there is none.</summary>
    public bool ScreenPointToWorld(Vector2 screen, Camera? camera, out Vector3 world)
    {
        if (camera is not null)
        {
            // From the eye, not the near plane, on which a canvas may well lie.
            var ray = new Ray(camera.Transform.Position, camera.ScreenPointToRay(screen).Direction);
            return ray.HitsPlane(Position, Forward, out world);
        }

        var (origin, normal) = (Position, Forward);
        var facesScreen = MathF.Abs(normal.Z) > 1e-6f;
        world = facesScreen
            ? new Vector3(screen, origin.Z + Vector2.Dot(origin.XY - screen, normal.XY) / normal.Z)
            : default;
        return facesScreen;
    }

    public bool ScreenPointToLocal(Vector2 screen, Camera? camera, out Vector2 local)
    {
        var found = ScreenPointToWorld(screen, camera, out var world);
        local = found ? InverseTransformPoint(world).XY : default;
        return found;
    }

    /// <summary>A rectangle scaled to nothing contains no point.</summary>
    public bool ContainsScreenPoint(Vector2 screen, Camera? camera, float padding = 0) =>
        LocalToWorld.X != Vector4.Zero
        && LocalToWorld.Y != Vector4.Zero
        && ScreenPointToLocal(screen, camera, out var local)
        && new Edges(padding).Grow(Rect).Contains(local);

    internal Rect ScreenRectThrough(Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = (camera?.WorldToScreenPoint(corner) ?? corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }
}
