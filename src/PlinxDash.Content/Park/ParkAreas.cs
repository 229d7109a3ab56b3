/*
 * Describes the three areas as data and registers a scene for each, which ParkArea builds from its
 * design. Pool, PirateJetty and PiratePath hold what the areas have in common, while colours,
 * places and the order of the sites are set per design. The designs are static and are made once,
 * in the order they stand in the class. The buildings themselves are made by the lambdas inside
 * them, when a scene is built.
 */
namespace PlinxDash.Content;

/// <summary>The park's three areas, each a scene of its own, and what comes after the last of them.</summary>
public static class ParkAreas
{
    /// <summary>
    /// The designs read their scene names from this array as they are initialised, and static
    /// members are initialised from top to bottom. It has to stay above them, or the type fails to
    /// load with a null reference.
    /// </summary>
    public static readonly string[] Scenes = ["WaterParkScene1", "WaterParkScene2", "WaterParkScene3"];

    private static readonly Color Lilac = Color.Hex("#B98AF0");

    /// <summary>
    /// Catalog names are the scene names with Park/ in front, so index 0 becomes
    /// Park/WaterParkScene1. The lambdas put off the building of an area until its scene is asked
    /// for.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene($"Park/{Scenes[0]}", () => ParkArea.Build(SlideLagoon));
        catalog.AddScene($"Park/{Scenes[1]}", () => ParkArea.Build(PirateBay));
        catalog.AddScene($"Park/{Scenes[2]}", () => ParkArea.Build(JungleRiver));
    }

    /// <summary>
    /// Shared by all three areas, so a change here shows in each. The palms keep to the rim, at
    /// least 7 out to the side or 12.4 along, and the sites have to leave that rim free. This array
    /// must also stay above the designs, which would otherwise store null as their palms.
    /// </summary>
    private static readonly (float X, float Z, float Size)[] EdgePalms =
    [
        (-7, -12, 1.3f),
        (7.2f, -11.6f, 1.2f),
        (-7.3f, -1.5f, 1.4f),
        (7.4f, -0.5f, 1.3f),
        (-7, 11.6f, 1.5f),
        (7.1f, 12, 1.4f),
        (-3, 12.4f, 1.1f),
        (3.4f, 12.5f, 1.2f),
    ];

    /// <summary>
    /// The pool is the same in each area but for its three colours. Giving Blocks replaces the
    /// default block, so the footprint has to be listed again beside the round one for the tower.
    /// The tower's place is relative to the pool, and ParkArea adds the site's position.
    /// </summary>
    private static ParkSite Pool(Color tower, Color left, Color right, float z = -0.5f) =>
        new(
            "SlidePool",
            new Vector3(0, 0, z),
            0,
            ParkPool.Footprint,
            (b, site) => ParkPool.Build(b, site, tower, left, right),
            SliderHeight: 2.2f,
            Blocks:
            [
                (Vector3.Zero, ParkPool.Footprint, false),
                (ParkPool.TowerAt, new Vector2(2 * ParkPool.TowerReach), true),
            ]
        );

    /// <summary>
    /// The tap box is 0.2 narrower and shorter than the plot, 2.4 by 3.2 within 2.6 by 3.4, so it
    /// stays inside the outline.
    /// </summary>
    private static ParkSite PirateJetty(Vector3 at) =>
        new(
            "PirateJetty",
            at,
            0,
            new Vector2(2.6f, 3.4f),
            (b, site) => PiratePath(b, site, ParkBuildings.PirateJetty, new Vector3(2.4f, 1.6f, 3.2f))
        );

    /// <summary>Gives a building the pirate path's tap box on the "Player" layer.</summary>
    private static void PiratePath(BuildingParts b, SceneObject site, Action<BuildingParts> build, Vector3 size)
    {
        // The building goes into its parts as usual, while the tap box and the component go on the
        // site's root. They are therefore not switched off together with the building.
        build(b);
        // A box is centred on its object, so it is raised by half its height to stand on the
        // ground: 0.8 for the jetty's 1.6.
        var tapBox = site.Child("PirateTapBox").At(0, size.Y / 2, 0);
        // The layer is set on a child of its own, which leaves the root on the layer it had. It is
        // looked up from the constant of PiratePathSystem, so the two can't drift apart.
        tapBox.Layer = Layers.Index(PiratePathSystem.PathLayer);
        var collider = tapBox.Add(new BoxCollider { Size = size });
        site.Feed(
            new PiratePathComp
            {
                boxCollider = collider,
                coinTemplate = ParkScreen.CoinReward,
                dustTemplate = TapDust,
            }
        );
    }

    /// <summary>
    /// One template serves all the pirate sites. It is read only when a scene is built, after the
    /// static members are set, so its place in the class doesn't matter.
    /// </summary>
    private static Template TapDust { get; } =
        OneShot.Effect(
            "PirateTapDust",
            parent => Effects.Poof(parent, Palette.Sand).Transform.LocalScale = new Vector3(0.8f),
            Sounds.Poof
        );

    /// <summary>
    /// The sites are listed in the order they are built: kiosk, deck, pool, tower, jetty, fountain.
    /// The five colours go by position, as ground, plaza, plaza shade, sea and deep sea, and the
    /// compiler can't notice two that are swapped. The shadow distance of 60 takes in the whole
    /// island, whose far edge is about 50 from the camera.
    /// </summary>
    private static ParkAreaDesign SlideLagoon { get; } =
        new(
            Scenes[0],
            Palette.Sand,
            Palette.Deck,
            Palette.DeckShade,
            Palette.Shallows,
            Palette.DeepWater,
            [
                new(
                    "SnackKiosk",
                    new(-4.6f, 0, -7.6f),
                    0,
                    new(2.6f, 2.2f),
                    (b, _) => ParkBuildings.Kiosk(b, Palette.Danger, Palette.Sky)
                ),
                new("SunDeck", new(4.4f, 0, -7.8f), 0, new(3.6f, 2.8f), (b, _) => ParkBuildings.ParasolDeck(b, [])),
                Pool(Palette.Sky, Colour.Red.Paint, Colour.Yellow.Paint),
                new(
                    "LifeguardTower",
                    new(-5.3f, 0, 6),
                    0,
                    new(2, 2),
                    (b, _) => ParkBuildings.LifeguardTower(b, Palette.Danger),
                    Boxed: true
                ),
                PirateJetty(new(5.3f, 0, 6.4f)),
                new(
                    "OctopusFountain",
                    new(0, 0, 9.9f),
                    0,
                    new(3.4f, 3.2f),
                    (b, _) => ParkBuildings.OctopusFountain(b, Palette.Coral)
                ),
            ],
            EdgePalms,
            60
        );

    /// <summary>
    /// The ship stands where the other areas have their jetty, and calls PiratePath itself with a
    /// larger box. Its plot starts at x = 5 - 1.4 = 3.6 and reaches z = 9.1, past the fountain's
    /// front edge at 8.6. The fountain ends at x = -1.2 + 1.7 = 0.5, which leaves a way of 3.1
    /// between them.
    /// </summary>
    private static ParkAreaDesign PirateBay { get; } =
        new(
            Scenes[1],
            Palette.Sand.Lighter(0.1f),
            Color.Hex("#FFF1E0"),
            Color.Hex("#F9DFC3"),
            Color.Hex("#7FE3F2"),
            Color.Hex("#1680CF"),
            [
                new(
                    "TikiBar",
                    new(-4.6f, 0, -7.6f),
                    0,
                    new(2.6f, 2.2f),
                    (b, _) => ParkBuildings.Kiosk(b, Palette.Leaf, Palette.Wood)
                ),
                new(
                    "Cabanas",
                    new(4.4f, 0, -7.8f),
                    0,
                    new(3.6f, 2.8f),
                    (b, _) => ParkBuildings.ParasolDeck(b, []),
                    Boxed: true
                ),
                Pool(Palette.Gold, Colour.Teal.Paint, Colour.Orange.Paint),
                new(
                    "PirateShip",
                    new(5, 0, 6.6f),
                    0,
                    new(2.8f, 5),
                    (b, site) => PiratePath(b, site, ParkLandmarks.PirateShip, new Vector3(2.6f, 2.4f, 4.8f)),
                    SliderHeight: 5
                ),
                new(
                    "WatchTower",
                    new(-5.3f, 0, 6),
                    0,
                    new(2, 2),
                    (b, _) => ParkBuildings.LifeguardTower(b, Palette.Sky)
                ),
                new(
                    "CoralFountain",
                    new(-1.2f, 0, 10.2f),
                    0,
                    new(3.4f, 3.2f),
                    (b, _) => ParkBuildings.OctopusFountain(b, Lilac)
                ),
            ],
            EdgePalms,
            60
        );

    /// <summary>
    /// This area has seven sites, one more than the others. The guard post is the tightest fit: its
    /// plot ends at x = 5.6 + 1 = 6.6, and the trunk of the palm at 7.1, with a radius of 0.3 * 1.4
    /// = 0.42, begins at 6.68. Moving either one outwards or inwards makes them overlap.
    /// </summary>
    private static ParkAreaDesign JungleRiver { get; } =
        new(
            Scenes[2],
            Color.Hex("#E9D08A"),
            Color.Hex("#E8F7D4"),
            Color.Hex("#D3EDB5"),
            Color.Hex("#6FE0C8"),
            Color.Hex("#12949A"),
            [
                new(
                    "FlowerHut",
                    new(-4.6f, 0, -7.6f),
                    0,
                    new(2.6f, 2.2f),
                    (b, _) => ParkBuildings.Kiosk(b, Color.Hex("#FF8AD0"), Palette.Leaf)
                ),
                new("JungleDeck", new(4.4f, 0, -7.8f), 0, new(3.6f, 2.8f), (b, _) => ParkBuildings.ParasolDeck(b, [])),
                Pool(Palette.Leaf, Colour.Green.Paint, Colour.Purple.Paint),
                new(
                    "TreeHouse",
                    new(-5.2f, 0, 6.2f),
                    0,
                    new(2.6f, 2.6f),
                    (b, _) => ParkLandmarks.TreeHouse(b),
                    Boxed: true,
                    SliderHeight: 4.6f
                ),
                PirateJetty(new(5.3f, 0, 6.4f)),
                new(
                    "RiverOctopus",
                    new(0.4f, 0, 10),
                    0,
                    new(3.4f, 3.2f),
                    (b, _) => ParkBuildings.OctopusFountain(b, Color.Hex("#2FBF4F"))
                ),
                new(
                    "GuardPost",
                    new(5.6f, 0, 11),
                    0,
                    new(2, 2),
                    (b, _) => ParkBuildings.LifeguardTower(b, Palette.Leaf)
                ),
            ],
            EdgePalms,
            60
        );
}
