namespace Tarvo.Framework;

/// <summary>Wipes a pooled object's trails, which would otherwise streak to where it is next used.</summary>
public sealed class TrailClearPooledObjectReleaseHandler : PooledObjectReleaseHandler
{
    public TrailRenderer[] trailRenderers = [];

    public override void OnRelease()
    {
        foreach (var trail in trailRenderers)
            trail.Clear();
    }
}
