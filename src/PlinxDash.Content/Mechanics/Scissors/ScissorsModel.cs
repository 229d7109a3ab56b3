namespace PlinxDash.Content;

/// <summary>Scissors that hover with their tips towards +z, snipping lazily while they wait and furiously in flight.</summary>
internal static class ScissorsModel
{
    // The rules turn the first child to aim and roll its first child in flight, so the clips begin below these.
    private const string BodyPath = "Aim/Roll/Body";
    private const float Thickness = 0.05f;

    /// <summary>High enough to show over the head of a dude that stands in front.</summary>
    private const float HoverHeight = 0.74f;

    private static readonly Vector2[] BladeOutline =
    [
        new(-0.075f, -0.1f),
        new(0.06f, -0.1f),
        new(0.115f, 0.08f),
        new(0.09f, 0.3f),
        new(-0.04f, 0.54f),
    ];

    /// <summary>One blade with its grip, about the pivot.</summary>
    private static readonly Solid Half =
        Solid
            .Extrude(Contour.Rounded(BladeOutline, 0.04f, 2), Thickness, 0.015f, 1)
            .Turned(90, 0, 0)
            .At(0, Thickness / 2, 0)
            .Painted(Color.Hex("#D3DFF0"))
        + (
            Solid.Torus(0.105f, 0.055f, 14, 6).Scaled(1, 1, 1.15f).At(-0.1f, 0, -0.3f)
            + Solid.Capsule(new(-0.01f, 0, -0.07f), new(-0.06f, 0, -0.18f), 0.06f)
        )
            .At(0, Thickness / 2, 0)
            .Painted(Palette.Danger);

    private static readonly AnimatorController Controller = new AnimatorController()
        .State(
            "ScissorsIdleAnim",
            Snipping(2.2f, Curve.Through((0, 22), (0.6f, 22), (0.68f, 5), (0.76f, 24), (0.84f, 5), (1, 22)))
                .On(BodyPath)
                .Move(t => new Vector3(0, 0.03f * Wave.Sin(t), 0.05f * Wave.Arc((t - 0.6f) / 0.4f)))
        )
        .State(
            "ScissorsCutAnim",
            Snipping(0.16f, t => 18 + 18 * Wave.Cos(t)).On(BodyPath).Scale(_ => 1.2f).On("Launch").Active(_ => true)
        );

    public static Template Template { get; } = new("Scissors", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Scissors").TakingTaps(LayerC.BoxLayer);
        var body = root.Child("Aim").Child("Roll").At(0, HoverHeight, 0).Child("Body").At(0, 0, -0.03f);
        body.Child("Upper").Show(Half, Finish.Metal).EdgedIn(Palette.Ink);
        body.Child("Lower").Show(Half.Turned(0, 0, 180), Finish.Metal).EdgedIn(Palette.Ink);
        body.Part("Pivot", Solid.Capsule(0.055f, 0.19f, 10).Painted(Palette.Gold), Finish.Metal);

        var launch = root.Child("Launch").At(0, HoverHeight, 0).SwitchedOff();
        Effects.Trail(launch.Transform, Color.White);
        launch.Add(new AudioSource { Clip = Sounds.Whoosh });
        return root.Animated(Controller).Feed(new ScissorsSerialized()).Feed<InitializeComp>();
    }

    private static AnimationClip Snipping(float seconds, Func<float, float> degreesOpen) =>
        AnimationClip
            .Looping(seconds)
            .On($"{BodyPath}/Upper")
            .TurnY(degreesOpen)
            .On($"{BodyPath}/Lower")
            .TurnY(t => -degreesOpen(t));
}
