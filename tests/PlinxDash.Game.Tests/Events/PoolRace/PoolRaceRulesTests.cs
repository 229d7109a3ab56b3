/*
 * Checks the rules of the pool race on the race's own data, without opening its popups. Most tests
 * call RaceOf, which boots a game, takes it to the menu and starts a race, then write levels or
 * times straight into the racers, or move the host clock, before calling the rule under test.
 * Racer 0 is the player and the others are opponents, which is why opponents are read with
 * Skip(1). Race reads the data of the running game, so a test that uses it holds its driver in a
 * using until the end.
 */
namespace PlinxDash.Game.Tests;

public sealed class PoolRaceRulesTests
{
    private static PoolRaceEventData Race => PoolRaceEventData.Get();
    private static PoolRaceEventSettings Settings => PoolRaceEventSettings.Instance;

    /// <summary>
    /// In the last row racers 1 and 3 both finish at tick 100, so their order in the array gives
    /// them 1 and 2. Levels 14, 12 and 3 follow as 3, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7, 5, 3 }, new[] { 2, 1, 3, 4 })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 14, 15, 3, 15, 12 }, new[] { 3, 1, 5, 2, 4 })]
    public void Standings_go_by_level_and_ties_by_order(int[] levels, int[] standings)
    {
        using var game = RaceOf(levels.Length);
        // A finish time goes with level 15 alone, and it is the same for all finishers, so that
        // nothing but the order can part them.
        foreach (var (racer, level) in Race.poolRaceRacers.Zip(levels))
            (racer.currentLevel, racer.finishedRaceTimeTicks) = (level, level >= 15 ? 100 : 0);
        Race.UpdateStandings();
        Assert.Equal(standings, Race.poolRaceRacers.Select(racer => racer.currentStanding).ToArray());
    }

    /// <summary>
    /// Racer 2 finished at tick 100 and racer 1 at 200, so the later entry in the array wins.
    /// Racers 0 and 3, both at level 0, take 3 and 4 by order.
    /// </summary>
    [Fact]
    public void A_finisher_ranks_by_the_time_it_was_noticed_finished()
    {
        using var game = RaceOf(4);
        (Race.poolRaceRacers[1].currentLevel, Race.poolRaceRacers[1].finishedRaceTimeTicks) = (15, 200);
        (Race.poolRaceRacers[2].currentLevel, Race.poolRaceRacers[2].finishedRaceTimeTicks) = (15, 100);
        Race.UpdateStandings();
        Assert.Equal([3, 2, 1, 4], Race.poolRaceRacers.Select(racer => racer.currentStanding).ToArray());
    }

    /// <summary>
    /// From one day up the minutes are dropped; below that a clock is shown, and an end already a
    /// second past reads as zero instead of a negative time.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 0, "1d 3h")]
    [InlineData(0, 3, 5, 9, "03:05:09")]
    [InlineData(0, 0, 0, -1, "00:00:00")]
    public void The_time_left_reads_in_days_and_hours_or_as_a_clock(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    )
    {
        using var game = RaceOf(4);
        Race.eventEndDateTimeTicks = (TimeProvider.Now + new TimeSpan(days, hours, minutes, seconds)).Ticks;
        Assert.Equal(text, Countdown.InDaysOrHours(Race.EventTimeLeft()));
    }

    /// <summary>
    /// The index is the lane's slot and the value is the racer in it. Racer 0, the player, gets
    /// slot 2, and -1 marks the slot left empty when four race.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2, 1, 0, 3, -1 })]
    [InlineData(5, new[] { 2, 1, 0, 3, 4 })]
    public void The_player_swims_in_the_middle_lane_and_the_first_opponents_beside_them(int racers, int[] slots) =>
        Assert.Equal(slots, PoolRacePopupSystem.SlotRacers(racers));

    /// <summary>
    /// Paces are seconds per level. The rows lie on straight lines: the fastest is 360 - 120 x
    /// multiplier and the slowest 600 - 180 x multiplier, so 0.5 gives 300 and 510.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 300, 510)]
    [InlineData(2, 120, 240)]
    [InlineData(0, 360, 600)]
    public void The_difficulty_blends_the_bounds_of_the_pace(float multiplier, int fastest, int slowest)
    {
        using var game = RaceOf(5);
        Settings.eventDifficultyMultiplier = multiplier;
        int[] paces = [],
            levels = [];
        PoolRaceEventUtils.PoolRaceCalculateWins(Race.raceStart.startTimeTicks, ref paces, ref levels);
        Assert.Equal(4, paces.Length);
        Assert.All(paces, pace => Assert.InRange(pace, fastest, slowest));

        // One level after exactly one pace, and never more than the finish.
        var pace = paces[0];
        // Time already gone since the start is taken off, so that exactly one pace has elapsed and
        // the boundary itself is tested.
        game.Host.UtcNow +=
            TimeSpan.FromSeconds(pace) - (TimeProvider.UtcNow - new DateTime(Race.raceStart.startTimeTicks));
        PoolRaceEventUtils.PoolRaceCalculateWins(Race.raceStart.startTimeTicks, ref paces, ref levels);
        Assert.Equal(1, levels[0]);
    }

    [Fact]
    public void An_opponent_that_jumps_past_the_finish_stops_there_and_is_stamped_once()
    {
        using var game = RaceOf(4);
        Assert.False(Race.UpdateFakeRacers());

        // At 600 seconds a level fifteen levels take 2.5 hours, so five hours carry even that pace
        // well past the finish.
        game.Host.UtcNow += TimeSpan.FromHours(5);
        Assert.True(Race.UpdateFakeRacers());
        var stamped = Race.poolRaceRacers.Skip(1).Select(racer => racer.finishedRaceTimeTicks).ToArray();
        Assert.All(Race.poolRaceRacers.Skip(1), racer => Assert.Equal(15, racer.currentLevel));

        game.Host.UtcNow += TimeSpan.FromHours(1);
        Assert.False(Race.UpdateFakeRacers());
        Assert.Equal(stamped, Race.poolRaceRacers.Skip(1).Select(racer => racer.finishedRaceTimeTicks).ToArray());
    }

    [Fact]
    public void A_win_counts_only_in_a_running_race_whose_popup_was_seen()
    {
        using var game = RaceOf(4);
        Race.tutorialShown = false;
        Race.RegisterWin(1);
        Race.tutorialShown = true;
        Race.poolRaceProgress = PoolRaceProgress.RaceFinished;
        Race.RegisterWin(1);
        Assert.Equal(0, Race.PlayerPoolRaceRacer.currentLevel);

        Race.poolRaceProgress = PoolRaceProgress.RaceInProgress;
        Race.RegisterWin(3);
        Assert.Equal(
            (3, 3),
            (game.SavedPlayer.poolRaceEventData.PlayerPoolRaceRacer.currentLevel, Race.playerRaceProgress.value)
        );
    }

    [Fact]
    public void Every_racer_shows_a_skin_and_a_head_that_no_other_racer_shows()
    {
        using var game = RaceOf(5);
        var profile = ProfileData.Get();
        var skins = DressedCharacterModelBehaviour.CountOf(ProfileItemCategory.SkinColor);
        var heads = DressedCharacterModelBehaviour.CountOf(ProfileItemCategory.Head);
        for (var seed = 0; seed < 300; seed++)
        {
            // Seeding by the loop's number makes a failing round repeatable.
            GameRandom.Seed(seed);
            // The player in any skin, bare-headed or in any hat.
            profile.outfit = new Outfit(seed % (heads + 1) - 1, seed % 3 - 1, -1, seed % skins);
            Race.poolRaceParticipantCount = 4 + seed % 2;
            Race.StartEvent();
            var looks = Race.Looks();
            AssertApart(looks);
            // As the race starts, each opponent shows what it was dressed in.
            Assert.Equal(Race.poolRaceRacers.Skip(1).Select(racer => racer.racerOutfit), looks.Skip(1));

            // The player dresses as an opponent later on: that opponent gives way, the others keep their looks.
            var copied = 1 + seed % (looks.Length - 1);
            profile.outfit = looks[copied];
            var after = Race.Looks();
            AssertApart(after);
            Assert.Equal(looks[copied], after[0]);
            Assert.All(
                Enumerable.Range(1, looks.Length - 1).Where(racer => racer != copied),
                racer => Assert.Equal(looks[racer], after[racer])
            );
        }

        // A race saved with every opponent dressed as the player.
        foreach (var racer in Race.poolRaceRacers.Skip(1))
            racer.racerOutfit = profile.outfit;
        // Clashing outfits in the data must be parted by Looks itself, as StartEvent does not run
        // again here.
        AssertApart(Race.Looks());
    }

    /// <summary>
    /// Skins and heads are counted apart, so sharing either one fails. A bare head is the value -1
    /// like any other, which allows one bare-headed racer at most.
    /// </summary>
    private static void AssertApart(Outfit[] looks)
    {
        Assert.Equal(looks.Length, looks.DistinctBy(look => look.skinColorItemID).Count());
        Assert.Equal(looks.Length, looks.DistinctBy(look => look.headItemID).Count());
    }

    /// <summary>A race of so many racers, started in the menu's record, with its rules seen; nobody has moved yet.</summary>
    private static GameDriver RaceOf(int racers)
    {
        // The participant count has to be set before StartEvent, which makes that many racers. The
        // caller disposes the driver.
        var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        Assert.Equal(PoolRaceEventState.EventUnlockedTutorialNotShown, Race.GetState());
        Race.tutorialShown = true;
        Race.poolRaceParticipantCount = racers;
        Race.StartEvent();
        return game;
    }
}
