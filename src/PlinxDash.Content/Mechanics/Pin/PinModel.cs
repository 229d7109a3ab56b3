/*
 * Builds a pin in two layers: a bare root with the rules' component and a marker, and separate
 * templates for the visible model and the clamp. The model holds the animated body, a tap target
 * and an effect for the pull. Its shaft is a single mesh that stretches by a blend weight to suit
 * the pin's length. Parts lie along +x, so the pull goes towards -x.
 */
namespace PlinxDash.Content;

/// <summary>A steel pin with a big pull ring, whose arrow points at the cell that holds it in. Its body lies along +x.</summary>
public static class PinModel
{
    private const float ShaftRadius = 0.2f;
    private const float PullSeconds = 0.7f;

    /// <summary>
    /// The colours must stay above Head and Shaft, which read them while the static fields are
    /// being set.
    /// </summary>
    private static readonly Color Chrome = Color.Hex("#8FA6CC");
    private static readonly Color Enamel = Color.Hex("#FF5D8F");

    private static readonly Solid Head = Solid.Merge(
        Solid.Torus(0.33f, 0.115f, 18, 8).Painted(Enamel),
        Solid.Cylinder(0.3f, 0.1f, 0, 12, 1).Painted(Enamel.Darker(0.25f)),
        Solid
            .Slab(Contour.Arrow(0.42f, 0.36f), 0.1f, 0.015f, 1)
            .Turned(0, -90, 0)
            .At(0, 0.03f, 0)
            .Painted(Palette.White),
        AlongX(Solid.Cylinder(0.27f, 0.17f, 0.06f, 14)).At(0.47f, 0, 0).Painted(Palette.Gold)
    );

    /// <summary>
    /// The second shape is the shaft at full stretch. Both come from ShaftOf with the same parts,
    /// so their points correspond, and weights between them give the lengths between.
    /// </summary>
    private static readonly Mesh Shaft = ShaftOf(0).ToMesh("PinShaft", ShaftOf(Stretching.FullStretch));

    /// <summary>
    /// Scaled after being laid along x, so the ring grows longer along the shaft and not wider
    /// around it.
    /// </summary>
    private static readonly Solid Clamp =
        Solid.Box(0.56f, 0.14f, 0.84f, 0.05f, 1).At(0, -0.1f, 0).Painted(Palette.Steel)
        + AlongX(Solid.Torus(0.27f, 0.085f, 14, 6)).Scaled(1.8f, 1, 1).Painted(Palette.Gold);

    /// <summary>
    /// The paths name children of the model, so they must match BuildModel. On the pull, the tap
    /// target goes off in the first frame, so the pin takes no more taps while it leaves. The body
    /// is gone at 0.75 of the clip, about 0.53 seconds in.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("PinEmptyAnim", AnimationClip.Looping(2.2f).On("Body").MoveX(t => -0.04f * Wave.Arc(t)))
        .State(
            "PinDestroyAnim",
            AnimationClip
                .Once(PullSeconds)
                .On("Body")
                .MoveX((0, 0), (0.35f, -0.8f, Ease.Out), (1, -1))
                .MoveY((0.15f, 0), (0.7f, 1, Ease.Out))
                .TurnZ((0.2f, 0), (0.8f, -200))
                .Scale((0.2f, 1), (0.5f, 1.15f), (0.75f, 0, Ease.In))
                .On("Pulled")
                .Active((0, true))
                .On("TapTarget")
                .Active((0, false))
        );

    public static Template Pin { get; } = new("Pin", BuildPin);

    private static SceneObject BuildPin()
    {
        var pin = new SceneObject("Pin");
        pin.Add(new Animator());
        return pin.Feed<InitializeComp>()
            .Feed<AnimatorComp>()
            .Feed(
                new PinComp
                {
                    placeHolder = pin.Child("Marker"),
                    pinTemplate = new Template("PinModel", BuildModel),
                    pinLockTemplate = new Template("PinClamp", () => new SceneObject("PinClamp").Show(Clamp).Object),
                }
            );
    }

    /// <summary>
    /// Hands the shaft, collider and animator to one component, through which the rules can reach
    /// them.
    /// </summary>
    private static SceneObject BuildModel()
    {
        var model = new SceneObject("PinModel");
        var body = model.Child("Body");
        body.Show(Head).EdgedIn(Palette.Ink);
        var shaft = body.Child("Shaft").Show(Shaft);
        shaft.EdgedIn(Palette.Ink);
        // A sibling of Body and not a child, so the collider does not sway or shrink with the
        // animation. Its length is not set here.
        var target = model.Child("TapTarget");
        target.Layer = LayerC.NonMechanicLayer;
        Effects.Sparkles(model.Child("Pulled").SwitchedOff().Transform).Sound = Sounds.Whoosh;
        return model.Feed(
            new PinModelComp
            {
                skinnedMeshRenderer = shaft,
                capsuleCollider = target.Add(new CapsuleCollider { Axis = Axis.X, Radius = 0.3f }),
                animator = model.Add(new Animator { Controller = Motion }),
            }
        );
    }

    /// <summary>From the collar to near the far edge of the last cell. Drawn all the way in, only its point shows.</summary>
    private static Solid ShaftOf(float cells)
    {
        const float Collar = 0.4f;
        // With no cells the shoulder is at 0.41, which leaves a sliver of rod so that both shapes
        // keep the same points. With two cells it is at 0.41 + 1.84 = 2.25, and the tip reaches
        // 2.51.
        var shoulder = Collar + 0.01f + cells * 0.92f;
        var rod = Solid.Lathe([new(ShaftRadius, Collar), new(ShaftRadius, shoulder)], 12);
        var point = Solid.Lathe([new(ShaftRadius, 0), new(0.16f, 0.1f), new(0.04f, 0.24f), new(0, 0.26f)], 12);
        return AlongX(rod.Painted(Chrome) + point.At(0, shoulder, 0).Painted(Palette.Gold));
    }

    /// <summary>
    /// Takes +y to +x, since lathes, cylinders and rings are made upright.
    /// </summary>
    private static Solid AlongX(Solid upright) => upright.Turned(0, 0, -90);
}
