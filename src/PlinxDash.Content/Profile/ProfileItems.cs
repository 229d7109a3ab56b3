/*
 * Holds the catalogue of wearable items and skins, and models every item from simple solids. The
 * lists are filled once, when the class is initialised, by calling one mesh method per item. Such
 * a method returns a hat or an array of joint and mesh pairs; colour is either painted on inside
 * it or laid on afterwards by a function from a point to a colour (Plain, Striped, Dotted).
 * DressedDude turns the parts into renderer pieces on its joints, and ProfileContent makes the
 * data entries. Both number the items by their place in the list, which is what keeps model and
 * data in step.
 */
namespace PlinxDash.Content;

/// <summary>The joints of a dude that an item is worn on.</summary>
internal enum Joint
{
    /// <summary>
    /// DressedDude.Wear looks up each part's joint in the dictionary made by JointsOf, so a new
    /// joint needs an entry there or the lookup throws.
    /// </summary>
    Head,
    Hips,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}

/// <summary>How an item is had: for coins, at a level, or (for the first skin) from the start.</summary>
internal readonly record struct ItemLock(int Price = 0, int Level = 0)
{
    /// <summary>
    /// Price and level are both zero, which ProfileContent.AddItem takes to mean that no lock
    /// component is added.
    /// </summary>
    public static ItemLock Free => default;

    /// <summary>
    /// AddItem tests the price before the level, so a lock with both set would count as a coin
    /// lock, and a price of 0 is the same as Free.
    /// </summary>
    public static ItemLock Coins(int price) => new(Price: price);

    public static ItemLock AtLevel(int level) => new(Level: level);
}

/// <summary>One wearable item: the meshes it puts on the dude's joints, and how it is had.</summary>
internal sealed record ProfileItem(string Name, ProfileItemCategory Category, ItemLock Lock, (Joint, Solid)[] Parts);

/// <summary>
/// Everything a dude can wear, in catalogue order, with ids counted within each category. The meshes lie in the
/// space of their joint, as the dude's own do: y up, the face towards +z.
/// </summary>
internal static class ProfileItems
{
    // Heights in the head joint's space: the middle of the skull, and where a hat sits on it.
    private const float SkullMiddle = DudeMeshes.HeadRise;
    private const float HatSeat = SkullMiddle + 0.62f * DudeMeshes.HeadRadius;

    /// <summary>
    /// An item's id is its index here: Cap is 0, Bucket Hat is 1. Inserting or reordering entries
    /// renumbers those after them, while appending leaves the existing ids alone. The mesh methods
    /// run during static initialisation, so they may rely on constants but not on static properties
    /// declared further down.
    /// </summary>
    public static IReadOnlyList<ProfileItem> Heads { get; } =
    [
        Head("Cap", ItemLock.Coins(300), Cap()),
        Head("Bucket Hat", ItemLock.AtLevel(5), BucketHat()),
        Head("Beanie", ItemLock.Coins(500), Beanie()),
        Head("Spiky Hair", ItemLock.AtLevel(15), SpikyHair()),
        Head("Sun Hat", ItemLock.Coins(800), SunHat()),
        Head("Party Hat", ItemLock.AtLevel(25), PartyHat()),
        Head("Curls", ItemLock.Coins(1200), Curls()),
        Head("Headphones", ItemLock.AtLevel(40), Headphones()),
        Head("Captain Hat", ItemLock.Coins(1800), CaptainHat()),
        Head("Viking Helmet", ItemLock.AtLevel(60), VikingHelmet()),
        Head("Crown", ItemLock.AtLevel(100), GoldCrown()),
    ];

    /// <summary>
    /// Entries with a paint function take an uncoloured shape from Top and go through the painting
    /// overload; the others bring meshes that are coloured already.
    /// </summary>
    public static IReadOnlyList<ProfileItem> UpperBodies { get; } =
    [
        Upper("Striped Tank", ItemLock.Coins(300), Striped(Tone.Blue.Base, Color.White), Top()),
        Upper("Armbands", ItemLock.AtLevel(8), Armbands()),
        Upper("Life Vest", ItemLock.Coins(600), LifeVest()),
        Upper("Lifeguard Tee", ItemLock.AtLevel(20), Plain(Tone.Red.Base), Top(sleeves: true)),
        Upper("Flower Shirt", ItemLock.Coins(1000), Dotted(Tone.Teal.Base, Tone.Coin.Light), Top(sleeves: true)),
        Upper("Scarf", ItemLock.AtLevel(35), Scarf()),
        Upper("Gold Medal", ItemLock.Coins(1500), Medal()),
        Upper("Hero Cape", ItemLock.AtLevel(50), Cape()),
    ];

    /// <summary>
    /// The trunks take their paint as an argument to Trunks, not through a helper as the upper
    /// bodies do, because some items add further meshes to them that must keep their own colours.
    /// </summary>
    public static IReadOnlyList<ProfileItem> LowerBodies { get; } =
    [
        Lower("Striped Trunks", ItemLock.Coins(300), Trunks(Striped(Tone.Blue.Base, Color.White))),
        Lower("Lifeguard Shorts", ItemLock.AtLevel(6), Trunks(Plain(Tone.Red.Base))),
        Lower("Board Shorts", ItemLock.Coins(600), Trunks(Dotted(Tone.Orange.Base, Color.White), reachesKnees: true)),
        Lower("Tutu", ItemLock.AtLevel(18), Tutu()),
        Lower("Polka Dots", ItemLock.Coins(900), Trunks(Dotted(Tone.Hard.Base, Tone.Pink.Light))),
        Lower("Grass Skirt", ItemLock.AtLevel(30), GrassSkirt()),
        Lower("Flippers", ItemLock.Coins(1400), Flippers()),
        Lower("Duck Float", ItemLock.AtLevel(45), DuckFloat()),
    ];

    /// <summary>The skins in the order of the dudes' colours; the first is everyone's from the start.</summary>
    public static IReadOnlyList<(Colour Colour, ItemLock Lock)> Skins { get; } =
    [
        (Colour.Blue, ItemLock.Free),
        (Colour.Red, ItemLock.Coins(400)),
        (Colour.Yellow, ItemLock.AtLevel(10)),
        (Colour.Green, ItemLock.Coins(700)),
        (Colour.Pink, ItemLock.AtLevel(22)),
        (Colour.Orange, ItemLock.Coins(1000)),
        (Colour.Teal, ItemLock.AtLevel(38)),
        (Colour.Purple, ItemLock.Coins(2000)),
    ];

    /// <summary>The dress items of every category, in catalogue order.</summary>
    public static IEnumerable<ProfileItem> Dress => Heads.Concat(UpperBodies).Concat(LowerBodies);

    /// <summary>The plain trunks that a dude wears while no lower-body item is on.</summary>
    public static (Joint, Solid)[] DefaultTrunks { get; } = Trunks(Plain(Tone.Blue.Dark));

    /// <summary>
    /// Anything but Head and UpperBody gives the lower bodies, SkinColor included; skins have to be
    /// read from Skins. The callers go through DressCategories, which holds just the three dress
    /// categories.
    /// </summary>
    public static IReadOnlyList<ProfileItem> OfCategory(ProfileItemCategory category) =>
        category switch
        {
            ProfileItemCategory.Head => Heads,
            ProfileItemCategory.UpperBody => UpperBodies,
            _ => LowerBodies,
        };

    /// <summary>
    /// A head item is one mesh on one joint, so everything a hat consists of has to be merged
    /// before it gets here.
    /// </summary>
    private static ProfileItem Head(string name, ItemLock itemLock, Solid hat) =>
        new(name, ProfileItemCategory.Head, itemLock, [(Joint.Head, hat)]);

    private static ProfileItem Upper(string name, ItemLock itemLock, params (Joint, Solid)[] parts) =>
        new(name, ProfileItemCategory.UpperBody, itemLock, parts);

    /// <summary>
    /// Paints each part in the space of its own joint, so the pattern on a sleeve is counted from
    /// the arm's origin and need not line up with the one on the body.
    /// </summary>
    private static ProfileItem Upper(
        string name,
        ItemLock itemLock,
        Func<Vector3, Color> paint,
        (Joint, Solid)[] parts
    ) => Upper(name, itemLock, [.. parts.Select(part => (part.Item1, part.Item2.Patched(paint)))]);

    private static ProfileItem Lower(string name, ItemLock itemLock, params (Joint, Solid)[] parts) =>
        new(name, ProfileItemCategory.LowerBody, itemLock, parts);

    /// <summary>
    /// Ignores the point, so that a garment in one colour can go wherever a pattern is expected.
    /// </summary>
    private static Func<Vector3, Color> Plain(Color color) => _ => color;

    /// <summary>A lathe profile cut into short steps, so that stripes and dots have faces to fall on.</summary>
    private static Vector2[] Dense(params Vector2[] profile) =>
        [
            .. profile
                .Zip(profile.Skip(1))
                .SelectMany(segment =>
                {
                    // Each segment yields its start and the points between, but not its end, which
                    // the next segment or the final profile[^1] supplies; corners therefore appear
                    // once. The party hat's side, from (0.22, 0) to (0.02, 0.46), is about 0.502
                    // long and gets 21 steps. At least one step is taken, so a segment of no
                    // length still keeps its point.
                    var steps = Math.Max(1, Maths.CeilToInt(Vector2.Distance(segment.First, segment.Second) / 0.025f));
                    return Enumerable
                        .Range(0, steps)
                        .Select(i => Vector2.Lerp(segment.First, segment.Second, (float)i / steps));
                }),
            profile[^1],
        ];

    /// <summary>
    /// Bands are 0.06 high and alternate from y = 0: at y = 0.03 the floor is 100, which is even
    /// and gives the main colour; at y = 0.07 it is 101 and gives the stripe. The 100 is even, so
    /// it leaves the order of the colours unchanged.
    /// </summary>
    private static Func<Vector3, Color> Striped(Color color, Color stripe) =>
        p => Maths.FloorToInt(p.Y / 0.06f + 100) % 2 == 0 ? color : stripe;

    /// <summary>Dots in rows round the body, every other row shifted by half a dot.</summary>
    private static Func<Vector3, Color> Dotted(Color color, Color dot) =>
        p =>
        {
            // Rows are 0.075 high. The 100 added below keeps the remainder at 0 or 1 for rows
            // under y = 0 as well.
            var row = p.Y / 0.075f;
            // The angle becomes a count of 14 dots per turn. It has to be a whole number, so that
            // the pattern meets itself at the back, where the angle jumps from one half turn to
            // the other.
            var around = MathF.Atan2(p.X, p.Z) / MathF.Tau * 14 + (Maths.FloorToInt(row + 100) % 2) * 0.5f;
            // Both values run from -0.5 to 0.5 around the middle of a cell, and 0.09 is 0.3
            // squared, so a dot reaches 0.3 of a cell each way. At a body radius of 0.3 a cell is
            // about 0.135 wide, which makes dots about 0.081 wide and 0.045 high.
            var (u, v) = (around - MathF.Floor(around) - 0.5f, row - MathF.Floor(row) - 0.5f);
            return u * u + v * v < 0.09f ? dot : color;
        };

    // Heads. The face sits high on the head, so that hats perch on its back: each is made standing on y = 0 and
    // tipped back onto the crown by Perched.

    private static Solid Perched(Solid hat) => hat.Turned(-22, 0, 0).At(0, HatSeat, -0.08f);

    private static Solid Cap()
    {
        // Deep enough, and lifted, that the crown shows above the skull rather than sinking into it.
        const float Lift = 0.05f;
        var dome = Solid.Dome(0.31f, 20).Scaled(1, 0.92f, 1).Painted(Tone.Red.Base);
        var brim = Solid.Cylinder(0.2f, 0.035f, 0.015f, 18).Scaled(1.2f, 1, 1.25f).At(0, 0.01f, 0.3f);
        var button = Solid.Sphere(0.045f, 8).At(0, 0.28f, 0);
        // The lift comes before Perched, so it runs along the hat's own tipped axis and not
        // straight up the head.
        return Perched((dome + brim.Painted(Color.White) + button.Painted(Color.White)).At(0, Lift, 0));
    }

    /// <summary>
    /// Lathe points are radius and height. The band starts at 0.06, below the brim's end at 0.07,
    /// and the crown starts at 0.12, below the band's end at 0.13; these overlaps keep gaps from
    /// opening between the colours. The last radius of 0 closes the top.
    /// </summary>
    private static Solid BucketHat() =>
        Perched(
            Solid.Merge(
                Solid
                    .Lathe([new(0.28f, 0.02f), new(0.44f, -0.04f), new(0.45f, 0), new(0.3f, 0.07f)], 22)
                    .Painted(Tone.Coin.Base),
                Solid.Lathe([new(0.305f, 0.06f), new(0.3f, 0.13f)], 22).Painted(Tone.Blue.Base),
                Solid
                    .Lathe([new(0.29f, 0.12f), new(0.27f, 0.22f), new(0.22f, 0.27f), new(0, 0.28f)], 22)
                    .Painted(Tone.Coin.Base)
            )
        );

    private static Solid Beanie()
    {
        // The stripes are laid on after the dome is flattened, so they keep their full 0.06
        // height.
        var cap = Solid.Dome(0.31f, 20).Scaled(1, 0.95f, 1).Patched(Striped(Tone.Teal.Base, Tone.Teal.Light));
        var cuff = Solid.Torus(0.3f, 0.06f, 22, 8).At(0, 0.03f, 0).Painted(Tone.Teal.Dark);
        var pompom = Solid.Sphere(0.1f, 12).At(0, 0.32f, 0).Painted(Color.White);
        return Perched(cap + cuff + pompom);
    }

    private static Solid SpikyHair()
    {
        var cap = Solid.Dome(0.32f, 18).Scaled(1, 0.55f, 1);
        // Tilt and place step together around the middle spike: at i = 3 the tilt is -54 + 54 = 0
        // and x is -0.24 + 0.24 = 0. With another number of spikes both starting values must
        // change, or the fan goes off centre.
        var spikes = Solid.Merge(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Solid.Cone(0.1f, 0.28f, 0, 8).Turned(-25, 0, -54 + i * 18).At(-0.24f + i * 0.08f, 0.08f, 0.02f)
                )
        );
        return Perched((cap + spikes).Painted(Tone.Orange.Base));
    }

    private static Solid SunHat()
    {
        var straw = Color.Hex("#F5D38A");
        var brim = Solid.Cylinder(0.56f, 0.04f, 0.02f, 26).Painted(straw);
        var top = Solid.Lathe([new(0.29f, 0), new(0.27f, 0.18f), new(0.21f, 0.24f), new(0, 0.25f)], 22).Painted(straw);
        var band = Solid.Lathe([new(0.295f, 0.02f), new(0.285f, 0.09f)], 22).Painted(Tone.Pink.Base);
        var flower = (Solid.Sphere(0.05f, 8).At(0.05f, 0, 0).Around(5) + Solid.Sphere(0.04f, 8)).Painted(
            Tone.Coin.Light
        );
        return Perched(brim + top + band + flower.At(0.22f, 0.07f, 0.18f));
    }

    private static Solid PartyHat()
    {
        // Dense is needed because a bare lathe would have a single long face from base to tip,
        // with nothing for the stripes to fall on.
        var cone = Solid
            .Lathe(Dense(new(0.22f, 0), new(0.02f, 0.46f), new(0, 0.46f)), 18)
            .Patched(Striped(Tone.Pink.Base, Tone.Coin.Light));
        var pompom = Solid.Sphere(0.08f, 10).At(0, 0.47f, 0).Painted(Tone.Teal.Base);
        return Perched((cone + pompom).Turned(0, 0, 12));
    }

    private static Solid Curls()
    {
        // Twelve curls at 30 degrees make the full ring, and every second one sits 0.04 higher to
        // break up the row. The larger sphere added below fills the middle.
        var curls = Solid.Merge(
            Enumerable
                .Range(0, 12)
                .Select(i =>
                {
                    var way = Contour.Way(i * 30);
                    return Solid.Sphere(0.12f, 10).At(way.X * 0.26f, 0.04f * (i % 2), way.Y * 0.24f);
                })
        );
        return Perched((curls + Solid.Sphere(0.2f, 12).At(0, 0.12f, 0)).Painted(Color.Hex("#6B3B1F")));
    }

    /// <summary>
    /// The one head item that does not go through Perched: it has to sit level at the sides of the
    /// skull, so its parts are placed from SkullMiddle in the head joint's own space.
    /// </summary>
    private static Solid Headphones()
    {
        // The arc is a half circle made lying flat, and the quarter turn stands it up over the
        // head. Its radius of 0.41 is close to the cups' 0.39, so its ends run into them; change
        // the two together.
        var band = Solid.Tube(Contour.Lying(Contour.Arc(Vector2.Zero, 0.41f, 0, 180, 12)), 0.04f, 8).Turned(-90, 0, 0);
        var cup = Solid.Cylinder(0.13f, 0.1f, 0.03f, 16).Turned(0, 0, 90);
        return band.At(0, SkullMiddle, 0).Painted(Tone.Blue.Dark)
            + (cup.At(0.39f, SkullMiddle, 0) + cup.At(-0.39f, SkullMiddle, 0)).Painted(Tone.Pink.Base);
    }

    private static Solid CaptainHat()
    {
        // Raised by 0.12, a little less than the band's height of 0.13, so that the two overlap.
        var top = Solid.Cylinder(0.37f, 0.15f, 0.05f, 22).At(0, 0.12f, 0).Painted(Color.White);
        var band = Solid.Cylinder(0.3f, 0.13f, 0.02f, 22).Painted(Tone.Blue.Dark);
        var visor = Solid
            .Cylinder(0.16f, 0.03f, 0.012f, 16)
            .Scaled(1.5f, 1, 1)
            .At(0, 0.01f, 0.28f)
            .Painted(Palette.Ink);
        var badge = Solid.Sphere(0.06f, 8).Scaled(1, 1, 0.4f).At(0, 0.09f, 0.31f).Painted(Tone.Gold.Base);
        return Perched(top + band + visor + badge);
    }

    private static Solid VikingHelmet()
    {
        var dome = Solid.Dome(0.33f, 20).Scaled(1, 0.85f, 1).Painted(Palette.Steel);
        var rim = Solid.Torus(0.32f, 0.045f, 22, 8).At(0, 0.02f, 0).Painted(Tone.Gold.Base);
        var stud = Solid.Sphere(0.05f, 8).At(0, 0.29f, 0).Painted(Tone.Gold.Base);
        // The path bends outwards as it rises, from (0, 0) to (0.28, 0.28), while the radius
        // shrinks from 0.09 to 0.01, so the tip stays slightly blunt. The other horn is this one
        // mirrored in x.
        var horn = Solid
            .Tube(
                Solid.Path(8, t => new Vector3(0.1f * t + 0.18f * t * t, 0.28f * t, 0)),
                t => 0.08f * (1 - t) + 0.01f,
                8
            )
            .Painted(Palette.Deck);
        return Perched(dome + rim + stud + horn.At(0.28f, 0.1f, 0) + horn.Scaled(-1, 1, 1).At(-0.28f, 0.1f, 0));
    }

    private static Solid GoldCrown()
    {
        var gold = Tone.Gold.Base;
        // An open ring whose inside can be seen over the rim, hence two-sided.
        var band = Solid.Lathe([new(0.26f, 0), new(0.28f, 0.14f)], 20).TwoSided().Painted(gold);
        // Each point is first moved out to the band and then turned about the middle, 5 times 72
        // degrees for the full circle. Turned first, the points would spin in place and all end up
        // at the front.
        var points = Solid.Merge(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Solid.Cone(0.07f, 0.14f, 0, 8).At(0, 0.13f, 0.26f).Turned(0, i * 72, 0)
                    + Solid.Sphere(0.04f, 8).At(0, 0.28f, 0.26f).Turned(0, i * 72, 0)
                )
        );
        var jewel = Solid.Sphere(0.055f, 10).Scaled(1, 1, 0.5f).At(0, 0.07f, 0.28f).Painted(Tone.Red.Base);
        return Perched(band + points.Painted(gold) + jewel);
    }

    // Upper bodies, in the hips' space: the waist at y = 0.07, the shoulders at y = 0.3.

    /// <summary>A shell over the body, and sleeves over the tops of the arms when asked for.</summary>
    private static (Joint, Solid)[] Top(bool sleeves = false)
    {
        // Left uncoloured for the painting overload of Upper, and cut up by Dense so that patterns
        // have faces to fall on. The scale flattens it from front to back, as the body's other
        // garments are.
        var shell = Solid
            .Lathe(Dense(new(0.3f, 0.05f), new(0.3f, 0.13f), new(0.272f, 0.26f), new(0.16f, 0.4f)), 24)
            .Scaled(1, 1, 0.9f);
        if (!sleeves)
            return [(Joint.Hips, shell)];
        // Modelled around the arm joint and round about its axis, so both arms can share the one
        // mesh.
        var sleeve = Solid.Lathe([new(0.1f, -0.09f), new(0.105f, 0.04f), new(0.05f, 0.08f)], 10);
        return [(Joint.Hips, shell), (Joint.LeftArm, sleeve), (Joint.RightArm, sleeve)];
    }

    private static (Joint, Solid)[] Armbands()
    {
        var band = Solid.Torus(0.11f, 0.06f, 14, 8).At(0, -0.08f, 0).Painted(Tone.Orange.Base);
        return [(Joint.LeftArm, band), (Joint.RightArm, band)];
    }

    private static (Joint, Solid)[] LifeVest()
    {
        var vest = Solid
            .Lathe([new(0.31f, 0.06f), new(0.33f, 0.14f), new(0.3f, 0.28f), new(0.19f, 0.38f)], 18)
            .Scaled(1, 1, 0.92f)
            .Painted(Tone.Orange.Base);
        // The outer edge, 0.315 + 0.025 = 0.34, passes the vest's widest radius of 0.33, so both
        // straps stand out from it at either height.
        var strap = Solid.Torus(0.315f, 0.025f, 18, 6).Scaled(1, 1, 0.92f).Painted(Color.White);
        var buckle = Solid.Box(0.09f, 0.06f, 0.03f, 0.01f, 1).At(0, 0.16f, 0.305f).Painted(Palette.Ink);
        return [(Joint.Hips, vest + strap.At(0, 0.12f, 0) + strap.At(0, 0.22f, 0) + buckle)];
    }

    private static (Joint, Solid)[] Scarf()
    {
        var wrap = Solid.Torus(0.16f, 0.065f, 18, 8).At(0, 0.4f, 0);
        var tail = Solid.Box(0.1f, 0.24f, 0.04f, 0.02f, 1).Turned(10, 0, 8).At(0.1f, 0.28f, 0.2f);
        // Patched only after the tail is in place, so the stripes run through wrap and tail at the
        // same heights.
        return [(Joint.Hips, (wrap + tail).Patched(Striped(Tone.Red.Base, Color.White)))];
    }

    private static (Joint, Solid)[] Medal()
    {
        var ribbon = Solid.Torus(0.19f, 0.025f, 18, 6).Turned(-35, 0, 0).At(0, 0.34f, 0.06f).Painted(Tone.Blue.Base);
        var disc = Solid.Cylinder(0.09f, 0.03f, 0.01f, 16).Turned(90, 0, 0).At(0, 0.2f, 0.27f).Painted(Tone.Gold.Base);
        // Sits at the disc's height but 0.02 further forward, so that it shows on the face of the
        // medal; move the two together.
        var star = Solid.Slab(Contour.Star(0.05f, 0.025f), 0.01f, 0.003f, 1).Turned(90, 0, 0).At(0, 0.2f, 0.29f);
        return [(Joint.Hips, ribbon + disc + star.Painted(Color.White))];
    }

    /// <summary>
    /// Where cuts before the scaling, so its limit of -0.03 is in unscaled depth. What remains is
    /// an open sheet without thickness, which needs both sides drawn to be seen from within. The
    /// paint darkens the hem below y = -0.06.
    /// </summary>
    private static (Joint, Solid)[] Cape()
    {
        // The back half of a flared skirt, hanging from the shoulders.
        var sheet = Solid
            .Lathe([new(0.17f, 0.42f), new(0.3f, 0.2f), new(0.4f, -0.12f)], 24)
            .Where(p => p.Z < -0.03f)
            .TwoSided()
            .Scaled(1, 1, 1.1f)
            .Painted(p => p.Y < -0.06f ? Tone.Red.Dark : Tone.Red.Base);
        var collar = Solid.Torus(0.16f, 0.04f, 16, 6).At(0, 0.39f, 0).Painted(Tone.Gold.Base);
        return [(Joint.Hips, sheet + collar)];
    }

    // Lower bodies: the waist at y = 0.07, the seat at y = -0.1, the legs below.

    private static (Joint, Solid)[] Trunks(Func<Vector3, Color> paint, bool reachesKnees = false)
    {
        // The profile starts at radius 0, which closes the seat underneath, and ends open at the
        // waist.
        var seat = Solid
            .Lathe(Dense(new(0, -0.115f), new(0.255f, -0.07f), new(0.292f, 0.06f), new(0.282f, 0.13f)), 24)
            .Scaled(1, 1, 0.92f)
            .Patched(paint);
        // Only the lower edge depends on the length, -0.2 for knee-long shorts and -0.12
        // otherwise, measured from the leg joint; the upper edge at 0.04 stays under the seat.
        var cuff = Solid.Lathe(Dense(new(0.145f, reachesKnees ? -0.2f : -0.12f), new(0.14f, 0.04f)), 12).Patched(paint);
        // Seat first, then the left and the right cuff: the tutu, grass skirt, flippers and duck
        // float pick these out by index, so the order and the count must hold.
        return [(Joint.Hips, seat), (Joint.LeftLeg, cuff), (Joint.RightLeg, cuff)];
    }

    private static (Joint, Solid)[] Tutu()
    {
        var frill = Solid.Lathe([new(0.29f, 0.1f), new(0.46f, 0.0f), new(0.45f, -0.03f), new(0.28f, 0.02f)], 24);
        // Raises and lowers the edge by up to 0.02 in ten waves. The number of waves must be whole
        // for the ruffle to close on itself.
        var ruffle = frill.Bent(p => p with { Y = p.Y + 0.02f * MathF.Sin(MathF.Atan2(p.Z, p.X) * 10) });
        var trunks = Trunks(Plain(Tone.Pink.Light));
        return [(Joint.Hips, trunks[0].Item2 + ruffle.Painted(Tone.Pink.Base)), trunks[1], trunks[2]];
    }

    private static (Joint, Solid)[] GrassSkirt()
    {
        // Each strand is tilted, moved out to the waist and only then turned about the body, about
        // 16.4 degrees per step. The 360f keeps that division fractional; whole numbers would cut
        // the angles short and space the strands unevenly.
        var strands = Solid.Merge(
            Enumerable
                .Range(0, 22)
                .Select(i =>
                    Solid
                        .Box(0.06f, 0.24f, 0.02f, 0.008f, 1)
                        .Turned(8, 0, 0)
                        .At(0, -0.02f, 0.3f)
                        .Turned(0, i * 360f / 22, 0)
                        .Painted(i % 3 == 0 ? Palette.LeafLight : Palette.Leaf)
                )
        );
        var belt = Solid.Torus(0.29f, 0.035f, 20, 6).At(0, 0.1f, 0).Painted(Palette.Wood);
        var trunks = Trunks(Plain(Palette.LeafDark));
        return [(Joint.Hips, trunks[0].Item2 + strands + belt), trunks[1], trunks[2]];
    }

    private static (Joint, Solid)[] Flippers()
    {
        // The outline widens from 0.16 at the heel to 0.3 at the toes. It is placed in the leg
        // joint's space and merged with the cuff, so it swings with the leg.
        var fin = Solid
            .Slab([new(-0.08f, 0), new(0.08f, 0), new(0.15f, 0.3f), new(-0.15f, 0.3f)], 0.04f, 0.015f, 1)
            .Turned(0, 0, 0)
            .At(0, -0.27f, -0.02f)
            .Painted(Tone.Go.Base);
        var trunks = Trunks(Plain(Tone.Teal.Base));
        return [trunks[0], (Joint.LeftLeg, trunks[1].Item2 + fin), (Joint.RightLeg, trunks[2].Item2 + fin)];
    }

    private static (Joint, Solid)[] DuckFloat()
    {
        var ring = Solid.Torus(0.36f, 0.11f, 22, 10).Scaled(1, 1, 0.92f).At(0, 0.04f, 0).Painted(Tone.Coin.Base);
        // The colours that show are chosen by depth when the part is returned: whatever lies
        // beyond z = 0.52 is orange and the rest yellow. The beak reaches from about 0.47 to 0.65,
        // so moving the head means moving that limit too.
        var head =
            Solid.Sphere(0.13f, 12).At(0, 0.2f, 0.42f)
            + Solid.Sphere(0.07f, 8).Scaled(1, 0.5f, 1.3f).At(0, 0.18f, 0.56f).Painted(Tone.Orange.Base);
        var trunks = Trunks(Plain(Tone.Blue.Base));
        return
        [
            (Joint.Hips, trunks[0].Item2 + ring + head.Painted(p => p.Z > 0.52f ? Tone.Orange.Base : Tone.Coin.Base)),
            trunks[1],
            trunks[2],
        ];
    }
}
