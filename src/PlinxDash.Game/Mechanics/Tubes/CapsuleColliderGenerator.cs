/*
 * Gives a tube a set of capsules that matches its segments. UpdateCollider reads the lengths and
 * directions in PathData, so the path must have been updated first. The pool grows to the largest
 * segment count seen and does not shrink.
 */
namespace PlinxDash.Game;

/// <summary>Keeps one capsule on each segment of a tube; spare ones are switched off and used again.</summary>
[CopiedWithOwner]
public sealed class CapsuleColliderGenerator
{
    public Transform? colliderContainer;
    public List<CapsuleCollider> colliders = [];

    public void UpdateCollider(Transform lineTransform, PathData pathData, PipeMeshSettings pipeMeshSettings)
    {
        colliderContainer ??= new SceneObject("Colliders", lineTransform).Transform;
        colliderContainer.Object.SetActive(true);

        var segments = pathData.lengths.Length;
        // A path that drops from five segments to three keeps five capsules, with the last two
        // switched off below.
        while (colliders.Count < segments)
            colliders.Add(new SceneObject("Capsule", colliderContainer).Add(new CapsuleCollider { Axis = Axis.Z }));

        for (var i = 0; i < colliders.Count; i++)
        {
            if (i < segments)
                Fit(colliders[i], pathData, i, pipeMeshSettings.radius);
            colliders[i].Object.SetActive(i < segments);
        }
    }

    public void DisableCollider() => colliderContainer?.Object.SetActive(false);

    private static void Fit(CapsuleCollider capsule, PathData path, int segment, float radius)
    {
        capsule.Radius = radius;
        capsule.Height = path.lengths[segment] + radius;
        // The path's points are in the line's local space, and the container is a child of the
        // line, so local coordinates are used.
        capsule.Transform.LocalPosition = (path.positions[segment] + path.positions[segment + 1]) / 2;
        capsule.Transform.LocalRotation = Quaternion.LookRotation(path.forwards[segment]);
    }
}
