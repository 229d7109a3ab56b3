namespace Tarvo.Engine;

/// <summary>One of an object's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    /// <summary>The length from tip to tip; at twice the radius or less, the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    public Axis Axis
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Axis.Y;

    private protected override Hull Place()
    {
        var scale = WorldScale;
        int along = (int)Axis;
        float radius = MathF.Abs(Radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var extents = Vector3.Zero;
        extents[along] = MathF.Max(0, Height * scale[along] / 2 - radius);
        return Place(Center, extents, radius);
    }
}
