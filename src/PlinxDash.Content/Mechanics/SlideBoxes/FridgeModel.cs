/*
 * Builds the fridge as a body with a cabinet, a hinged door and a dial, beside a burst of chill
 * that starts switched off. Motion drives these by their child names, so a renamed child needs its
 * clip path changed too. The root is fed the animator through AnimatorComp and the dial's text
 * through DudeSlideBoxComp. The dude inside and the health are left for whoever places the fridge.
 */
namespace PlinxDash.Content;

/// <summary>A plump fridge that leans back to show its door, with the matches to go on a dial on its top.</summary>
public static class FridgeModel
{
    private const float Width = 0.8f;
    private const float Height = 0.86f;
    private const float Depth = 0.58f;
    private const float Lean = 12f;

    private static readonly Color Mint = Color.Hex("#62D6BD");
    private static readonly Color Enamel = Color.Hex("#FAFFFE");

    /// <summary>
    /// The damage clip plays once and hands back to the idle one, which moves only the body.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("FridgeIdleAnim", AnimationClip.Looping(1.8f).On("Body").Squash(t => 1 + 0.012f * Wave.Sin(t)))
        .State("FridgeDamageAnim", Jolt(), next: "FridgeIdleAnim");

    public static Template Template { get; } = new("Fridge", Build);

    private static SceneObject Build()
    {
        var root = BoxParts.Root("Fridge", Height);
        var body = root.Child("Body");
        // The lean and the scale belong to the cabinet alone. The door is its child and leans too,
        // while the dial hangs on the body and keeps its own tilt.
        var cabinet = body.Part("Cabinet", Cabinet()).At(0, 0.04f, -0.1f).Turned(Lean, 0, 0).Scaled(1.06f, 0.88f, 1);
        // This point is the hinge, at the left front edge, and the door's swing turns about it.
        cabinet.Part("Door", Door()).At(-Width / 2, 0, -Depth / 2);

        // Finish.Flat is the second material, for the face that Dial puts in slot 1. The number is
        // a child of the dial, so it grows along with it.
        var dial = body.Part("Dial", Dial(), Finish.Toy, Finish.Flat)
            .At(0, Height + 0.04f, 0.02f)
            .Turned(StageView.Pitch, 0, 0);
        var number = dial.Child("Number").At(0, 0.015f, -0.07f);
        var label = number.Add(
            new Text3D
            {
                FontSize = 0.42f,
                Size = new Vector2(0.44f, 0.55f),
                Style = TextStyle.Outlined(Palette.Ink),
            }
        );

        // Off until the damage clip switches it on, so that the door's sound and the cold puff
        // wait for the hit.
        var chill = root.Child("Chill").At(0.15f, 0.3f, -0.45f).Scaled(0.55f).SwitchedOff();
        chill.Add(new AudioSource { Clip = Sounds.Door });
        Effects.Poof(chill.Transform, Palette.Ice);

        var animator = root.Add(new Animator { Controller = Motion });
        return root.Feed(new AnimatorComp { animator = animator }).Feed(new DudeSlideBoxComp { healthText = label });
    }

    /// <summary>The fridge ducks, and springs up with its door ajar just as the number changes.</summary>
    private static AnimationClip Jolt()
    {
        // Key times are fractions of the 0.8 second clip, so 0.15 falls at 0.12 seconds. For the
        // keys to stay in rising order, Moment must lie between 0.1 and 0.62, both limits set by
        // the dial. The chill is switched off at 0 first, so that each hit sets it off anew.
        const float Moment = DudeSlideBoxSystem.ShowsDamageAt;
        return AnimationClip
            .Once(0.8f)
            .On("Body")
            .Squash((0, 1), (0.15f, 0.8f), (Moment + 0.05f, 1.16f), (0.8f, 1, Ease.OutElastic), (1, 1))
            .On("Body/Cabinet/Door")
            .TurnY((0, 0), (0.15f, 0), (Moment + 0.1f, 32, Ease.Out), (0.85f, 0, Ease.OutBounce), (1, 0))
            .On("Body/Dial")
            .Scale((0, 1), (0.18f, 0.75f), (Moment + 0.08f, 1.4f, Ease.Out), (0.7f, 1), (1, 1))
            .On("Chill")
            .Active((0, false), (0.18f, true));
    }

    /// <summary>
    /// The dark decal is the inside of the fridge. It spans 0.11 to 0.49 in height, behind a door
    /// that spans 0.06 to 0.56, and so shows only when the door swings.
    /// </summary>
    private static Solid Cabinet() =>
        Solid.Box(Width, Height, Depth, 0.14f, 3).At(0, Height / 2, 0).Painted(Mint)
        + Solid
            .Decal(Contour.RoundedRectangle(Width - 0.2f, 0.38f, 0.05f, 2))
            .At(0, 0.3f, -Depth / 2 - 0.003f)
            .Painted(Palette.Ink)
        + Panel(0.24f, Width / 2 - 0.16f).At(0, 0.7f, -Depth / 2)
        + Solid.Sphere(0.06f, 6).At(0.26f, 0, -0.2f).Paired().Painted(Palette.Steel);

    private static Solid Door()
    {
        // Three bars turned by 0, 60 and 120 degrees cross in the middle and make six arms.
        var flake = Solid.Repeat(
            3,
            i => Solid.Decal(Contour.RoundedRectangle(0.05f, 0.32f, 0.025f, 1)).Turned(0, 0, i * 60)
        );
        // Shifted by half the width so that the door's origin is its left edge, the hinge, and not
        // its middle.
        return (Panel(0.5f, Width / 2 - 0.16f) + flake.At(-0.06f, 0, -0.075f).Painted(Palette.DeepWater)).At(
            Width / 2,
            0.31f,
            0
        );
    }

    private static Solid Panel(float height, float handleX) =>
        Solid.Box(Width - 0.06f, height, 0.14f, 0.06f).Painted(Enamel)
        + Solid.Capsule(0.032f, height * 0.6f, 6).At(handleX, 0, -0.1f).Painted(Palette.Steel);

    /// <summary>
    /// The extrusion's front is at -0.04, so the blue face at -0.045 lies just before it.
    /// </summary>
    private static Solid Dial() =>
        Solid.Extrude(Contour.Circle(0.29f, 20), 0.08f, 0.03f).Painted(Enamel)
        + Solid.Decal(Contour.Circle(0.245f, 20)).At(0, 0, -0.045f).Painted(Palette.DeepWater).InSlot(1);
}
