/*
 * Holds the looping clips of the menu's bathers, each a function from t, the share of the loop
 * gone by, to a whole pose. Flume's riders use Whooping and Diving, and Bathers the others. Wave
 * speeds are whole numbers, so that a loop's end meets its start without a jerk. Drifting changes
 * face for t between 0.6 and 0.63, a blink of about 0.12 seconds in its 4.
 */
namespace PlinxDash.Content;

/// <summary>What dudes do on their day off.</summary>
internal static class BatherClips
{
    /// <summary>
    /// Whooping, Drifting and Sunbathing start from this pose and replace only what differs, so a
    /// change to DudeClips.Seated reaches all three.
    /// </summary>
    private static readonly DudePose Sitting = DudeClips.Seated with { Size = 1, Face = DudeFace.Awake };

    /// <summary>Down a slide on his seat, arms in the air.</summary>
    public static AnimationClip Whooping { get; } =
        DudePose.Looping(
            1.2f,
            t =>
                Sitting with
                {
                    HipHeight = 0.16f,
                    Hips = new(-14, 0, 6 * Wave.Sin(t)),
                    Arms = new(-10, 108 + 14 * Wave.Sin(t, 3)),
                    Face = DudeFace.Cheering,
                }
        );

    /// <summary>Down a slide on his belly.</summary>
    public static AnimationClip Diving { get; } =
        DudePose.Looping(
            0.4f,
            t => new DudePose
            {
                HipHeight = 0.28f,
                Hips = new(60, 0, 0),
                Head = new(-68, 0, 0),
                Arms = new(-15, 108),
                LeftLeg = new(-40 + 25 * Wave.Sin(t), 14),
                RightLeg = new(-40 - 25 * Wave.Sin(t), 14),
                Face = DudeFace.Cheering,
            }
        );

    /// <summary>Lying back in a ring, feet paddling over its edge.</summary>
    public static AnimationClip Drifting { get; } =
        DudePose.Looping(
            4,
            t =>
                Sitting with
                {
                    HipHeight = 0.21f,
                    Hips = new(-24, 0, 0),
                    Head = new(14, 14 * Wave.Sin(t), 4 * Wave.Cos(t)),
                    Arms = new(5, 78),
                    LeftLeg = new(88 + 14 * Wave.Sin(t, 5), 18),
                    RightLeg = new(88 - 14 * Wave.Sin(t, 5), 18),
                    Face = t is > 0.6f and < 0.63f ? DudeFace.Dozing : DudeFace.Awake,
                }
        );

    /// <summary>
    /// Built from a fresh pose instead of the seated one. Only the right arm waves: it swings
    /// between 84 and 128, three times in 1.5 seconds, while the hips sway once.
    /// </summary>
    public static AnimationClip Waving { get; } =
        DudePose.Looping(
            1.5f,
            t => new DudePose
            {
                Squash = 1 + 0.03f * Wave.Sin(t, 2),
                Hips = new(-4, 0, 6 + 3 * Wave.Sin(t)),
                Head = new(0, 0, 5 * Wave.Sin(t)),
                LeftArm = new(10, 65),
                RightArm = new(-10, 106 + 22 * Wave.Sin(t, 3)),
                Legs = new(0, 8),
                Face = DudeFace.Cheering,
            }
        );

    /// <summary>
    /// The head's 24 works against the hips' -52, so he lies back with his head raised. The left
    /// leg rests while the right one swings between 49 and 67, once every 1.2 seconds.
    /// </summary>
    public static AnimationClip Sunbathing { get; } =
        DudePose.Looping(
            3.6f,
            t =>
                Sitting with
                {
                    Squash = 1 + 0.02f * Wave.Sin(t),
                    Hips = new(-52, 0, 0),
                    Head = new(24, 0, 5 * Wave.Sin(t)),
                    Arms = new(-10, 104),
                    LeftLeg = new(46, 10),
                    RightLeg = new(58 + 9 * Wave.Sin(t, 3), 10),
                    Face = DudeFace.Dozing,
                }
        );
}
