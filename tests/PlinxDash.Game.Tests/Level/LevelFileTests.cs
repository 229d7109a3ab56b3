/*
 * Hands malformed level texts to LevelFile.Parse and checks that each is refused with a
 * LevelFileException that says where and why.
 */
namespace PlinxDash.Game.Tests;

public class LevelFileTests
{
    [Theory]
    [InlineData("R R R\n. x .", "line 2, column 3: unknown symbol 'x'")]
    [InlineData("R R R\n. .", "line 2, column 1: this row has 2 cells")]
    [InlineData("R R R B\n. . . .", "line 1, column 7: there are 1 Blue dudes")]
    [InlineData("slides: R B\nR R R\n. . .", "no multiple of the 2 slides")]
    [InlineData("R R R =\n. . . .", "line 1, column 7: no piece covers (3, 2)")]
    [InlineData("R R R:2\n. . .", "more parts than 'R' takes")]
    [InlineData("difficulty: Silly\nR R R\n. . .", "line 1, column 13: 'Silly' is none of")]
    [InlineData("colour: R\nR R R\n. . .", "unknown setting 'colour'")]
    [InlineData("R R R // no exit row", "at least one play row and the exit row")]
    [InlineData("key:a lock:b\n. .", "exactly one 'lock:a'")]
    [InlineData("hug:RRR\n.", "must have two colours")]
    [InlineData("tied:R:> tied:R:> tied:R:<\n. . .", "column 1: 'tied:R:>' must point at a tied dude")]
    [InlineData("cut:> # rope:v:2\n. . =", "must point at a rope")]
    public void A_bad_file_is_refused_with_its_name_the_place_and_the_reason(string text, string complaint)
    {
        // Parse gets the bare name, yet the message has to open with that name plus ".level" and a
        // comma. The complaint may stand anywhere after that, so a case can pin the place, the
        // reason or both without repeating the whole message.
        var error = Assert.Throws<LevelFileException>(() => LevelFile.Parse("042-bad", text));
        Assert.StartsWith("042-bad.level, ", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
