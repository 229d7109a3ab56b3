/*
 * Builds the meshes and templates that make up a gift box: a holder for the whole box, and a cell
 * object that brings dots and a placeholder. The holder carries the bow and four ribbons, and its
 * component refers to the templates for corners, sides and middles. Corner and side are both cut
 * from Edge, so their profiles match where they meet, and Height keeps lid, ribbons, dots and bow
 * at one level. The ribbons share one mesh that lengthens by a blend weight, so it serves boxes of
 * different sizes.
 */
namespace PlinxDash.Content;

/// <summary>The pieces from which the rules build a gift box of any size: dotted paper, four ribbons and a bow.</summary>
public static class GiftBoxModel
{
    private const float Height = 0.6f;

    /// <summary>How far the lid reaches beyond the pivot of a side or a corner.</summary>
    private const float Reach = GiftBoxSystem.CornerSize - 0.04f;
    private const float RibbonWidth = 0.26f;

    private static readonly Color Paper = Color.Hex("#FF7F93");
    private static readonly Color Satin = Color.Hex("#FFCB2E");

    /// <summary>The cut through the box's edge, as (outward, up) from the floor to the flat of the lid.</summary>
    private static readonly Vector2[] Edge =
    [
        new(Reach - 0.05f, 0),
        new(Reach - 0.05f, Height - 0.22f),
        new(Reach, Height - 0.22f),
        .. Contour.Arc(new Vector2(Reach - 0.08f, Height - 0.08f), 0.08f, 0, 90, 3),
        new(0, Height),
    ];

    /// <summary>
    /// Moves the Loops child and leaves the bow's own transform free of the animation. The path
    /// must match the name that BuildHolder gives that child.
    /// </summary>
    private static readonly AnimatorController BowMotion = new AnimatorController().State(
        "Idle",
        AnimationClip.Looping(2.2f).On("Loops").Squash(t => 1 + 0.06f * Wave.Sin(t))
    );

    public static Template Holder { get; } = new("GiftBox", BuildHolder);

    /// <summary>One cell of a box, which brings the dots for its square of the lid.</summary>
    public static Template Cell { get; } = new("GiftBoxCell", BuildCell);

    private static SceneObject BuildCell()
    {
        var root = BoxParts.Root("GiftBoxCell", Height);
        // Dots lie 0.25 from both centre lines, so the step to the next cell's dots is 0.5, the
        // same as within a cell. The extra 0.004 keeps them from flickering against the lid.
        var dots = Solid.Sheet(Contour.Circle(0.075f, 12)).At(0.25f, Height + 0.004f, 0.25f).Around(4);
        root.Part("Dots", dots.Painted(Palette.Deck)).Shadowless();
        return root.Feed(new GiftBoxComp { placeHolder = root.Child("PlaceHolder") });
    }

    private static SceneObject BuildHolder()
    {
        var root = new SceneObject("GiftBox");
        var bow = root.Child("Bow");
        // Scaling the solid bakes 0.82 into the mesh, so the idle clip can squash the part around
        // 1. The offset puts the loops on the lid when the bow itself stands at BowHeight.
        bow.Part("Loops", Bow().Scaled(0.82f)).At(0, Height - GiftBoxSystem.BowHeight, 0);
        bow.Add(new Animator { Controller = BowMotion });

        // Weight 100 is the full second shape, so this length makes a weight of
        // RibbonWeightPerCell add exactly one cell.
        const float FullWeightLength = 100 / GiftBoxSystem.RibbonWeightPerCell;
        var ribbon = Ribbon(0).ToMesh("Ribbon", Ribbon(FullWeightLength));
        // Keeps only the quadrant towards -x and +z of the turned profile, which is one rounded
        // corner.
        var quarter = Solid.Lathe(Edge, 16).Where(p => p is { X: < 0, Z: > 0 });
        var side = Solid.Sweep(Edge, [new(GiftBoxSystem.CornerSize, 0, 0), new(-GiftBoxSystem.CornerSize, 0, 0)]);
        var box = new GiftBoxHolderComp
        {
            topRibbonsSkinnedMeshRenderer = Tie(GridDirection.Up),
            bottomRibbonsSkinnedMeshRenderer = Tie(GridDirection.Down),
            leftRibbonsSkinnedMeshRenderer = Tie(GridDirection.Left),
            rightRibbonsSkinnedMeshRenderer = Tie(GridDirection.Right),
            cornerTemplate = Patch("GiftBoxCorner", quarter),
            sideTemplate = Patch("GiftBoxSide", side),
            middleTemplate = Patch("GiftBoxMiddle", Solid.Sheet(Contour.Rectangle(1, 1)).At(0, Height, 0)),
        };
        return root.Feed(new GiftBoxHolderSerialized { component = box, ribbonGOEntity = bow.MarkAsEntity() });

        MeshRenderer Tie(GridDirection direction)
        {
            // The anchor takes the rotation, so one mesh that faces +z serves all four directions,
            // while each renderer can hold a weight of its own.
            var anchor = root.Child($"{direction}Ribbon");
            anchor.Transform.LocalRotation = direction.ToRotation();
            return anchor.Child("Ribbon").Show(ribbon);
        }
    }

    private static Template Patch(string name, Solid solid) =>
        new(
            name,
            () =>
            {
                var patch = new SceneObject(name);
                // The limit of 0.39 lies just above the lid's lower rim at 0.38, so the rim and
                // the walls below it take the darker paper.
                patch.Show(solid.Patched(p => p.Y < Height - 0.21f ? Paper.Darker(0.14f) : Paper));
                return patch;
            }
        );

    /// <summary>Runs from the floor up the side that faces +z and then inwards; an arrow shows where to pull.</summary>
    private static Solid Ribbon(float length)
    {
        const float Lift = 0.025f;
        // The band runs from z = 0.12 inwards to z = -length, so only its inner end moves as the
        // ribbon stretches. Its top is level with that of the end piece.
        var band = Solid
            .Box(RibbonWidth, 0.05f, length + 0.12f, 0.02f, 1)
            .At(0, Height + Lift - 0.025f, 0.06f - length / 2);
        var end = Solid
            .Box(RibbonWidth, Height + Lift, Reach + Lift, 0.07f)
            .At(0, (Height + Lift) / 2, (Reach + Lift) / 2);
        var arrow = Solid
            .Sheet([new(0, 0.08f), new(-0.085f, -0.04f), new(0.085f, -0.04f)])
            .At(0, Height + Lift + 0.004f, 0.08f);
        return (band + end).Painted(Satin) + arrow.Painted(Tone.Orange.Base);
    }

    private static Solid Bow()
    {
        var course = Solid.Path(12, t => new Vector3(0.33f * Wave.Arc(t), 0, 0.14f * Wave.Sin(t) * Wave.Arc(t)));
        var loop = Solid.Tube(course, t => 0.035f + 0.03f * Wave.Arc(t), 6).Turned(0, 0, 22);
        // The turn of 45 degrees sets the four loops on the diagonals, between the ribbons, and
        // the ball covers the place where they meet.
        return loop.Turned(0, 45, 0).Around(4).At(0, 0.08f, 0).Painted(Satin.Lighter(0.2f))
            + Solid.Sphere(0.1f, 10).At(0, 0.13f, 0).Painted(Color.Hex("#FFA91E"));
    }
}
