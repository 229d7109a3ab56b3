namespace Tarvo.Framework;

/// <summary>The state of a point on a damped spring.</summary>
public struct Vector3Spring
{
    public Vector3 position;
    public Vector3 velocity;

    public override readonly string ToString() => position.ToString();
}
