namespace PlinxDash.Content;

/// <summary>What the dressed dude does: breathe, pose for its portrait, lie on a ring, and hold still for item icons.</summary>
internal static class DressedDudeClips
{
    public const string Idle = "Idle1";

    /// <summary>How far a hat sits tipped back on the head; a head icon bows by as much, and a little more.</summary>
    private const float HatTipsBack = 22;
    private const float IdleSeconds = 3.6f;
    private const float LyingSeconds = 4.8f;

    /// <summary>The middle of the items of each dress category, which the icon poses bring to the model's origin.</summary>
    private static readonly Dictionary<ProfileItemCategory, float> ItemMiddle = new()
    {
        [ProfileItemCategory.Head] = 1.16f,
        [ProfileItemCategory.UpperBody] = 0.52f,
        [ProfileItemCategory.LowerBody] = 0.27f,
    };

    private static readonly DudePose Standing = new()
    {
        Arms = new(4, 30),
        Legs = new(0, 4),
        Face = DudeFace.Awake,
    };

    /// <summary>Cheerful, with the head tilted a little, as a portrait is.</summary>
    private static readonly DudePose Portrait = Standing with
    {
        Head = new(-4, 0, -8),
        Hips = new(0, 0, 3),
        RightArm = new(-20, 120),
        Face = DudeFace.Cheering,
    };

    public static AnimatorController Controller { get; } =
        new AnimatorController()
            .State(Idle, DudePose.Looping(IdleSeconds, Breathe))
            .State("PoseForProfile", DudePose.Once(1, _ => Portrait))
            .State("LyingOnLifePreserve", DudePose.Looping(LyingSeconds, Lie))
            .IconPose(ProfileItemCategory.Head, Standing with { Head = new(HatTipsBack + 12, 0, 0) })
            .IconPose(ProfileItemCategory.UpperBody, Standing with { Arms = new(0, 62) })
            .IconPose(ProfileItemCategory.LowerBody, Standing with { Arms = new(0, 70), Legs = new(0, 10) });

    public static string IconPose(ProfileItemCategory category) => $"Icon{category}";

    private static AnimatorController IconPose(
        this AnimatorController controller,
        ProfileItemCategory category,
        DudePose pose
    ) =>
        controller.State(
            IconPose(category),
            DudePose.Once(1, _ => pose with { Position = Vector3.Down * ItemMiddle[category] })
        );

    private static DudePose Breathe(float t)
    {
        var breath = Wave.Sin(t, 4);
        return Standing with
        {
            Squash = 1 + 0.035f * breath,
            Hips = new(0, 0, 2.5f * Wave.Sin(t, 2)),
            Head = new(0, 10 * Wave.Sin(t), -3 * Wave.Sin(t, 2, -0.1f)),
            Arms = new(4, 30 + 6 * Wave.Sin(t, 4, -0.15f)),
            Face = t is > 0.8f and < 0.835f ? DudeFace.Dozing : DudeFace.Awake,
        };
    }

    /// <summary>Lies back on the ring with arms and legs over its sides, and paddles now and then.</summary>
    private static DudePose Lie(float t) =>
        new()
        {
            Position = new(0, 0.16f, -0.12f),
            Tilt = new(-74, 0, 0),
            Hips = new(0, 0, 2 * Wave.Sin(t)),
            Head = new(34, 8 * Wave.Sin(t, 1, 0.2f), 0),
            LeftArm = new(0, 95 + 8 * Wave.Sin(t, 2)),
            RightArm = new(0, 95 + 8 * Wave.Sin(t, 2, 0.5f)),
            LeftLeg = new(70 + 12 * Wave.Sin(t, 3), 18),
            RightLeg = new(70 - 12 * Wave.Sin(t, 3), 18),
            Face = t is > 0.5f and < 0.53f ? DudeFace.Dozing : DudeFace.Awake,
        };
}
