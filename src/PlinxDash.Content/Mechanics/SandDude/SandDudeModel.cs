/*
 * Dresses a dude that already stands in the scene as a buried one. Bury hangs the heap on the dude
 * itself and the tower on its hat anchor, then feeds both to the dude in one SandDudeComp, with
 * the puff and the material table. The solids are built once, in static fields, and shared between
 * dudes.
 */
namespace PlinxDash.Content;

/// <summary>Makes a sand sculpture of a dude: a heap round its legs, and a little castle tower on its head.</summary>
internal static class SandDudeModel
{
    /// <summary>
    /// Must stay above Heap and Tower: static fields are set in the order they are written, and
    /// those two read this colour while they are built.
    /// </summary>
    private static readonly Color Sand = DudeMaterials.Sand.Character.Color;

    private static readonly Template Puff = OneShot.Effect(
        "SandPuff",
        parent => Effects.Crumble(parent, Sand.Lighter(0.25f)),
        Sounds.Sand
    );

    private static readonly Solid Heap = Solid.Merge(
        Solid
            .Lathe([new(0.46f, 0), new(0.43f, 0.1f), new(0.35f, 0.22f), new(0.2f, 0.3f), new(0, 0.32f)], 20)
            .Bent(Lumpy)
            .Painted(p => Color.Lerp(Sand.Darker(0.1f), Sand.Lighter(0.2f), p.Y / 0.3f)),
        Solid
            .Slab(Contour.Rounded(Contour.Star(0.16f, 0.07f), 0.03f, 2), 0.045f, 0.015f, 1)
            .Turned(42, 20, 0)
            .At(0.15f, 0.17f, 0.35f)
            .Painted(Palette.Coral),
        Solid.Dome(0.065f, 8).Scaled(1, 0.7f, 1).Turned(40, -40, 0).At(-0.27f, 0.15f, 0.28f)
    );

    /// <summary>
    /// The dark floor lies at 0.203, just over the cone's top at 0.2, so that the two faces don't
    /// coincide.
    /// </summary>
    private static readonly Solid Tower =
        (
            Solid.Cone(0.2f, 0.2f, topRadius: 0.165f, sides: 12).At(0, 0.1f, 0)
            + Solid.Box(0.1f, 0.1f, 0.07f, 0.015f, 1).At(0, 0.23f, 0.135f).Around(5)
        ).Painted(Sand.Lighter(0.2f))
        + Solid.Sheet(Contour.Circle(0.115f, 10)).At(0, 0.203f, 0).Painted(Sand.Darker(0.25f));

    public static void Bury(SceneObject dude) =>
        dude.Feed(
            new SandDudeComp
            {
                dudeMaterialScriptable = DudeMaterials.Table,
                sandParticleEntityTemplate = Puff,
                sandHeaps =
                [
                    dude.Part("SandHeap", Heap, Finish.Matte),
                    DudeModel.HatAnchorOf(dude).Object.Part("SandTower", Tower, Finish.Matte),
                ],
            }
        );

    private static Vector3 Lumpy(Vector3 point)
    {
        // Five lobes round the heap: a point at radius 0.46 moves between 0.437 and 0.483. Height
        // is left alone, so the colour ramp still fits.
        var swell = 1 + 0.05f * MathF.Sin(5 * MathF.Atan2(point.X, point.Z));
        return point * new Vector3(swell, 1, swell);
    }
}
