/*
 * Builds the gatehouse and what its boom is made of. Rail and Spine are meshes with a short and a
 * fully stretched shape, and the boom's visible pieces come from two templates with swapped
 * colours. BuildGate hands these to SlidingGateComp and the poof to ParticleComp. The boom runs
 * along +x from the house at the origin; direction and length are set by whoever places the gate.
 */
namespace PlinxDash.Content;

/// <summary>A yellow gatehouse with a beacon, from which a red and white boom rolls along a rail towards +x.</summary>
public static class GateModel
{
    private const float BoomHeight = 0.42f;
    private const float RoofHeight = 0.74f;

    private static readonly Solid House =
        Solid.Box(0.86f, 0.16f, 0.86f, 0.05f, 1).At(0, 0.07f, 0).Painted(Palette.Ink)
        + Solid.Box(0.84f, RoofHeight - 0.1f, 0.78f, 0.14f).At(0, RoofHeight / 2 + 0.05f, 0).Painted(Palette.Gold)
        + Solid.Box(0.12f, 0.52f, 0.6f, 0.05f, 1).At(0.4f, BoomHeight, 0).Painted(Palette.Ink)
        + Solid.Cylinder(0.23f, 0.08f, 0.03f, 14, 1).At(0, RoofHeight + 0.02f, 0).Painted(Palette.Ink)
        + HazardStripes();

    /// <summary>
    /// Dropping the faces below -0.05 leaves a dome, whose open underside is hidden in the dark
    /// ring on the roof.
    /// </summary>
    private static readonly Solid Beacon = Solid
        .Capsule(0.17f, 0.44f, 12)
        .Where(face => face.Y > -0.05f)
        .Wedged(4, Palette.Danger, Palette.Danger.Lighter(0.45f));

    /// <summary>
    /// Both shapes come from the same recipe and differ only in length, so that each point of the
    /// short one has its partner in the long one. A change that adds points at some lengths only
    /// would break the match.
    /// </summary>
    private static readonly Mesh Rail = RailOf(0).ToMesh("GateRail", RailOf(Stretching.FullStretch));
    private static readonly Mesh Spine = SpineOf(0).ToMesh("GateSpine", SpineOf(Stretching.FullStretch));

    /// <summary>
    /// No path is given, so the clip turns the object that holds the animator, the beacon. One turn
    /// takes two seconds, and the passing wedges make it flash.
    /// </summary>
    private static readonly AnimatorController Flashing = new AnimatorController().State(
        "Flashing",
        AnimationClip.Looping(2).TurnY(t => 360 * t)
    );

    public static Template Gate { get; } = new("Gate", BuildGate);

    private static SceneObject BuildGate()
    {
        var gate = new SceneObject("Gate");
        gate.Child("House").Show(House).EdgedIn(Palette.Ink);
        gate.Part("Beacon", Beacon).At(0, RoofHeight + 0.08f, 0).Add(new Animator { Controller = Flashing });
        // Set at the boom's height, where the house and the boom meet.
        var poof = Effects.Poof(gate.Child("Effect").At(0, BoomHeight, 0).Transform).OnCue(Sounds.Pop);
        return gate.Feed<InitializeComp>()
            .Feed(new ParticleComp { particle = poof })
            .Feed(
                new SlidingGateComp
                {
                    gateSkinnedMeshRenderer = gate.Part("Rail", Rail, Finish.Matte).Shadowless().Get<MeshRenderer>(),
                    outlineSkinnedMeshRenderer = gate.Child("Spine").Show(Spine),
                    gatePieceTemplate = Piece(Palette.Danger, Palette.White),
                    gatePieceTemplate2 = Piece(Palette.White, Palette.Danger),
                }
            );
    }

    /// <summary>A length of boom on a wheel. Its chevrons point the way that it will roll.</summary>
    private static Template Piece(Color paint, Color marks)
    {
        const float Thickness = 0.4f;
        // The marks float 0.004 off the bar, whose top is at 0.2 and whose side is at -0.22, so
        // that they don't flicker against it. Mirroring in z puts the side mark on the far side
        // too.
        var top = Solid.Sheet(Chevron()).At(0, Thickness / 2 + 0.004f, 0);
        var side = Solid.Decal(Chevron()).Scaled(1, 0.85f, 1).At(0, 0, -0.224f);
        var chevrons = top + side + side.Scaled(1, 1, -1);
        var bar =
            Solid.Box(0.88f, Thickness, 0.44f, 0.08f).Painted(paint)
            + (chevrons.At(-0.17f, 0, 0) + chevrons.At(0.17f, 0, 0)).Painted(marks);
        var wheel = Solid.Cylinder(0.13f, 0.3f, 0.04f, 10, 1).Turned(90, 0, 0).At(0, 0.14f, 0).Painted(Palette.Ink);
        // Built once for each template, outside the lambda, so that pieces of one colouring share
        // it.
        var mesh = bar.At(0, BoomHeight, 0) + wheel;
        return new Template("GatePiece", () => new SceneObject("GatePiece").Show(mesh).EdgedIn(Palette.Ink).Object);
    }

    /// <summary>
    /// The tip is at x -0.15 and the notch at 0, so it points towards -x, back to the house.
    /// </summary>
    private static Vector2[] Chevron() =>
        [new(-0.15f, 0), new(0, -0.145f), new(0.15f, -0.145f), new(0, 0), new(0.15f, 0.145f), new(0, 0.145f)];

    private static Solid HazardStripes()
    {
        // Three stripes make a band. Around puts it on the front and back, 0.004 off the walls,
        // and the last copy goes on the -x side. The +x side has none, since the dark slot for the
        // boom is there.
        var stripe = Solid.Decal([new(-0.1f, -0.11f), new(0, -0.11f), new(0.1f, 0.11f), new(0, 0.11f)]);
        var band = Solid.Repeat(3, i => stripe.At((i - 1) * 0.19f, 0.38f, 0)).Painted(Palette.Ink);
        return band.At(0, 0, -0.394f).Around(2) + band.At(0, 0, -0.424f).Turned(0, 90, 0);
    }

    /// <summary>The track in the floor. It stays behind the boom, to show which cells still move the gate.</summary>
    private static Solid RailOf(float length) =>
        Solid
            .Slab(Contour.RoundedRectangle(length + 0.7f, 0.24f, 0.11f), 0.02f, 0.01f, 1)
            .At(length / 2, 0, 0)
            .Painted(Palette.Stone)
        + Solid
            .Sheet(Contour.RoundedRectangle(length + 0.54f, 0.08f, 0.035f))
            .At(length / 2, 0.024f, 0)
            .Painted(Palette.Steel);

    /// <summary>
    /// The near end stays at -0.11 while the far end moves: at length 0 the box ends at 0.49, at
    /// length 2 at 2.49. It is thinner than the pieces, so it shows only in the gaps between them.
    /// </summary>
    private static Solid SpineOf(float length) =>
        Solid.Box(length + 0.6f, 0.28f, 0.32f, 0.08f).At(length / 2 + 0.19f, BoomHeight, 0).Painted(Palette.Ink);
}
