/*
 * Builds a slide from a chute mesh made once per colour, a stream of moving streaks and a door.
 * Chute, lip, sign and streaks all follow SlideTrack, so a change to that line moves them
 * together. Profiles are swept along the straight track first and then pushed into the S, while
 * single points get there through Beside.
 */
namespace PlinxDash.Content;

/// <summary>A curved slide in a dude's colour. Its origin is where a dude stands at the door, and it runs to -z.</summary>
public sealed record SlideModel(SceneObject Root, SceneObject Door)
{
    private const int Segments = 20;
    internal const float HalfWidth = 0.52f;
    internal const float WallHeight = 0.26f;
    internal const float LipRadius = 0.085f;
    private const int Streaks = 6;

    internal static readonly Material Fibreglass = Finish.Toy with { Gloss = 0.25f };
    /// <summary>
    /// Static initialisers run in the order they are written, and both Chutes and TapBox read this
    /// array, so it has to stay above them.
    /// </summary>
    private static readonly Vector3[] Track = Solid.Path(Segments, SlideTrack.Straight);
    private static readonly Solid[] Chutes = [.. Colours.All.Select(Chute)];
    private static readonly Solid Streak = Solid.Sheet(Contour.Ellipse(0.028f, 0.15f, 8)).At(0, 0.045f, 0);
    private static readonly AnimatorController Stream = new AnimatorController().State("Flow", Flow());

    /// <summary>The box, in the slide's own space, that a tap on it hits.</summary>
    public static Bounds TapBox { get; } =
        Bounds.FromCorners(Track[0] + new Vector3(0.75f, 0.1f, 0), Track[^1] + new Vector3(-0.75f, 0, 0.6f));

    public static SlideModel Build(Colour colour, SceneObject parent)
    {
        var root = parent.Part("Slide", Chutes[(int)colour], Fibreglass);
        AddStream(root.Child("Stream"));
        // Only the track's z is kept: the chute's mouth is at y = 0.06, but the door stands on the
        // deck at y = 0.
        return new SlideModel(root, SlideDoorModel.Build(colour, root).At(Track[0].WithY(0)));
    }

    private static Solid Chute(Colour colour)
    {
        var paint = colour.Paint;
        // Reversed so that the bed's faces look into the chute, while the outer shell below, in
        // the unreversed order, looks outwards.
        Vector2[] bed = [.. Trough(HalfWidth, WallHeight).Reverse()];
        Vector2[] film = [new(0.27f, 0.05f), new(0.13f, 0.025f), new(-0.13f, 0.025f), new(-0.27f, 0.05f)];
        return Solid.Merge(
            Swept(bed).Painted(paint),
            Swept(Trough(HalfWidth + 0.06f, WallHeight + 0.12f)).Painted(paint.Darker(0.12f)),
            Swept(film).Painted(paint.Lighter(0.3f)),
            Lip().Painted(paint.Lighter(0.1f)),
            Sign(colour)
        );
    }

    private static Solid Swept(Vector2[] profile) => Solid.Sweep(profile, Track).Bent(SlideTrack.Swerved);

    /// <summary>
    /// The rim stays at WallHeight whatever the depth, and only the bottom moves: 0.26 - 0.26 = 0
    /// for the bed, 0.26 - 0.38 = -0.12 for the shell. Points run from left to right.
    /// </summary>
    internal static Vector2[] Trough(float halfWidth, float depth) =>
        [
            .. Contour
                .Arc(Vector2.Zero, 1, 180, 360, 8)
                .Select(p => new Vector2(p.X * halfWidth, WallHeight + p.Y * depth)),
        ];

    /// <summary>One roll of plastic down the left edge, round the chute's end and up the right edge.</summary>
    private static Solid Lip()
    {
        var end = Trough(HalfWidth, WallHeight + 0.05f).Select(p => Track[^1] + new Vector3(p, -0.04f)).ToArray();
        // The end's first and last points are dropped because the edges already finish beside
        // them. The right edge is reversed so that the tube runs on in one direction.
        return Solid.Tube([.. Edge(-1), .. end[1..^1], .. Edge(1).Reverse()], LipRadius, 6);

        static IEnumerable<Vector3> Edge(int side) =>
            Solid.Path(Segments, share => Beside(share, side * HalfWidth, WallHeight));
    }

    private static Vector3 Beside(float share, float right, float up)
    {
        // Only the track's pitch is used here; the sideways curve comes from Swerved afterwards.
        // The rotation faces -z, which turns local +x to the world's -x, hence the minus before
        // right.
        var slope = Quaternion.LookRotation(SlideTrack.Direction(share).WithX(0));
        return SlideTrack.Swerved(SlideTrack.Straight(share) + slope * new Vector3(-right, up, 0));
    }

    /// <summary>The colour's mark, lying in the chute near its end.</summary>
    private static Solid Sign(Colour colour)
    {
        const float Share = 0.86f;
        // The order matters: the mark is raised along its own axis, then tilted to the chute's
        // slope, then moved to the track.
        return (Solid.Slab(Contour.Circle(0.29f), 0.03f, 0.015f, 1).Painted(colour.Paint) + colour.Badge(0.2f, 0.045f))
            .At(0, 0.03f, 0)
            .Turned(Quaternion.FromTo(Vector3.Up, Beside(Share, 0, 1) - SlideTrack.Point(Share)))
            .At(SlideTrack.Point(Share));
    }

    private static void AddStream(SceneObject stream)
    {
        // One renderer draws all the streaks through their own transforms. The children are named
        // "0" to "5", which is how Flow addresses them.
        MeshPiece[] streaks =
        [
            .. Enumerable.Range(0, Streaks).Select(i => new MeshPiece(stream.Child($"{i}").Transform, Streak)),
        ];
        stream.Add(
            new MeshRenderer
            {
                Pieces = streaks,
                Material = Finish.Flat,
                CastsShadows = false,
            }
        );
        stream.Add(new Animator { Controller = Stream });
    }

    private static AnimationClip Flow()
    {
        var clip = AnimationClip.Looping(1.5f);
        foreach (var i in Enumerable.Range(0, Streaks))
        {
            // The lane factor i * 2 % 3 - 1 gives -1, 1, 0 and repeats, so neighbouring streaks
            // run at x offsets -0.15, 0.15 and 0.
            clip.On($"{i}")
                .Position(t => Beside(Share(t), 0.15f * (i * 2 % 3 - 1), 0))
                .Rotation(t => Quaternion.LookRotation(SlideTrack.Direction(Share(t))).EulerAngles)
                .Scale(t => Math.Min(1, 2 * Wave.Arc(Share(t))));

            // Spaces the streaks evenly and wraps them to the top: streak 3 at t = 0.75 has 0.75 +
            // 0.5 = 1.25, so 0.25.
            float Share(float t) => (t + (float)i / Streaks) % 1;
        }
        return clip;
    }
}
