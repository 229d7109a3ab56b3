namespace Tarvo.Engine;

/// <summary>What a piece of a scene adds to the walkable surface.</summary>
public enum NavMeshSourceKind
{
    /// <summary>Ground whose top lies at the object's height.</summary>
    Walkable,

    /// <summary>Something that stands on the ground and must be walked around.</summary>
    Obstacle,
}

/// <summary>
/// A flat footprint on the walkable surface: a rectangle of <see cref="Size"/> along the object's axes, or an ellipse
/// inside that rectangle when <see cref="Round"/>. Later sources paint over earlier ones, and obstacles over all ground.
/// </summary>
public sealed class NavMeshSource : Behaviour
{
    public NavMeshSourceKind Kind { get; set; }

    /// <summary>Width along the object's x and depth along its z, before its scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Round { get; set; }

    /// <summary>The area that walkable ground gets; paths choose the areas they may cross by a mask of these.</summary>
    public int Area { get; set; }

    internal NavFootprint Footprint()
    {
        var scale = Transform.LossyScale;
        var forward = Transform.Forward.XZ.Normalized;
        if (forward == Vector2.Zero)
            forward = Vector2.UnitY;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Z)) / 2;
        return new NavFootprint(Transform.Position.XZ, forward, half, Round);
    }

    protected override void OnEnable() => NavMesh.MarkChanged();

    protected override void OnDisable() => NavMesh.MarkChanged();
}

/// <summary>A rectangle or ellipse on the ground plane, turned so that its local y runs along <paramref name="Forward"/>.</summary>
internal readonly record struct NavFootprint(Vector2 Centre, Vector2 Forward, Vector2 HalfSize, bool Round)
{
    public bool Contains(Vector2 point)
    {
        var local = Local(point);
        if (Round)
        {
            if (HalfSize.X <= 0 || HalfSize.Y <= 0)
                return false;
            var unit = local / HalfSize;
            return unit.LengthSquared() <= 1;
        }
        return MathF.Abs(local.X) <= HalfSize.X && MathF.Abs(local.Y) <= HalfSize.Y;
    }

    /// <summary>The corners of the box around the footprint, for finding the cells it may touch.</summary>
    public (Vector2 Min, Vector2 Max) Extent()
    {
        var right = new Vector2(Forward.Y, -Forward.X);
        var reach = Vector2.Abs(right * HalfSize.X) + Vector2.Abs(Forward * HalfSize.Y);
        return (Centre - reach, Centre + reach);
    }

    private Vector2 Local(Vector2 point)
    {
        var offset = point - Centre;
        var right = new Vector2(Forward.Y, -Forward.X);
        return new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, Forward));
    }
}
