using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>A box swollen by a radius: with no radius a box, with no extents a sphere, with one extent a capsule.</summary>
internal readonly record struct Hull(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
    : ISupportMappable
{
    /// <summary>The radius of a sphere round the centre that holds it all.</summary>
    public float Reach => Extents.Length() + Radius;

    public Bounds Bounds
    {
        get
        {
            var half =
                Vector3.Abs(Rotation * Vector3.UnitX) * Extents.X
                + Vector3.Abs(Rotation * Vector3.UnitY) * Extents.Y
                + Vector3.Abs(Rotation * Vector3.UnitZ) * Extents.Z;
            return new Bounds(Center, 2 * (half + new Vector3(Radius)));
        }
    }

    public static Hull Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The same hull as seen from a frame at that position and rotation.</summary>
    public Hull RelativeTo(Vector3 position, Quaternion rotation) =>
        this with
        {
            Center = rotation.Inverted * (Center - position),
            Rotation = rotation.Inverted * Rotation,
        };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Extents, Quaternion.Conjugate(Rotation) * towards);
        float length = towards.Length();
        result = Center + Rotation * corner + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;
}

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Center => (A + B + C) / 3;

    public float Reach => MathF.Max((A - Center).Length(), MathF.Max((B - Center).Length(), (C - Center).Length()));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farther = Vector3.Dot(A - B, direction) > 0 ? A : B;
        result = Vector3.Dot(farther - C, direction) > 0 ? farther : C;
    }

    public void GetCenter(out JVector point) => point = Center;
}
