/*
 * Builds a slide round one spline, the course: the constructor sweeps the chute's mesh along it,
 * and Build adds that to the scene with foam and riders. All motion is worked out from clip time
 * alone. Lap shifts that time by a rider's phase, and RiderPosition and RiderHeading turn the
 * resulting share of a lap into a place and a turn. Clip paths such as Seat/Spray must match the
 * names that Build gives the children.
 */
namespace PlinxDash.Content;

/// <summary>A long slide of the menu's tower, and the dudes who take turns to ride it into the pool.</summary>
internal sealed class Flume
{
    private const int Segments = 36;
    private const float LapSeconds = 7.2f;

    // Shares of a lap; the rider spends the rest of it unseen.
    private const float LeavesChute = 0.46f;
    /// <summary>
    /// Must stay above LeavesChute, as the flight is divided by the gap between them. With laps of
    /// 7.2 seconds, the chute takes about 3.3 seconds and the flight 0.29.
    /// </summary>
    private const float HitsWater = 0.5f;
    private const float Sunk = 0.545f;

    private const float LeapLength = 0.7f;

    private const int Streaks = 14;

    private static readonly Solid Streak = Solid.Sheet(Contour.Ellipse(0.028f, 0.17f, 8));

    private readonly Spline course;
    private readonly Solid chute;

    public Flume(Colour colour, IEnumerable<Vector3> knots)
    {
        // Has to come first, since Chute and Post both read the course.
        course = new Spline(knots);
        chute = Chute(colour.Paint) + Solid.Merge(Post(0.36f), Post(0.56f), Post(0.8f));
    }

    /// <summary>
    /// Leap starts here and is level, because the slope is taken out of the tangent before its
    /// length is set.
    /// </summary>
    private Vector3 Mouth => course.PositionAt(1);
    private Vector3 Leap => course.TangentAt(1).WithY(0).Normalized * LeapLength;

    /// <param name="phase">The share of a lap that the first rider has behind him when the menu opens.</param>
    public void Build(SceneObject parent, float phase, params Colour[] riders)
    {
        var flume = parent.Part("Flume", chute, SlideModel.Fibreglass);
        AddStream(flume.Child("Stream"));
        foreach (var (turn, colour) in riders.Index())
        {
            var lap = flume.Child("Lap");
            var seat = lap.Child("Seat");
            Bathers.Add(seat, colour, turn % 2 == 0 ? BatherClips.Whooping : BatherClips.Diving).At(0, 0.06f, 0);
            Effects.Wake(seat.Child("Spray").At(0, -0.05f, -0.35f).Scaled(0.6f).Transform);
            // Hangs under the lap instead of the seat, so it stays where the rider comes down, at
            // water height.
            Effects.Splash(lap.Child("Splash").At((Mouth + Leap).WithY(0)).SwitchedOff().Transform);
            // Spreads the riders evenly: two with a phase of 0.25 start at 0.25 and 0.75. Without
            // the cast, the whole-number division would give each of them 0.
            lap.Looping(Lap(phase + (float)turn / riders.Length));
        }
    }

    /// <summary>The share of the chute that lies behind; the ride gathers speed.</summary>
    private static float Progress(float lap)
    {
        // Stays at 1 once the rider has left the chute. Halfway through the ride, 0.5 * (0.6 +
        // 0.2) puts him at 0.4 of the course, and his speed grows from 0.6 to 1.4 of the average.
        var share = Maths.Clamp01(lap / LeavesChute);
        return share * (0.6f + 0.4f * share);
    }

    /// <summary>Streaks of foam that run down the chute.</summary>
    private void AddStream(SceneObject stream)
    {
        var flow = AnimationClip.Looping(2.6f);
        foreach (var i in Enumerable.Range(0, Streaks))
        {
            stream.Part($"{i}", Streak, Finish.Flat).Shadowless();
            // The streaks take three lanes in turn: i = 0, 1, 2 gives -1, 1, 0, times 0.14. The
            // scale shrinks them near both ends, which hides the jump from the mouth back to the
            // top.
            flow.On($"{i}")
                .Position(t => Across(Share(t), new(0.14f * (i * 2 % 3 - 1), 0.06f)))
                .Rotation(t => Quaternion.LookRotation(course.TangentAt(Share(t))).EulerAngles)
                .Scale(t => Math.Min(1, 4 * Wave.Arc(Share(t))));

            float Share(float t) => (t + (float)i / Streaks) % 1;
        }
        stream.Looping(flow);
    }

    private AnimationClip Lap(float phase)
    {
        // The splash starts 0.01 of a lap, some 0.07 seconds, before the rider hits the water and
        // stays on until the lap wraps round, which switches it off for the next one.
        return AnimationClip
            .Looping(LapSeconds)
            .On("Seat")
            .Position(t => RiderPosition(Share(t)))
            .Rotation(t => RiderHeading(Share(t)))
            .Scale(t => Ease.Out.At(Maths.Clamp01(Share(t) / 0.05f)))
            .Active(t => Share(t) < Sunk)
            .On("Seat/Spray")
            .Active(t => Share(t) > 0.08f)
            .On("Splash")
            .Active(t => Share(t) > HitsWater - 0.01f);

        float Share(float t) => (t + phase) % 1;
    }

    private Vector3 RiderPosition(float lap)
    {
        if (lap < LeavesChute)
            return course.PositionAt(Progress(lap));
        // Counts 0 at the mouth, 1 at the water and 2.125 at Sunk, where the minimum holds it. At
        // 1 he is a full Leap out and 0.45 below the mouth, after a slight rise at the start.
        var flown = (Math.Min(lap, Sunk) - LeavesChute) / (HitsWater - LeavesChute);
        return Mouth + Leap * flown + Vector3.Up * flown * (0.25f - 0.7f * flown);
    }

    /// <summary>Flatter than the chute and turned towards the camera, so that the rider's face stays in view.</summary>
    private Vector3 RiderHeading(float lap) =>
        Quaternion
            .LookRotation(course.TangentAt(Progress(lap)) * new Vector3(1, 0.5f, 1) + Vector3.Back * 0.6f)
            .EulerAngles;

    private Solid Chute(Color paint)
    {
        const float HalfWidth = SlideModel.HalfWidth;
        const float Wall = SlideModel.WallHeight;
        var track = Solid.Path(Segments, course.PositionAt);
        Vector2[] stream = [new(0.27f, 0.055f), new(0.13f, 0.03f), new(-0.13f, 0.03f), new(-0.27f, 0.055f)];
        // The lip is a single tube that runs down one edge, round this mouth and back up the other
        // edge, hence the reversed second edge.
        var mouth = SlideModel.Trough(HalfWidth, Wall + 0.05f).Select(p => Across(1, p)).ToArray();
        return Solid.Merge(
            Solid.Sweep([.. SlideModel.Trough(HalfWidth, Wall).Reverse()], track).Painted(paint),
            Solid.Sweep(SlideModel.Trough(HalfWidth + 0.06f, Wall + 0.12f), track).Painted(paint.Darker(0.1f)),
            Solid.Sweep(stream, track).Painted(Palette.Shallows),
            Solid
                .Tube([.. Edge(-1), .. mouth[1..^1], .. Edge(1).Reverse()], SlideModel.LipRadius, 6)
                .Painted(paint.Lighter(0.2f))
        );

        IEnumerable<Vector3> Edge(int side) =>
            Solid.Path(Segments, share => Across(share, new(side * HalfWidth, Wall)));
    }

    /// <summary>
    /// Reads the offset in the course's own frame, x to the side and y away from the bed, so that
    /// things stay put in the chute as it bends and dips.
    /// </summary>
    private Vector3 Across(float share, Vector2 offset) =>
        course.PositionAt(share) + Quaternion.LookRotation(course.TangentAt(share)) * offset.ToVector3(0);

    private Solid Post(float share)
    {
        // Stops 0.2 under the course, so that the post holds the chute from below without poking
        // into it.
        var top = course.PositionAt(share) + Vector3.Down * 0.2f;
        return Solid.Capsule(top.WithY(-0.2f), top, 0.12f)
            + Solid.Cylinder(0.22f, 0.2f, 0.05f, 10, 1).At(top.WithY(0.02f)).Painted(Palette.Sky);
    }
}
