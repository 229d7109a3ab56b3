/*
 * Builds the menu's backdrop as static solids and meshes, which Build places under the given
 * parent, from near to far: the water, the boat, the clouds, the turning rays and the sky. Shore
 * is shared: the sea mesh carries it here, and Poolside cuts its sand along it, so the two edges
 * move together. Static fields are filled from top to bottom, so Shore must stay above Sea, and
 * Zenith and Haze above the solids they paint.
 */
namespace PlinxDash.Content;

/// <summary>The sea behind the beach, and the sky, which stands at its far edge like a theatre's backcloth.</summary>
internal static class Horizon
{
    /// <summary>Half the width of sky, sea and beach: more than the camera sees.</summary>
    public const float Reach = 12;

    /// <summary>
    /// The sand lies at Poolside.Ground - 0.02 = -0.08, 0.04 above this, and so hides the sea where
    /// the two overlap.
    /// </summary>
    public const float SeaLevel = -0.12f;

    private const float SkyZ = 17;
    private const float SkyHeight = 7;

    public static readonly Color Zenith = Color.Hex("#3AA5F5");

    /// <summary>Where the sand meets the sea, from right to left.</summary>
    public static readonly Vector2[] Shore =
    [
        .. Enumerable
            .Range(0, 49)
            .Select(i => Reach - i * Reach / 24)
            .Select(x => new Vector2(x, 11.2f + 0.45f * Wave.Cos(x / 9) + 0.2f * Wave.Sin(x / 3.7f))),
    ];

    private static readonly Color Haze = Color.Hex("#DDF7FF");
    private static readonly Mesh Sea = SeaMesh();
    private static readonly Material SeaWater = Material.Water(Palette.Shallows, Palette.DeepWater) with
    {
        DeepDistance = 3,
        FoamWidth = 0.3f,
        Flow = new Vector2(0.05f, -0.2f),
    };

    /// <summary>
    /// The lower corners, at y = -1, take Haze and the upper ones, at 7, take Zenith, which is also
    /// the camera's background, so the sky's top edge does not show against it.
    /// </summary>
    private static readonly Solid Sky = Solid
        .Decal(Contour.Between(-Reach, -1, Reach, SkyHeight))
        .Painted(p => p.Y > 0 ? Zenith : Haze);

    /// <summary>
    /// Each wedge is 11 degrees wide and the next starts 360 / 14 = 25.7 degrees on, which leaves
    /// gaps of 14.7 degrees.
    /// </summary>
    private static readonly Solid Rays = Solid.Repeat(
        14,
        i => Solid.Decal([Vector2.Zero, Contour.Way(0) * Reach, Contour.Way(11) * Reach]).Turned(0, 0, i * 360f / 14)
    );

    /// <summary>
    /// The share of white is 0.2 at the flat base and reaches 1 at y = 0.32.
    /// </summary>
    private static readonly Solid Cloud = Solid
        .Merge(Puff(0, 0.75f), Puff(-0.8f, 0.52f), Puff(0.85f, 0.58f), Puff(-1.35f, 0.3f), Puff(1.5f, 0.33f))
        .Painted(p => Color.Lerp(Haze, Palette.White, Maths.Clamp01(0.2f + p.Y * 2.5f)));

    private static readonly Solid Boat = Solid.Merge(
        Solid.Dome(0.5f, 12).Turned(180, 0, 0).Scaled(1.3f, 0.7f, 0.5f).At(0, 0.24f, 0).Painted(Palette.Coral),
        Solid.Slab(Contour.Ellipse(0.67f, 0.27f), 0.05f, 0.02f, 1).At(0, 0.22f, 0),
        Solid.Extrude([new(0.04f, 0.38f), new(0.62f, 0.38f), new(0.04f, 1.35f)], 0.04f, 0.015f, 1),
        Solid
            .Extrude([new(-0.5f, 0.38f), new(-0.05f, 0.38f), new(-0.05f, 1.1f)], 0.04f, 0.015f, 1)
            .Painted(Palette.Gold)
    );

    public static void Build(SceneObject parent)
    {
        parent.Part("Sea", Sea, SeaWater).At(0, SeaLevel, 0).Shadowless();
        parent.Part("Sky", Sky, Finish.Flat).At(0, 0, SkyZ).Shadowless();
        // Set 0.05 before the sky so that the two do not share a plane. A whole turn in each loop
        // makes its end meet its start.
        parent
            .Part("Rays", Rays, Finish.Flat with { Color = Color.White.WithAlpha(0.13f) })
            .At(0, 2.2f, SkyZ - 0.05f)
            .Shadowless()
            .Looping(AnimationClip.Looping(120).TurnZ(t => -360 * t));
        parent
            .Part("Boat", Boat)
            .At(-2.9f, SeaLevel, 14.6f)
            .Scaled(0.8f)
            .Looping(AnimationClip.Looping(40).MoveX(t => 0.35f * Wave.Sin(t)).TurnZ(t => 5 * Wave.Sin(t, 12)));

        (float X, float Y, float Size)[] clouds =
        [
            (-5.4f, 0, 1.25f),
            (5.2f, 0, 1),
            (-5.3f, 3.5f, 0.7f),
            (4.6f, 2.2f, 0.5f),
        ];
        foreach (var (x, y, size) in clouds)
        {
            // The x of a cloud is also the phase of its drift, so moving one shifts its timing
            // too.
            parent
                .Part("Cloud", Cloud, Finish.Flat)
                .At(x, y + SeaLevel, SkyZ - 0.15f)
                .Scaled(size)
                .Shadowless()
                .Looping(AnimationClip.Looping(30).MoveX(t => 0.6f * Wave.Sin(t, 1, x)));
        }
    }

    private static Solid Puff(float x, float radius) => Solid.Dome(radius, 20).Scaled(1, 1.25f, 0.08f).At(x, 0, 0);

    private static Mesh SeaMesh()
    {
        // Starts at z = 10, nearer than the shore's base of 11.2, so that the sea runs on under
        // the sand and no gap opens between them.
        var sea = Solid.Sheet(Contour.Between(-Reach, 10, Reach, SkyZ)).ToMesh("Sea");
        sea.Shore = [Shore];
        return sea;
    }
}
