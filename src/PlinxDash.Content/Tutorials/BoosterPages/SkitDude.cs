/*
 * Draws one dude at a given time from a list of hops and an optional ride. Hop and Ride write the
 * script; Paint finds the last hop begun by that time and shows him riding, flying or standing, in
 * that order of precedence. A hop is kept as a Leap, which turns a share of its duration into a
 * place on the ground and a height above it. Since nothing changes while painting, any moment can
 * be drawn on its own.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>What shows that a booster, and not his legs, moves a dude.</summary>
internal enum Flair
{
    None,
    Spin,
    Stardust,
    Balloons,
}

/// <summary>A drawn dude of a <see cref="Skit"/>, and the hops that he makes.</summary>
internal sealed class SkitDude(Colour colour, Vector2 home)
{
    private const float Scale = 1.08f;
    /// <summary>
    /// Distance from the figure's centre to his soles at normal size, 47.52, which lets callers
    /// give positions by the feet.
    /// </summary>
    private const float FeetBelowCentre = 44 * Scale;
    private const float LandingSeconds = 0.25f;
    private const float RideSeconds = 0.55f;
    private const float SplashSeconds = 0.5f;

    private static readonly Figure Head = Circle(50, 34, 29);
    private static readonly Figure Trunk = Box(32, 52, 68, 86, 15) + Line(14, "M41 80V90M59 80V90");
    private static readonly Figure Standing = Trunk + Line(12, "M34 64L23 75M66 64L77 75");
    private static readonly Figure Cheering = Trunk + Line(12, "M34 66L15 55M66 66L85 55");
    private static readonly Figure Belt = Box(32.5f, 73, 67.5f, 78, 2);
    private static readonly Figure AwakeFace =
        Oval(39, 39, 4, 5.5f) + Oval(61, 39, 4, 5.5f) + Line(3, "M45 49Q50 54 55 49");
    private static readonly Figure EyeGlints = Circle(40, 37, 1.7f) + Circle(62, 37, 1.7f);
    private static readonly Figure DozingFace = Line(3, "M34 40Q39 45 44 40M56 40Q61 45 66 40M48 52H52");
    private static readonly Figure Strings = Line(1.8f, "M50 8L24 -22M50 8L76 -22M50 8V-30");
    private static readonly Figure Spark = Glint(50, 50, 46).Grown(4);

    private readonly Tone tone = ToneOf(colour);
    /// <summary>
    /// Places the colour's sign on the forehead and turns it over, as its y points up and the
    /// painter's down: (-0.5, 1) becomes "46 12". The invariant format keeps decimal commas out of
    /// the path.
    /// </summary>
    private readonly Figure mark = Area(
        $"M{string.Join('L', colour.Mark.Select(at => FormattableString.Invariant($"{50 + 8 * at.X} {19 - 7 * at.Y}")))}Z"
    );
    private readonly List<Leap> leaps = [];
    /// <summary>
    /// Stands for no ride, since no scene's time gets that far.
    /// </summary>
    private float rideStart = float.MaxValue;

    public Colour Colour => colour;

    public static Tone ToneOf(Colour colour) =>
        new(colour.Paint.Lighter(0.22f), colour.Paint, colour.Paint.Darker(0.5f));

    /// <summary>Hops are added in the order of their times.</summary>
    public SkitDude Hop(float start, Vector2 to, float seconds, float height, Flair flair = Flair.None)
    {
        // A hop starts where the last one added ends, or at home if it is the first, which is why
        // calls must follow the order of time.
        leaps.Add(new Leap(leaps is [.., var last] ? last.To : home, to, start, seconds, height, flair));
        return this;
    }

    /// <summary>Takes him down the slide on whose top his last hop ends.</summary>
    public void Ride(float start) => rideStart = start;

    /// <summary>Greater is painted later: the nearer, and above all who is in the air.</summary>
    public float DepthAt(float time) =>
        LeapAt(time) is var leap && leap.IsUnderWay(time) ? SkitStage.Height + leap.To.Y : leap.To.Y;

    public void Paint(Painter p, float time, float presence)
    {
        var leap = LeapAt(time);
        // Tested before the hop, so a ride takes over even from a hop that is not finished. The
        // hop's end is taken as the top of the slide.
        if (time >= rideStart)
            PaintRide(p, leap.To, time - rideStart);
        else if (leap.IsUnderWay(time))
            PaintFlight(p, leap, leap.ShareAt(time));
        else
        {
            var bounce = Wave.Arc(Maths.Clamp01((time - leap.Start - leap.Seconds) / LandingSeconds));
            // Y grows towards the viewer, so dudes behind the front row doze and are drawn 8
            // percent smaller.
            var isAwake = leap.To.Y >= SkitStage.FrontRowY;
            // The home position shifts the phase, so that neighbours do not breathe in step: 60
            // units apart makes a shift of 0.2.
            var breath = isAwake ? 0.015f * Wave.Sin(time + home.X / 300) : -0.08f;
            PaintShadow(p, leap.To, presence);
            PaintBody(p, leap.To, presence * (1 + 0.14f * bounce + breath), 0, Standing, isAwake);
        }
    }

    /// <summary>
    /// Before the first hop this gives a leap of no length at home that ended at -1. It is never
    /// under way at a time from 0 on, so ShareAt does not divide by its zero seconds.
    /// </summary>
    private Leap LeapAt(float time) =>
        leaps.FindLast(leap => leap.Start <= time) ?? new Leap(home, home, -1, 0, 0, Flair.None);

    private void PaintFlight(Painter p, Leap leap, float share)
    {
        var feet = leap.FeetAt(share);
        // The shadow keeps to the ground under him and shrinks to 60 percent at the top of the
        // hop, which makes the height readable.
        PaintShadow(p, leap.GroundAt(share), 1 - 0.4f * Wave.Arc(share));
        if (leap.Flair == Flair.Stardust)
            PaintStardust(p, leap, share);
        // The balloons fill during the first fifth of the flight and shrink in its last twelfth.
        // They are painted before the body, so the strings run behind him.
        if (leap.Flair == Flair.Balloons)
            PaintBalloons(p, feet, Ease.OutBack.At(Maths.Clamp01(Math.Min(share * 5, (1 - share) * 12))));

        // A spin makes one whole turn and the sway returns to 0, so both end upright and pass into
        // the standing pose without a jump.
        var lean = leap.Flair == Flair.Spin ? 360 * Ease.Smooth.At(share) : 10 * Wave.Sin(share);
        PaintBody(p, feet, 1 + 0.15f * Wave.Arc(share), lean, Cheering, isAwake: true);
    }

    /// <summary>
    /// He speeds up down the slide for 0.55 seconds, shrinking by 15 percent, and is then replaced
    /// by a splash of half a second. After that nothing is painted, so he is gone from the scene.
    /// </summary>
    private void PaintRide(Painter p, Vector2 top, float elapsed)
    {
        if (elapsed < RideSeconds)
        {
            var share = Ease.In.At(elapsed / RideSeconds);
            PaintBody(p, top + SkitStage.DownSlide(share), 1 - 0.15f * share, -14 * Wave.Sin(share), Cheering, true);
        }
        else if ((elapsed - RideSeconds) / SplashSeconds is < 1 and var splash)
            PaintSplash(p, top + SkitStage.DownSlide(1), splash);
    }

    private void PaintBody(Painter p, Vector2 feet, float size, float lean, Figure body, bool isAwake)
    {
        // The centre rises with the size, so he grows and shrinks from his feet and stays on the
        // ground. At size 1.1 it lies 52.3 above them instead of 47.5.
        using var placed = p.Placed(feet.X, feet.Y - FeetBelowCentre * size, Scale * size, lean);
        p.Outline(body, tone.Dark, 2.6f);
        p.Fill(body, tone.Base, tone.Base.Darker(0.12f));
        p.Shine(Belt, 0.95f);
        p.Outline(Head, tone.Dark, 2.6f);
        p.Fill(Head, tone.Light, tone.Base);
        p.Shine(mark, 0.95f);
        p.Fill(isAwake ? AwakeFace : DozingFace, Palette.Ink);
        if (isAwake)
            p.Shine(EyeGlints, 1);
    }

    private static void PaintShadow(Painter p, Vector2 ground, float size) =>
        p.Fill(Oval(ground.X + 3, ground.Y + 1, 31 * size, 11 * size), Palette.Ink.WithAlpha(0.18f));

    private static void PaintStardust(Painter p, Leap leap, float share)
    {
        const int Sparks = 7;
        // Each spark shows where he was 0.06 of the flight earlier than the one before. The
        // condition stops at sparks that would lie before the start: at a share of 0.2 three are
        // drawn, the third at 0.02.
        for (var spark = 1; spark <= Sparks && share > 0.06f * spark; spark++)
        {
            var at = leap.FeetAt(share - 0.06f * spark) + SkitStage.Chest + new Vector2(spark % 2 == 0 ? 24 : -24, 0);
            // Sparks get smaller along the trail, from about 0.5 for the first to 0.12 for the
            // seventh, and all shrink to nothing in the last eighth of the flight.
            var size = 0.56f * (1 - spark / (Sparks + 2f)) * Maths.Clamp01((1 - share) * 8);
            using var placed = p.Placed(at.X, at.Y, size, 200 * share + 40 * spark);
            p.Outline(Spark, Tone.Gold.Base, 8);
            p.Fill(Spark, Color.White, Tone.Gold.Light);
        }
    }

    private static void PaintBalloons(Painter p, Vector2 feet, float size)
    {
        // Uses the feet without the body's size or lean, so the balloons stay level while he sways
        // and stretches below them.
        using var placed = p.Placed(feet.X, feet.Y - FeetBelowCentre, size);
        p.Fill(Strings, Palette.Ink);
        Icons.BalloonAt(p, 18, -32, -24, Tone.Teal);
        Icons.BalloonAt(p, 82, -32, 24, Tone.Pink);
        Icons.BalloonAt(p, 50, -42, 0, Tone.Red);
    }

    private static void PaintSplash(Painter p, Vector2 at, float share)
    {
        var reach = 24 + 50 * Ease.Out.At(share);
        p.Shine(Oval(at.X, at.Y, reach, reach / 2).Edge(14 * (1 - share) + 1), 1 - share * share);
        // Seven drops fan out from the middle. The central one rises highest, to 96, and the
        // outermost to 96 - 54 = 42, while their distance from the centre grows from 18 to 72.
        for (var drop = -3; drop <= 3; drop++)
        {
            var rise = (96 - 18 * Math.Abs(drop)) * Wave.Arc(share);
            p.Shine(Circle(at.X + drop * (6 + 18 * share), at.Y - rise, 14 * (1 - share) + 1), 0.95f);
        }
    }

    private sealed record Leap(Vector2 From, Vector2 To, float Start, float Seconds, float Height, Flair Flair)
    {
        /// <summary>
        /// Tests the end alone, because LeapAt has already chosen a leap that has started.
        /// </summary>
        public bool IsUnderWay(float time) => time < Start + Seconds;

        public float ShareAt(float time) => (time - Start) / Seconds;

        public Vector2 GroundAt(float share) => Vector2.Lerp(From, To, Ease.Smooth.At(share));

        /// <summary>
        /// Height is subtracted because y grows downwards. The arc is 0 at both ends, so he leaves
        /// and lands exactly on From and To.
        /// </summary>
        public Vector2 FeetAt(float share) => GroundAt(share) - new Vector2(0, Height * Wave.Arc(share));
    }
}
