/*
 * Describes a dude's body as plain values and turns functions from time to pose into animation
 * clips. A clip starts from Looping or Once, and Animate then binds one channel after another to
 * the joint that it drives, each asking the pose function for its own value. The joints are found
 * by path, so the names here must match the objects that DudeModel.Build creates. Lerp and
 * Mirrored derive new poses and leave their sources unchanged.
 */
namespace PlinxDash.Content;

/// <summary>The faces that a dude can pull.</summary>
internal enum DudeFace
{
    Awake,
    Dozing,
    Cheering,
}

/// <summary>How far a limb is swung forwards and spread sideways from hanging straight down, in degrees.</summary>
internal readonly record struct Limb(float Forward, float Spread)
{
    /// <summary>
    /// Doesn't clamp t: from 0 to 10 degrees, a share of 1.2 gives 12.
    /// </summary>
    public static Limb Lerp(Limb from, Limb to, float t) =>
        new(float.Lerp(from.Forward, to.Forward, t), float.Lerp(from.Spread, to.Spread, t));

    /// <summary>
    /// A positive turn about x would swing a hanging limb backwards, hence the minus. The side is
    /// -1 for left and 1 for right, so that a positive spread leads outwards on both: forward 66
    /// and spread 16 become (-66, 0, -16) on the left.
    /// </summary>
    public Vector3 Angles(int side) => new(-Forward, 0, side * Spread);
}

/// <summary>A dude's whole body at one moment. A clip is a pose for every time; turns are Euler degrees.</summary>
internal sealed record DudePose
{
    private const string RiderPath = "Model/Rider";
    private const string FigurePath = RiderPath + "/Figure";
    private const string HipsPath = FigurePath + "/Hips";
    private const string HeadPath = HipsPath + "/Head";

    public Vector3 Position { get; init; }

    /// <summary>Turns the whole figure about the spot that it stands on.</summary>
    public Vector3 Tilt { get; init; }
    public float Size { get; init; } = 1;
    public float Squash { get; init; } = 1;
    public float HipHeight { get; init; } = DudeModel.HipHeight;
    public Vector3 Hips { get; init; }
    public Vector3 Head { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }
    /// <summary>
    /// A face can't be blended, so Lerp switches it at the half-way point. A pose that sets none is
    /// Awake.
    /// </summary>
    public DudeFace Face { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>Blends two poses; a share beyond 1 overshoots.</summary>
    public static DudePose Lerp(DudePose from, DudePose to, float t) =>
        new()
        {
            Position = Vector3.Lerp(from.Position, to.Position, t),
            Tilt = Vector3.Lerp(from.Tilt, to.Tilt, t),
            Size = float.Lerp(from.Size, to.Size, t),
            Squash = float.Lerp(from.Squash, to.Squash, t),
            HipHeight = float.Lerp(from.HipHeight, to.HipHeight, t),
            Hips = Vector3.Lerp(from.Hips, to.Hips, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            LeftArm = Limb.Lerp(from.LeftArm, to.LeftArm, t),
            RightArm = Limb.Lerp(from.RightArm, to.RightArm, t),
            LeftLeg = Limb.Lerp(from.LeftLeg, to.LeftLeg, t),
            RightLeg = Limb.Lerp(from.RightLeg, to.RightLeg, t),
            Face = t < 0.5f ? from.Face : to.Face,
        };

    public static AnimationClip Looping(float seconds, Func<float, DudePose> pose) =>
        Animate(AnimationClip.Looping(seconds), pose);

    public static AnimationClip Once(float seconds, Func<float, DudePose> pose) =>
        Animate(AnimationClip.Once(seconds), pose);

    public DudePose Mirrored() =>
        this with
        {
            Position = Position.WithX(-Position.X),
            Tilt = MirroredTurn(Tilt),
            Hips = MirroredTurn(Hips),
            Head = MirroredTurn(Head),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>
    /// A reflection in x keeps a nod but reverses turns about y and z. Limbs need only swap places,
    /// since Angles applies the side.
    /// </summary>
    private static Vector3 MirroredTurn(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);

    /// <summary>
    /// The pose function runs anew for each channel, so it must give the same pose whenever it gets
    /// the same time.
    /// </summary>
    private static AnimationClip Animate(AnimationClip clip, Func<float, DudePose> pose)
    {
        clip.On(RiderPath).Move(t => pose(t).Position);
        clip.On(FigurePath).Turn(t => pose(t).Tilt).Scale(t => pose(t).Size).Squash(t => pose(t).Squash);
        clip.On(HipsPath).Position(t => Vector3.Up * pose(t).HipHeight).Turn(t => pose(t).Hips);
        clip.On(HeadPath).Turn(t => pose(t).Head);
        clip.On($"{HipsPath}/LeftArm").Turn(t => pose(t).LeftArm.Angles(-1));
        clip.On($"{HipsPath}/RightArm").Turn(t => pose(t).RightArm.Angles(1));
        clip.On($"{HipsPath}/LeftLeg").Turn(t => pose(t).LeftLeg.Angles(-1));
        clip.On($"{HipsPath}/RightLeg").Turn(t => pose(t).RightLeg.Angles(1));
        // Exactly the face that the pose names is switched on; the others go off, whatever was
        // showing before.
        foreach (var face in Enum.GetValues<DudeFace>())
            clip.On($"{HeadPath}/{face}").Active(t => pose(t).Face == face);
        return clip;
    }
}
