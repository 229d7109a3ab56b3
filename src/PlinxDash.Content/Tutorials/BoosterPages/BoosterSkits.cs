/*
 * Scripts the flip-book scenes for each booster. A scene first places its crowd and pool, then
 * adds taps and hops at fixed times, most of them counted from Cast. Where three of a colour come
 * together, they hop to the slide tops and ride down, through Match or, for the wand, directly. A
 * scene's length has to cover its last ride and splash, since the flip-book loops.
 */
using static PlinxDash.Content.SkitStage;

namespace PlinxDash.Content;

/// <summary>What each booster's flip-books show, page by page.</summary>
internal static class BoosterSkits
{
    /// <summary>Every booster is tapped at this time, once the player has had a look at the board.</summary>
    private const float Cast = 0.9f;

    /// <summary>
    /// The order in each array is the order of the pages, and a tool without scenes throws.
    /// </summary>
    public static Skit[] Of(ToolType toolType) =>
        toolType switch
        {
            ToolType.ExtendPoolArea => [SaveSlots(), ReturnFromTowel()],
            ToolType.Shuffle => [Shuffle()],
            ToolType.PickAny => [PickAny()],
            ToolType.MagicWand => [MagicWand()],
            _ => throw new ArgumentOutOfRangeException(nameof(toolType), toolType, "It has no pages."),
        };

    private static Skit SaveSlots()
    {
        var skit = new Skit("Pool filling up? Lift the *last two dudes* out of it!", 3.2f, Icons.PaintSlotSaver);
        skit.Crowd("YRBGY", "BYRPR");
        var pool = skit.InPool("BBYRGP");
        skit.Tap(BoosterButton, Cast);
        // Takes the green and the purple dude from slots 4 and 5 to towels 0 and 1. They leave at
        // 1.05 and 1.2, after the towels have begun to unroll at 0.9.
        foreach (var (place, dude) in pool[^2..].Index())
        {
            skit.UnrollTowel(place, Cast);
            dude.Hop(Cast + 0.15f * (place + 1), Towel(place), 0.75f, 130, Flair.Stardust);
        }
        return skit;
    }

    private static Skit ReturnFromTowel()
    {
        var skit = new Skit("*Tap them* when you need them, and they hop back in.", 3.8f, Icons.PaintSlotSaver);
        skit.Crowd("YRBPY", "BYRPR");
        var pool = skit.InPool("BBGG");
        // Index 1 is the green dude, who joins the two greens already in the pool.
        var saved = skit.OnTowels("PG")[1];
        skit.Tap(Towel(1) + Chest, Cast);
        // The pool's four dudes fill slots 0 to 3, so he lands in slot 4, at 0.9 + 0.55 = 1.45,
        // well before the match at 1.75.
        saved.Hop(Cast, Slot(4), 0.55f, 90);
        Match(Cast + 0.85f, saved, pool[3], pool[2]);
        return skit;
    }

    private static Skit Shuffle()
    {
        var skit = new Skit("Wrong colours in front? *Mix up* the whole board!", 4.6f, Icons.PaintShuffle);
        var crowd = skit.Crowd("RGRYR", "YBGPB");
        var pool = skit.InPool("RR");
        skit.Tap(BoosterButton, Cast);
        // Entry i is the new cell of dude i. Each cell from 0 to 9 must occur once, or two dudes
        // would share one. Reds 0, 2 and 4 go to cells 7, 5 and 8, all in the second row.
        int[] newPlaces = [7, 9, 5, 1, 8, 4, 3, 0, 6, 2];
        foreach (var (index, place) in newPlaces.Index())
            crowd[index].Hop(Cast + 0.03f * index, Cell(place), 0.7f, 50, Flair.Spin);

        // The last dude starts at 1.17 and lands at 1.87, so the board is at rest when this tap
        // comes at 2.4.
        const float Move = Cast + 1.5f;
        skit.Tap(Cell(newPlaces[0]) + Chest, Move);
        crowd[0].Hop(Move, Slot(2), 0.45f, 40);
        Match(Move + 0.6f, crowd[0], pool[1], pool[0]);
        return skit;
    }

    private static Skit PickAny()
    {
        const int BoxedIn = 1;
        const float Pick = Cast + 0.9f;
        var skit = new Skit("Fly *any dude* to the pool, even one that is boxed in!", 4.9f, Icons.PaintPickAny);
        var picked = skit.Crowd("YBGYP", "GRYPR")[BoxedIn];
        var pool = skit.InPool("BB");
        skit.Tap(BoosterButton, Cast);
        skit.Tap(Cell(BoxedIn) + Chest, Pick);
        picked.Hop(Pick, Slot(2), 1.2f, 40, Flair.Balloons);
        Match(Pick + 1.45f, picked, pool[1], pool[0]);
        return skit;
    }

    private static Skit MagicWand()
    {
        var skit = new Skit("Send *a whole set* from the board straight down the slides!", 3.6f, Icons.PaintMagicWand);
        var crowd = skit.Crowd("PYPBP", "BGRYG");
        skit.InPool("RRY");
        skit.Tap(BoosterButton, Cast);
        // The letters hold three purple dudes, at 0, 2 and 4, who take slides 0, 1 and 2. Their
        // hop ends at 2.0 and the ride starts at 2.15.
        foreach (var (slide, dude) in crowd.Where(dude => dude.Colour == Colour.Purple).Index())
            dude.Hop(Cast + 0.1f, SlideTop(slide), 1f, 130, Flair.Stardust).Ride(Cast + 1.25f);
        return skit;
    }

    /// <summary>
    /// The ride starts 0.05 after the hop of 0.4 ends; an earlier start would cut the hop short.
    /// </summary>
    private static void Match(float start, params SkitDude[] leftToRight)
    {
        foreach (var (slide, dude) in leftToRight.Index())
            dude.Hop(start, SlideTop(slide), 0.4f, 44).Ride(start + 0.45f);
    }
}
