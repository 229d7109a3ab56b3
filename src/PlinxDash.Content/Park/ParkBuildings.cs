/*
 * Assembles the park's building models in code from primitive solids. A building method takes a
 * BuildingParts and hands it named solids through Rise, Pop or PopGroup, which hang them under the
 * shared Built object and record them in one of two lists. The lists keep call order, so the order
 * of calls within a method is the order in which a reader of the lists meets the parts. Nothing
 * here moves the parts into place; they are created where they finally stand. The private Solid
 * helpers return smaller pieces modelled about their own foot, which the building methods scale
 * and place.
 */
namespace PlinxDash.Content;

/// <summary>The parts of a finished building: those that rise out of the ground and those that pop in, in that order.</summary>
internal sealed class BuildingParts(SceneObject built)
{
    public SceneObject Built { get; } = built;
    public List<SceneObject> Rising { get; } = [];
    public List<SceneObject> Popping { get; } = [];

    /// <summary>
    /// The solid keeps its own origin, so a part modelled in building coordinates needs no offset
    /// and has its pivot at the building's foot. Growing it in height from that pivot keeps its
    /// base on the ground.
    /// </summary>
    public SceneObject Rise(string name, Solid solid, float x = 0, float y = 0, float z = 0)
    {
        var part = Built.Part(name, solid).At(x, y, z);
        Rising.Add(part);
        return part;
    }

    /// <summary>A part that pops in about its own middle, and that a box throws to there.</summary>
    public SceneObject Pop(string name, Solid solid, float x = 0, float y = 0, float z = 0)
    {
        // The cast turns the solid into a mesh just to measure its bounds.
        var middle = ((Mesh)solid).Bounds.Center;
        // The two shifts cancel out on screen but move the pivot. A solid whose bounds centre on y
        // = 3 has its points lowered by 3 and its part placed at y = 3, so it looks unmoved yet
        // scales and spins about its middle. An extra y of 1 puts the part at 4.
        var part = Built.Part(name, solid.At(-middle)).At(new Vector3(x, y, z) + middle);
        Popping.Add(part);
        return part;
    }

    /// <summary>A popping part without a mesh of its own, for one whose pieces move.</summary>
    public SceneObject PopGroup(string name)
    {
        // Nothing is measured here, so the pivot stays at the building's origin until the caller
        // places the group. Pieces can be added after this call, because the list holds the group
        // itself.
        var part = Built.Child(name);
        Popping.Add(part);
        return part;
    }
}

/// <summary>The models of the park's buildings, each standing on y = 0 and facing -z, towards the camera.</summary>
internal static class ParkBuildings
{
    private static readonly Color Ink = Palette.Ink;

    /// <summary>
    /// Heights stack from the ground: the base fills 0 to 0.3, the counter 0.3 to 1.3, and the
    /// stools stand in front at z = -1.25.
    /// </summary>
    public static void Kiosk(BuildingParts b, Color roof, Color trim)
    {
        b.Rise("Base", Solid.Box(2.2f, 0.3f, 1.6f, 0.1f).At(0, 0.15f, 0).Painted(Palette.DeckShade));
        b.Rise(
            "Counter",
            Solid.Box(2, 1, 1.3f, 0.12f).At(0, 0.8f, 0).Painted(Palette.White)
                + Solid.Box(2.04f, 0.14f, 1.34f, 0.06f).At(0, 1.3f, 0).Painted(trim)
                + Solid.Box(1.5f, 0.08f, 0.05f, 0.02f).At(0, 0.7f, -0.66f).Painted(trim)
        );
        // A post 1.2 high centred on 1.95 reaches from 1.35 to 2.55, which is the middle of the
        // awning, so its top is hidden inside the cloth.
        b.Pop(
            "Posts",
            Solid.Cylinder(0.07f, 1.2f, 0.02f, 8).At(0.92f, 1.95f, 0.55f).Paired()
                + Solid.Cylinder(0.07f, 1.2f, 0.02f, 8).At(0.92f, 1.95f, -0.55f).Paired()
        );
        b.Pop("Awning", Awning(2.5f, 1.8f, roof, Palette.White).At(0, 2.55f, 0));
        b.Pop("Sign", IceCream().Scaled(1.2f).At(0, 3.1f, -0.2f));
        b.Pop("Stools", Stool(trim).At(-0.6f, 0, -1.25f) + Stool(roof).At(0.6f, 0, -1.25f));
    }

    public static void ParasolDeck(BuildingParts b, Color[] colours)
    {
        // The strips between the boards sit at x = -1.36, -0.68, 0, 0.68 and 1.36. They are 0.02
        // high about y = 0.17, so they stand 0.02 proud of the deck's top at 0.16 and stay
        // visible.
        b.Rise(
            "Deck",
            Solid.Box(3.4f, 0.16f, 2.6f, 0.06f).At(0, 0.08f, 0).Painted(Palette.Wood)
                + Solid.Repeat(
                    5,
                    i => Solid.Box(0.04f, 0.02f, 2.5f, 0.01f).At(-1.36f + i * 0.68f, 0.17f, 0).Painted(Palette.WoodDark)
                )
        );
        // The fixed indices here and below need at least three loungers, four parasols and three
        // towels in ParkProps; a shorter array throws when this deck is built.
        b.Rise(
            "Loungers",
            ParkProps.Loungers[0].Scaled(1.3f).At(-0.85f, 0.16f, 0.2f)
                + ParkProps.Loungers[2].Scaled(1.3f).At(0.85f, 0.16f, 0.2f)
        );
        b.Pop("Parasol", ParkProps.Parasols[1].Scaled(1.5f).At(-1.45f, 0.16f, -0.6f));
        b.Pop("Parasol2", ParkProps.Parasols[3].Scaled(1.5f).At(1.45f, 0.16f, -0.6f));
        // The deck's top is at 0.16, so the towel is placed 0.01 above it rather than in the same
        // plane.
        b.Pop("Towels", ParkProps.Towels[2].Scaled(1.3f).At(0, 0.17f, -0.9f));
        b.Pop("Ball", ParkProps.BeachBall.Scaled(1.2f).At(-0.2f, 0.16f, -1.1f));
    }

    public static void LifeguardTower(BuildingParts b, Color paint)
    {
        // The legs lean inwards, from x = 0.55 at the foot to 0.4 at the top. They end at y = 1.9,
        // inside the platform's slab of 1.86 to 2.04, so no gap shows.
        b.Rise(
            "Legs",
            Solid
                .Merge(
                    Solid.Capsule(new Vector3(-0.55f, 0, -0.45f), new Vector3(-0.4f, 1.9f, -0.3f), 0.09f),
                    Solid.Capsule(new Vector3(0.55f, 0, -0.45f), new Vector3(0.4f, 1.9f, -0.3f), 0.09f),
                    Solid.Capsule(new Vector3(-0.55f, 0, 0.55f), new Vector3(-0.4f, 1.9f, 0.4f), 0.09f),
                    Solid.Capsule(new Vector3(0.55f, 0, 0.55f), new Vector3(0.4f, 1.9f, 0.4f), 0.09f)
                )
                .Painted(Palette.White)
        );
        b.Rise(
            "Platform",
            Solid.Box(1.3f, 0.18f, 1.3f, 0.06f).At(0, 1.95f, 0).Painted(paint)
                + Solid.Box(1.3f, 0.5f, 0.08f, 0.03f).At(0, 2.3f, -0.62f).Painted(Palette.White)
        );
        // The cabin's front face is at z = 0.15 - 0.4 = -0.25. The window is 0.02 thick and
        // centred on -0.26, so it lies against the face instead of sharing its plane.
        b.Pop(
            "Cabin",
            Solid.Box(0.9f, 0.8f, 0.8f, 0.1f).At(0, 2.5f, 0.15f).Painted(Palette.White)
                + Solid.Box(0.6f, 0.4f, 0.02f, 0.05f).At(0, 2.6f, -0.26f).Painted(Palette.Sky)
        );
        // A lathe with only four segments gives a pyramid, and the turn of 45 degrees brings a
        // flat side to the front instead of a corner.
        b.Pop(
            "Roof",
            Solid
                .Lathe([new(0, 0), new(0.95f, 0), new(0.55f, 0.45f), new(0, 0.55f)], 4)
                .Turned(0, 45, 0)
                .At(0, 2.9f, 0.15f)
                .Wedged(4, paint, Palette.White)
        );
        // The ring is made lying flat and is painted in wedges while it still does; the turn of 90
        // degrees then stands it up against the rail, stripes and all.
        b.Pop(
            "Buoy",
            Solid
                .Torus(0.25f, 0.09f, 14, 6)
                .Wedged(8, Palette.Danger, Palette.White)
                .Turned(90, 0, 0)
                .At(0.4f, 2.3f, -0.7f)
        );
        b.Pop(
            "Flag",
            Solid.Cylinder(0.03f, 0.9f, 0.01f, 6).At(-0.5f, 3.3f, 0.4f).Painted(Palette.Steel)
                + Solid.Box(0.45f, 0.3f, 0.02f, 0.01f).At(-0.27f, 3.55f, 0.4f).Painted(Palette.Danger)
        );
    }

    public static void PirateJetty(BuildingParts b)
    {
        // Seven planks run from z = -1.35 to 1.35. Each is 0.42 deep at a spacing of 0.45, which
        // leaves gaps of 0.03, and the even ones are lighter. Their tops are at y = 0.25, the
        // height at which the chest and barrels are placed.
        b.Rise(
            "Planks",
            Solid.Repeat(
                7,
                i =>
                    Solid
                        .Box(2.2f, 0.14f, 0.42f, 0.04f)
                        .At(0, 0.18f, -1.35f + i * 0.45f)
                        .Painted(i % 2 == 0 ? Palette.Wood : Palette.Wood.Darker(0.08f))
            )
        );
        // The posts reach from y = -0.1 to 0.7, so their feet are sunk below the ground line.
        b.Rise(
            "Posts",
            Solid
                .Repeat(3, i => Solid.Cylinder(0.12f, 0.8f, 0.03f, 8).At(1.05f, 0.3f, -1.3f + i * 1.3f).Paired())
                .Painted(Palette.WoodDark)
        );
        b.Pop("Chest", TreasureChest().At(0, 0.25f, 0.6f));
        // The cloth spans x = 0.05 to 0.85 and so meets the pole at 0.9. The white disc is a
        // sphere squashed in z and set slightly towards -z, so that it shows on the camera's side
        // of the cloth.
        b.Pop(
            "Flag",
            Solid.Cylinder(0.04f, 2.2f, 0.01f, 6).At(0.9f, 1.3f, 1.2f).Painted(Palette.WoodDark)
                + Solid.Box(0.8f, 0.55f, 0.03f, 0.02f).At(0.45f, 2.05f, 1.2f).Painted(Ink)
                + Solid.Sphere(0.12f, 8).Scaled(1, 1, 0.2f).At(0.45f, 2.08f, 1.18f).Painted(Palette.White)
        );
        b.Pop("Barrels", Barrel().At(-0.75f, 0.25f, 0.9f) + Barrel().Scaled(0.8f).At(-0.85f, 0.25f, 0.25f));
    }

    /// <summary>An octopus that rises out of a rock pool and waves its arms, each arm out of step.</summary>
    public static void OctopusFountain(BuildingParts b, Color body)
    {
        b.Rise(
            "Rocks",
            Solid.Cylinder(1.5f, 0.4f, 0.15f, 14).At(0, 0.2f, 0).Painted(Palette.Stone)
                + Solid.Sphere(0.4f, 8).Scaled(1.2f, 0.7f, 1).At(1.2f, 0.3f, 0.6f).Painted(Palette.Stone.Darker(0.1f))
                + Solid
                    .Sphere(0.35f, 8)
                    .Scaled(1, 0.7f, 1.2f)
                    .At(-1.3f, 0.3f, -0.3f)
                    .Painted(Palette.Stone.Darker(0.05f))
        );
        b.Rise("Pond", Solid.Cylinder(1.25f, 0.1f, 0.02f, 14).At(0, 0.42f, 0).Painted(Palette.Water));
        // The pupils are smaller than the whites but lie further forward: they reach z = -0.83
        // against -0.78, so they break through the surface.
        b.Pop(
            "Head",
            Solid.Sphere(0.75f, 16).Scaled(1, 1.2f, 1).At(0, 1.2f, 0).Painted(body)
                + Solid.Sphere(0.18f, 10).At(0.28f, 1.35f, -0.6f).Paired().Painted(Palette.White)
                + Solid.Sphere(0.09f, 8).At(0.28f, 1.35f, -0.74f).Paired().Painted(Ink)
        );
        // The yaws are 45, 135, 225 and 315 degrees, so the arms point to the diagonals and none
        // crosses the face at the front.
        for (int i = 0; i < 4; i++)
        {
            var arm = b.PopGroup($"Arm{i}");
            arm.Transform.LocalRotation = Quaternion.Euler(0, 45 + 90 * i, 0);
            arm.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
            // The animator sits on this inner part, not on the arm. The clip can then overwrite
            // the curl's rotation without losing the arm's yaw, which is set on the parent.
            var curl = arm.Part("Curl", Tentacle(body)).At(0, 0, 0.6f);
            curl.Add(new Animator { Controller = TentacleMotion });
            arm.Add<TentacleAnimatorBehaviour>();
        }
    }

    /// <summary>
    /// One controller is shared by the four arms. The pitch swings between -40 and 4 degrees and
    /// the roll between -10 and 10, a quarter cycle apart, so the tip circles rather than rocking
    /// along a line.
    /// </summary>
    private static readonly AnimatorController TentacleMotion = new AnimatorController().State(
        "OctopusIdle",
        AnimationClip.Looping(2.2f).Turn(t => new(-18 + 22 * Wave.Sin(t), 0, 10 * Wave.Cos(t)))
    );

    /// <summary>
    /// The height grows with the square of the reach, so the arm leaves the body level and bends up
    /// to end 0.9 out and 0.9 high. Its radius tapers from 0.2 to 0.2 * 0.3 = 0.06.
    /// </summary>
    private static Solid Tentacle(Color body) =>
        Solid
            .Tube(Solid.Path(10, t => new Vector3(0, 0.9f * t * t, 0.9f * t)), t => 0.2f * (1 - 0.7f * t), 8)
            .Painted(body)
        + Solid
            .Repeat(3, i => Solid.Sphere(0.05f, 6).At(0, 0.08f + 0.1f * i, 0.25f + 0.22f * i))
            .Painted(Palette.White);

    /// <summary>
    /// Stripes are 0.42 wide. Adding the width keeps the sum positive across the cloth, so the
    /// remainder is never negative: at width 2.5, x = -1.25 gives stripe 2 and colour a, while x =
    /// 0 gives stripe 5 and colour b. The six scallops spread evenly along the front edge, with the
    /// outer two flush with its ends. Here b is a colour, not the building's parts.
    /// </summary>
    public static Solid Awning(float width, float depth, Color a, Color b) =>
        Solid.Box(width, 0.3f, depth, 0.12f).Painted(p => (int)MathF.Floor((p.X + width) / 0.42f) % 2 == 0 ? a : b)
        + Solid
            .Repeat(
                6,
                i =>
                    Solid
                        .Sphere(0.21f, 8)
                        .Scaled(1, 0.6f, 1)
                        .At(-width / 2 + 0.21f + i * (width - 0.42f) / 5, -0.15f, -depth / 2)
            )
            .Painted(a);

    private static Solid IceCream() =>
        Solid.Cone(0.22f, 0.55f, 0.02f, 10).Turned(180, 0, 0).At(0, 0.3f, 0).Painted(Palette.Wood)
        + Solid.Sphere(0.26f, 12).At(0, 0.62f, 0).Painted(Color.Hex("#FFA9C9"))
        + Solid.Sphere(0.2f, 10).At(0, 0.88f, 0).Painted(Palette.Deck)
        + Solid.Sphere(0.07f, 6).At(0, 1.1f, 0).Painted(Palette.Danger);

    private static Solid Stool(Color seat) =>
        Solid.Cylinder(0.05f, 0.6f, 0.01f, 6).At(0, 0.3f, 0).Painted(Palette.Steel)
        + Solid.Cylinder(0.24f, 0.1f, 0.04f, 12).At(0, 0.62f, 0).Painted(seat);

    /// <summary>
    /// The lid is a cylinder laid along x and then flattened; flattening before the turn would
    /// shorten it instead. Its top is at 0.56 + 0.35 * 0.6 = 0.77, and the coins rest just above
    /// that.
    /// </summary>
    private static Solid TreasureChest() =>
        Solid.Box(1.1f, 0.55f, 0.7f, 0.08f).At(0, 0.28f, 0).Painted(Palette.Wood)
        + Solid
            .Cylinder(0.35f, 1.1f, 0.05f, 12)
            .Turned(0, 0, 90)
            .Scaled(1, 0.6f, 1)
            .At(0, 0.56f, 0)
            .Painted(Palette.WoodDark)
        + Solid.Box(1.14f, 0.08f, 0.74f, 0.02f).At(0, 0.5f, 0).Painted(Palette.Gold)
        + Solid.Box(0.16f, 0.2f, 0.05f, 0.02f).At(0, 0.5f, -0.37f).Painted(Palette.Gold)
        + Solid
            .Repeat(
                5,
                i =>
                    Solid
                        .Cylinder(0.1f, 0.03f, 0.01f, 10)
                        .Turned(80, 0, 0)
                        .At(-0.35f + 0.17f * i, 0.82f, 0.05f * (i % 2))
            )
            .Painted(Palette.Gold);

    /// <summary>
    /// The profile gives radius and height, and starts and ends at radius 0 so that both ends are
    /// closed. The hoops are 0.17 to either side of the belly at 0.35. The foot is at y = 0, so a
    /// scaled barrel still stands on its floor.
    /// </summary>
    private static Solid Barrel() =>
        Solid
            .Lathe([new(0, 0), new(0.3f, 0), new(0.36f, 0.35f), new(0.3f, 0.7f), new(0, 0.7f)], 12)
            .Painted(Palette.Wood)
        + Solid.Torus(0.34f, 0.025f, 12, 4).At(0, 0.18f, 0).Painted(Palette.Steel)
        + Solid.Torus(0.34f, 0.025f, 12, 4).At(0, 0.52f, 0).Painted(Palette.Steel);
}

/// <summary>The models that only one area has.</summary>
internal static class ParkLandmarks
{
    /// <summary>A pirate ship moored by the deck; the hidden path runs up its gangway.</summary>
    public static void PirateShip(BuildingParts b)
    {
        // The round lathe is stretched along z into a ship's shape, 1.3 to a side and about 3 from
        // the middle to either end. The part above y = 0.85 becomes the gold band.
        var hull = Solid
            .Lathe([new(0, 0), new(0.9f, 0.05f), new(1.25f, 0.6f), new(1.3f, 1.1f), new(0, 1.1f)], 18)
            .Scaled(1, 1, 2.3f)
            .Painted(p => p.Y > 0.85f ? Palette.Gold : Palette.WoodDark);
        b.Rise("Hull", hull);
        b.Rise("Deck", Solid.Box(2.2f, 0.1f, 4.6f, 0.05f).At(0, 1.1f, 0).Painted(Palette.Wood));
        b.Pop("Mast", Solid.Cylinder(0.1f, 3.6f, 0.02f, 8).At(0, 2.9f, 0.3f).Painted(Palette.WoodDark));
        // Bending comes first, in the sail's own coordinates: the middle bulges 0.25 towards -z
        // and the sides at x = 1.05 hardly move. Painting comes after placing, so stripes follow
        // the building's height: y = 3.1 gives 7.1 / 0.4, stripe 17 and red, while y = 3.3 gives
        // stripe 18 and white.
        b.Pop(
            "Sail",
            Solid
                .Box(2.1f, 1.6f, 0.06f, 0.2f)
                .Bent(p => p + new Vector3(0, 0, -0.25f * (1 - p.X * p.X)))
                .At(0, 3.1f, 0.3f)
                .Painted(p => (int)MathF.Floor((p.Y + 4) / 0.4f) % 2 == 0 ? Palette.White : Palette.Danger)
        );
        b.Pop(
            "Flag",
            Solid.Box(0.6f, 0.4f, 0.02f, 0.01f).At(0.3f, 4.5f, 0.3f).Painted(Palette.Ink)
                + Solid.Sphere(0.09f, 8).Scaled(1, 1, 0.2f).At(0.3f, 4.52f, 0.28f).Painted(Palette.White)
        );
        // The first turn tilts the plank about its own middle. The second comes after the placing,
        // so it swings the whole plank round the ship's origin and changes where it lies as well
        // as its heading.
        b.Pop(
            "Gangway",
            Solid
                .Box(0.7f, 0.08f, 2.2f, 0.03f)
                .Turned(-26, 0, 0)
                .At(-1.45f, 0.55f, -1.6f)
                .Turned(0, -20, 0)
                .Painted(Palette.Wood)
        );
        // Both barrels are on the +x side, away from the gangway, and stick out of the hull from x
        // = 1.05 to 1.65.
        b.Pop(
            "Cannons",
            Solid.Cylinder(0.13f, 0.6f, 0.03f, 10).Turned(0, 0, 90).At(1.35f, 0.8f, 0.8f).Painted(Palette.Steel)
                + Solid.Cylinder(0.13f, 0.6f, 0.03f, 10).Turned(0, 0, 90).At(1.35f, 0.8f, -0.6f).Painted(Palette.Steel)
        );
    }

    /// <summary>A tree house on stilts with a leafy roof and a rope ladder.</summary>
    public static void TreeHouse(BuildingParts b)
    {
        b.Rise(
            "Trunk",
            Solid
                .Lathe([new(0, 0), new(0.5f, 0), new(0.35f, 0.5f), new(0.3f, 2.4f), new(0, 2.4f)], 12)
                .Painted(Palette.WoodDark)
        );
        b.Rise("Floor", Solid.Cylinder(1.2f, 0.18f, 0.05f, 14).At(0, 2.3f, 0).Painted(Palette.Wood));
        // The doorway is only paint. The test runs after the placing, so its limit of 3.05 is a
        // height in the building, 0.65 above the hut's foot at 2.4, and z < 0 keeps it off the
        // back.
        b.Pop(
            "Hut",
            Solid
                .Cylinder(0.85f, 0.9f, 0.05f, 12)
                .At(0, 2.85f, 0)
                .Painted(p =>
                    MathF.Abs(p.X) < 0.22f && p.Z < 0 && p.Y < 3.05f ? Palette.Ink : Palette.Wood.Lighter(0.2f)
                )
        );
        b.Pop(
            "Roof",
            Solid.Cone(1.35f, 1.1f, 0.05f, 12).At(0, 3.3f, 0).Painted(Palette.Leaf)
                + Solid.Cone(0.95f, 0.8f, 0.02f, 10).At(0, 3.9f, 0).Painted(Palette.LeafLight)
        );
        // The rungs climb from y = 0.3 to 2.05 and the side ropes go on to 2.3, the middle of the
        // floor, just inside its edge at radius 1.2.
        b.Pop(
            "Ladder",
            Solid
                .Repeat(6, i => Solid.Cylinder(0.03f, 0.5f, 0.01f, 6).Turned(0, 0, 90).At(0, 0.3f + 0.35f * i, -1.1f))
                .Painted(Palette.Wood)
                + Solid
                    .Capsule(new Vector3(-0.25f, 0, -1.1f), new Vector3(-0.25f, 2.3f, -1.15f), 0.03f)
                    .Paired()
                    .Painted(Palette.WoodDark)
        );
        b.Pop(
            "Bushes",
            ParkProps.Bushes[1].Scaled(1.4f).At(-1, 0, 0.8f) + ParkProps.Bushes[2].Scaled(1.2f).At(1.1f, 0, 0.6f)
        );
    }
}
