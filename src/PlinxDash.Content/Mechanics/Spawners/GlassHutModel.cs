/*
 * Makes the glass hut's solids once, in static fields, and from them one template for each facing.
 * Facing hands a template out; Build turns the house alone and leaves the sign, the puff and the
 * motion on the root to SpawnerParts. Static fields are set from top to bottom, so Plan and Pane
 * must stay above the solids made from them.
 */
namespace PlinxDash.Content;

/// <summary>A glass pavilion in a white frame, with a golden doorway on the side that it faces.</summary>
public static class GlassHutModel
{
    private const float Half = 0.39f;
    private const float EavesHeight = 0.74f;
    private const float RoofHeight = 0.42f;

    private static readonly Material Glass = Material.Glass(Palette.Ice.WithAlpha(0.14f));
    private static readonly Vector2[] Plan = Contour.RoundedRectangle(2 * Half, 2 * Half, 0.12f, 3);

    private static readonly Solid Frame = Solid.Merge(
        Solid.Slab(Contour.Grown(Plan, 0.08f), 0.08f).Painted(Palette.Ink.Lighter(0.25f)),
        Solid.Tube([Vector3.Zero, Vector3.Up * EavesHeight], 0.055f, 6).At(Half - 0.035f, 0, Half - 0.035f).Around(4),
        Solid.Tube(Solid.Path(10, DoorFrame), 0.045f, 6).Painted(Palette.Gold)
    );

    /// <summary>
    /// The glass for the back, at -Z. Below, Paired binds tighter than the plus and so applies to
    /// the turned pane alone: +Z gets no glass, as the doorway stands there.
    /// </summary>
    private static readonly Solid Pane = Solid.Decal(Contour.Between(-Half, 0, Half, EavesHeight)).At(0, 0, -Half);
    private static readonly Solid Panes = Pane + Pane.Turned(0, 90, 0).Paired();

    private static readonly Solid Eaves =
        Solid.Tube(Contour.Lying(Plan), 0.055f, 6, closed: true)
        + Solid.Sphere(0.085f, 8).At(Half - 0.035f, 0.05f, Half - 0.035f).Around(4).Painted(Palette.Gold);

    private static readonly Solid Dome = Solid.Dome(Half, 16).Scaled(1, RoofHeight / Half, 1);
    private static readonly Template[] Templates = SpawnerParts.ForEachFacing("GlassHut", Build);

    /// <summary>
    /// The enum's value is the index, which holds only while the directions count up from 0 without
    /// gaps.
    /// </summary>
    public static Template Facing(GridDirection facing) => Templates[(int)facing];

    /// <summary>
    /// The shared hut motion looks for "House/Roof", so the roof must stay a child of the house
    /// under these names.
    /// </summary>
    private static SceneObject Build(GridDirection facing)
    {
        var root = new SceneObject("GlassHut");
        var house = root.Part("House", Frame);
        house.Transform.LocalRotation = facing.ToRotation();
        house.Part("Panes", Panes, Glass).Shadowless();
        var roof = house.Part("Roof", Eaves).At(0, EavesHeight, 0);
        roof.Part("Dome", Dome, Glass).Shadowless();
        house.Get<MeshRenderer>().EdgedIn(Tone.Blue.Dark);
        roof.Get<MeshRenderer>().EdgedIn(Tone.Blue.Dark);

        // High and to one side: clear of the dude inside, and of one that stands in front.
        var queue = SpawnerParts.Sign(root, facing, new Vector3(0.29f, 1.25f, -0.06f), scale: 0.68f);
        return SpawnerParts.AsHut(root, facing).Feed(new VisibleDudeSpawnerComp { queue = queue });
    }

    /// <summary>
    /// Follows an arch from foot to foot as t goes from 0 to 1. The root makes its sides steep: at
    /// 30 degrees the height is 0.66 * 0.71 = 0.47 rather than 0.33. Abs keeps a sine that rounds
    /// to just below zero from giving NaN at the last foot.
    /// </summary>
    private static Vector3 DoorFrame(float t)
    {
        var way = Contour.Way(180 * t);
        return new Vector3(0.29f * way.X, (EavesHeight - 0.08f) * MathF.Sqrt(MathF.Abs(way.Y)), Half + 0.02f);
    }
}
