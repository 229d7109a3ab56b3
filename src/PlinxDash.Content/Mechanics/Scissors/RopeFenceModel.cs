namespace PlinxDash.Content;

/// <summary>The two posts of a rope fence, and the pennants between them. The rules add the rope.</summary>
internal static class RopeFenceModel
{
    /// <summary>The rope runs this high, and this much nearer to the camera than the middle of its cells.</summary>
    private static readonly Vector3 RopeOffset = new(0, 0.54f, -0.075f);
    private const float PennantSpacing = 0.31f;
    private const float PostClearance = 0.3f;

    private static readonly Solid Post = Solid
        .Merge(
            Solid.Cylinder(0.33f, 0.12f, 0.05f, 18).At(0, 0.06f, 0).Painted(Palette.Danger),
            Solid.Cylinder(0.135f, 0.66f, 0, 12, 1).At(0, 0.43f, 0),
            Solid.Sphere(0.155f, 12).Scaled(1, 0.8f, 1).At(0, 0.78f, 0).Painted(Palette.Gold)
        )
        .At(RopeOffset.WithY(0));

    /// <summary>Hangs from a rope along x, blown towards -z so that it shows from above.</summary>
    private static readonly Solid Pennant = Solid
        .Extrude([new(-0.14f, 0), new(0, -0.36f), new(0.14f, 0)], 0.03f, 0.01f, 1)
        .Turned(62, 0, 0);

    private static readonly AnimatorController Flutter = new AnimatorController().State(
        "Idle",
        AnimationClip.Looping(1.9f).On("Line/Pennants").TurnX(t => 9 * Wave.Sin(t))
    );

    public static void Build(Vector3 from, Vector3 to)
    {
        var rope = new object();
        BuildEnd(from, to, rope);
        BuildEnd(to, from, rope);
    }

    /// <summary>Each post carries the pennants of its half, which whip back to it as it shrinks after the cut.</summary>
    private static void BuildEnd(Vector3 position, Vector3 otherEnd, object rope)
    {
        var post = new SceneObject("RopePost").At(position).TakingTaps(LayerC.BoxLayer);
        post.Part("Post", Post);

        var span = otherEnd - position;
        var side = MathF.Sign(span.X + span.Z);
        var count = Maths.FloorToInt((span.Length() / 2 - PostClearance) / PennantSpacing + 0.5f);
        var pennants = Solid.Repeat(
            count,
            i =>
                Pennant
                    .At(side * (span.Length() / 2 - (i + 0.5f) * PennantSpacing), 0, 0)
                    .Painted(int.IsEvenInteger(i) == side > 0 ? Palette.Danger : Palette.Gold)
        );
        post.Child("Line").At(RopeOffset).Turned(0, span.X == 0 ? -90 : 0, 0).Part("Pennants", pennants, Finish.Matte);
        post.Animated(Flutter).Feed(new ScissorsRopeEdgeComp { type = rope }).Feed<InitializeComp>();
    }
}
