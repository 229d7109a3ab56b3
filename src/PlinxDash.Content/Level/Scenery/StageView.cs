namespace PlinxDash.Content;

/// <summary>The closest camera pose that shows a level's play area between the display and the booster belt.</summary>
public sealed class StageView
{
    public const float FieldOfView = 26;

    public const float Pitch = 58;
    private const float Aspect = 9f / 16;

    /// <summary>The share of the screen's height that the display and the belt leave free.</summary>
    private const float FreeHeight = 0.78f;
    private const float FreeWidth = 0.985f;

    private static readonly float Slope = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
    private static readonly Vector3 Ahead = Rotation * Vector3.Forward;
    private static readonly Vector3 Above = Rotation * Vector3.Up;

    public StageView(StageLayout layout)
    {
        var (across, upright) = (Slope * Aspect * FreeWidth, Slope * FreeHeight);
        var corners = layout.PlayArea.SelectMany(RightCorners).Select(AlongView).ToArray();
        var top = corners.Max(p => p.Y - upright * p.Z);
        var bottom = corners.Min(p => p.Y + upright * p.Z);
        var distance = Math.Max((top - bottom) / (2 * upright), corners.Max(p => p.X / across - p.Z));
        Position = Above * (top + bottom) / 2 - Ahead * distance;
    }

    public static Quaternion Rotation => Quaternion.Euler(Pitch, 0, 0);

    public Vector3 Position { get; }

    /// <summary>Whether any of a ball would be on screen.</summary>
    public bool Shows(Vector3 centre, float radius)
    {
        var point = AlongView(centre - Position);
        return Math.Abs(point.X) - radius < point.Z * Slope * Aspect && Math.Abs(point.Y) - radius < point.Z * Slope;
    }

    private static Vector3 AlongView(Vector3 point) =>
        new(point.X, Vector3.Dot(point, Above), Vector3.Dot(point, Ahead));

    private static Vector3[] RightCorners(Bounds box) =>
        [box.Max, box.Max.WithY(box.Min.Y), box.Max.WithZ(box.Min.Z), box.Min.WithX(box.Max.X)];
}
