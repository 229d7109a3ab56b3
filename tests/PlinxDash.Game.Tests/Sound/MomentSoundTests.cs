/*
 * Most tests here note how many sounds game.Heard holds, drive a menu or a win, and then examine
 * just the sounds after that mark. Depending on the moment they compare names, counts, frames or
 * the notes of a clip. The mark has to be taken right before the action, since earlier scenes
 * leave sounds of the same names behind.
 */
namespace PlinxDash.Game.Tests;

/// <summary>The meta game's moments as the mixer hears them, played through the real game.</summary>
public sealed class MomentSoundTests
{
    [Fact]
    public void The_wheel_whirs_off_ticks_ever_slower_past_its_pointer_halts_and_rings_its_prize()
    {
        using var game = GameDriver.Boot().GoToMenu(20);
        game.Wait(1);
        int before = game.Heard.Count;
        game.SpinLuckyWheel();

        var heard = game.Heard.Skip(before).ToList();
        Assert.Equal(["Button", "Spin"], heard.Take(2).Select(sound => sound.Name));
        var ticks = heard.Where(sound => sound.Name == "Tick").Select(sound => sound.Frame).ToList();
        // The wheel turns more than twice, past a pointer at each of its eight segments.
        Assert.True(ticks.Count >= 16, $"{ticks.Count} ticks");
        // Frames between neighbouring ticks: ticks in frames 10, 12 and 15 give gaps of 2 and 3.
        var gaps = ticks.Zip(ticks.Skip(1), (a, b) => b - a).ToList();
        // After the wind-up, the clicks come fast and then slow down as the wheel does.
        Assert.True(gaps.TakeLast(3).Average() > 3 * gaps.Skip(1).Take(3).Average(), string.Join(" ", gaps));

        int halt = heard.FindIndex(sound => sound.Name == "Halt");
        // FindIndex gives -1 when no halt was heard, which fails here too, because the ticks are
        // known to exist.
        Assert.True(halt > heard.FindLastIndex(sound => sound.Name == "Tick"));
        Assert.Contains("Reward", heard.Skip(halt).Select(sound => sound.Name));
    }

    [Fact]
    public void A_held_build_button_lays_each_brick_a_little_higher_raises_the_building_and_cheers_the_area()
    {
        using var game = GameDriver.Boot();
        // The player's progress and the park's state are set before the area opens, so that it
        // opens on the chosen building without its tutorial.
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.Park.currentBuildingIndex = 5;
        game.OpenParkArea(0, currency: 100).Step();
        int before = game.Heard.Count;

        // The claim button can be tapped only once the building is paid for and raised, so waiting
        // for it takes in the whole run of sounds.
        game.PayForTarget().WaitUntil(() => game.CanTap("Claim"), timeoutSeconds: 10);
        var heard = game.Heard.Skip(before).ToList();
        Assert.Equal("Button", heard[0].Name);
        var bricks = heard.Where(sound => sound.Name == "Deposit").ToList();
        // One brick is heard for each unit of the price.
        Assert.Equal(WaterParkLevelState.ConstructionPrice, bricks.Count);
        // Compares the first note of the last brick with that of the first; the steps between them
        // aren't checked.
        Assert.True(Mix.NotesOf(bricks[^1].Clip)[0] > Mix.NotesOf(bricks[0].Clip)[0]);
        Assert.Single(heard, sound => sound.Name == "Rise");
        Assert.Single(heard, sound => sound.Name == "Fanfare");
    }

    [Fact]
    public void The_pass_balls_fly_off_and_land_and_each_step_that_the_ladder_climbs_to_rings()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use(0, 3, 5);
        game.StartSeasonPass().PlayFromMenu().WinQuickly(hard: true);
        int before = game.Heard.Count;
        game.ContinueAfterWin();
        // No ball is in flight before the start either, so the wait for zero would end at once
        // without this wait for three.
        game.WaitUntil(() => game.BallsInFlight == 3, description: "the balls");
        game.WaitUntil(() => game.BallsInFlight == 0, description: "the balls to land");
        Assert.Equal(3, game.HeardSince(before).Count(name => name == "Whoosh"));
        Assert.Equal(3, game.HeardSince(before).Count(name => name == "Catch"));

        SeasonPassLadder.Land(game.SeasonPass, 10);
        game.Step(2);
        // The mark moves on so that only the rings heard while the pass opens are counted.
        before = game.Heard.Count;
        game.OpenSeasonPass();
        Assert.Equal(2, game.HeardSince(before).Count(name => name == "Reached"));
    }

    [Fact]
    public void The_win_popup_fires_both_its_poppers_and_a_claimed_chest_its_confetti()
    {
        using var game = GameDriver.Boot();
        int before = game.Heard.Count;
        game.TapInTurn(LevelLibrary.Campaign[0].Solution);
        game.WaitUntil(() => game.IsWon);
        // The first star comes after the poppers, so by then both bursts of confetti are on
        // record.
        game.WaitUntil(() => game.HeardSince(before).Contains("Star"));
        var win = game.HeardSince(before);
        Assert.Equal(2, win.Count(name => name == "Confetti"));
        // The poppers must go off in the very frame in which the win starts to sound.
        Assert.Equal(
            game.Heard.Last(sound => sound.Name == "Win").Frame,
            game.Heard.Last(sound => sound.Name == "Confetti").Frame
        );

        game.GoToWinStreak();
        // With a streak of 3 the first step is just reached and its chest can be claimed, while
        // the second at 7 is still out of reach.
        WinStreakSettings.Instance.winStreakSteps =
        [
            new() { winStreakTargetCount = 3, giftGroup = [GiftGroup.SingleGift(GiftType.Coin, 50)] },
            new() { winStreakTargetCount = 7, giftGroup = [GiftGroup.SingleGift(GiftType.Coin, 100)] },
        ];
        game.Streak.winStreakCount = 3;
        game.OpenWinStreak();
        // The win's own confetti is already in the record; a mark taken any earlier would let it
        // end the wait below.
        before = game.Heard.Count;
        game.Click("Claim");
        game.WaitUntil(() => game.HeardSince(before).Contains("Confetti"), description: "the chest's confetti");
    }

    [Fact]
    public void Putting_on_an_outfit_swishes_and_every_moment_has_its_sound()
    {
        using var game = GameDriver.Boot().GoToMenu(30);
        // Walks through the whole enum, so a sound added without a clip fails here and is named in
        // the message.
        Assert.All(Enum.GetValues<GameSound>(), sound => Assert.True(GameSounds.Has(sound), $"{sound}"));
        game.OpenProfile().ChooseCategory(ProfileItemCategory.UpperBody);
        ProfileData.Get().unlockedUpperBodyItemsId.Add(2);
        // The item was unlocked while its category was open, so the category is left and entered
        // again to show it afresh.
        game.ChooseCategory(ProfileItemCategory.LowerBody).ChooseCategory(ProfileItemCategory.UpperBody);
        int before = game.Heard.Count;
        game.Tap(game.CardInView(2));
        Assert.Contains("Dress", game.HeardSince(before));
    }
}
