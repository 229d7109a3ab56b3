/*
 * Builds the animator controller that moves a dude, from functions that each turn a clip's time, 0
 * at its start and 1 at its end, into a whole pose. Sit, StandUp and Breathe vary the fixed poses
 * Seated and Standing, and Hug reshapes their results for two dudes that share a cell. Somersault
 * and Twirl build on Airborne in the same way. The functions keep no state, so a pose depends on t
 * alone. States are told apart by name, and one that should lead on to another names it as its
 * next.
 */
namespace PlinxDash.Content;

/// <summary>Everything that a dude does on the board and in the pool.</summary>
internal static class DudeClips
{
    /// <summary>
    /// Shared by the state and by the clips that return to it, since both must use the same name.
    /// </summary>
    private const string Idle = "Idle1";
    private const float IdleSeconds = 3.6f;
    private const float SittingSeconds = 3.2f;
    private const float StandUpSeconds = 0.5f;
    private const float BackToIdleSeconds = 0.1f;

    /// <summary>Leans back a little, which shows the camera above more of the face and body.</summary>
    public static DudePose Standing { get; } =
        new()
        {
            Position = new(0, 0.05f, 0.18f),
            Tilt = new(-10, 0, 0),
            Arms = new(8, 46),
            Legs = new(0, 5),
        };

    /// <summary>Small, low and with its eyes shut, so that nobody takes it for a dude that can leave.</summary>
    public static DudePose Seated { get; } =
        new()
        {
            Size = 0.9f,
            HipHeight = 0.1f,
            Hips = new(-8, 0, 0),
            Head = new(4, 0, 0),
            Arms = new(14, 27),
            Legs = new(80, 22),
            Face = DudeFace.Dozing,
        };

    /// <summary>
    /// Static initialisers run in text order, so Standing and Seated must stay above this: the
    /// functions read both, and a clip that is sampled while it is built would find them unset. The
    /// flights and jumps name no next state, unlike StandUp and HandShake, which fade to the idle.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new AnimatorController()
            .State("Sitting", DudePose.Looping(SittingSeconds, Sit))
            .State("StandUp", DudePose.Once(StandUpSeconds, StandUp), next: Idle, fade: BackToIdleSeconds)
            .State(Idle, DudePose.Looping(IdleSeconds, Breathe))
            .State("Walking", DudePose.Looping(0.3f, Run))
            .State("HandShake", DudePose.Once(0.9f, WaveHello), next: Idle, fade: BackToIdleSeconds)
            .State("Frozen", DudePose.Looping(1, Shiver))
            .State("Fly", DudePose.Once(1.15f, Somersault))
            .State("BoosterFly", DudePose.Once(0.75f, Twirl))
            .State("Jump 0", SlideRides.Seated())
            .State("Jump 1", SlideRides.HeadFirst())
            .State("Jump 2", SlideRides.Surfing())
            .Hugging("Left", pose => pose)
            .Hugging("Right", pose => pose.Mirrored());

    /// <summary>
    /// Adds the three states of one side and returns the controller for chaining. Hug must run
    /// before onSide, because it only knows the left half: mirroring its result gives the right
    /// half, while mirroring first would put both dudes in the left.
    /// </summary>
    private static AnimatorController Hugging(
        this AnimatorController controller,
        string side,
        Func<DudePose, DudePose> onSide
    ) =>
        controller
            .State($"{side}SittingAnimation", DudePose.Looping(SittingSeconds, t => onSide(Hug(Sit(t)))))
            .State(
                $"{side}StandUpAnimation",
                DudePose.Once(StandUpSeconds, t => onSide(Hug(StandUp(t)))),
                next: $"{side}HuggingAnimation",
                fade: BackToIdleSeconds
            )
            .State($"{side}HuggingAnimation", DudePose.Looping(IdleSeconds, t => onSide(Hug(Breathe(t)))));

    private static DudePose Sit(float t) =>
        Seated with
        {
            Squash = 0.97f + 0.015f * Wave.Sin(t),
            Head = Seated.Head + new Vector3(2 * Wave.Cos(t), 0, 0),
        };

    /// <summary>
    /// Starts from Seated and ends near Standing, so that the short fade to the idle hides what
    /// difference is left.
    /// </summary>
    private static DudePose StandUp(float t)
    {
        // The hop fills the first 62% of the clip, 0.31 of its 0.5 seconds. The squash of the
        // landing begins at 0.6, just before the hop ends, so the two join without a pause.
        var hop = Wave.Arc(t / 0.62f);
        // The body is upright by t = 0.3, about when the hop is at its highest (0.31).
        var pose = DudePose.Lerp(Seated, Standing, Ease.Out.At(t / 0.3f));
        return pose with
        {
            Position = pose.Position + Vector3.Up * 0.3f * hop,
            Squash = 1 + 0.14f * hop - 0.16f * Wave.Arc((t - 0.6f) / 0.4f),
            Arms = new(8, pose.LeftArm.Spread + 60 * hop),
            Face = DudeFace.Awake,
        };
    }

    private static DudePose Breathe(float t)
    {
        // Four breaths in 3.6 seconds make 0.9 seconds each. The wave counts here are whole
        // numbers, so that the end of the loop meets its start; a fraction would make it jump.
        var breath = Wave.Sin(t, 4);
        // One blink a loop, of 0.035 * 3.6 = 0.126 seconds.
        var isBlinking = t is > 0.8f and < 0.835f;
        return Standing with
        {
            Squash = 1 + 0.035f * breath,
            Hips = new(0, 0, 2.5f * Wave.Sin(t, 2)),
            Head = new(0, 9 * Wave.Sin(t), -3 * Wave.Sin(t, 2, -0.1f)),
            Arms = new(8, 46 + 7 * Wave.Sin(t, 4, -0.15f)),
            Face = isBlinking ? DudeFace.Dozing : DudeFace.Awake,
        };
    }

    /// <summary>
    /// Runs on the spot: the position only rises and falls. Each leg swings against the arm of its
    /// own side, as in a real stride.
    /// </summary>
    private static DudePose Run(float t)
    {
        // One wave is two steps. Its absolute value peaks twice, so the body lifts from 0.05 to
        // 0.17 on each step, and the squash runs at double speed to be flattest when the body is
        // lowest.
        var stride = Wave.Sin(t);
        return new DudePose
        {
            Position = Vector3.Up * (0.05f + 0.12f * Math.Abs(stride)),
            Squash = 1 - 0.05f * Wave.Cos(t, 2),
            Hips = new(2, 10 * stride, 0),
            Head = new(-6, -8 * stride, 0),
            LeftArm = new(-65 * stride, 45),
            RightArm = new(65 * stride, 45),
            LeftLeg = new(58 * stride, 3),
            RightLeg = new(-58 * stride, 3),
        };
    }

    private static DudePose WaveHello(float t)
    {
        var hop = Math.Abs(Wave.Sin(t));
        var waving = Standing with
        {
            Position = Standing.Position + Vector3.Up * 0.22f * hop,
            Squash = 0.92f + 0.18f * hop,
            Hips = new(0, 0, 10),
            RightArm = new(-30, 108 + 26 * Wave.Sin(t, 4)),
            Face = DudeFace.Cheering,
        };
        // Blends from Standing and back to it over 12% of the clip at either end, about 0.11
        // seconds. At t = 0 and t = 1 the share is 0, so the wave begins and ends in the standing
        // pose that the idle is based on.
        return DudePose.Lerp(Standing, waving, Ease.Smooth.At(Math.Min(t, 1 - t) / 0.12f));
    }

    /// <summary>Huddled small enough to fit inside a block of ice.</summary>
    private static DudePose Shiver(float t) =>
        new()
        {
            Size = 0.86f,
            HipHeight = 0.24f,
            Head = new(-8, 1.5f * Wave.Sin(t, 9), 0),
            Arms = new(50, 4),
            Legs = new(35, 10),
        };

    private static DudePose Somersault(float t)
    {
        // The turn takes place between 0.4 and 0.75 of the flight; halfway, at t = 0.575, the legs
        // are tucked up furthest. It is a full 360 degrees, so the dude comes out of it upright.
        var flip = Maths.InverseLerp(0.4f, 0.75f, t);
        return Airborne(t) with { Hips = new(360 * Ease.Smooth.At(flip), 0, 0), Legs = new(75 * Wave.Arc(flip), 18) };
    }

    /// <summary>
    /// Two whole turns, so it ends facing the way it began, while the tilt and the extra size swell
    /// and fade with the same arc.
    /// </summary>
    private static DudePose Twirl(float t) =>
        Airborne(t) with
        {
            Tilt = new(-20 * Wave.Arc(t), 0, 0),
            Hips = new(0, 720 * Ease.Smooth.At(t), 0),
            Size = 1 + 0.2f * Wave.Arc(t),
        };

    private static DudePose Airborne(float t) =>
        new()
        {
            Arms = new(0, 112 + 14 * Wave.Sin(t, 4)),
            Legs = new(10, 26),
            Face = DudeFace.Cheering,
        };

    /// <summary>Moves a pose to the left half of a shared cell, as the camera sees it, with an arm round the other.</summary>
    private static DudePose Hug(DudePose pose) =>
        pose with
        {
            Position = pose.Position + new Vector3(0.23f, 0, 0),
            Size = pose.Size * 0.8f,
            Hips = pose.Hips with { Y = -22, Z = -3 },
            Head = pose.Head with { Y = 14, Z = -5 },
            LeftArm = new(-25, 82),
            RightArm = new(70, -12),
        };
}
