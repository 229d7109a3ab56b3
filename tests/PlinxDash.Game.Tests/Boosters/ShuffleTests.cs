/*
 * Covers the shuffle booster and the automatic new deal on repeated attempts at a level. Both are
 * judged by reading the six colours with Dealt and comparing them with Authored, which works
 * because each colour occurs once. The tests then tap dudes, since a cell's content must also be
 * playable from its new place.
 */
namespace PlinxDash.Game.Tests;

public class ShuffleTests
{
    private const string Board = """
        R B Y
        G P O
        . . .
        """;

    /// <summary>
    /// Runs from the front row to the back, so it starts with the G of the second text line and not
    /// with the R of the first.
    /// </summary>
    private static readonly Colour?[] Authored =
    [
        Colour.Green,
        Colour.Purple,
        Colour.Orange,
        Colour.Red,
        Colour.Blue,
        Colour.Yellow,
    ];

    [Fact]
    public void Every_dude_lands_in_the_cell_of_another_and_can_be_played_from_there()
    {
        using var game = GameDriver.Play(Board).WithBoosters();

        game.TapBooster(ToolType.Shuffle).Settle();

        var dealt = Dealt(game);
        Assert.Equal(Authored.Order(), dealt.Order());
        // The colours are all different, so another colour in each cell means that no dude stayed
        // put.
        Assert.All(Authored.Zip(dealt), cell => Assert.NotEqual(cell.First, cell.Second));
        Assert.Equal([new(0, 2), new(1, 2), new(2, 2)], game.TappableCells);
        game.TapInTurn([new(1, 2), new(1, 3)]);
        Assert.Equal([dealt[1]!.Value, dealt[4]!.Value], game.PoolColours);
        Assert.True(game.IsEmpty(1, 2) && game.IsEmpty(1, 3));
    }

    /// <summary>
    /// The pattern has one sign per opening of the level, x for a new deal. With every at 3,
    /// openings 0 and 3 keep the authored deal, hence "-xx-x"; with 0 none is changed. When
    /// shuffling is off or the level is a tutorial, the fail count stays at 0 too.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "", "-xx-x", 5)]
    [InlineData(true, 0, "", "-----", 5)]
    [InlineData(false, 3, "", "-----", 0)]
    [InlineData(true, 3, "tutorial: SingleText\ntext: Hello!\nboard:\n", "-----", 0)]
    public void Further_attempts_are_dealt_anew_as_the_settings_say(
        bool enabled,
        int every,
        string header,
        string dealtAnew,
        int counted
    )
    {
        using var game = GameDriver.Boot();
        (GameSettingsRemote.Instance.shuffleEnabled, GameSettingsRemote.Instance.doNotShuffleEveryXLevel) = (
            enabled,
            every
        );
        var level = LevelFile.Parse("Retried", header + Board, mustBeWinnable: false);

        // The length of the pattern decides how often the level is opened, each time without
        // finishing the last attempt.
        var seen = string.Concat(dealtAnew.Select(_ => Dealt(game.Open(level)).SequenceEqual(Authored) ? '-' : 'x'));

        Assert.Equal((dealtAnew, counted), (seen, game.Player.currentLevelFailCount));
        var front = game.DudeAt(0, 2)!.Value;
        Assert.Equal([front], game.Tap(0, 2).Settle().PoolColours);
        Assert.True(game.IsEmpty(0, 2));
    }

    private static Colour?[] Dealt(GameDriver game) =>
        [.. Enumerable.Range(0, 6).Select(i => game.DudeAt(i % 3, 2 + i / 3))];
}
