/*
 * Builds the padlock and the clip that opens it, and gives the key the measurements it needs to
 * fit. Body leans as a whole and carries the shackle and the click effect, so they follow its
 * tilt, while the plinth stays level. KeyModel reads Lean, Keyhole and OpeningSeconds, which keeps
 * both animations in step when they start together.
 */
namespace PlinxDash.Content;

/// <summary>A fat padlock that leans back to face the camera, and whose shackle springs open.</summary>
internal static class LockModel
{
    public const float Lean = 42;
    /// <summary>
    /// Length of both the key's and the lock's opening clip, so a given fraction means the same
    /// moment in each.
    /// </summary>
    public const float OpeningSeconds = 0.9f;

    private const float ShackleRadius = 0.22f;
    /// <summary>
    /// A fraction of the clip, about 0.38 seconds in. The key ends its turn at the same 0.42, so
    /// the two must be changed together.
    /// </summary>
    private const float SpringsAt = 0.42f;
    private static readonly Vector3 BodyCentre = new(0, 0.52f, -0.04f);

    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle")
        .State("LockOpening", Opening());

    /// <summary>
    /// Lies 0.17 out from the body's centre, just in front of its face at 0.16. In the lock's space
    /// that is about (0, 0.63, -0.17).
    /// </summary>
    public static Vector3 Keyhole => BodyCentre + Quaternion.Euler(Lean, 0, 0) * Vector3.Back * 0.17f;

    /// <summary>Hangs on its right leg, about which it swings open.</summary>
    private static Solid Shackle =>
        Solid
            .Tube(
                [
                    new(0, -0.2f, 0),
                    .. Contour.Arc(new(-ShackleRadius, 0.12f), ShackleRadius, 0, 180, 10).Select(p => p.ToVector3()),
                    new(-2 * ShackleRadius, -0.04f, 0),
                ],
                0.075f
            )
            .Painted(Color.Hex("#DCE6F5"));

    public static SceneObject Build(KeyMetal metal)
    {
        var root = new SceneObject("Lock").TakingTaps(LayerC.NonMechanicLayer, height: 0.8f);
        root.Part("Plinth", Plinth(metal));
        var body = root.Child("Body").At(BodyCentre).Turned(Lean, 0, 0);
        body.Show(Body(metal), Finish.Metal).EdgedIn(metal.Deep);
        // The pivot is the right leg. That leg reaches down to 0.08 and the left one to 0.24, both
        // inside the body, whose top is at 0.3. The lift of 0.17 brings the left end to 0.41,
        // clear of the body, while the right one stays in at 0.25 and can act as the hinge.
        body.Child("Shackle")
            .At(ShackleRadius, 0.28f, 0)
            .Show(Shackle, Finish.Metal)
            .EdgedIn(Palette.Steel.Darker(0.3f));

        // Off until the shackle springs, when the clip sets off sparkles and sound together.
        var click = body.Child("Click").At(0, 0.4f, 0).Scaled(0.6f).SwitchedOff();
        Effects.Sparkles(click.Transform);
        click.Add(new AudioSource { Clip = Sounds.Unlock });
        return root.Animated(Controller).Feed<LockComp>().Feed<InitializeComp>();
    }

    private static Solid Plinth(KeyMetal metal) =>
        Solid.Slab(Contour.RoundedRectangle(0.86f, 0.76f, 0.18f, 3), 0.24f, 0.06f).Painted(metal.Deep.Lighter(0.15f));

    private static Solid Body(KeyMetal metal)
    {
        // A round hole and a tapering slot overlap to make the keyhole. Both are set at -0.19,
        // outside the body's face at -0.16, so that they are not buried in it.
        var keyhole =
            Solid.Decal(Contour.Circle(0.075f)).At(0, 0.045f, 0)
            + Solid.Decal([new(-0.055f, -0.125f), new(0.055f, -0.125f), new(0.025f, 0.02f), new(-0.025f, 0.02f)]);
        var rivets = Solid.Repeat(2, row => Solid.Sphere(0.035f, 6).At(0.28f, 0.17f - 0.34f * row, -0.15f)).Paired();
        return Solid.Merge(
            Solid.Box(0.82f, 0.6f, 0.32f, 0.12f, 3).Painted(metal.Bright),
            Solid
                .Extrude(Contour.Circle(0.195f, 20), 0.05f, 0.02f, 1)
                .At(0, 0, -0.16f)
                .Painted(metal.Bright.Lighter(0.55f)),
            keyhole.At(0, 0, -0.19f).Painted(Palette.Ink),
            rivets.Painted(metal.Deep)
        );
    }

    /// <summary>
    /// The body gives way to 0.92 just as the key is pushed home at 0.24, and swells as the shackle
    /// springs. The shackle starts to rise before it turns, so that its free end leaves the body
    /// first.
    /// </summary>
    private static AnimationClip Opening() =>
        AnimationClip
            .Once(OpeningSeconds)
            .On("Body")
            .Scale((0.14f, 1), (0.24f, 0.92f), (0.34f, 1), (SpringsAt, 1), (0.48f, 1.14f), (0.62f, 1))
            .On("Body/Shackle")
            .MoveY((SpringsAt, 0), (0.52f, 0.17f, Ease.OutBack))
            .TurnY((0.48f, 0), (0.68f, -160, Ease.OutBack))
            .On("Body/Click")
            .Active((0, false), (SpringsAt, true));
}
