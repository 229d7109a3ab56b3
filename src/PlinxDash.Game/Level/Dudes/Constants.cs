namespace PlinxDash.Game;

/// <summary>The shape of a dude's tap collider in its two poses.</summary>
public static class Constants
{
    public const float DudeSittingColliderHeight = 1.25f;
    public const float DudeStandingColliderHeight = 1.75f;

    public static readonly Vector3 DudeSittingColliderCenter = new(0f, 0.5f, -0.2f);
    public static readonly Vector3 DudeStandingColliderCenter = new(0f, 0.875f, 0f);
}
