/*
 * Holds the script of one scene and paints it at whatever time is asked for. Crowd, InPool,
 * OnTowels, UnrollTowel and Tap fill three lists, and Paint reads them without changing them, so
 * frames can be painted in any order. Everything shown is worked out from the time alone. Painting
 * needs at least one tap, because the button and the hand both look at the list of taps.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A short scene on the <see cref="SkitStage"/>: who stands where, and what the hand taps. It can paint any of its moments.</summary>
internal sealed class Skit(string caption, float seconds, Action<Painter> paintBooster)
{
    private const float ReachSeconds = 0.55f;
    private const float PressSeconds = 0.14f;
    private const float RippleSeconds = 0.45f;
    private const float CurtainSeconds = 0.22f;
    private const float HandScale = 1.5f;

    /// <summary>
    /// Where the hand waits before its first tap and returns after its last, beyond the stage's
    /// right edge.
    /// </summary>
    private static readonly Vector2 OffStage = new(SkitStage.Width + 70, SkitStage.Height - 120);
    private static readonly Figure Tile = Box(4, 4, 96, 96, 24);
    private static readonly Figure TowelCloth = Box(8, 26, 92, 74, 9);
    private static readonly Figure TowelStripes = Box(20, 30, 31, 70) + Box(44.5f, 30, 55.5f, 70) + Box(69, 30, 80, 70);

    private readonly List<SkitDude> cast = [];
    private readonly List<(Vector2 Point, float Time)> taps = [];
    private readonly List<(int Place, float Time)> towels = [];

    public string Caption => caption;
    public float Seconds => seconds;

    /// <summary>Fills the board with dudes, written as in a level file, and returns them in reading order.</summary>
    public SkitDude[] Crowd(params string[] rows) => Add(string.Concat(rows), SkitStage.Cell);

    public SkitDude[] InPool(string letters) => Add(letters, SkitStage.Slot);

    public SkitDude[] OnTowels(string letters)
    {
        // A start one curtain before zero means that these towels are fully unrolled in the first
        // frame.
        for (var place = 0; place < letters.Length; place++)
            UnrollTowel(place, -CurtainSeconds);
        return Add(letters, SkitStage.Towel);
    }

    public void UnrollTowel(int place, float time) => towels.Add((place, time));

    /// <summary>Taps are added in the order of their times.</summary>
    public void Tap(Vector2 point, float time) => taps.Add((point, time));

    public void Paint(Painter p, float time)
    {
        using var inside = p.Inside(SkitStage.Outline);

        // The cast pops in and out, so that the loop has no jump.
        var presence = Ease.OutBack.At(Maths.Clamp01(Math.Min(time, seconds - time) / CurtainSeconds));
        // The two factors multiply: a towel stays at scale 0 until its own time and then opens,
        // and it still shrinks with the cast at the loop's end.
        foreach (var (place, unrolled) in towels)
            PaintTowel(p, SkitStage.Towel(place), presence * Ease.OutBack.At(Share(time - unrolled, CurtainSeconds)));
        // The sort is stable, so dudes of equal depth keep the order in which they were added and
        // do not flicker between frames.
        foreach (var dude in cast.OrderBy(dude => dude.DepthAt(time)))
            dude.Paint(p, time, presence);
        // The button, the ripples and the hand come after the cast, so that a hopping dude never
        // hides them.
        PaintButton(p, time);
        foreach (var tap in taps)
            PaintRipple(p, tap.Point, (time - tap.Time) / RippleSeconds);
        PaintHand(p, time);
    }

    private SkitDude[] Add(string letters, Func<int, Vector2> place)
    {
        // A letter's index in ColourLetters is the value of its colour, so letters from outside
        // that set must not be used. Its index in the string is its place, counted from 0 in each
        // call.
        SkitDude[] dudes =
        [
            .. letters.Select(
                (letter, index) => new SkitDude((Colour)Token.ColourLetters.IndexOf(letter), place(index))
            ),
        ];
        cast.AddRange(dudes);
        return dudes;
    }

    /// <summary>
    /// Gives 0 before the start and 1 after the end, which lets callers pass times outside the
    /// movement.
    /// </summary>
    private static float Share(float elapsed, float duration) => Maths.Clamp01(elapsed / duration);

    /// <summary>1 at the instant of a tap, falling to 0 on both sides of it.</summary>
    private static float Pressure(float time, float tapTime) => 1 - Share(Math.Abs(time - tapTime), PressSeconds);

    private static void PaintTowel(Painter p, Vector2 place, float scale)
    {
        using var placed = p.Placed(place.X, place.Y - 12, scale);
        p.Solid(TowelCloth, Tone.Go.Mark, 2);
        p.Fill(TowelStripes, Tone.Go.Base);
    }

    private void PaintButton(Painter p, float time)
    {
        // The button gives way just when the scene's first tap is on it, as it is not in a scene
        // that starts with a tap on a towel. At full pressure the scale falls from 1.36 to 1.16.
        var pressure = taps[0].Point == SkitStage.BoosterButton ? Pressure(time, taps[0].Time) : 0;
        using var placed = p.Placed(SkitStage.BoosterButton.X, SkitStage.BoosterButton.Y, 1.36f - 0.2f * pressure);
        p.Solid(Tile, Tone.Cream with { Dark = Tone.Wood.Base });
        using (p.Placed(50, 50, 0.76f))
            paintBooster(p);
    }

    private static void PaintRipple(Painter p, Vector2 point, float share)
    {
        // The share arrives unclamped, so a value below 0 means that the tap is still to come and
        // one above 1 that its ripple is over.
        if (share is < 0 or > 1)
            return;
        // The ring grows from 20 to 84 while its line thins from 14 to 2 and fades out.
        var radius = 20 + 64 * Ease.Out.At(share);
        p.Shine(Circle(point.X, point.Y, radius).Edge(12 * (1 - share) + 2), 1 - share * share);
    }

    private void PaintHand(Painter p, float time)
    {
        // Each glide starts from the result of the one before, so the taps must be in order of
        // time. A glide not yet begun leaves the point alone, and a finished one replaces it. For
        // a tap at 0.9 the hand leaves at 0.21, arrives at 0.76 and presses at 0.9.
        var tip = OffStage;
        foreach (var tap in taps)
            tip = Glide(tip, tap.Point, time - (tap.Time - PressSeconds - ReachSeconds));
        tip = Glide(tip, OffStage, time - (taps[^1].Time + PressSeconds));

        var scale = HandScale * (1 - 0.18f * taps.Max(tap => Pressure(time, tap.Time)));
        // Works back from the fingertip to the centre of the icon. HandTip is a share of the icon
        // with y counted upwards, hence the opposite signs. Using the current scale keeps the tip
        // on its point while the hand shrinks.
        var centre = tip + new Vector2(0.5f - Icons.HandTip.X, Icons.HandTip.Y - 0.5f) * Painter.IconGrid * scale;
        using var placed = p.Placed(centre.X, centre.Y, scale);
        Icons.PaintHand(p);
    }

    private static Vector2 Glide(Vector2 from, Vector2 to, float elapsed) =>
        Vector2.Lerp(from, to, Ease.Smooth.At(Share(elapsed, ReachSeconds)));
}
