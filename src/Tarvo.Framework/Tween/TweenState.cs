namespace Tarvo.Framework;

/// <summary>What a tween animates: a world or local pose, and the local scale.</summary>
public struct TweenState
{
    public Vector3 pos;
    public Quaternion rot;
    public Vector3 scale;

    public readonly void Apply(Transform transform)
    {
        transform.Position = pos;
        transform.Rotation = rot;
        transform.LocalScale = scale;
    }

    public readonly void ApplyLocal(Transform transform)
    {
        transform.LocalPosition = pos;
        transform.LocalRotation = rot;
        transform.LocalScale = scale;
    }
}
