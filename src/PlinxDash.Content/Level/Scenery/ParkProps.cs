/*
 * Models the park's props once, as static solids that ParkPlanter places again and again. Private
 * builders put each shape together from primitives, and those that take a colour are run over the
 * pastels to give a set of variants. Initializers run from top to bottom, so the pastels have to
 * stay above the sets made from them. The palm comes in two solids, trunk and crown, so that the
 * crown can sway alone.
 */
namespace PlinxDash.Content;

/// <summary>The things that stand about the park, each on y = 0. Their colours are softer than any dude's.</summary>
public static class ParkProps
{
    /// <summary>
    /// The order counts: bushes, trinkets, the ball and the shell pick colours by index, and
    /// ParkPlanter picks certain loungers and rings by theirs.
    /// </summary>
    private static readonly Color[] Pastels = [Palette.Coral, Palette.Sky, Color.Hex("#FFD970"), Color.Hex("#FFA9C9")];

    /// <summary>Where the crown sits on <see cref="PalmTrunk"/>.</summary>
    public static Vector3 PalmTop { get; } = TrunkLine(1);

    /// <summary>
    /// Five flared rings follow the trunk line. They start 0.35 apart in height but are 0.42 tall,
    /// so each reaches into the next and no gap opens where they tilt, by 5 degrees more per ring.
    /// </summary>
    public static Solid PalmTrunk { get; } =
        Solid.Repeat(
            5,
            i =>
                Solid
                    .Lathe([new(0.13f - 0.01f * i, 0), new(0.19f - 0.014f * i, 0.34f), new(0.08f, 0.42f)], 7)
                    .Turned(0, 0, -5 * i)
                    .At(TrunkLine(i / 5f))
                    .Painted(i % 2 == 0 ? Palette.Wood : Palette.Wood.Darker(0.1f))
        );

    /// <summary>
    /// Modelled round its own origin and not on the ground, since it is hung at PalmTop. The upper
    /// fronds are shorter, and five over six do not line up.
    /// </summary>
    public static Solid PalmCrown { get; } =
        Solid.Merge(
            Frond(1.15f, 0.5f, Palette.LeafDark, Palette.Leaf).Around(6),
            Frond(0.82f, 0.12f, Palette.Leaf, Palette.LeafLight).Turned(0, 30, 0).At(0, 0.07f, 0).Around(5),
            Solid.Sphere(0.11f, 6).At(0.13f, -0.08f, 0).Around(3).Painted(Palette.WoodDark)
        );

    public static Solid[] Parasols { get; } = [.. Pastels.Select(Parasol)];
    public static Solid[] Loungers { get; } = [.. Pastels.Select(Lounger)];
    public static Solid[] Towels { get; } = [.. Pastels.Select(Towel)];
    public static Solid[] Bushes { get; } = [Bush(Palette.White), Bush(Pastels[3]), Bush(Pastels[2])];

    public static Solid[] Rings { get; } =
    [.. Pastels.Select(color => Solid.Torus(0.33f, 0.14f, 16, 6).Wedged(8, color, Palette.White).At(0, 0.1f, 0))];

    /// <summary>
    /// The centre lies at 0.24, a little less than the radius of 0.27, so the ball sinks slightly
    /// into what it rests on. The wedges are painted before the turn, so that they tilt with it.
    /// </summary>
    public static Solid BeachBall { get; } =
        Solid
            .Sphere(0.27f, 12)
            .Wedged(6, Pastels[0], Palette.White, Pastels[1], Palette.White, Pastels[2], Palette.White)
            .Turned(-20, 0, 35)
            .At(0, 0.24f, 0);

    /// <summary>
    /// Looks along -z, with the beak at -0.35 and the tail at 0.31. The body reaches below y = 0
    /// and so sits in the water.
    /// </summary>
    public static Solid Duck { get; } =
        Solid.Merge(
            Solid.Sphere(0.26f, 10).Scaled(1, 0.75f, 1.25f).At(0, 0.08f, 0).Painted(Palette.Gold),
            Solid.Sphere(0.17f, 10).At(0, 0.36f, -0.17f).Painted(Palette.Gold),
            Solid.Cone(0.1f, 0.2f, 0.02f, 6).Turned(45, 0, 0).At(0, 0.22f, 0.31f).Painted(Palette.Gold),
            Solid.Sphere(0.08f, 6).Scaled(1.1f, 0.45f, 1.2f).At(0, 0.34f, -0.35f).Painted(Palette.Coral),
            Solid.Sphere(0.03f, 5).At(0.08f, 0.44f, -0.29f).Paired().Painted(Palette.Ink)
        );

    /// <summary>Small finds that fit on a single wall cell.</summary>
    public static Solid[] Trinkets { get; } =
    [Starfish(Pastels[0]), Shell(), Tuft(), Pebbles(), Starfish(Pastels[3]), Tuft()];

    /// <summary>Soft patches that keep wide sand from looking flat.</summary>
    public static Solid[] Dunes { get; } =
    [Dune(Palette.Sand.Lighter(0.25f)), Dune(Color.Lerp(Palette.Sand, Palette.WetSand, 0.5f))];

    /// <summary>
    /// Height grows evenly and the lean with the square: half way up is (0.08, 0.875), the top
    /// (0.32, 1.75). The trunk thus leaves the ground upright and curves towards +x.
    /// </summary>
    private static Vector3 TrunkLine(float share) => new(0.32f * share * share, 1.75f * share, 0);

    /// <summary>A leaf along +z, creased down its middle, that rises and then droops.</summary>
    private static Solid Frond(float length, float droop, Color root, Color tip)
    {
        // Starts as a straight strip of length 1 with a V for its cross-section; the bending below
        // gives it its real size and shape.
        var leaf = Solid.Sweep([new(1, -0.45f), new(0, 0), new(-1, -0.45f)], Solid.Path(5, t => Vector3.Forward * t));
        // Painted before it is bent, while z still runs from 0 at the root to 1 at the tip. The x
        // term makes one half lighter than the other.
        return leaf.Painted(p => Color.Lerp(root, tip, p.Z + 0.25f * p.X))
            .Bent(p =>
            {
                // The wave's argument runs from 0.12 at the root to 1 at the tip. Max keeps the
                // width from turning negative, which would fold the leaf over, and the 0.01 keeps
                // it from closing entirely.
                var width = length * (0.01f + 0.21f * Math.Max(0, Wave.Sin(p.Z * 0.88f + 0.12f, 0.5f)));
                return new Vector3(p.X * width, p.Y * width + 0.26f * Wave.Arc(p.Z) - droop * p.Z * p.Z, p.Z * length);
            })
            .TwoSided();
    }

    /// <summary>
    /// The canopy's profile runs out along the underside and back over the top, so it can be seen
    /// from below too. Its 20 sides give two to each of the 10 wedges. The pole stays outside the
    /// wedging and so unstriped.
    /// </summary>
    private static Solid Parasol(Color color) =>
        Solid.Merge(
            Solid.Cylinder(0.035f, 1.3f, 0.01f, 6, 1).At(0, 0.65f, 0),
            Solid
                .Lathe(
                    [
                        new(0, 1.12f),
                        new(0.77f, 0.98f),
                        new(0.78f, 1.07f),
                        new(0.58f, 1.25f),
                        new(0.3f, 1.37f),
                        new(0, 1.41f),
                    ],
                    20
                )
                .Wedged(10, color, Palette.White),
            Solid.Sphere(0.07f, 6).At(0, 1.45f, 0).Painted(color)
        );

    /// <summary>
    /// Back rest and pillow are joined while flat and then tilted together, so the pillow keeps
    /// lying on the rest.
    /// </summary>
    private static Solid Lounger(Color color) =>
        Solid.Merge(
            Solid.Box(0.6f, 0.14f, 1.25f, 0.05f, 1).At(0, 0.1f, 0),
            Solid.Box(0.5f, 0.1f, 0.76f, 0.045f, 1).At(0, 0.2f, -0.2f).Painted(color),
            (
                Solid.Box(0.5f, 0.1f, 0.48f, 0.045f, 1).Painted(color)
                + Solid.Box(0.36f, 0.09f, 0.17f, 0.04f, 1).At(0, 0.07f, 0.1f)
            )
                .Turned(-28, 0, 0)
                .At(0, 0.31f, 0.4f)
        );

    /// <summary>
    /// The stripes lie at z = -0.345, -0.115, 0.115 and 0.345, and 0.004 above the cloth so that
    /// the two surfaces do not flicker.
    /// </summary>
    private static Solid Towel(Color color) =>
        Solid.Slab(Contour.RoundedRectangle(0.58f, 1.05f, 0.06f, 1), 0.03f, 0.015f, 1).Painted(color)
        + Solid.Repeat(4, i => Solid.Sheet(Contour.Rectangle(0.55f, 0.08f)).At(0, 0.034f, (i - 1.5f) * 0.23f));

    private static Solid Bush(Color blossom)
    {
        var flower =
            Solid.Sheet(Contour.Rounded(Contour.Star(0.12f, 0.05f), 0.04f, 1)).Painted(blossom)
            + Solid.Sheet(Contour.Circle(0.028f, 5)).At(0, 0.006f, 0).Painted(Palette.Gold);
        // The flower is lifted before it is turned, which swings it from the top down the slope of
        // the clump and tilts it to match; Around then repeats it there.
        return Solid.Merge(
            Clump(0.33f).At(0, 0.06f, 0),
            Clump(0.24f).At(0.26f, 0, 0.04f).Around(4),
            flower.At(0, 0.4f, 0).Turned(34, 15, 0).Around(3)
        );

        static Solid Clump(float radius) =>
            Solid
                .Dome(radius, 10)
                .Scaled(1, 1.1f, 1)
                .Painted(p => Color.Lerp(Palette.LeafDark, Palette.Leaf, p.Y / radius * 1.4f));
    }

    private static Solid Starfish(Color color) =>
        Solid.Slab(Contour.Rounded(Contour.Star(0.24f, 0.1f), 0.07f, 2), 0.05f, 0.025f, 1).Painted(color);

    /// <summary>
    /// Five ribs fan out at -44, -22, 0, 22 and 44 degrees. They are pushed forward before the
    /// turn, so that they spread from a common point, and the last move brings the shell back over
    /// its centre.
    /// </summary>
    private static Solid Shell() =>
        Solid.Repeat(
            5,
            i =>
                Solid
                    .Dome(0.055f, 6)
                    .Scaled(1, 1, 2.4f)
                    .At(0, 0, 0.12f)
                    .Turned(0, (i - 2) * 22, 0)
                    .At(0, 0, -0.1f)
                    .Painted(i % 2 == 0 ? Palette.White : Pastels[3].Lighter(0.5f))
        );

    /// <summary>
    /// The negative droop makes the leaf tips rise where a palm's would hang.
    /// </summary>
    private static Solid Tuft() =>
        Frond(0.3f, -0.12f, Palette.Leaf, Palette.LeafLight).Scaled(0.9f, 0.55f, 0.9f).Around(6);

    private static Solid Pebbles() =>
        (Solid.Dome(0.12f, 7) + Solid.Dome(0.075f, 6).At(0.16f, 0, -0.08f))
            .Scaled(1.1f, 0.8f, 1)
            .Painted(Palette.Stone.Lighter(0.45f));

    /// <summary>
    /// Whole numbers of waves, two and three per turn, let the outline close on itself. Its radius
    /// stays within 0.25 of 0.8, and it lies 0.004 above the sand so as not to flicker against it.
    /// </summary>
    private static Solid Dune(Color color) =>
        Solid
            .Sheet(Contour.Polar(24, a => 0.8f + 0.16f * Wave.Sin(a / 360, 2) + 0.09f * Wave.Cos(a / 360, 3)))
            .At(0, 0.004f, 0)
            .Painted(color);
}
