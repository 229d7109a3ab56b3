namespace Tarvo.Framework;

/// <summary>Helpers on transforms.</summary>
public static class TransformExtensions
{
    public static void TvoDestroyChildren(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray())
            child.Object.Destroy();
    }

    /// <summary>Turns the world rotation towards the target by at most <paramref name="angle"/> degrees.</summary>
    public static void TvoRotateTowards(this Transform transform, Quaternion targetRotation, float angle) =>
        transform.Rotation = Quaternion.RotateTowards(transform.Rotation, targetRotation, angle);
}
