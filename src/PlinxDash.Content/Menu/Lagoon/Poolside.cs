/*
 * Lays the pool's surroundings in thin layers, each a little above the last, so that no holes need
 * cutting: sand at y = -0.08, grout at -0.06, tiles at -0.04 and water at 0. Outline is the one
 * curve behind water, coping and deck, and Swimmers sets its walls round it too, so a change to it
 * moves them all. Build places what the static fields have prepared; those are filled from top to
 * bottom, so Outline and Props must stay above the fields that read them.
 */
namespace PlinxDash.Content;

/// <summary>The menu's pool, its tiled deck, and the beach round it with all that grows and lies there.</summary>
internal static class Poolside
{
    public const float Ground = -0.06f;

    /// <summary>
    /// Must be even: Deck alternates two colours round the rim, and with an odd count the last tile
    /// of a ring would match the first one beside it.
    /// </summary>
    private const int RimSteps = 44;
    private const float TileDepth = 0.72f;
    private const int TileRings = 2;

    /// <summary>The rim of the pool, seen from above: x across, y towards the tower.</summary>
    public static readonly Vector2[] Outline =
    [
        .. Contour
            .Polar(RimSteps, angle => 1 + 0.045f * Wave.Cos(angle / 360, 3, 0.25f) - 0.03f * Wave.Cos(angle / 360, 4))
            .Select(p => new Vector2(p.X * 4.5f, p.Y * 4.1f - 0.9f)),
    ];

    private static readonly Material PoolWater = Material.Water(Color.Hex("#62DCF8"), Color.Hex("#1CA5E6")) with
    {
        DeepDistance = 3,
    };

    private static readonly Mesh Water = WaterMesh();
    private static readonly Solid Floor = Beach() + Deck();

    /// <summary>
    /// The inner tube covers the water's edge. The outer one reaches 0.2 + 0.19 = 0.39 from the rim
    /// and so hides the inner edge of the tiles, which begin at about 0.33. Only the inner tube is
    /// painted Sky.
    /// </summary>
    private static readonly Solid Coping =
        Solid.Tube(Contour.Lying(Outline, 0.02f), 0.15f, 8, closed: true).Painted(Palette.Sky)
        + Solid.Tube(Contour.Lying(Contour.Grown(Outline, 0.2f), 0.05f), 0.19f, 8, closed: true);

    private static readonly (float X, float Z, float Size, float Yaw)[] Palms =
    [
        (-5.3f, 7.2f, 1.65f, 10),
        (5.35f, 7.4f, 1.7f, 170),
        (3.3f, 9.2f, 1.1f, 200),
    ];

    private static readonly (Solid Prop, float X, float Z, float Size, float Yaw)[] Props =
    [
        (ParkProps.Bushes[1], -1.9f, 7.2f, 1.5f, 0),
        (ParkProps.Bushes[0], 2, 7.4f, 1.5f, 40),
        (ParkProps.Bushes[2], -5.5f, 6.2f, 1.4f, 80),
        (ParkProps.Bushes[1], 5.6f, 6.4f, 1.4f, 10),
        (ParkProps.Bushes[0], -3.8f, 8.9f, 1.2f, 10),
        (ParkProps.Bushes[2], 3.9f, 9, 1.2f, 10),
        (ParkProps.Bushes[1], -3.75f, -7.3f, 1.5f, 30),
        (ParkProps.Bushes[2], 3.8f, -7.4f, 1.4f, 0),
        (ParkProps.Parasols[1], -4.85f, 3.6f, 1.15f, 0),
        (ParkProps.Parasols[3], 4.9f, 3.8f, 1.15f, 0),
        (ParkProps.Trinkets[0], -1.3f, -6.85f, 1.3f, 20),
        (ParkProps.Trinkets[1], 1.1f, -6.8f, 1.4f, 200),
        (ParkProps.Trinkets[4], 2.2f, 10.2f, 1.4f, 0),
    ];

    /// <summary>
    /// Each prop is scaled and turned about its own origin before it is moved, as the other order
    /// would swing it away from its spot. All are merged into one part, so none can be animated
    /// alone.
    /// </summary>
    private static readonly Solid Planting = Solid.Merge(
        Props.Select(p => p.Prop.Scaled(p.Size).Turned(0, p.Yaw, 0).At(p.X, Ground, p.Z))
    );

    public static void Build(SceneObject parent)
    {
        parent.Part("Floor", Floor, Finish.Matte).Shadowless();
        parent.Part("Water", Water, PoolWater).Shadowless();
        parent.Part("Coping", Coping).Shadowless();
        parent.Part("Planting", Planting, Finish.Matte);
        foreach (var (x, z, size, yaw) in Palms)
        {
            // The crown is a child of the trunk and takes on its place, turn and size, so PalmTop
            // is in the trunk's own units. Only the crown sways, with the palm's x and z as
            // phases.
            parent
                .Part("Palm", ParkProps.PalmTrunk, Finish.Matte)
                .At(x, Ground, z)
                .Turned(0, yaw, 0)
                .Scaled(size)
                .Part("Crown", ParkProps.PalmCrown, Finish.Matte)
                .At(ParkProps.PalmTop)
                .Looping(AnimationClip.Looping(5).TurnZ(t => 4 * Wave.Sin(t, 1, x)).TurnY(t => 5 * Wave.Cos(t, 1, z)));
        }
    }

    private static Mesh WaterMesh()
    {
        var water = Solid.Sheet(Outline).ToMesh("Pool");
        var shore = Contour.Grown(Outline, -0.12f);
        // The first point is repeated at the end to close the ring; without it the stretch between
        // the last point and the first would have no shore. The line lies 0.12 inside the rim,
        // still beneath the coping's tube of radius 0.15.
        water.Shore =
        [
            [.. shore, shore[0]],
        ];
        return water;
    }

    private static Solid Beach()
    {
        const float NearZ = -14;
        // Each pair of neighbouring shore points gives one four-cornered strip down to NearZ, so
        // 49 points make 48 strips. Shore's order, right to left, sets the winding of the strips.
        var strips = Horizon
            .Shore.Zip(Horizon.Shore.Skip(1))
            .Select(edge =>
                Solid.Sheet([edge.First, edge.Second, edge.Second with { Y = NearZ }, edge.First with { Y = NearZ }])
            );
        return Solid.Merge(strips).At(0, Ground - 0.02f, 0).Painted(Palette.Sand);
    }

    private static Solid Deck()
    {
        // Corners are matched by index, so each grown outline must keep the RimSteps points in
        // their order; next wraps from 43 to 0 to close the ring. Every tile shrinks by 0.025 on
        // each side, which leaves joints of 0.05 for the grout to show through.
        var tiles =
            from ring in Enumerable.Range(0, TileRings)
            let inner = Contour.Grown(Outline, 0.3f + ring * TileDepth)
            let outer = Contour.Grown(Outline, 0.3f + (ring + 1) * TileDepth)
            from i in Enumerable.Range(0, RimSteps)
            let next = (i + 1) % RimSteps
            let tile = Contour.Grown([inner[i], outer[i], outer[next], inner[next]], -0.025f)
            select Solid
                .Sheet(Contour.Rounded(tile, 0.08f, 1))
                .Painted((i + ring) % 2 == 0 ? Palette.Deck : Palette.DeckShade);
        // The grout ends 0.34 + 1.44 = 1.78 from the rim and the tiles at 1.74 - 0.025 = 1.715, so
        // a narrow border shows outside them.
        var grout = Solid.Sheet(Contour.Grown(Outline, 0.34f + TileRings * TileDepth)).Painted(Palette.Grout);
        return (Solid.Merge(tiles).At(0, 0.02f, 0) + grout).At(0, Ground, 0);
    }
}
