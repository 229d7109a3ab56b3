/*
 * Models a dude's parts as meshes that are built once, when the class is first used, and shared
 * from then on. Bodies and limbs are profiles turned on a lathe, each with a simpler shape for its
 * shadow. Marks and faces are drawn flat, bent onto a ball by OnHead and then given the head's
 * proportions by Shaped, the same step that the skull goes through, so they fit its surface.
 * Static fields are filled in text order, so the colours, the skull and its shadow must stay above
 * the meshes that use them.
 */
namespace PlinxDash.Content;

/// <summary>The dude's body parts, each in the space of its joint and facing +z.</summary>
internal static class DudeMeshes
{
    /// <summary>
    /// The radius before Shaped stretches the ball; drawings are bent to this same radius.
    /// </summary>
    public const float HeadRadius = 0.35f;

    /// <summary>From the neck to the middle of the head.</summary>
    public const float HeadRise = 0.27f;

    /// <summary>
    /// The material slot of the waistband and the mark, which lets them take another material than
    /// the body.
    /// </summary>
    private const int TrimSlot = 1;

    // The camera looks down steeply, so the face sits high on the head and the mark on its crown.
    private const float FaceElevation = 30;
    private const float MarkElevation = 75;
    private const float MarkRadius = 0.125f;
    /// <summary>
    /// The step between drawings that lie over each other. Without it they would share one depth
    /// and flicker.
    /// </summary>
    private const float Layer = 0.005f;

    private static readonly Color Ink = Color.Hex("#1B2140");

    /// <summary>Multiplies the body's colour; it is warm so that yellow deepens to amber and not to olive.</summary>
    private static readonly Color ShortsShade = new(0.82f, 0.64f, 0.66f);
    private static readonly Color Tongue = Color.Hex("#FF8D9B");

    /// <summary>The round head alone, with no mark on it.</summary>
    public static readonly Solid Skull = Shaped(Solid.Sphere(HeadRadius, 18).Where(p => p.Y > -0.93f * HeadRadius));
    /// <summary>
    /// Coarser than the skull and slightly smaller, so that it stays inside it.
    /// </summary>
    private static readonly Solid HeadShadow = Shaped(Solid.Sphere(0.96f * HeadRadius, 10));

    /// <summary>
    /// Looked up by a colour's number, so Colours.All must list the colours in the order of their
    /// values, or heads would get the wrong marks.
    /// </summary>
    private static readonly Mesh[] Heads =
    [
        .. Colours.All.Select(colour => (Skull + OnHead(Mark(colour), MarkElevation)).ShadowedBy(HeadShadow)),
    ];

    public static Mesh Body { get; } = Torso(ShortsShade);

    /// <summary>The body and legs without shorts, for a dude that is dressed in something else.</summary>
    public static Mesh BareBody { get; } = Torso(Color.White);

    public static Mesh Arm { get; } =
        Solid
            .Lathe([new(0, -0.33f), new(0.068f, -0.3f), new(0.09f, -0.22f), new(0.062f, 0.04f)], 7)
            .ShadowedBy(Spindle(0.08f, -0.33f, -0.22f, 0.15f, sides: 4));

    public static Mesh Leg { get; } = Thigh(ShortsShade);

    public static Mesh BareLeg { get; } = Thigh(Color.White);

    /// <param name="shorts">Multiplies the body's colour where its shorts are.</param>
    private static Mesh Torso(Color shorts) =>
        Solid
            .Merge(
                Solid.Lathe([new(0.26f, 0.11f), new(0.235f, 0.25f), new(0.12f, 0.42f)], 10),
                Solid.Lathe([new(0.278f, 0.07f), new(0.26f, 0.12f)], 10).InSlot(TrimSlot),
                Solid.Lathe([new(0, -0.1f), new(0.24f, -0.06f), new(0.278f, 0.07f)], 10).Painted(shorts)
            )
            .Scaled(1, 1, 0.9f)
            .ShadowedBy(Spindle(0.23f, -0.1f, 0.06f, 0.5f, sides: 6));

    /// <summary>
    /// The bend makes a foot: the further down a point is, the more its depth grows and the more it
    /// moves forward. At y = -0.26 depth is multiplied by 1.26 and shifted by 0.031. The shorts are
    /// added after it and stay straight.
    /// </summary>
    private static Mesh Thigh(Color shorts) =>
        (
            Solid
                .Lathe([new(0, -0.26f), new(0.085f, -0.24f), new(0.108f, -0.17f), new(0.09f, -0.06f)], 7)
                .Bent(p => p with { Z = p.Z * (1 - p.Y) - p.Y * 0.12f })
            + Solid.Lathe([new(0.135f, -0.1f), new(0.125f, 0.03f)], 7).Painted(shorts)
        ).ShadowedBy(Spindle(0.095f, -0.26f, -0.17f, 0.15f, sides: 4));

    public static Solid AwakeFace { get; } =
        OnHead(OpenEye().Paired() + Mouth(0.075f, 0.08f, top: -0.085f), FaceElevation);

    /// <summary>
    /// Angles run from 190 to 350, the lower part of a circle, for shut lids; the cheering eyes use
    /// the upper part.
    /// </summary>
    public static Solid DozingFace { get; } =
        OnHead(Stroke(0.14f, 0.06f, 0.06f, 190, 350).Paired() + Stroke(0, -0.035f, 0.075f, 220, 320), FaceElevation);

    public static Solid CheeringFace { get; } =
        OnHead(Stroke(0.135f, 0.02f, 0.066f, 5, 175).Paired() + Mouth(0.1f, 0.125f, top: -0.05f), FaceElevation);

    public static Mesh Head(Colour colour) => Heads[(int)colour];

    private static Solid Spindle(float radius, float bottom, float widest, float top, int sides) =>
        Solid.Lathe([new(0, bottom), new(radius, widest), new(0, top)], sides);

    private static Solid Mark(Colour colour)
    {
        // A long straight edge would cut through the round head.
        const float LongestEdge = 0.75f;
        var mark = colour.Mark;
        var points = mark.SelectMany(
            (from, i) =>
            {
                var to = mark[(i + 1) % mark.Length];
                // An edge of length 2 gives 2 / 0.75, rounded up to 3 pieces. Lengths are in the
                // mark's own units, before it is scaled to MarkRadius.
                var pieces = Maths.CeilToInt(Vector2.Distance(from, to) / LongestEdge);
                // Leaves out the end of the edge, as the next edge starts with it. A point that is
                // repeated gives 0 pieces and drops out, with no division by zero.
                return Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(from, to, (float)piece / pieces));
            }
        );
        // White leaves the colour of the trim's material as it is.
        return Patch(Contour.Scaled(points, MarkRadius), 0, 0, 2, Color.White).InSlot(TrimSlot);
    }

    private static Solid OpenEye() =>
        Patch(Contour.Ellipse(0.092f, 0.108f, 12), 0.135f, 0.04f, 1, Color.White)
        + Patch(Contour.Ellipse(0.066f, 0.082f, 10), 0.124f, 0.04f, 2, Ink)
        + Patch(Contour.Circle(0.027f, 6), 0.108f, 0.07f, 3, Color.White);

    private static Solid Mouth(float halfWidth, float depth, float top)
    {
        // The lower half of a circle, moved up so that it spans 0.5 to -0.5. Scaled by depth and
        // centred at top - depth / 2, its flat edge lies at top and its lowest point at top -
        // depth.
        var grin = Contour.Arc(new Vector2(0, 0.5f), 1, 180, 360, 6).Select(p => p * new Vector2(halfWidth, depth));
        return Patch([.. grin], 0, top - depth / 2, 1, Ink)
            + Patch(Contour.Ellipse(halfWidth * 0.52f, depth * 0.24f, 6), 0, top - depth * 0.7f, 2, Tongue);
    }

    private static Solid Stroke(float x, float y, float radius, float from, float to)
    {
        const float HalfWidth = 0.016f;
        // Out along the outer arc and back along the inner one, so that the outline closes without
        // crossing itself.
        Vector2[] band =
        [
            .. Contour.Arc(Vector2.Zero, radius + HalfWidth, from, to, 4),
            .. Contour.Arc(Vector2.Zero, radius - HalfWidth, to, from, 4),
        ];
        return Solid.Decal(band).At(x, y, -Layer).Painted(Ink);
    }

    /// <summary>
    /// A higher layer lies further out from the head and covers the lower ones: white of the eye 1,
    /// pupil 2, glint 3.
    /// </summary>
    private static Solid Patch(Vector2[] contour, float x, float y, int layer, Color color) =>
        Solid.Fan(contour).At(x, y, -layer * Layer).Painted(color);

    /// <summary>
    /// The drawing faces -z, so it is turned by 180 degrees to the dude's front as well as up by
    /// the elevation. Shaping comes last, because the bend is for a true ball.
    /// </summary>
    private static Solid OnHead(Solid drawing, float elevation) =>
        Shaped(drawing.OnBall(HeadRadius).Turned(elevation, 180, 0));

    /// <summary>
    /// Scales before it lifts, so that HeadRise itself is not scaled.
    /// </summary>
    private static Solid Shaped(Solid ball) => ball.Scaled(1.06f, 0.96f, 1).At(0, HeadRise, 0);
}
