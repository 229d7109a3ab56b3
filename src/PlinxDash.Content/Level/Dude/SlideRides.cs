/*
 * Builds the clips that carry a dude from the door onto the chute, down it and into the pool. Each
 * public method supplies only a body style; Ride blends it in from standing and adds the path, the
 * lean, the squash and the shrinking that the rides share. Times are shares of the ride, from 0 to
 * 1, and the constants that mark its phases must stay in rising order.
 */
namespace PlinxDash.Content;

/// <summary>The three ways down a slide. The dude's object stays at the door, and the clip carries its body.</summary>
internal static class SlideRides
{
    private const float Seconds = 1.6f;

    // The game plays its splat at Lands and its splash at HitsWater.
    private const float Lands = 0.23f;
    private const float LeavesChute = 0.65f;
    private const float HitsWater = 0.745f;

    private const float LandingSpot = 0.14f;
    private const float HopHeight = 0.75f;
    private const float PlungeDepth = 1.5f;

    public static AnimationClip Seated() =>
        Ride(t =>
            DudeClips.Seated with
            {
                Size = 0.95f,
                Hips = new(-32, 0, 0),
                Head = new(-8, 0, 9 * Wave.Sin(t, 4)),
                Arms = new(-10, 116 + 14 * Wave.Sin(t, 7)),
                Legs = new(66, 16),
            }
        );

    /// <summary>
    /// The head's -98 works against the hips' 62, which leaves it 36 degrees tipped back, looking
    /// ahead. The legs take the same wave with opposite signs and so kick in turn.
    /// </summary>
    public static AnimationClip HeadFirst() =>
        Ride(t => new DudePose
        {
            Size = 0.95f,
            HipHeight = 0.26f,
            Hips = new(62, 0, 0),
            Head = new(-98, 0, 0),
            Arms = new(-15, 105),
            LeftLeg = new(-35 + 25 * Wave.Sin(t, 8), 14),
            RightLeg = new(-35 - 25 * Wave.Sin(t, 8), 14),
        });

    /// <summary>
    /// The spin is one whole turn that ends at the water, so the dude arrives facing as it set out.
    /// </summary>
    public static AnimationClip Surfing() =>
        Ride(t => new DudePose
        {
            Size = 0.95f,
            HipHeight = 0.29f,
            Hips = new(-26, 0, 8 * Wave.Sin(t, 3)),
            Tilt = new(0, 360 * Ease.Smooth.At(Maths.InverseLerp(0.3f, HitsWater, t)), 0),
            LeftArm = new(0, 95 + 22 * Wave.Sin(t, 3)),
            RightArm = new(0, 95 - 22 * Wave.Sin(t, 3)),
            Legs = new(-15, 26),
        });

    /// <summary>
    /// A style's Position, Squash and Face are overwritten here, while its Tilt is added to and its
    /// Size multiplied.
    /// </summary>
    private static AnimationClip Ride(Func<float, DudePose> style) =>
        DudePose.Once(
            Seconds,
            t =>
            {
                var pose = DudePose.Lerp(DudeClips.Standing, style(t), Ease.Smooth.At(t / Lands));
                var heading = Quaternion.LookRotation(AsDudeSees(SlideTrack.Direction(Progress(t)))).EulerAngles;
                // Folds the angles to either side of zero before they are scaled: 350 becomes -10,
                // and half of that is a slight -5 instead of 175.
                var lean = new Vector3(Maths.DeltaAngle(0, heading.X), Maths.DeltaAngle(0, heading.Y), 0);
                return pose with
                {
                    Position = AsDudeSees(Position(t)),
                    Tilt = pose.Tilt + lean * new Vector3(0.5f, 0.8f, 0) * Maths.Clamp01(t / Lands),
                    Squash = 1 + 0.15f * Wave.Arc(t / Lands) - 0.2f * Wave.Arc((t - Lands) / 0.1f),
                    Size = pose.Size * (1 - Ease.In.At(Maths.InverseLerp(0.88f, 1, t))),
                    Face = DudeFace.Cheering,
                };
            }
        );

    /// <summary>The share of the chute that lies behind; the ride gathers speed.</summary>
    private static float Progress(float t)
    {
        var share = Maths.InverseLerp(Lands, LeavesChute, t);
        // Starts at 0.55 of the average speed and ends at 1.45 of it. Half way in time, at t =
        // 0.44, the share is 0.5 * 0.775 = 0.3875, which puts the dude at about 0.47 of the chute.
        return float.Lerp(LandingSpot, 1, share * (0.55f + 0.45f * share));
    }

    private static Vector3 Position(float t)
    {
        // Each phase begins at the point where the one before it ends, so a changed end point has
        // to change in both or the body jumps.
        if (t < Lands)
            return Hop(Vector3.Zero, SlideTrack.Point(LandingSpot), HopHeight, t / Lands);
        if (t < LeavesChute)
            return SlideTrack.Point(Progress(t));
        if (t < HitsWater)
            return Hop(SlideTrack.Point(1), SlideTrack.Splash, 0.14f, Maths.InverseLerp(LeavesChute, HitsWater, t));

        // Sinks evenly until the clip ends: at t = 0.8725 it is half way, 0.75 below the splash
        // point.
        var sunk = Maths.InverseLerp(HitsWater, 1, t);
        return SlideTrack.Splash + new Vector3(0, -PlungeDepth * sunk, -0.3f * Ease.Out.At(sunk));
    }

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * height * Wave.Arc(t);

    /// <summary>A dude at a slide has turned half round to face the camera.</summary>
    private static Vector3 AsDudeSees(Vector3 offset) => new(-offset.X, offset.Y, -offset.Z);
}
