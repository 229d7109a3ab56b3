/*
 * Builds the template of an ice box: a root with three complete cubes, one for each stage of
 * cracking, plus glitter and two bursts of shards. Stage makes a cube from the shared Block and
 * hangs its inner and outer layers under the clear shell, so that switching the shell's object
 * switches the whole stage. Build leaves stage 0 on and hands the cubes and effects to the
 * component, whose dude and health DudeBoxNotation sets after placing.
 */
namespace PlinxDash.Content;

/// <summary>A clear cube of ice that shows the dude inside, in three stages of cracking.</summary>
public static class IceModel
{
    private const float Side = 0.92f;
    private const float Height = 1.06f;
    /// <summary>
    /// The emitting area is divided by this and the object scaled by it, so the two cancel out and
    /// the glitter still covers the cube's top: 0.92 / 0.55 × 0.55 = 0.92.
    /// </summary>
    private const float GlitterSize = 0.55f;

    private static readonly Color Deep = Color.Hex("#3DB4F5");
    private static readonly CrackedBlock Block = new(new Vector3(Side, Height, Side), 0.13f);

    // The blue lies behind the dude and the front is nearly clear, so that the dude keeps its colour.
    private static readonly Material Depths = Material.Unlit(Color.White.WithAlpha(0.82f));
    private static readonly Material Surface = Material.Glass(Color.Hex("#DFF7FF").WithAlpha(0.17f));

    private static readonly Material Sheen = Material.Unlit(Color.White.WithAlpha(0.1f));

    public static Template Template { get; } = new("Ice", Build);

    private static SceneObject Build()
    {
        var root = BoxParts.Root("Ice", Height);
        var glitter = Effects.Twinkle(
            root.Transform,
            new Vector3(Side, 0.2f, Side) / GlitterSize,
            Color.White,
            rate: 1.5f
        );
        glitter.Object.Scaled(GlitterSize);
        return root.Feed(
            new IceDudeBoxComp
            {
                iceEffectParticleSystem = glitter.Raised(Height),
                breakEffectParticleSystem = Shards(root, 7).OnCue(Sounds.HitIce),
                breakLastEffectParticleSystem = Shards(root, 22).OnCue(Sounds.BreakIce),
                noBreakModel = Stage(root, 0),
                breakOneModel = Stage(root, 1).SwitchedOff(),
                breakTwoModel = Stage(root, 2).SwitchedOff(),
            }
        );
    }

    private static ParticleSystem Shards(SceneObject root, int count) =>
        Effects.Shards(root.Transform, Palette.Ice, count).Raised(0.7f * Height);

    /// <summary>
    /// The stage must be 0, 1 or 2, as it indexes the block's table of crack counts: 0 shows no
    /// cracks, 1 shows two and 2 shows six.
    /// </summary>
    private static SceneObject Stage(SceneObject root, int stage)
    {
        var cube = root.Part($"Stage{stage}", Block.Body, Surface).Shadowless();
        // Ranks the clear shell after renderers of a lower sorting order, as transparent layers
        // depend on the order in which they are drawn.
        cube.Get<MeshRenderer>().SortingOrder = 1;
        // Turned inside out, the block shows its far walls instead of its near ones. Its foot is
        // at y = 0, so p.Y / Height runs from 0 (Deep) to 1 (Palette.Ice).
        cube.Part("Depths", Block.Body.InsideOut().Painted(p => Color.Lerp(Deep, Palette.Ice, p.Y / Height)), Depths)
            .Shadowless();
        cube.Part("Frost", Frost() + Block.Cracks(stage, 0.05f), Finish.Flat).Shadowless();
        cube.Part(
                "Top",
                Solid.Sheet(Contour.RoundedRectangle(Side - 0.1f, Side - 0.1f, 0.1f, 2)).At(0, Height, 0),
                Sheen
            )
            .Shadowless();
        cube.Part("Foot", Foot()).Shadowless();
        return cube;
    }

    /// <summary>Bright edges and streaks of light, without which a clear cube has no shape.</summary>
    private static Solid Frost()
    {
        // The inset puts the tubes on the rounded edge: halfway round a bevel of 0.13 the surface
        // lies 0.13 × (1 - 0.707), about 0.038, inside the full size.
        const float Edge = Side / 2 - 0.035f;
        const float Top = Height - 0.035f;
        // The near edge stays clear, or it would run across the dude's face.
        Vector2[] round =
        [
            new(-Edge, -Edge),
            .. Contour.Arc(new(0.1f - Edge, Edge - 0.1f), 0.1f, 180, 90, 2),
            .. Contour.Arc(new(Edge - 0.1f), 0.1f, 90, 0, 2),
            new(Edge, -Edge),
        ];
        var rim = Solid.Tube(Contour.Lying(round, Top), 0.022f, 4);
        // The upright ends at (Edge, Top, -Edge), where the rim's open path ends too, so the two
        // tubes meet at the near corner.
        var corner = Solid.Tube([new(Edge, 0.1f, -Edge), new(Edge, Top, -Edge)], 0.02f, 4);
        var streaks =
            Solid.Sheet(Contour.RoundedRectangle(0.3f, 0.055f, 0.027f, 2)).At(0, 0, -0.05f)
            + Solid.Sheet(Contour.RoundedRectangle(0.13f, 0.045f, 0.022f, 2)).At(0, 0, 0.04f);
        // The streaks lie 0.005 above the Top sheet, since two surfaces at the same height would
        // flicker.
        return (rim + corner.Paired()).Painted(Color.Hex("#E4F9FF"))
            + streaks.Turned(0, -45, 0).At(-0.24f, Height + 0.005f, 0.24f);
    }

    private static Solid Foot() =>
        Solid
            .Slab(Contour.RoundedRectangle(Side + 0.04f, Side + 0.04f, 0.16f, 3), 0.07f, 0.05f)
            .Painted(Color.Hex("#5CC6FA"));
}
