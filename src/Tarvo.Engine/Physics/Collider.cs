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
    internal abstract Hull Hull { get; }

    private protected Vector3 WorldScale => Vector3.Abs(Transform.LossyScale);

    internal virtual void Intersect(ref Cast cast)
    {
        var hull = Hull;
        if (hull.Reach > 0)
            cast.Try(this, hull, hull.Reach);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private protected Hull Place(Vector3 center, Vector3 extents, float radius) =>
        new(Transform.TransformPoint(center), Transform.Rotation, extents, radius);
}
