/*
 * Stages a repeated throw between two board cells. Build places the thrower and the ring, gives
 * their transforms to a TrajectoryExample, then samples that example's arc once to lay the dots,
 * which therefore don't follow if either end moves later.
 */
namespace PlinxDash.Content;

/// <summary>A dude throws a ball into a swim ring, again and again, along a dotted arc.</summary>
internal static class TrajectoryScene
{
    /// <summary>
    /// Counts the steps along the arc, not the dots: both ends are skipped, which leaves 28.
    /// </summary>
    private const int Dots = 29;

    private static readonly Solid Dot = Solid.Sphere(0.06f, 8).Painted(Palette.Coral);
    private static readonly Solid Marker = Solid.Sphere(0.2f).Painted(Palette.Gold);

    public static void Build()
    {
        ExampleScenes.SetStage("A Good Throw");
        var thrower = ExampleScenes
            .Dude(Colour.Teal, ExampleScenes.Layout.CellCentre(0, 2), standing: true)
            .Turned(0, 110, 0);

        var root = new SceneObject("Throw");
        var ring = root.Part("Ring", ParkProps.Rings[0]).At(ExampleScenes.Layout.CellCentre(6, 3));
        var example = root.Add(
            new TrajectoryExample
            {
                startTransform = thrower.Child("Hands").At(0, 0.7f, 0.45f).Transform,
                endTransform = ring.Transform,
                ballTransform = root.Part("Marker", Marker, Finish.Metal).Transform,
                thrownBallTransform = root.Child("Thrown").Transform,
                horizontalSpeed = 2.8f,
            }
        );
        // The offset and scale go on a child, so the transform that the example holds keeps its
        // own.
        example.thrownBallTransform.Object.Part("Ball", ParkProps.BeachBall).At(0, -0.2f, 0).Scaled(1.2f);

        // The arc is read only after the end points and the speed are set.
        var arc = example.Arc;
        example.time = arc.duration / 2;
        // Samples run from 1/29 to 28/29 of the flight time. Without the cast, integer division
        // would put every dot at 0.
        for (var i = 1; i < Dots; i++)
            root.Part("Dot", Dot).At(arc.SamplePosNormalizedTime((float)i / Dots));
    }
}
