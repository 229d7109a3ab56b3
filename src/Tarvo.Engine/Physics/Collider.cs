namespace Tarvo.Engine;

/// <summary>A shape on its object's layer that casts can hit and bodies can bump into. It follows its transform.</summary>
public abstract class Collider : Behaviour
{
    internal static ActiveSet<Collider> Active { get; } = new();

    /// <summary>Bodies pass through a trigger; only a <see cref="ContactListener"/> notices.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = 0.5f;

    /// <summary>0 stops what hits it dead; 1 sends it back at full speed.</summary>
    public float Bounciness { get; set; }

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds => Hull.Bounds;

    /// <summary>The body that it belongs to: the nearest on its object or above it.</summary>
    public Rigidbody? Body => Object.FindInParents<Rigidbody>();

    /// <summary>Its shape in the world; for a mesh, the box round it.</summary>
    /// <remarks>
    /// Kept until its object's pose or its own shape changes: every cast and every step of the solver asks for the
    /// hull of every collider, and most of them stand still.
    /// </remarks>
    internal Hull Hull
    {
        get
        {
            var (pose, shape) = (Transform.Version, ShapeVersion);
            if (_placed is not { } placed || placed.Pose != pose || placed.Shape != shape)
                _placed = placed = (pose, shape, Place());
            return placed.Hull;
        }
    }

    /// <summary>What, besides the collider's own settings, its shape is made of: for a mesh, the mesh's version.</summary>
    private protected virtual int ShapeVersion => 0;

    [NotCopied]
    private (int Pose, int Shape, Hull Hull)? _placed;

    private protected Vector3 WorldScale => Vector3.Abs(Transform.LossyScale);

    internal virtual void Intersect(ref Cast cast)
    {
        var hull = Hull;
        if (hull.Reach > 0)
            cast.Try(this, hull, hull.Reach);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    /// <summary>Works the hull out anew from the pose and the settings.</summary>
    private protected abstract Hull Place();

    /// <summary>To be called by every setting of the shape, so that the hull kept is worked out again.</summary>
    private protected void Reshape() => _placed = null;

    private protected Hull Place(Vector3 center, Vector3 extents, float radius) =>
        new(Transform.TransformPoint(center), Transform.Rotation, extents, radius);
}
