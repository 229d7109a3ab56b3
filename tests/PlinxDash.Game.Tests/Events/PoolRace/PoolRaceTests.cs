/*
 * Plays the pool race through the real menu, lobby and popups, from the unlock at level 25 to the
 * claim and the next lobby. Tests start from Joined or FinishFirst, or boot the game themselves,
 * then move the host clock, tap by name and wait for what should appear. Results are read both
 * from the live Race data and from game.SavedPlayer, to show that a change was also saved. Moving
 * the clock alone changes nothing on screen, so a few frames are stepped afterwards. LaneWatch and
 * BareFrames look at the frames in between, where a fault would be gone before the next check.
 */
namespace PlinxDash.Game.Tests;

public sealed class PoolRaceTests
{
    private const string Button = "PoolRaceButton";
    /// <summary>
    /// Seconds after which a search begun in the lobby must be over; waiting this long shows that
    /// no race starts late.
    /// </summary>
    private const float LobbyLongestSearch = 4.6f;

    private static PoolRaceEventData Race => PoolRaceEventData.Get();
    private static PoolRaceEventSettings Settings => PoolRaceEventSettings.Instance;

    [Fact]
    public void Before_level_25_the_button_hides_and_a_race_opens_only_while_more_than_an_hour_is_left()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(24).SettleMenu();
        Assert.False(game.CanTap(Button));
        // Below the level the window's end stays 0 in the save, so the event has not been set up
        // behind the hidden button.
        Assert.Equal(
            (PoolRaceEventState.EventLocked, 0L),
            (Race.GetState(), game.SavedPlayer.poolRaceEventData.eventEndDateTimeTicks)
        );

        var end = Settings.eventEndTime.GetNextDate(TimeProvider.Now);
        // Exactly one hour left is the edge case: it still counts as too late, since a race opens
        // only with more than that.
        MoveClockTo(game, end - TimeSpan.FromHours(1));
        game.GoToMenu(25).SettleMenu();
        Assert.False(game.CanTap(Button));
        Assert.Empty(game.All<PoolRaceEventStartPopUpComp>());
        // Going to the menu stepped frames and moved the clock past the edge, so it is put back
        // before the state is read.
        MoveClockTo(game, end - TimeSpan.FromHours(1));
        Assert.Equal(PoolRaceEventState.EventUnlockedWaitingDate, Race.GetState());

        // The clock moves on with the frames, a few milliseconds each.
        MoveClockTo(game, end - TimeSpan.FromHours(1) - TimeSpan.FromSeconds(1));
        Assert.Equal(PoolRaceEventState.EventUnlockedTutorialNotShown, Race.GetState());
        game.Step(2);
        Assert.True(Race.unlockedFirstTime && game.CanTap(Button) && game.Shows("Join"));
        game.OpenPoolRace();
        Assert.Single(game.All<PoolRaceEventStartPopUpComp>());

        // A lobby left open into the last hour closes itself, and its start is not heard any more.
        MoveClockTo(game, end - TimeSpan.FromMinutes(59));
        game.Step(2);
        Assert.Empty(game.All<PoolRaceEventStartPopUpComp>());
        // The closing lobby gets half a second to go before its start button is looked for.
        game.Wait(0.5f);
        Assert.False(game.CanTap(PoolRaceLobby.StartName));
        Assert.Equal(PoolRaceProgress.RaceNotStarted, Race.poolRaceProgress);
    }

    [Fact]
    public void The_lobby_finds_three_or_four_opponents_who_then_swim_at_seeded_paces_within_the_bounds()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        Assert.True(game.SavedPlayer.poolRaceEventData.joinPopupShownFirstTime);

        // The component is taken before the tap, because the lobby can be gone by the time its
        // cards are counted.
        var lobby = game.All<PoolRaceEventStartPopUpComp>()[0].GetComponent<PoolRaceEventStartPopUpComp>();
        // The lobby gives way to the race and its rules, and the race closes to the menu, with no frame of the bare
        // scene between.
        var bare = new BareFrames(game);
        game.Click(PoolRaceLobby.StartName);
        var cards = 0;
        // Opponents' cards come in one by one and vanish with the lobby, so the highest number
        // seen in the frames is kept. The check for a destroyed parent comes first, as its
        // children cannot be counted after that.
        game.WaitUntil(() =>
        {
            if (!lobby.profileLayoutParent.Object.IsDestroyed)
                cards = Math.Max(cards, lobby.profileLayoutParent.ChildCount);
            return game.All<PoolRacePopUpComp>().Count == 1;
        });
        var count = Race.poolRaceParticipantCount;
        Assert.Contains(count, new[] { 4, 5 });
        Assert.Equal((count, count), (cards, Race.poolRaceRacers.Length));
        // More than one outfit among the opponents is enough here; that no two racers look alike
        // is checked below on the swimmers.
        Assert.True(Race.poolRaceRacers.Skip(1).Select(racer => racer.racerOutfit).Distinct().Count() > 1);
        Assert.Equal(count, game.All<PoolRaceRaceLineCharacterComp>().Count);
        // Each lane's swimmer is of a colour of its own, the player's included.
        var colours = game.All<PoolRaceRaceLineCharacterComp>()
            .Select(swimmer =>
                swimmer
                    .GetComponent<PoolRaceRaceLineCharacterComp>()
                    .dressedCharacterModelBehaviour.bodyRenderer.Materials[1]
            )
            .Distinct();
        Assert.Equal(count, colours.Count());

        // The first opening shows the rules, from the frame after the one that opens them, and from then on wins count.
        game.WaitUntil(() => game.Shows("How to Race"), description: "the rules");
        game.Click("Got It").Click("Close").SettleMenu();
        bare.Dispose();
        Assert.Empty(bare.Frames);
        Assert.True(game.SavedPlayer.poolRaceEventData.tutorialShown);
        Assert.Equal(PoolRaceEventState.EventUnlockedTutorialShown, Race.GetState());

        int[] paces = [],
            levels = [],
            again = [],
            levelsAgain = [];
        // The paces must come from the race's start and not from the game's shared random
        // sequence. The state is compared before and after, and a second call with the same start
        // has to give the same paces.
        var state = GameRandom.State;
        PoolRaceEventUtils.PoolRaceCalculateWins(Race.raceStart.startTimeTicks, ref paces, ref levels);
        Assert.Equal(state, GameRandom.State);
        PoolRaceEventUtils.PoolRaceCalculateWins(Race.raceStart.startTimeTicks, ref again, ref levelsAgain);
        Assert.Equal(paces, again);
        // These are 300 to 510 seconds a level. No opponent has swum that long yet, so the levels
        // are still 0.
        Assert.All(paces, pace => Assert.InRange(pace, 5 * 60, 8.5 * 60));
        Assert.All(levels, level => Assert.Equal(0, level));

        game.Host.UtcNow += TimeSpan.FromMinutes(62);
        game.Step(2);
        // Whole levels count: 62 minutes are 3720 seconds, which gives 12 levels at a pace of 300
        // and 7 at 510. The finish caps the number.
        var expected = paces.Select(pace => Math.Min(62 * 60 / pace, Settings.levelCountToWin)).ToArray();
        Assert.Equal(expected, Race.poolRaceRacers.Skip(1).Select(racer => racer.currentLevel).ToArray());
        Assert.Equal(
            expected,
            game.SavedPlayer.poolRaceEventData.poolRaceRacers.Skip(1).Select(racer => racer.currentLevel).ToArray()
        );
        // The player is still at level 0, so each opponent with a level stands ahead.
        Assert.Equal(1 + expected.Count(level => level > 0), Race.PlayerPoolRaceRacer.currentStanding);
    }

    [Fact]
    public void A_search_that_the_clock_takes_into_the_next_window_starts_no_race_and_the_next_lobby_joins_anew()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        // Half a second leaves the search under way when the clock jumps.
        game.Click(PoolRaceLobby.StartName).Wait(0.5f);

        // Seven days lead into the next window, so the race being searched for no longer belongs
        // to the current one.
        game.Host.UtcNow += TimeSpan.FromDays(7);
        game.Wait(LobbyLongestSearch);
        Assert.Empty(game.All<PoolRaceEventStartPopUpComp>());
        Assert.Empty(game.All<PoolRacePopUpComp>());
        Assert.Equal(PoolRaceProgress.RaceNotStarted, Race.poolRaceProgress);

        // The dropped search must leave nothing behind that blocks a new one, so the next lobby is
        // joined in the usual way.
        game.SettleMenu().OpenPoolRace().JoinPoolRace();
        Assert.Equal(PoolRaceProgress.RaceInProgress, Race.poolRaceProgress);
    }

    [Fact]
    public void Once_the_popup_has_been_seen_each_win_moves_the_player_one_level_and_the_icons_fly_in_after_the_opening()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        // The race is started directly while the lobby is still open, and with its rules marked
        // unseen, so the win that follows must not count.
        Race.tutorialShown = false;
        Race.poolRaceParticipantCount = 4;
        Race.StartEvent();
        Race.RegisterWin(1);
        Assert.Equal(0, Race.PlayerPoolRaceRacer.currentLevel);

        Race.tutorialShown = true;
        game.Click("Close").SettleMenu();
        // Two wins in a row leave two steps to show, although the player's level in the save is
        // already 2.
        game.WinFromMenu().WinFromMenu();
        Assert.Equal(
            (2, 2),
            (game.SavedPlayer.poolRaceEventData.PlayerPoolRaceRacer.currentLevel, Race.playerRaceProgress.value)
        );
        // The icon has to wait for the menu's opening: at this point the menu is still moving and
        // no icon exists.
        Assert.True(game.IsMenuOpening);
        Assert.Empty(game.All<PoolRaceCurrencyComp>());
        // The first win's icon was still flying when the level began: it counts as landed.
        game.WaitUntil(() => game.All<PoolRaceCurrencyComp>().Count == 1);
        game.WaitUntil(() => game.All<PoolRaceCurrencyComp>().Count == 0);
        Assert.True(Race.PlayerProgressUpdateDone);
        // Once the icon has landed, the standing it led to is saved as shown, so that the button
        // has nothing left to catch up on.
        Assert.Equal(Race.PlayerPoolRaceRacer.currentStanding, game.SavedPlayer.poolRaceEventData.lastShownStanding);

        // Two levels from the finish the button warns, and only then.
        Race.PlayerPoolRaceRacer.currentLevel = Settings.levelCountToWin - PoolRaceButton.WarningLevels;
        game.Wait(0.2f);
        Assert.True(game.Shows($"{PoolRaceButton.WarningLevels} to go!"));
        var menu = game.System<MainMenuSystem>().Canvas.mainMenuAnimator;
        Assert.True(menu.Current.Is(AnimC.StateHash.Base_Layer_MainMenuUIRelease));
        // The menu's animator is put into a different state to show that the warning does not
        // depend on the release state checked just before.
        menu.Play(AnimC.StateHash.Base_Layer_New_State);
        game.Wait(0.2f);
        Assert.True(game.Shows($"{PoolRaceButton.WarningLevels} to go!"));
        // One level from the finish is past the warning's level, so the text has to go again.
        Race.PlayerPoolRaceRacer.currentLevel = 14;
        game.Wait(0.2f);
        Assert.False(game.Shows($"{PoolRaceButton.WarningLevels} to go!"));

        // This win takes the player from 14 to 15, which stamps the finish time and ends the race.
        // The next win finds the race finished and adds nothing.
        game.WinFromMenu();
        var saved = game.SavedPlayer.poolRaceEventData.PlayerPoolRaceRacer;
        Assert.Equal((15, 1), (saved.currentLevel, saved.currentStanding));
        Assert.NotEqual(0, saved.finishedRaceTimeTicks);
        Assert.Equal(PoolRaceProgress.RaceFinished, Race.poolRaceProgress);
        game.WinFromMenu();
        Assert.Equal(15, Race.PlayerPoolRaceRacer.currentLevel);
    }

    [Fact]
    public void A_winner_claims_once_sees_the_packages_before_the_coins_and_then_the_lobby_returns()
    {
        using var game = FinishFirst();
        var coins = Wallet.Coins;
        var prizes = Settings.giftGroupsStandings[0].giftGroups;
        // The expected payment is summed from the settings over all groups of the first prize, so
        // the test follows a change in the prizes' coins.
        var paidCoins = prizes
            .SelectMany(group => group.gifts)
            .Where(gift => gift.type == GiftType.Coin)
            .Sum(gift => gift.amount);

        // The watch is hooked in before the popup opens, so that its first frames are looked at
        // too.
        var lanes = new LaneWatch(game);
        game.OpenPoolRace().WaitForPoolRaceSwimmers().Wait(0.5f);
        var playerLine = game.All<PoolRaceLinePlayerComp>().Single();
        game.WaitUntil(() => playerLine.HasComponent<PoolRaceLineDoneComp>(), timeoutSeconds: 5);
        // Closed unclaimed, the race opens again on the player at rest past the finish, with the claim.
        game.Click("Close").SettleMenu().OpenPoolRace();
        // The popup was opened anew, so the player's line has to be looked up again.
        playerLine = game.All<PoolRaceLinePlayerComp>().Single();
        Assert.True(playerLine.HasComponent<PoolRaceLineDoneComp>());
        Assert.True(game.Shows("You made the podium!"));
        game.Click(PoolRaceLines.ClaimName);
        // The coins are in the save right after the tap on the claim, before the chest has moved
        // or opened. What follows is only the showing of them.
        Assert.Equal(coins + paidCoins, game.SavedPlayer.coinCurrency.value);
        Assert.True(game.SavedPlayer.poolRaceEventData.raceFinishPopupShown);

        // Taps during the chest's moves do nothing; the chest opens on the tap it waits for.
        game.TapAnywhere();
        game.WaitUntil(() => game.Shows(PoolRacePopup.OpenText));
        game.Wait(0.3f);
        game.TapAnywhere();
        game.WaitUntil(() => game.Shows("Tap to claim"));
        game.Wait(1);
        game.CheckTextSizes("Gifts");
        // The gold package comes ahead of the single gift, which is why a package popup is awaited
        // after the next tap.
        Assert.Equal(
            [GiftGroupType.PackageGold, GiftGroupType.Single],
            prizes.Select(group => group.giftGroupType).ToArray()
        );
        game.TapAnywhere();
        game.WaitUntil(() => game.All<PackageOpenPopupComp>().Count == 1);
        // The race popup, left for the package, stays away while the package fades into the lobby.
        var raceShownAgain = 0;
        // Adds up, over the frames, the race popups in the active state. One that merely still
        // exists while inactive is not counted.
        void LookAtRace() =>
            raceShownAgain += game.All<PoolRacePopUpComp>()
                .Count(race => race.GetComponent<UIStateComp>().state == UIStateComp.Active);
        game.Stepped += LookAtRace;
        game.Click("Collect");
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        game.WaitUntil(() => game.All<PackageOpenPopupComp>().Count == 0);
        game.Stepped -= LookAtRace;
        Assert.Equal(0, raceShownAgain);
        lanes.AssertKept();
        Assert.True(game.Shows("Ready to defend your medal?"));
        Assert.Empty(game.All<PoolRacePopUpComp>());
        game.Wait(0.2f);
        Assert.Equal(PoolRaceProgress.RaceNotStarted, Race.poolRaceProgress);
        // The wallet ends at the same sum that was saved at the claim, so showing the gifts has
        // paid nothing more.
        Assert.Equal(coins + paidCoins, Wallet.Coins);
        game.CheckCounters();
    }

    [Fact]
    public void The_game_stopped_right_after_a_claim_pays_nothing_twice()
    {
        // There is no using here, as this game has to be shut down midway, before the second one
        // starts.
        var game = FinishFirst();
        game.OpenPoolRace().WaitForPoolRaceSwimmers().Wait(0.5f);
        game.Click(PoolRaceLines.ClaimName);
        var paid = game.SavedPlayer.coinCurrency.value;
        var saves = Path.Combine("TarvoGames", "player_data");
        // The saves are read while the first game still runs, so that nothing written at its
        // shutdown can get into them.
        var files = Directory
            .GetFiles(Path.Combine(game.DataFolder, saves))
            .Select(file =>
                (Name: Path.GetFileName(file), Text: File.ReadAllText(file), File.GetLastWriteTimeUtc(file))
            )
            .ToList();
        game.Dispose();

        using var again = GameDriver
            .Launch(engine =>
            {
                // The launch callback is given the engine's data folder, and the files are laid
                // there before the scene is awaited.
                var folder = Directory.CreateDirectory(Path.Combine(engine.DataFolder, saves));
                // As they lay: the newest of the ring is the one that is read.
                foreach (var (name, text, written) in files)
                {
                    File.WriteAllText(Path.Combine(folder.FullName, name), text);
                    // The time is set after the text, because writing the file sets a new one.
                    File.SetLastWriteTimeUtc(Path.Combine(folder.FullName, name), written);
                }
            })
            .WaitForScene()
            .SettleMenu();
        Assert.True(again.IsInMenu);
        Assert.Equal(paid, again.SavedPlayer.coinCurrency.value);
        // The claim itself closed the race, so the second game finds none to claim and offers to
        // join instead.
        Assert.Equal(PoolRaceProgress.RaceNotStarted, again.SavedPlayer.poolRaceEventData.poolRaceProgress);
        Assert.True(again.Shows("Join"));
    }

    /// <summary>
    /// Three hours left allow a new lobby. Half an hour is under the one-hour limit, so the event's
    /// waiting text comes instead. A negative number puts the clock after the window's end.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "Jump into a new race")]
    [InlineData(5, 3, "Jump into a new race")]
    [InlineData(5, 0.5, "The others touched the wall first")]
    // A race that ran on past its window ends in the next one, which is already open.
    [InlineData(4, -9.25, "Jump into a new race")]
    public void Three_finished_opponents_end_the_race_and_a_tap_leads_on(int racers, double hoursLeft, string next)
    {
        using var game = Joined(racers);
        var end = new DateTime(Race.eventEndDateTimeTicks);
        MoveClockTo(game, end - TimeSpan.FromHours(hoursLeft));
        // Set after the clock has moved, as it counts back from the new time. At 510 seconds a
        // level fifteen levels take 7650 seconds, about 2 hours 8 minutes, so 2.5 hours bring all
        // opponents home in one update.
        Race.raceStartTimeTicks = (TimeProvider.UtcNow - TimeSpan.FromHours(2.5)).Ticks;
        game.Step(2);

        Assert.Equal(PoolRaceProgress.RaceFinished, Race.poolRaceProgress);
        var opponents = Race.poolRaceRacers.Skip(1).ToArray();
        // Opponents noticed in the same update share one finish time, so they rank by their order
        // in the array and the player comes last.
        Assert.All(opponents, racer => Assert.Equal(opponents[0].finishedRaceTimeTicks, racer.finishedRaceTimeTicks));
        Assert.Equal([.. Enumerable.Range(1, racers - 1)], opponents.Select(racer => racer.currentStanding).ToArray());
        Assert.Equal(racers, Race.PlayerPoolRaceRacer.currentStanding);

        var lanes = new LaneWatch(game);
        game.OpenPoolRace();
        // A player off the podium has nothing to claim, so opening the popup is enough to mark the
        // finish as shown. A winner is marked by the claim.
        Assert.True(game.SavedPlayer.poolRaceEventData.raceFinishPopupShown);
        game.WaitUntil(() => game.Shows(PoolRacePopup.ContinueText));
        // The hint takes the place of the prize shelf on a well of its own, rather than lying over the chests.
        var behind = (RectTransform)game.FindLabel(PoolRacePopup.ContinueText).Transform.Parent!;
        Assert.True(behind.Object.Find<Image>() is { Alpha: 1 }, "Nothing hides the chests under the hint.");
        var well = behind.WorldRect();
        Assert.All(
            game.All<PoolRaceChestComp>(),
            chest =>
            {
                var rect = ((RectTransform)chest.GetTransform()).WorldRect();
                Assert.True(well.Encloses(rect));
            }
        );
        // The finishers come to rest past the finish, and stay there.
        game.WaitUntil(() =>
            game.All<PoolRaceLineComp>().Count(line => line.HasComponent<PoolRaceLineDoneComp>()) >= 3
        );
        game.Wait(0.3f);
        // The lobby that follows reads the race's time from the frame that makes it.
        var blankLobbies = 0;
        // Counts lobbies in which no label carries the time left at that frame, so a text filled
        // in one frame late is caught.
        void LookAtLobby()
        {
            var left = Countdown.InDaysOrHours(Race.EventTimeLeft());
            blankLobbies += game.All<PoolRaceEventStartPopUpComp>()
                .Count(lobby => !lobby.GetSceneObject().AllInChildren<Label>().Exists(label => label.Text == left));
        }
        game.Stepped += LookAtLobby;
        var bare = new BareFrames(game);
        game.TapAnywhere();
        game.WaitUntil(() => game.Shows(next));
        game.Stepped -= LookAtLobby;
        bare.Dispose();
        Assert.Empty(bare.Frames);
        lanes.AssertKept();
        Assert.Equal(0, blankLobbies);
        game.Wait(0.3f);
        Assert.Equal(PoolRaceProgress.RaceNotStarted, Race.poolRaceProgress);
    }

    [Fact]
    public void The_info_button_of_a_running_race_shows_the_rules_over_it()
    {
        using var game = Joined(4);
        game.OpenPoolRace().WaitForPoolRaceSwimmers();
        game.Click("Info");
        game.WaitUntil(() => game.Shows("How to Race"));
        game.Click("Got It").Wait(0.5f);
        // Closing the rules must leave the one race popup beneath them open, and not open a
        // second.
        Assert.Single(game.All<PoolRacePopUpComp>());
    }

    [Fact]
    public void A_medal_shows_its_prizes_beside_it_and_one_bubble_at_most_is_open()
    {
        using var game = Joined(4);
        game.OpenPoolRace().WaitForPoolRaceSwimmers();
        var popup = game.All<PoolRacePopUpComp>().Single().GetComponent<PoolRacePopUpComp>();
        // Four racers leave slot 4 without a racer, so its line has no component to read.
        Assert.False(popup.raceLineEntities[4].HasComponent<PoolRaceLineComp>());
        // With everyone at level 0 the tie goes to racer 0, the player, so the first medal stands
        // on the middle lane, slot 2.
        var playerMedal = popup.raceLineEntities[2].GetComponent<PoolRaceLineComp>().medalPoint.Position;
        Assert.Equal(playerMedal, popup.medalButtons[0].Transform.Position);
        // All level at the start: the medals read 1, 2, 3 from the left.
        var medalsX = popup.medalButtons.Select(medal => medal.Transform.Position.X).ToArray();
        // Racers 1 and 2 hold slots 1 and 0, and their medals follow to the right of the player's.
        // The slots therefore count from right to left.
        Assert.Equal(medalsX.Order(), medalsX);

        // A second tap on the same medal closes its bubble, while a tap on another medal closes
        // the open one and shows its own.
        game.Click("Medal 2");
        Assert.Equal([false, true, false], Showing(popup));
        game.Click("Medal 2");
        Assert.Equal([false, false, false], Showing(popup));
        game.Click("Medal 2").Click("Medal 1");
        Assert.Equal([true, false, false], Showing(popup));
        Assert.True(game.Shows("x500"));

        // A bubble's entity that is not alive counts as closed; that is asked first, since its
        // component cannot be read.
        static bool[] Showing(PoolRacePopUpComp popup) =>
            [
                .. popup.giftContentEntities.Select(bubble =>
                    bubble.IsAlive() && bubble.GetComponent<PoolRaceContentComp>().IsShowing
                ),
            ];
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_racer_swims_in_a_lane_of_its_own_and_the_lanes_lie_in_the_middle_of_the_pool(int racers)
    {
        using var game = Joined(racers);
        game.OpenPoolRace().WaitForPoolRaceSwimmers();
        var popup = game.All<PoolRacePopUpComp>().Single().GetComponent<PoolRacePopUpComp>();

        // A slot without a racer has no width. The rest are sorted by their left edge, so that
        // first and last are the outer lanes whatever their slots.
        var drawn = popup
            .raceLineEntities.Where(line => line.RectTransform().WorldRect().Width > 0)
            .OrderBy(line => line.RectTransform().WorldRect().X)
            .ToArray();
        Assert.Equal(racers, drawn.Length);
        Assert.All(drawn, line => Assert.True(line.HasComponent<PoolRaceLineComp>(), "A lane swims nobody."));
        // Sorted racer numbers equal to 0, 1, 2 and so on mean that nobody is missing and nobody
        // swims twice.
        Assert.Equal(
            [.. Enumerable.Range(0, racers)],
            drawn.Select(line => line.GetComponent<PoolRaceLineComp>().racerID).Order()
        );
        var water = popup.raceLineLayoutParent.WorldRect();
        var (left, right) = (drawn[0].RectTransform().WorldRect(), drawn[^1].RectTransform().WorldRect());
        Assert.Equal(water.Center.X, (left.X + right.Max.X) / 2, 1f);

        // A rope runs along both edges of every lane, and neighbours touch so as to share theirs: the row is closed on
        // both sides within the water, whether or not it fills the pool.
        var rope = left.Width * PoolRaceLines.RopeWidth / PoolRaceLines.Width;
        var pool = popup.raceLineLayoutParent.Object.Transform.Parent!.Object.Rect.WorldRect();
        foreach (var line in drawn)
        {
            var lane = line.RectTransform().WorldRect();
            // Ropes are told by their shape: images as wide as a rope and as tall as the lane, to
            // within one unit.
            var ropes = line.GetSceneObject()
                .AllInChildren<Image>()
                .Select(image => image.Object.Rect.WorldRect())
                .Where(edge => Math.Abs(edge.Width - rope) < 1 && Math.Abs(edge.Height - lane.Height) < 1)
                .ToArray();
            Assert.Contains(ropes, edge => Math.Abs(edge.Center.X - lane.X) < 1);
            Assert.Contains(ropes, edge => Math.Abs(edge.Center.X - lane.Max.X) < 1);
            Assert.All(
                ropes,
                edge =>
                    Assert.True(
                        pool.Contains(edge.Min) && pool.Contains(edge.Max),
                        $"A rope at {edge} leaves the water."
                    )
            );
        }
        foreach (var (inner, outer) in drawn.Zip(drawn.Skip(1)))
            Assert.Equal(inner.RectTransform().WorldRect().Max.X, outer.RectTransform().WorldRect().X, 1f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void On_every_lane_each_bubble_lies_in_the_pool_under_its_medal_and_all_its_labels_read(int racers)
    {
        using var game = Joined(racers);
        game.OpenPoolRace().WaitForPoolRaceSwimmers();
        var popup = game.All<PoolRacePopUpComp>().Single().GetComponent<PoolRacePopUpComp>();
        var pool = popup.medalContentParentTransform.WorldRect();
        for (var slot = 0; slot < popup.raceLineEntities.Length; slot++)
        {
            if (!popup.raceLineEntities[slot].HasComponent<PoolRaceLineComp>())
                continue;
            // Opened as a tap on a medal standing on this lane opens it.
            var medal = popup.raceLineEntities[slot].GetComponent<PoolRaceLineComp>().medalPoint.Position;
            for (var standing = 1; standing <= 3; standing++)
            {
                // Bubbles from the round before are closed first, so that one cannot cover the
                // next or be measured in its place.
                popup.CloseContents();
                popup.OpenContent(
                    Settings.giftGroupsStandings[standing - 1].giftGroups,
                    standing,
                    slot == 4,
                    game.World
                );
                // Moved by hand after opening, then given time to finish its opening before it is
                // measured.
                popup.giftContentEntities[standing - 1].GetTransform().Position = medal;
                game.Wait(0.4f);

                var bubble = popup.giftContentEntities[standing - 1].GetComponent<PoolRaceContentComp>();
                var container = slot == 4 ? bubble.contentRightTransform : bubble.contentTransform;
                // The container holds the gifts; its parent is the card whose edges are seen, so
                // that is what gets measured.
                var card = (RectTransform)container.Parent!;
                var rect = card.WorldRect();
                var where = $"The bubble of {standing} on lane {slot}";
                Assert.True(pool.Encloses(rect), $"{where} leaves the pool: {rect} in {pool}.");
                // Y grows upwards, so under the medal means that the card's top is lower. The
                // medal must also lie between the card's sides, so that the bubble visibly belongs
                // to it.
                Assert.True(
                    rect.Max.Y < medal.Y && rect.X < medal.X && medal.X < rect.Max.X,
                    $"{where} is not under its medal."
                );
                Assert.All(
                    popup.medalButtons,
                    other =>
                        Assert.False(
                            rect.Overlaps(((RectTransform)other.Transform).WorldRect()),
                            $"{where} covers a medal."
                        )
                );
                Assert.All(
                    card.Object.AllInChildren<Label>(),
                    label =>
                        Assert.True(rect.Encloses(label.Rect.WorldRect()), $"'{label.PlainText}' sticks out of it.")
                );
                game.CheckTextSizes("PoolRaceRewardBubble");
            }
        }
    }

    [Fact]
    public void New_progress_swims_once_after_the_lines_wait_and_a_second_opening_starts_where_the_first_ended()
    {
        using var game = Joined(5);
        // Forty minutes are 2400 seconds, which is 4 whole levels at the slowest pace of 510 and 8
        // at 300.
        game.Host.UtcNow += TimeSpan.FromMinutes(40);
        game.Step(2);
        var levels = Race.poolRaceRacers.Select(racer => racer.currentLevel).ToArray();
        Assert.True(levels.Skip(1).All(level => level >= 4));

        game.OpenPoolRace();
        // Read right after the opening, while the lines still wait: the models must be at their
        // start although the levels have already changed.
        var racers = Models(game);
        Assert.All(racers, racer => Assert.True(racer.Moved < 1, $"{racer.Moved}"));
        game.Wait(1);
        game.WaitForPoolRaceSwimmers();
        // The levels are saved as shown once the swim is over, and the next opening starts the
        // models from them.
        Assert.Equal(levels, game.SavedPlayer.poolRaceEventData.poolRaceRacers.Select(racer => racer.lastShownLevel));
        Assert.True(game.Shows($"{levels[1]}"));

        game.Click("Close").SettleMenu().OpenPoolRace();
        // No wait comes before this check, so a model that swam the same way again would be found
        // far from its goal.
        Assert.All(Models(game), racer => Assert.True(racer.Left < 1, $"{racer.Left}"));
    }

    /// <summary>How far each model of the open race popup has come from its start, and how far it has left to go.</summary>
    private static List<(float Moved, float Left)> Models(GameDriver game) =>
        [
            .. game.All<PoolRaceLineComp>()
                .Select(line => line.GetComponent<PoolRaceLineComp>())
                .Where(line => line.raceLineModelEntity.IsAlive())
                .Select(line =>
                {
                    var at = line.raceLineModelEntity.GetTransform().Position;
                    var start = line.raceLineModelParentTransform.Position;
                    // The goal lies on the line from start to target in proportion to the level:
                    // level 5 of 15 is a third of the way.
                    var goal = Vector3.Lerp(
                        start,
                        line.raceLineModelTargetTransform.Position,
                        (float)Race.poolRaceRacers[line.racerID].currentLevel / Settings.levelCountToWin
                    );
                    return (Vector3.Distance(at, start), Vector3.Distance(at, goal));
                }),
        ];

    /// <summary>A race of so many racers, joined in the lobby that opens by itself, with its rules seen.</summary>
    private static GameDriver Joined(int racers)
    {
        var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        game.JoinPoolRace().Click("Got It").Click("Close").SettleMenu();
        // The lobby picks its own number of opponents, so the race is started again with the
        // number asked for and everyone back at level 0.
        Race.poolRaceParticipantCount = racers;
        Race.StartEvent();
        return game;
    }

    /// <summary>A race that the player has just won, by the last of fifteen levels.</summary>
    private static GameDriver FinishFirst()
    {
        var game = Joined(5);
        // One level short of the finish, so that a single real win ends the race. Hardly any time
        // has passed for the opponents, which leaves the player first.
        Race.PlayerPoolRaceRacer.currentLevel = Settings.levelCountToWin - 1;
        game.WinFromMenu().SettleMenu();
        Assert.Equal(
            (PoolRaceProgress.RaceFinished, 1),
            (Race.poolRaceProgress, Race.PlayerPoolRaceRacer.currentStanding)
        );
        return game;
    }

    /// <summary>
    /// The host clock runs in UTC while the moment given is local, so the clock is shifted by the
    /// time between them instead of being set.
    /// </summary>
    private static void MoveClockTo(GameDriver game, DateTime when) => game.Host.UtcNow += LocalClock.Until(when);

    /// <summary>
    /// Looks at the race popup in every frame, until it gives way to what follows it: each lane shows its racer, in
    /// the lane, and a racer on the podium whose finish has shown wears its medal.
    /// </summary>
    private sealed class LaneWatch
    {
        private readonly GameDriver game;
        /// <summary>
        /// A set, because the same fault tends to come back frame after frame and is worth one
        /// entry.
        /// </summary>
        private readonly SortedSet<string> faults = [];
        /// <summary>
        /// Counts sightings of a racer at rest with no fault, so that a watch which saw no finish
        /// cannot pass.
        /// </summary>
        private int restingFrames;

        public LaneWatch(GameDriver game)
        {
            this.game = game;
            game.Stepped += Look;
        }

        /// <summary>
        /// Call it once, at the end: it unhooks the watch before judging, so later frames are no
        /// longer looked at.
        /// </summary>
        public void AssertKept()
        {
            game.Stepped -= Look;
            Assert.Empty(faults);
            Assert.True(restingFrames > 0, "No racer was seen resting past the finish.");
        }

        private void Look()
        {
            // With no race popup open there are no lines, and the frame adds neither a fault nor a
            // sighting.
            foreach (var entity in game.All<PoolRaceLineComp>())
            {
                var line = entity.GetComponent<PoolRaceLineComp>();
                var racer = Race.poolRaceRacers[line.racerID];
                var model = line.raceLineModelEntity;
                // The order matters: a model's position can be read only if it is alive, and a
                // line with a fault does not count as resting.
                if (!model.IsAlive() || !model.GetSceneObject().ActiveInHierarchy)
                    faults.Add($"Racer {line.racerID} vanished from its lane.");
                else if (!entity.RectTransform().WorldRect().Contains(model.GetTransform().Position.AsVector2()))
                    faults.Add($"Racer {line.racerID} left its lane.");
                else if (
                    line.isRaceLineDone
                    && racer.TopThree
                    && !line.medalsGO[racer.currentStanding - 1].ActiveInHierarchy
                )
                    faults.Add($"Racer {line.racerID} finished without its medal.");
                else if (racer.RaceFinished && entity.HasComponent<PoolRaceLineDoneComp>())
                    restingFrames++;
            }
        }
    }
}
