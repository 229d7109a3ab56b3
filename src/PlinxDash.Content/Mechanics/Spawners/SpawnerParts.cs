namespace PlinxDash.Content;

/// <summary>What the models of huts and pipes share: the count, the pointer that carries it, and a hut's motion.</summary>
internal static class SpawnerParts
{
    /// <summary>Tilts a flat sign towards the camera.</summary>
    private const float SignTilt = -24;

    private static readonly Vector2[] PointerOutline = Contour.Rounded(
        [
            new(0, 0.43f),
            new(-0.27f, 0.14f),
            new(-0.2f, 0.14f),
            new(-0.2f, -0.22f),
            new(0.2f, -0.22f),
            new(0.2f, 0.14f),
            new(0.27f, 0.14f),
        ],
        0.05f,
        2
    );

    private static readonly Solid Pointer =
        Solid.Slab(Contour.Grown(PointerOutline, 0.035f), 0.05f, 0.02f, 1).Painted(Palette.White)
        + Solid.Sheet(PointerOutline).At(0, 0.055f, 0).Painted(UiColours.Frame);

    /// <summary>Expects the children "House", "House/Roof", "Sign" and "Puff".</summary>
    private static readonly AnimatorController HutMotion = new AnimatorController()
        .State("Idle", AnimationClip.Looping(1.8f).On("Sign").Scale(t => 1 + 0.03f * Wave.Sin(t)))
        .State(
            DudeSpawnerComp.StepOutState,
            AnimationClip
                .Once(0.7f)
                .On("House/Roof")
                .MoveY((0, 0), (0.2f, 0.14f, Ease.Out), (0.7f, 0, Ease.OutBounce))
                .On("Sign")
                .MoveY((0, 0), (0.2f, 0.2f, Ease.Out), (0.75f, 0, Ease.OutBounce))
                .Scale((0, 1), (0.2f, 1.25f, Ease.Out), (0.6f, 1))
                .On("Puff")
                .Active((0, false), (0.1f, true)),
            next: "Idle"
        );

    /// <summary>One template for each way that a hut can face. Its root stays unturned, and so its count upright.</summary>
    public static Template[] ForEachFacing(string name, Func<GridDirection, SceneObject> build) =>
        Array.ConvertAll(
            Enum.GetValues<GridDirection>(),
            facing => new Template($"{name}{facing}", () => build(facing))
        );

    /// <summary>An arrow the way the dudes come out, with their count on it.</summary>
    public static DudeQueue Sign(SceneObject root, GridDirection facing, Vector3 position, float scale)
    {
        var sign = root.Child("Sign").At(position).Turned(SignTilt, 0, 0).Scaled(scale);
        sign.Part("Pointer", Pointer, Finish.Matte).Shadowless().Transform.LocalRotation = facing.ToRotation();
        return Count(sign, height: 0.07f, fontSize: 0.42f);
    }

    /// <summary>A queue whose count lies flat on its parent.</summary>
    public static DudeQueue Count(SceneObject parent, float height, float fontSize)
    {
        var label = new Text3D { FontSize = fontSize, Style = TextStyle.Outlined(Palette.Ink) };
        return new DudeQueue { dudeLabel = parent.Child("Count").At(0, height, 0).Turned(90, 0, 0).Add(label) };
    }

    public static SceneObject AsHut(SceneObject root, GridDirection facing)
    {
        var puff = root.Child("Puff").At(facing.ToRotation() * new Vector3(0, 0, 0.75f)).SwitchedOff();
        puff.Add(new AudioSource { Clip = Sounds.Pop, Pitches = Note.Around(new(0)) });
        Effects.LandingPuff(puff.Transform).Object.Scaled(0.7f);
        return AsFixture(root, HutMotion);
    }

    public static SceneObject AsFixture(SceneObject root, AnimatorController motion) =>
        root.Animated(motion).Feed<GridAutoPlaceComp>().Feed<InitializeComp>();
}
