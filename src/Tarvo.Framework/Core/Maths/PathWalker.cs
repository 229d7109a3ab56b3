namespace Tarvo.Framework;

/// <summary>A place on a polyline: the segment, the distance along it and the point that makes.</summary>
public struct PathWalker(int currentIdx, float currentDistanceToIdx, Vector3 currentPosition)
{
    public int currentIdx = currentIdx;
    public float currentDistanceToIdx = currentDistanceToIdx;
    public Vector3 currentPosition = currentPosition;
}
