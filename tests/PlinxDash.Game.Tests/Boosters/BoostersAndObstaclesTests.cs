/*
 * Plays small boards in level notation to pin down how obstacles and boosters affect each other.
 * Play turns a slash-divided string into a level and adds the slides and the exit row; Use spends
 * a booster, picks a target if one is asked for, and waits for the board to settle. The tests note
 * the entities in certain cells beforehand and compare them afterwards, so a dude replaced by
 * another of its colour still counts as moved. The last line of a board is row 1, which puts the
 * front row at 2.
 */
namespace PlinxDash.Game.Tests;

public class BoostersAndObstaclesTests
{
    /// <summary>For each mechanic a board of reds, and whether whatever is in its top left cell must have gone by the end.</summary>
    private static readonly (string Board, bool Goes)[] Boards =
    [
        ("box:R R R / R R R", true),
        ("ice:R:2 R R / R R R", true),
        ("rock:R:2 R R / R R R", true),
        ("cbox:R:R:1 R R / R R R", true),
        ("fridge:R:1 R R / R R R", true),
        ("ring:R:RR R R / R R R", true),
        (". R R . / R gift:a:R gift:a:R R / . gift:a:R gift:a:R . / . R . .", false),
        ("lock:a key:a # / R R R", true),
        ("log:>:2 = # / R R R", true),
        ("gate:>:2 = # / R R R", true),
        ("brick:B . # / R R R / . . . / floor: / . . . / btn:B . .", true),
        ("target R cannon:< / . R R", true),
        ("= pin:>:2 R / . R R", true),
        ("= = snake:<< R / . . R R", true),
        ("rope:>:2 = # / R R R / cut:^ . .", true),
        ("hut:v:RRR # # / R R R", false),
        ("glass:v:RRR # # / R R R", false),
        ("pipe:RR R # / R R R", false),
        ("R R R / . . . / . . . / lift: / up:a:R up:a:R up:a:R / . . .", true),
        ("warp:a R R / # # # / warp:a R .", false),
        ("jump R R / # # R", false),
        ("R R R / tun:a:^ # # / tun:a:v # #", true),
        ("hug:RR R # / R R R", true),
        ("sand:R R R / R R R", true),
        ("hat:R R R / R R R", true),
        ("tied:R:> tied:R:< R / R R R", true),
    ];

    /// <summary>
    /// Crosses the 26 boards with three boosters, which gives 78 cases. ExtendPoolArea is not among
    /// them.
    /// </summary>
    public static TheoryData<string, bool, ToolType> EveryMechanicWithEveryBooster()
    {
        var cases = new TheoryData<string, bool, ToolType>();
        foreach (var (board, goes) in Boards)
        foreach (var booster in (ToolType[])[ToolType.MagicWand, ToolType.PickAny, ToolType.Shuffle])
            cases.Add(board, goes, booster);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryMechanicWithEveryBooster))]
    public void An_obstacle_answers_to_a_booster_as_to_taps_and_the_level_is_won(
        string board,
        bool goes,
        ToolType booster
    )
    {
        using var game = Play(board).WithBoosters(20);
        var top = game.Board.Height - 1;
        var piece = game.At(0, top);

        // Each pass tries the booster and then, if need be, plays a normal move, until no move is
        // left. The win is asserted only after that, so a board that gets stuck fails there.
        while (game.AwaitMove().Count > 0)
        {
            Use(game, booster);
            // A shuffle takes no dude off the board, so without a move after it the loop would not
            // end. With the other two a move is made only when the booster is dimmed and cannot
            // make progress itself.
            if (game.AwaitMove() is [var cell, ..] && (booster == ToolType.Shuffle || !IsAvailable(game, booster)))
                game.Move(cell);
        }
        game.Wait(2);

        Assert.True(game.IsWon);
        // The stock starts at 20, so an upper limit of 19 demands that at least one was spent.
        Assert.InRange(game.Owned(booster), 0, 19);
        Assert.Equal(goes, game.At(0, top) != piece);
    }

    [Theory]
    [InlineData("box:R")]
    [InlineData("ice:R:2")]
    [InlineData("rock:R:3")]
    [InlineData("cbox:R:B:1")]
    [InlineData("fridge:R:2")]
    [InlineData("ring:R:G")]
    [InlineData("hat:R")]
    [InlineData("hug:RR")]
    [InlineData("glass:v:RRR")]
    public void No_booster_reaches_a_dude_that_is_held_or_hidden(string holder)
    {
        using var game = Play($"{holder} # # / B R R").WithBoosters();
        var piece = game.At(0, 3);
        // The two reds in front need a third, and the holder has the only others. With ice:R:2,
        // for example, three reds are on the board but one is frozen, so the wand has no set to
        // take.
        Assert.False(IsAvailable(game, ToolType.MagicWand));

        Use(game, ToolType.Shuffle);
        // Read after the shuffle, which may have put another dude in this cell.
        var inFront = game.At(0, 2);
        game.TapBooster(ToolType.PickAny).Tap(0, 3).Settle();

        // The holder must still be the same entity. The group check after this also passes on an
        // empty pool, so the tap may pick nothing or the front dude alone.
        Assert.Equal(piece, game.At(0, 3));
        // A holder that takes no taps lets this one through to the dude in front of it.
        Assert.All(game.Pool.groupDataList, group => Assert.Equal([inFront], group.groupEntityList));
    }

    /// <summary>
    /// The second string lists the colours that must not move. With the ring at (0, 3), for
    /// instance, its neighbours B at (1, 3) and G at (0, 2) stay, while Y, P and O have to change
    /// cells.
    /// </summary>
    [Theory]
    [InlineData("tied:R:> tied:B:< Y / G P O", "RB")]
    [InlineData("ring:R:R B Y / G P O", "BG")]
    [InlineData("R B Y / # fridge:R:2 # / G P O", "RBY")]
    [InlineData("R B Y / # cbox:R:R:1 # / G P O", "RBY")]
    [InlineData("R B Y / # box:R # / G P O", "")]
    [InlineData("R fridge:R:2 # / hug:TT # # / G P O", "")]
    public void A_shuffle_leaves_in_place_only_those_that_an_obstacle_depends_on(string board, string staying)
    {
        using var game = Play(board).WithBoosters();
        // Cells where DudeAt gives null are left out, so an obstacle that keeps its place does not
        // add a letter to the result.
        var before = game
            .Board.description.IterateBottomLeftToTopRight()
            .Where(cell => game.DudeAt(cell.X, cell.Y) is not null)
            .ToDictionary(cell => cell, cell => game.At(cell.X, cell.Y));

        Use(game, ToolType.Shuffle);

        var stayed = before
            .Where(was => game.At(was.Key.X, was.Key.Y) == was.Value)
            .Select(was => Token.ColourLetters[(int)GameDriver.ColourOf(was.Value)]);
        // Both sides are sorted, so only the set of letters matters and not the order of the
        // cells.
        Assert.Equal(staying.Order(), stayed.Order());
    }

    [Theory]
    [InlineData(ToolType.MagicWand)]
    [InlineData(ToolType.PickAny)]
    public void A_tied_dude_flies_alone_and_shakes_the_sand_off_its_neighbour(ToolType booster)
    {
        using var game = Play("sand:G tied:R:> tied:B:< / R Y R").WithBoosters();

        // The wand finds its set in the two front reds and the tied one at (1, 3); pick-any is
        // pointed at that same dude. Either way the red leaves without its blue partner, so one
        // set of assertions serves both boosters.
        game.TapBooster(booster);
        if (booster == ToolType.PickAny)
            game.Tap(1, 3);
        game.Settle();

        Assert.Equal(Colour.Green, game.VisibleColourIn(new(0, 3)));
        Assert.Equal(Colour.Blue, game.DudeAt(2, 3));
        Assert.Empty(game.All<ConnectedDudeComp>());
        Assert.Empty(game.All<DudeRopeComp>());
    }

    /// <summary>Plays a board whose rows are divided by slashes, over an empty exit row.</summary>
    private static GameDriver Play(string rows)
    {
        // The width comes from the number of tokens in the first row: "box:R R R" has three, which
        // gives ". . .". The exit row goes at the very end, so on a board with a floor: or lift:
        // section it completes that section, and the main part must spell out its own last row.
        var exitRow = string.Join(' ', rows.Split(" / ")[0].Split(' ').Select(_ => "."));
        return GameDriver.Play($"slides: R B Y\nboard:\n{rows.Replace(" / ", "\n")}\n{exitRow}");
    }

    private static bool IsAvailable(GameDriver game, ToolType booster) =>
        game.Tool(booster).GetComponent<ToolComp>().button.Interactable;

    /// <summary>Pick-any takes the dude that is furthest back.</summary>
    private static void Use(GameDriver game, ToolType booster)
    {
        // Only pick-any enters this state. If the tap was refused, no dude is chosen and the
        // method just settles.
        if (game.TapBooster(booster).State.state == LevelState.GameState.PickAnyBooster)
        {
            // Relies on TappableCells listing the front rows first, so that the last match is the
            // rearmost. Tappable cells without a dude are passed over.
            var cell = game.TappableCells.FindLast(cell => game.DudeAt(cell.X, cell.Y) is not null);
            game.Tap(cell.X, cell.Y);
        }
        game.Settle();
    }
}
