using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>A hull as the solver takes it, in its body's frame.</summary>
internal sealed class HullShape : RigidBodyShape
{
    /// <summary>The solver cannot handle a shape without volume, and debris shrinks to nothing.</summary>
    private const float LeastRadius = 0.002f;

    public HullShape(Hull hull) => Hull = hull;

    public Hull Hull
    {
        get;
        set
        {
            field = value with { Radius = MathF.Max(value.Radius, LeastRadius) };
            UpdateWorldBoundingBox();
        }
    }

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Hull.Center;
}
