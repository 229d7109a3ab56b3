/*
 * Plays small levels through GameDriver and checks which clips start, in which frame and at what
 * pitch. Three tests collect each started voice in _heard by way of the Audio.Started event, and
 * Names and Frames then query that list; the last test reads the driver's own record through
 * HeardSince.
 */
namespace PlinxDash.Game.Tests;

public sealed class LevelSoundTests
{
    /// <summary>
    /// Kept in the order in which the voices start. xUnit makes a new instance for each test, so
    /// the list starts empty.
    /// </summary>
    private readonly List<(string Clip, int Frame, float Pitch)> _heard = [];

    [Fact]
    public void A_match_is_heard_from_the_start_of_the_level_to_the_splash_in_the_pool()
    {
        using var game = GameDriver.Play("R R R B\n. . . .", Listen);
        game.Step();
        Assert.Equal(["Start"], Names());

        game.Tap(0, 2).Tap(1, 2).Tap(2, 2).Wait(4);
        Assert.Equal(3, Frames("Tap").Length);
        Assert.InRange(Frames("Settle").Length, 1, 3);
        // The last dude to settle completes the three, so the match has to sound in that frame or
        // the next.
        int met = Frames("Settle")[^1];
        var (match, jump) = (Frames("Match").Single(), Frames("Jump").Single());
        Assert.InRange(match, met, met + 1);
        // At 60 frames a second this allows 15 to 27 frames between match and jump.
        Assert.InRange(jump - match, 0.25f * 60, 0.45f * 60);
        Assert.True(Frames("Slide")[0] > jump);
        Assert.True(Frames("Splash")[0] > Frames("Slide")[0]);
        Assert.DoesNotContain("Warning", Names());
    }

    [Fact]
    public void The_pool_warns_once_as_its_last_place_is_all_that_is_left()
    {
        using var game = GameDriver.Play("R B Y G P O K T\n. . . . . . . .", Listen);
        // Eight different colours can't match, so each tap leaves one more dude in the pool: five
        // are still silent, and the sixth sets off the warning.
        for (var x = 0; x < 5; x++)
            game.Tap(x, 2).Settle();
        Assert.DoesNotContain("Warning", Names());

        game.Tap(5, 2).Settle();
        Assert.Single(Frames("Warning"));
        // Opening and closing a popup while the pool is just as full must not repeat the warning.
        game.Click("Settings").Click("Close").Wait(1);
        Assert.Single(Frames("Warning"));
        Assert.Single(Frames("PopupClose"));
    }

    [Fact]
    public void A_won_level_rings_its_stars_up_the_scale_and_ticks_as_its_bar_fills()
    {
        using var game = GameDriver.Boot();
        Audio.Started += Hear;
        game.TapInTurn(LevelLibrary.Campaign[0].Solution);
        game.WaitUntil(() => game.IsWon);
        game.Wait(2.5f);
        Assert.Single(Frames("Win"));
        var stars = _heard.Where(sound => sound.Clip == "Star").ToList();
        Assert.Equal(3, stars.Count);
        // Comparing the pitches with their sorted copy proves that they never fall from one star
        // to the next.
        Assert.Equal(stars.Select(star => star.Pitch).Order(), stars.Select(star => star.Pitch));
        Assert.True(stars[0].Frame > Frames("Win")[0]);
        Assert.NotEmpty(Frames("Tick"));
    }

    [Fact]
    public void A_log_knocks_as_each_piece_breaks_and_bursts_at_the_last_and_a_button_clicks_as_it_is_left()
    {
        using (var game = GameDriver.Play("B B B\nlog:>:3 = =\nR R R\n. . ."))
        {
            game.TapInTurn(new Vector2Int(0, 2), new(2, 2));
            Assert.Equal(["HitWood", "HitWood"], game.HeardSince(0).Where(name => name.Contains("Wood")));
            game.Tap(1, 2).Settle();
            // The third tap adds both the last knock and the burst. Sorting by name leaves open
            // which of the two starts first.
            Assert.Equal(
                ["BreakWood", "HitWood", "HitWood", "HitWood"],
                game.HeardSince(0).Where(name => name.Contains("Wood")).Order()
            );
        }

        using (var game = GameDriver.Play("B B\nbrick:G brick:G\nR R\n. .\n\nfloor:\n. .\n. .\nbtn:G btn:G\n. ."))
        {
            // Two buttons lie under the two reds; leaving the first isn't enough for the switch,
            // leaving the second is.
            game.Tap(0, 2).Settle();
            Assert.DoesNotContain("Switch", game.HeardSince(0));
            game.Tap(1, 2).Settle();
            Assert.Single(game.HeardSince(0), name => name == "Switch");
        }
    }

    private void Listen(GameDriver game) => Audio.Started += Hear;

    private void Hear(Voice voice) => _heard.Add((voice.Clip.Name, Time.Frame, voice.Pitch));

    private string[] Names() => [.. _heard.Select(sound => sound.Clip).Distinct()];

    private int[] Frames(string clip) => [.. _heard.Where(sound => sound.Clip == clip).Select(sound => sound.Frame)];
}
