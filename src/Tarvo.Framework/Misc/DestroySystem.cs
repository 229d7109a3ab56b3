/*
 * Ends entities in three passes over their components, late in the frame: by view, by time, then
 * by partner. Each pass is its own query, so an entity may carry several of these components and
 * is ended by whichever condition holds first.
 */
namespace Tarvo.Framework;

/// <summary>Removes entities that left the view, ran out of time or lost their partner.</summary>
public sealed class DestroySystem : SystemBase
{
    public void LateUpdate()
    {
        DestroyOutOfScreen();
        DestroyExpired();
        DestroyOrphans();
    }

    private void DestroyOutOfScreen() =>
        Q()
            .For(
                static (Entity entity, ref TransformComp place, ref DestroyOutOfScreenComp box) =>
                {
                    // The span is made inside the lambda because a lambda can't capture one.
                    Span<Plane> planes = stackalloc Plane[Frustum.PlaneCount];
                    CameraExtensions.RequireMain().GetFrustumPlanes(planes);
                    if (!Frustum.Touches(planes, new Bounds(place.transform.Position, box.boundSize)))
                        entity.Destroy();
                }
            );

    private void DestroyExpired() =>
        Q()
            .For(
                static (Entity entity, ref DestroyLaterComp later) =>
                {
                    // Tested before subtracting: with 0.5 seconds left and frames of 0.25, the
                    // third pass ends the entity.
                    if (later.lifeTime <= 0)
                        entity.Destroy();
                    else
                        later.lifeTime -= Time.Delta;
                }
            );

    private void DestroyOrphans() =>
        Q()
            .For(
                static (Entity entity, ref DestroyTogetherComp partner) =>
                {
                    // This works one way: the partner outlives this entity unless it carries such
                    // a component too.
                    if (!partner.entity.IsAlive())
                        entity.Destroy();
                }
            );
}
