namespace PlinxDash.Game;

/// <summary>
/// The shape of a dude's tap collider in its two poses. Each is the model as the camera sees it, less the thinnest
/// sphere that a tap casts, so that a tap just above a free dude's head reaches the dude behind it.
/// </summary>
public static class Constants
{
    public const float DudeSittingColliderHeight = 0.81f;
    public const float DudeStandingColliderHeight = 0.97f;
    public const float DudeSittingColliderRadius = 0.25f;
    public const float DudeStandingColliderRadius = 0.29f;

    public static readonly Vector3 DudeSittingColliderCenter = new(0f, 0.455f, 0.05f);
    public static readonly Vector3 DudeStandingColliderCenter = new(0f, 0.615f, -0.08f);
}
