/*
 * Turns a centre and a size into a hull without rounding, worked out again after either is set.
 */
namespace Tarvo.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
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

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    /// <summary>
    /// Extents are half sizes, without sign: size -2 at scale 3 gives 3.
    /// </summary>
    private protected override Hull Place() => Place(Center, Vector3.Abs(Size) * WorldScale / 2, 0);
}
