namespace Tarvo.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Hull Hull => Place(Center, Vector3.Abs(Size) * WorldScale / 2, 0);
}
