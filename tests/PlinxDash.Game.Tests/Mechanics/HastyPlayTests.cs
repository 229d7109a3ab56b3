/*
 * Plays crowded boards with random colours and random taps, and checks that each game is won with
 * nothing left over. Games pairs the boards with the seeds, Deal turns the question marks of a
 * board into colours, and HastyPlayer does the tapping. The same seed feeds both the deal and the
 * player. After the win the test compares the riders with the dudes of the level and looks for
 * cells that are still taken.
 */
namespace PlinxDash.Game.Tests;

// Three colours can never fill the pool, and every obstacle here has hits to spare: any order of taps must win.
public class HastyPlayTests
{
    /// <summary>
    /// The reds that are written out stand at (3, 3), (5, 3) and (3, 2). The first two are beside
    /// the ringed dude and pop its two red rings however the rest is dealt, and all three together
    /// assure the red match that the coloured box needs.
    /// </summary>
    private const string Boxes = """
        .        fridge:?:2 .        cbox:?:R:1 fridge:?:5 sand:?  hat:?
        ?        ?          ?        ?          ?          ?       ?
        box:?    ?          gift:a:? gift:a:?   ?          ice:?:2 ?
        ?        hug:??     ?        ?          hat:?      box:?   hug:??
        sand:?   rock:?:3   ?        R          ring:?:RR  R       ?
        tied:?:> tied:?:<   ?        R          ?          ?       ?
        .        .          .        .          .          .       .
        """;

    /// <summary>
    /// The green buttons lie under the dudes at (2, 2) and (3, 2), so the brick at (4, 6) opens
    /// after both have left.
    /// </summary>
    private const string Barriers = """
        ?        lock:b   ?       ?      box:?   target   ?
        lock:a   key:b    log:>:2 =      ?       target   hat:?
        ?        key:a    ?       ?      brick:G ?        ?
        gate:>:2 =        ?       hug:?? ?       cannon:^ ?
        ?        ?        pin:<:2 =      ?       ?        rope:v:2
        ?        snake:>> =       =      cut:>   ?        =
        ?        ?        ?       ?      ?       ?        ?
        .        .        .       .      .       .        .

        floor:
        . . .     .     . . .
        . . .     .     . . .
        . . .     .     . . .
        . . .     .     . . .
        . . .     .     . . .
        . . .     .     . . .
        . . btn:G btn:G . . .
        . . .     .     . . .
        """;

    /// <summary>
    /// Question marks inside huts, pipes and lifts are dudes too. They bring the board to 39, which
    /// still divides by three.
    /// </summary>
    private const string FeedersAndPassages = """
        warp:a tied:?:>   tied:?:< # hut:v:???   hug:?? .
        ?      hug:??     ?        # ?           jump   tied:?:v
        #      #          tun:a:^  # ?           ?      tied:?:^
        ?      pipe:????? tun:a    # #           #      #
        ?      ?          tun:a:v  ? glass:<:??? key:a  lock:a
        warp:a ?          ?        ? ?           ?      ?
        .      .          .        . .           .      .

        lift:
        . . .      .      .      .      .
        . . .      .      .      .      .
        . . .      .      up:b:? up:b:? .
        . . .      .      .      .      .
        . . .      .      .      .      .
        . . up:a:? up:a:? up:a   up:a:? .
        . . .      .      .      .      .
        """;

    private static readonly Dictionary<string, string> Boards = new()
    {
        [nameof(Boxes)] = Boxes,
        [nameof(Barriers)] = Barriers,
        [nameof(FeedersAndPassages)] = FeedersAndPassages,
    };

    /// <summary>Set HASTY_SEEDS for a long run after changing a rule.</summary>
    private static readonly int Seeds = int.Parse(Environment.GetEnvironmentVariable("HASTY_SEEDS") ?? "2");

    public static IEnumerable<object[]> Games =>
        from board in Boards.Keys
        from seed in Enumerable.Range(1, Seeds)
        select new object[] { board, seed };

    [Theory]
    [MemberData(nameof(Games))]
    public void Hasty_taps_lose_no_dude_and_leave_nothing_behind(string board, int seed)
    {
        var level = LevelFile.Parse(board, Deal(Boards[board], new Random(seed))).Bare();
        using var game = GameDriver.Boot().Open(level);
        var player = new HastyPlayer(game, seed);
        player.Play();

        Assert.True(game.IsWon);
        // Both sides are sorted, because the order in which dudes leave depends on the taps; a
        // lost or doubled dude still shows.
        Assert.Equal(level.Dudes.Select(dude => dude.Colour).Order(), player.Riders.Order());
        // The win can come before the last effects have ended, so they get time to clear their
        // cells.
        game.Wait(4);
        Assert.Empty(game.All<ItemComp>());
        Assert.Empty(game.All<PlaceHolderComp>());
        Assert.All(
            game.Board.description.IterateBottomLeftToTopRight().Where(cell => !game.Board.IsEmpty(cell)),
            cell => Assert.True(Stays(game.Board.GetCell(cell)), $"{cell} is still taken")
        );
    }

    /// <summary>
    /// Deals colours in threes and shuffles them: six question marks give RRRBBB in some order. The
    /// number of question marks on a board must be a multiple of three, or a colour is left that
    /// cannot be matched; the boards here have 39, 30 and 39.
    /// </summary>
    private static string Deal(string board, Random random)
    {
        var colours = Enumerable.Range(0, board.Count('?')).Select(dude => "RBY"[dude / 3 % 3]).ToArray();
        random.Shuffle(colours);
        var next = 0;
        return string.Concat(board.Select(letter => letter == '?' ? colours[next++] : letter));
    }

    /// <summary>
    /// Fixtures that may still hold their cell after a win. A new kind of obstacle that stays on
    /// the board must be added here, or the test reports its cell as taken.
    /// </summary>
    private static bool Stays(Entity occupant) =>
        occupant.HasComponent<GapComp>()
        || occupant.HasComponent<CannonComp>()
        || occupant.HasComponent<TeleporterComp>()
        || occupant.HasComponent<TrampolineComp>()
        || occupant.HasComponent<TunnelComp>()
        || occupant.HasComponent<DudeSpawnerComp>()
        || occupant.HasComponent<VisibleDudeSpawnerComp>()
        || occupant.HasComponent<MagicPipeComp>();
}
