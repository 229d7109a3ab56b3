/*
 * Builds the swimming pool, its slide tower and the paths that visitors follow through them. Build
 * adds the models to the building's parts, hangs the splines and exit points on the site, and
 * feeds references to them to the site's entity. A visit runs up the shared stair path, down one
 * of two slide paths into the water, and out at an exit point. The models and paths are computed
 * from the same constants, splines and Around helper, so that what is seen and what is walked stay
 * together. Coordinates have the pool's middle as origin, with the tower behind it at +z.
 */
namespace PlinxDash.Content;

/// <summary>A pool with a slide tower behind it: the stairs that visitors climb, two slides and three ladders out.</summary>
internal static class ParkPool
{
    /// <summary>
    /// Heights from the deck up: the water at 0.24, swimmers at 0.3 and the rim at 0.38. Keep this
    /// order, or the water would stand above its wall.
    /// </summary>
    public const float SurfaceY = 0.24f;
    public const float RimY = 0.38f;
    public const float SwimY = 0.3f;
    public const float Width = 7;
    public const float Depth = 4.6f;

    private const float TowerRadius = 0.95f;
    private const float TowerTop = 3.2f;
    private const float StairRadius = 1.45f;
    private static readonly Vector3 Tower = new(0, 0, 3.7f);

    private static readonly Vector2[] Outline = Contour.RoundedRectangle(Width, Depth, 1.3f, 5);

    /// <summary>The pool and its tower cover this much ground, which visitors walk round.</summary>
    public static Vector2 Footprint => new(Width + 0.4f, Depth + 0.4f);

    public static Vector3 TowerAt => Tower;

    public static float TowerReach => StairRadius + 0.35f;

    private static readonly Material PoolWater = Material.Water(Color.Hex("#62DCF8"), Color.Hex("#1CA5E6")) with
    {
        DeepDistance = 2.2f,
        FoamWidth = 0.25f,
        Flow = new Vector2(0.03f, 0.05f),
    };

    /// <summary>Builds the pool into a building site, and feeds the pool's data to the site's entity.</summary>
    public static void Build(BuildingParts b, SceneObject site, Color tower, Color slideA, Color slideB)
    {
        b.Rise("Basin", Basin());
        b.Rise("Tower", TowerModel(tower).At(Tower));
        b.Rise("Stairs", Stairs(tower.Lighter(0.3f)).At(Tower));
        // The water is a ready-made mesh with a shoreline and a material of its own, so it goes
        // into an empty group instead of through Pop, which takes a solid. It therefore pops about
        // the pool's origin on the ground.
        var water = b.PopGroup("Water");
        water.Add(
            new MeshRenderer
            {
                Mesh = WaterMesh(),
                Materials = [PoolWater],
                CastsShadows = false,
            }
        );

        // The paths hang on the site but the models on the building, so they coincide only while
        // the two share an origin.
        var stairs = site.Child("StairPath").Add(new SplineContainer { Spline = new Spline(StairKnots()) });
        var left = SlideSpline(-1);
        var right = SlideSpline(1);
        // The chute is swept along the very spline that is handed out as the slide path, so
        // reshaping the spline moves both.
        b.Pop("SlideA", Chute(left, slideA));
        b.Pop("SlideB", Chute(right, slideB));
        var leftPath = site.Child("SlidePathA").Add(new SplineContainer { Spline = left });
        var rightPath = site.Child("SlidePathB").Add(new SplineContainer { Spline = right });

        // Each exit is 0.05 outside the pool's edge at rim height, and its yaw faces away from the
        // water: -90 is -x, 90 is +x and 180 is the front.
        Transform[] exits =
        [
            Exit(site, "ExitLeft", new Vector3(-Width / 2 - 0.05f, RimY, -0.9f), -90),
            Exit(site, "ExitRight", new Vector3(Width / 2 + 0.05f, RimY, -0.9f), 90),
            Exit(site, "ExitFront", new Vector3(0, RimY, -Depth / 2 - 0.05f), 180),
        ];
        // The ladder is turned about its own origin before it is moved. Taking the yaw and
        // position from the exit keeps the two aligned.
        foreach (var exit in exits)
            b.Pop("Ladder", Ladder().Turned(0, exit.LocalRotation.EulerAngles.Y, 0).At(exit.LocalPosition));

        site.Feed(
            new PoolAreaSerialized
            {
                component = new()
                {
                    splashEffectTemplate = Splash,
                    poolExitPoints = exits,
                    pathData =
                    [
                        new() { moveToSliderSplineContainer = stairs, sliderSplineContainer = leftPath },
                        new() { moveToSliderSplineContainer = stairs, sliderSplineContainer = rightPath },
                    ],
                    dudeSwimPosY = SwimY,
                    poolSurfaceY = SurfaceY,
                },
            }
        );
    }

    public static Template Splash { get; } =
        OneShot.Effect("PoolSplash", parent => Effects.Splash(parent), Sounds.Splash);

    private static Transform Exit(SceneObject site, string name, Vector3 at, float yaw) =>
        site.Child(name).At(at).Turned(0, yaw, 0).Transform;

    /// <summary>
    /// From the foot of the stairs, round the tower and up to the slides' top. The foot lies on the walkable deck,
    /// between the basin and the tower, so that a visitor walks right up to where it starts to climb.
    /// </summary>
    private static IEnumerable<Vector3> StairKnots()
    {
        // The foot works out at about (2.13, 0, 2.84), behind the basin's back edge at z = 2.3.
        // From there the path winds through 290 degrees to the side of the tower that faces the
        // pool.
        yield return Around(-22, StairRadius + 0.85f, 0);
        yield return Around(-20, StairRadius, 0.15f);
        foreach (var (angle, height) in new[] { (40f, 0.75f), (100f, 1.45f), (160f, 2.1f), (220f, 2.75f) })
            yield return Around(angle, StairRadius, height);
        yield return Around(268, TowerRadius + 0.15f, TowerTop);
    }

    /// <summary>
    /// Angle 0 points to +x and 90 to +z, away from the pool, so 270 looks straight at the water.
    /// The result is in pool coordinates, not the tower's.
    /// </summary>
    private static Vector3 Around(float degrees, float radius, float height) =>
        Tower
        + new Vector3(
            MathF.Cos(degrees * MathF.PI / 180) * radius,
            height,
            MathF.Sin(degrees * MathF.PI / 180) * radius
        );

    /// <summary>
    /// The first knot equals the last one of the stairs, so a visitor passes from one path to the
    /// other without a jump. Side is -1 or 1 and mirrors the rest in x; the course swings out to
    /// 2.6, comes back to 0.8 and ends at y = 0.04, under the surface.
    /// </summary>
    private static Spline SlideSpline(int side) =>
        new([
            Around(268, TowerRadius + 0.15f, TowerTop),
            new(side * 0.9f, TowerTop - 0.35f, Tower.Z - 1.9f),
            new(side * 2.2f, 2.1f, 1.9f),
            new(side * 2.6f, 1.2f, 0.6f),
            new(side * 1.7f, 0.45f, -0.3f),
            new(side * 0.8f, SurfaceY - 0.2f, -0.8f),
        ]);

    private static Solid Chute(Spline course, Color paint)
    {
        // The trough is swept twice along the same track. Reversing the outline flips the winding
        // of the inner sweep, so its faces look the opposite way from those of the wider, darker
        // shell round it.
        var track = Solid.Path(40, course.PositionAt);
        Vector2[] trough = [.. SlideModel.Trough(SlideModel.HalfWidth, SlideModel.WallHeight)];
        return Solid.Sweep([.. trough.Reverse()], track).Painted(paint)
            + Solid
                .Sweep(SlideModel.Trough(SlideModel.HalfWidth + 0.06f, SlideModel.WallHeight + 0.1f), track)
                .Painted(paint.Darker(0.12f))
            + Solid.Merge(
                new[] { 0.3f, 0.55f, 0.78f }.Select(share =>
                {
                    // The post stops 0.2 below the course so that it does not poke through the
                    // trough, and its foot is sunk to y = -0.1.
                    var top = course.PositionAt(share) + Vector3.Down * 0.2f;
                    return Solid.Capsule(top.WithY(-0.1f), top, 0.1f).Painted(Palette.White);
                })
            );
    }

    /// <summary>A pool that stands on the deck: a tiled wall with a round white coping on top.</summary>
    private static Solid Basin() =>
        Solid.Tube(Contour.Lying(Outline, RimY - 0.04f), 0.16f, 8, closed: true).Painted(Palette.White)
        + Solid
            .Slab(Contour.Grown(Outline, 0.12f), RimY - 0.06f, 0.05f)
            .Painted(p => p.Y < 0.12f ? Palette.Sky : Palette.Water.Lighter(0.35f))
        + Solid.Sheet(Contour.Grown(Outline, 0.9f)).At(0, 0.008f, 0).Painted(Palette.Deck)
        + Solid.Tube(Contour.Lying(Contour.Grown(Outline, 0.9f), 0.02f), 0.05f, 6, closed: true).Painted(Palette.Sky);

    private static Mesh WaterMesh()
    {
        // Cut from the same outline as the basin's wall, so the sheet ends inside the wall's
        // thickness and leaves no gap.
        var water = Solid.Sheet(Outline).At(0, SurfaceY, 0).ToMesh("ParkPool");
        var shore = Contour.Grown(Outline, -0.1f);
        // The shoreline is drawn in by 0.1 from the edge and repeats its first point at the end,
        // which closes the loop.
        water.Shore =
        [
            [.. shore, shore[0]],
        ];
        return water;
    }

    /// <summary>
    /// Modelled about the tower's own foot. The drums are 0.55 high at a spacing of 0.54, so they
    /// overlap slightly and no gap shows. The rail posts are moved out first and then turned round
    /// the axis; starting at 22 degrees leaves an opening around 268, where the slides begin. They
    /// end at TowerTop + 0.9, where the roof starts.
    /// </summary>
    private static Solid TowerModel(Color paint) =>
        Solid.Merge(
            Solid.Repeat(
                6,
                i =>
                    Solid
                        .Cylinder(TowerRadius, 0.55f, 0.05f, 20, 1)
                        .At(0, 0.28f + 0.54f * i, 0)
                        .Painted(i % 2 == 0 ? Palette.White : paint)
            ),
            Solid.Cylinder(TowerRadius + 0.25f, 0.16f, 0.06f, 20).At(0, TowerTop - 0.05f, 0).Painted(Palette.Gold),
            Solid
                .Repeat(
                    8,
                    i =>
                        Solid
                            .Cylinder(0.05f, 0.9f, 0.01f, 6)
                            .At(TowerRadius + 0.15f, TowerTop + 0.45f, 0)
                            .Turned(0, i * 45 + 22, 0)
                )
                .Painted(Palette.White),
            Solid
                .Lathe([new(0, 0), new(1.45f, 0), new(1.2f, 0.35f), new(0.5f, 0.75f), new(0, 0.9f)], 20)
                .Wedged(10, Palette.Coral, Palette.White)
                .At(0, TowerTop + 0.9f, 0),
            Solid.Sphere(0.16f, 10).At(0, TowerTop + 1.85f, 0).Painted(Palette.Gold)
        );

    /// <summary>
    /// Around answers in pool coordinates, but the caller moves this model to the tower, so Tower
    /// is taken off here; otherwise it would be added twice. The ramp covers the same -20 to 268
    /// degrees as StairKnots and keeps near its heights: at 40 degrees it is at about 0.74 against
    /// 0.75. The rail follows the outer edge, 0.65 above the ramp.
    /// </summary>
    private static Solid Stairs(Color paint)
    {
        var path = Solid.Path(36, t => Around(-20 + 288 * t, StairRadius, 0.1f + (TowerTop - 0.15f) * t) - Tower);
        Vector2[] step = [new(-0.38f, -0.06f), new(0.38f, -0.06f), new(0.38f, 0.02f), new(-0.38f, 0.02f)];
        var rail = Solid.Path(
            36,
            t => Around(-20 + 288 * t, StairRadius + 0.38f, 0.75f + (TowerTop - 0.15f) * t) - Tower
        );
        return Solid.Sweep(step, path).Painted(paint) + Solid.Tube(rail, 0.05f, 6).Painted(Palette.White);
    }

    /// <summary>
    /// The origin is at the exit point on the rim, so the rails reach 0.5 below it and 0.55 above,
    /// and lean towards the pool at the top.
    /// </summary>
    private static Solid Ladder() =>
        Solid
            .Capsule(new Vector3(-0.25f, -0.5f, 0.05f), new Vector3(-0.25f, 0.55f, -0.05f), 0.04f)
            .Paired()
            .Painted(Palette.Steel)
        + Solid
            .Repeat(3, i => Solid.Cylinder(0.03f, 0.5f, 0.01f, 6).Turned(0, 0, 90).At(0, -0.35f + 0.3f * i, 0.02f))
            .Painted(Palette.Steel);
}
