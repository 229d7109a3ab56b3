/*
 * Builds a dude box in two forms from the same solids: merged into one whole cabin, and apart as
 * rubble for when it breaks. DudeBoxComp receives both models and the rubble's bodies. The walls
 * and the roof take their heights from one slope, so they meet at any pitch. The eyes are separate
 * objects under the porthole, so that the animator can move them.
 */
namespace PlinxDash.Content;

/// <summary>A beach cabin of striped planks, with a pair of eyes peeping through a porthole in its roof.</summary>
public static class CabinModel
{
    private const float Width = 0.76f;
    private const float Depth = 0.68f;
    private const float Eaves = 0.5f;
    private const float Thickness = 0.06f;
    /// <summary>
    /// Both the front wall and the roof centre their boards with "i - 2", which fits only five.
    /// </summary>
    private const int Planks = 5;

    /// <summary>The roof slopes towards the camera, since it is all that shows behind a standing dude.</summary>
    private const float RoofPitch = 13f;

    private static readonly Color Stripe = Color.Hex("#38A5EC");
    /// <summary>
    /// The middle of the boards' thickness, at a height of about 0.61.
    /// </summary>
    private static readonly Vector3 RoofCentre = new(0, RoofHeightAt(0) + Thickness / 2, 0);

    /// <summary>
    /// The eyes glance to one side, then the other, and blink only once they are back in the
    /// middle. A blink lasts from 0.86 to 0.92 of the loop, about 0.2 seconds.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController().State(
        "Idle",
        AnimationClip
            .Looping(3.4f)
            .On("Whole/Porthole/Eyes")
            .ScaleY((0, 1), (0.86f, 1), (0.89f, 0.1f), (0.92f, 1), (1, 1))
            .MoveX((0, 0), (0.15f, -0.02f), (0.35f, -0.02f), (0.45f, 0.02f), (0.65f, 0.02f), (0.75f, 0), (1, 0))
    );

    public static Template Template { get; } = new("Cabin", Build);

    private static SceneObject Build()
    {
        // The roof is modelled flat around the origin, so it must be tilted before it is moved
        // into place.
        Solid[] pieces = [.. Walls(), .. Roof().Select(part => part.Turned(-RoofPitch, 0, 0).At(RoofCentre))];
        var root = BoxParts.Root("Cabin", RoofCentre.Y);
        var whole = root.Part("Whole", Solid.Merge(pieces));
        // The decals face -z. Turning them by 77 degrees points them up and tips them forward with
        // the roof. The eyes lie 0.01 in front of the dark disc, which keeps them from being
        // hidden by it.
        var porthole = whole.Part("Porthole", Darkness(), Finish.Flat).At(RoofCentre).Turned(90 - RoofPitch, 0, 0);
        porthole.Shadowless().Part("Eyes", Eyes(), Finish.Flat).At(0, 0, -0.05f).Shadowless();
        root.Add(new Animator { Controller = Motion });

        var rubble = Rubble.Build(root, Finish.Toy, pieces);
        rubble.Model.Add(new AudioSource { Clip = Sounds.BreakWood });
        Effects.Splinters(rubble.Model.Transform, Palette.Wood, 6).Raised(Eaves);
        Effects.LandingPuff(rubble.Model.Transform);
        return root.Feed<GridAutoPlaceComp>()
            .Feed(
                new DudeBoxComp
                {
                    originalDudeBoxModel = whole,
                    destroyedDudeBoxModel = rubble.Model,
                    rigidbodyArray = rubble.Pieces,
                }
            );
    }

    /// <summary>
    /// Height of the walls' top at a depth z: 0.5 at the front (z = -0.34) and about 0.66 at the
    /// back (z = 0.34). TanPi takes its angle in half turns, hence the division by 180.
    /// </summary>
    private static float RoofHeightAt(float z) => Eaves + (z + Depth / 2) * float.TanPi(RoofPitch / 180);

    private static Solid[] Walls()
    {
        const float Half = Depth / 2;
        // The side's outline is drawn with depth along x. The quarter turn below swings that onto
        // z, with the taller edge at the back.
        Vector2[] gable = [new(-Half, 0), new(Half, 0), new(Half, RoofHeightAt(Half)), new(-Half, Eaves)];
        var side = Solid.Extrude(gable, Thickness, 0.02f, 1).Turned(0, -90, 0).Painted(Palette.Wood);
        var back = Solid.Box(Width, RoofHeightAt(Half), Thickness, 0.02f, 1).At(0, RoofHeightAt(Half) / 2, Half);
        var front = Solid.Repeat(
            Planks,
            i =>
                Solid
                    .Box(Width / Planks, Eaves, Thickness, 0.02f, 1)
                    .At((i - 2) * Width / Planks, Eaves / 2, -Half)
                    .Painted(Palette.Wood.Lighter(i % 2 * 0.2f))
        );
        // Four pieces for the rubble. The door is merged into the front, so they break away
        // together.
        return
        [
            side.At(-Width / 2, 0, 0),
            side.At(Width / 2, 0, 0),
            back.Painted(Palette.Wood),
            front + Door().At(0, 0, -Half - 0.04f),
        ];
    }

    private static Solid Door()
    {
        const float Radius = 0.17f;
        // The corners run from bottom left to bottom right, and the arc then closes the top from
        // right to left.
        Vector2[] arch = [new(-Radius, 0), new(Radius, 0), .. Contour.Arc(new Vector2(0, 0.22f), Radius, 0, 180, 6)];
        return Solid.Extrude(arch, 0.04f, 0.015f, 1).Painted(Palette.Coral)
            + Solid.Sphere(0.035f, 6).At(0.09f, 0.17f, -0.03f).Painted(Palette.Gold);
    }

    private static IEnumerable<Solid> Roof()
    {
        const float Board = 0.18f;
        const float Half = 0.37f;
        // A board with a straight back end and a rounded front one. The arc reaches 0.42 from the
        // centre, so the tips hang over the front wall at 0.34. Five boards of 0.18 span 0.9,
        // wider than the walls' 0.76.
        Vector2[] scalloped =
        [
            new(Board / 2, Half),
            new(-Board / 2, Half),
            .. Contour.Arc(new Vector2(0, 0.04f - Half), Board / 2, 180, 360, 5),
        ];
        var board = Solid.Extrude(scalloped, Thickness, 0.02f, 1).Turned(90, 0, 0);
        for (var i = 0; i < Planks; i++)
            yield return board.At((i - 2) * Board, 0, 0).Painted(i % 2 == 0 ? Stripe : Palette.White);
        // A beam along the raised back edge, followed by the porthole's rim.
        yield return Solid
            .Capsule(new Vector3(-0.41f, 0.02f, Half), new Vector3(0.41f, 0.02f, Half), 0.055f, 6)
            .Painted(Palette.Wood);
        yield return Solid.Torus(0.235f, 0.05f, 16, 5).At(0, 0.045f, 0).Painted(Palette.Wood);
    }

    private static Solid Darkness() => Solid.Decal(Contour.Circle(0.22f)).At(0, 0, -0.04f).Painted(Palette.Ink);

    private static Solid Eyes()
    {
        // Each pupil lies 0.004 in front of its white, so that it isn't hidden.
        var white = Solid.Decal(Contour.Ellipse(0.066f, 0.088f, 12));
        var pupil = Solid.Decal(Contour.Ellipse(0.038f, 0.052f, 10)).At(-0.012f, -0.008f, -0.004f);
        return (white + pupil.Painted(Palette.Ink)).At(0.074f, 0, 0).Paired();
    }
}
