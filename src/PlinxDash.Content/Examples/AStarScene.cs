/*
 * Sets up a path-finding demonstration on the example board. Build lays out the grid, the seated
 * dudes, the standing dude at the start and the moving target, then adds the controller and a
 * PathDots that reads the controller's path. The target's looping clip calls OnTour for its
 * position, and PathDots redraws its dots in each late update, so the row follows as the path
 * changes. Crowd, Start and Tour share one set of cell coordinates, which CentreOf turns into
 * world positions.
 */
namespace PlinxDash.Content;

/// <summary>A dude's shortest way through a sitting crowd to a ball that hops about.</summary>
internal static class AStarScene
{
    private const float TourSeconds = 9;
    private const float HopShare = 0.35f;

    /// <summary>
    /// The top line is the far row, so y counts up from the last line: "PP.PPPP" is y = 1, with its
    /// gap at x = 2. Start and the stops of Tour must stay on dots.
    /// </summary>
    private static readonly string[] Crowd =
    [
        ".......",
        ".BBBBB.",
        ".....B.",
        "YYYY.B.",
        ".....B.",
        ".GGGGG.",
        ".......",
        "PP.PPPP",
        ".......",
    ];

    private static readonly Vector2Int Start = new(6, 0);
    private static readonly Vector2Int[] Tour = [new(3, 4), new(3, 6), new(2, 8), new(6, 6)];

    public static void Build()
    {
        ExampleScenes.SetStage("Shortest Way");
        var layout = ExampleScenes.Layout;
        new SceneObject("Grid")
            .At(layout.BoardCentre)
            .Turned(90, 0, 0)
            .Feed(new GridSerialized(new Vector2Int(layout.Columns, layout.GridRows), Vector2.One));

        SeatCrowd();
        ExampleScenes.Dude(Colour.Red, CentreOf(Start), standing: true).Feed<StartComp>();
        AddTarget();

        var controller = new SceneObject("Controller").Add<AStarLevelController>();
        new SceneObject("Path").Add(new PathDots { Controller = controller });
    }

    private static void SeatCrowd()
    {
        foreach (var (row, line) in Crowd.Index())
        {
            // Cells are numbered before the dots are filtered out, so x remains the true column.
            foreach (var (x, letter) in line.Index().Where(cell => cell.Item != '.'))
            {
                // The first colour whose name starts with the letter wins, so P, which fits both
                // Purple and Pink, depends on the order of Colours.All. A letter that fits no
                // colour throws.
                var colour = Colours.All.First(candidate => candidate.ToString()[0] == letter);
                ExampleScenes
                    .Dude(colour, CentreOf(new Vector2Int(x, Crowd.Length - 1 - row)), standing: false)
                    .Feed<GridElementComp>();
            }
        }
    }

    private static void AddTarget()
    {
        var target = new SceneObject("Target").At(CentreOf(Tour[0])).Feed<TargetComp>();
        target.Part("Ball", ParkProps.BeachBall).Scaled(1.3f);
        target.Add(
            new Animator
            {
                Controller = new AnimatorController().State(
                    "Tour",
                    AnimationClip.Looping(TourSeconds).Position(OnTour)
                ),
            }
        );
    }

    /// <summary>Rests at each stop, then hops to the next.</summary>
    private static Vector3 OnTour(float time)
    {
        var progress = time * Tour.Length;
        var stop = (int)progress;
        // The last 0.35 of each leg is the hop. At time 0.2, progress is 0.8 and stop is 0, so hop
        // is (0.8 - 0.65) / 0.35, about 0.43.
        var hop = Maths.InverseLerp(1 - HopShare, 1, progress - stop);
        // The remainder closes the loop: the last stop leads back to the first, and time 1 gives
        // stop 4, which wraps to 0.
        var (from, to) = (CentreOf(Tour[stop % Tour.Length]), CentreOf(Tour[(stop + 1) % Tour.Length]));
        return Vector3.Lerp(from, to, hop) + Vector3.Up * (2 * Wave.Arc(hop));
    }

    private static Vector3 CentreOf(Vector2Int cell) => ExampleScenes.Layout.CellCentre(cell.X, cell.Y);

    /// <summary>Lays a rippling row of dots along the path that was found.</summary>
    private sealed class PathDots : Behaviour
    {
        private const float Spacing = 0.5f;

        private static readonly Solid Dot = Solid.Dome(0.13f, 12).Painted(Colour.Red.Paint);

        public AStarLevelController Controller { get; init; } = null!;

        protected override void OnLateUpdate()
        {
            var path = Controller.Example.FoundedPathWorld;
            // A path 6.2 long gives 12.4, so 12 dots.
            var count = Maths.RoundToInt(PathMath.GetLength(path) / Spacing);
            // Dots are only ever added, and spare ones are hidden below for reuse. The children
            // are counted as dots, so nothing else may be parented here.
            while (Transform.ChildCount < count)
                Object.Part("Dot", Dot);

            var walker = new PathWalker();
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                var dot = Transform.GetChild(i).Object;
                dot.SetActive(i < count);
                if (i >= count)
                    continue;

                // The walker carries its place from one call to the next, so the dots must be
                // placed in index order.
                PathMath.Walk(path, ref walker, Spacing);
                // Each dot lags the one before by 0.125 seconds over 0.5 units, so the ripple runs
                // along the path at 4 units a second.
                dot.At(walker.currentPosition).Scaled(1 + 0.25f * Wave.Sin(Time.Elapsed - i * 0.125f));
            }
        }
    }
}
