/*
 * Plays the wipe-out event end to end: joining, climbing by winning levels, the prize, the fall
 * and the wait before joining again. Most tests begin with `Joined`, which brings the player into
 * a session with the tour marked as seen, then win, lose or leave levels and move the host's clock
 * to reach an outcome. Some hook a check into the driver's `Stepped` event, because a fault
 * between two popups may last a single frame. `Clocks` and `RibbonOf` read what the popups show,
 * and `Trim` and `Seconds` make texts comparable.
 */
using System.Globalization;

namespace PlinxDash.Game.Tests;

public sealed class WipeOutPlayTests
{
    /// <summary>
    /// Goes from the locked button through the first join to the end of the tour, then opens the
    /// board once more to see that the tour does not return.
    /// </summary>
    [Fact]
    public void The_button_is_locked_below_level_30_and_from_there_the_first_join_runs_the_tour_once()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(20).SettleMenu();
        Assert.True(game.Shows("lvl 30"));
        game.Tap(game.WipeOutButton);
        game.Wait(0.5f);
        // Tapping the locked button must open nothing.
        Assert.Equal(0, PopupStack.Count(game.World));

        game.GoToMenu(30);
        game.WaitUntil(() => game.CanTap("Join"));
        // One event, one accent: every popup of the wipe-out wears the event popup's ribbon.
        var accent = RibbonOf<JoinWipeOutPopupComp>(game);
        // From the matchmaking to the board, through the board's tour and back to the menu, one popup gives way to
        // the next with no frame of the bare scene between them.
        var bare = new BareFrames(game);
        game.Click("Join");
        game.WaitUntil(() => game.Shows("30/30"), timeoutSeconds: 10);
        game.WaitUntil(() => game.ShowsWipeOut);
        Assert.Equal(accent, RibbonOf<WipeOutPopupComp>(game));
        // The board counts the session's own 24 hours, not the day's time left to join, and says so.
        Assert.True(game.Shows("Session ends in") && game.Shows("23:59:"));
        // Twelve figures stand for the thirty players. The tour is saved as shown before its first
        // page is tapped, so a stop in the middle does not bring it back.
        Assert.Equal((12, true), (game.WipeOutFigures.Count, game.SavedPlayer.wipeOutData.tutorialShown));

        game.Wait(2);
        // The pages come one at a time: the loop waits for a page's text before it taps, so a page
        // missing or out of order runs into the wait's limit.
        foreach (var page in new[] { "30 players start together", "Lose a level", "Reach the last platform" })
        {
            game.WaitUntil(() => game.Shows(page));
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.Wait(0.3f);
        }
        game.WaitUntil(() => game.CanTap("Got It"));
        Assert.False(game.Shows("Tap to continue"));
        Assert.Equal(accent, RibbonOf<WipeOutInfoPopupComp>(game));
        // The board closes to the menu, whose buttons come back as it fades.
        game.Click("Got It").ContinueWipeOut().SettleMenu();
        // Stops the recording before its frames are read, so that it covers only the way from
        // "Join" back to the menu.
        bare.Dispose();
        Assert.Empty(bare.Frames);

        Assert.True(game.Shows("23:5"));
        game.TapWipeOut().Wait(1);
        // A fresh session shows all 30 players and no step won; the missing page text proves that
        // the tour stayed away.
        Assert.True(game.Shows("30 / 30") && game.Shows("0/7") && !game.Shows("Reach the last platform"));
    }

    /// <summary>
    /// Wins the steps before the last in a loop, each with its return to the menu, and the last one
    /// by itself, since it pays the prize.
    /// </summary>
    [Fact]
    public void Seven_wins_pay_the_winners_share_once_and_it_flies_into_the_counter()
    {
        using var game = Joined(30);
        // Runs one round fewer than `MaxStepCount`, 6 for 7 steps, and leaves the player inside
        // the level of the last step.
        for (var step = 1; step < WipeOutData.MaxStepCount; step++)
        {
            game.WinQuickly().Click("Continue");
            game.WaitUntil(() => game.ShowsWipeOut);
            // The board opens over the level that was won; the menu is loaded only after the
            // player continues.
            Assert.True(game.IsInLevel);
            game.ContinueWipeOut().WaitForScene();
            Assert.Equal(step, game.SavedPlayer.wipeOutData.activeSession.currentStep);
            game.PlayFromMenu();
        }

        // Read before the last win, as that win adds the level's own reward as well as the share
        // of the prize.
        var coins = Wallet.Coins;
        game.WinQuickly().Click("Continue");
        game.WaitUntil(() => game.Shows("You Made It!"), timeoutSeconds: 20);
        var session = game.Player.wipeOutData.activeSession;
        var prize = WipeOutSessionUtils.GetPrize(session);
        Assert.Equal(coins + CustomSceneManager.GetCurrentSceneCoinReward() + prize, Wallet.Coins);
        // The player is one of `remainingPlayers`, so the others are one fewer.
        Assert.True(game.Shows($"{prize}") && game.Shows($"Shared with {session.remainingPlayers - 1} other winners"));

        game.Wait(0.5f);
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.WaitUntil(() => game.IsInMenu, timeoutSeconds: 20);
        game.WaitForScene().SettleMenu().CheckCounters();
        Assert.Equal(WipeOutData.DailyEventState.Win, game.Player.wipeOutData.dailyEventState);
        Assert.Equal(
            [$"plinx_frenzy_reward_claimed {prize}"],
            game.Reported("plinx_frenzy_reward_claimed").Select(Trim)
        );

        // The balance after payment is the mark to hold: neither the restart nor a new visit to
        // the menu may pay the share again.
        var paid = Wallet.Coins;
        game.Restart(TimeSpan.FromMinutes(1));
        game.WaitForScene().GoToMenu(38).SettleMenu();
        Assert.Equal(paid, Wallet.Coins);
        game.TapWipeOut().Wait(0.5f);
        Assert.True(game.Shows("Well Done!"));
    }

    /// <summary>
    /// The level is left in the frame that the player leaves the board shown after the win: from then on the loading
    /// screen covers it, and the board plays its way out above that screen. Neither the win popup nor the bare level
    /// shows again.
    /// </summary>
    [Fact]
    public void After_the_step_is_shown_the_board_fades_into_the_loading_screen()
    {
        using var game = Joined(30);
        game.WinQuickly().Click("Continue");
        game.WaitUntil(() => game.ShowsWipeOut);
        // The watch begins after two frames of the board, so the change from the win popup to the
        // board lies outside it.
        game.Step(2);
        // The set folds a fault seen in many frames into one entry. `fadedOver` guards against an
        // empty pass: with no board ever seen above the loading screen, there would be no faults
        // either.
        var (fadedOver, faults) = (false, new SortedSet<string>());
        game.Stepped += Watch;
        game.ContinueWipeOut().WaitUntil(() => game.IsInMenu);
        game.WaitForScene();
        game.Stepped -= Watch;
        Assert.Empty(faults);
        Assert.True(fadedOver, "The board never showed over the loading screen.");

        // Runs after each frame until the menu is there. It first rules out the win popup, then
        // lets the board stand as long as it is an open popup; from there on the loading screen
        // must be present, with the fading board above it.
        void Watch()
        {
            if (game.IsInMenu)
                return;
            if (GameDriver.Bound<LevelCompleteUIPopupComp>().Any(popup => popup.IsUIActive()))
                faults.Add("The win popup came back after the wipe-out popup.");
            // Gives `Entity.Null` when the board is gone, and throws if there are two.
            var board = GameDriver.Bound<WipeOutPopupComp>().DefaultIfEmpty(Entity.Null).Single();
            // An open board carries `PopupComp`; once it is left it loses that component but lives
            // on while it fades, which is the stretch that the checks below are for.
            if (!board.IsNull() && board.HasComponent<PopupComp>())
                return;
            if (Scenes.Find<LoadingUIBehaviour>()?.Object.Get<Canvas>() is not { } loading)
            {
                faults.Add("The level showed between the board and the loading screen.");
                return;
            }
            // The board has finished its fade, or its content is no longer shown, so there is
            // nothing left to compare with the loading screen.
            if (board.IsNull() || !game.Shows("Grand Prize"))
                return;
            var drawn = board.GetSceneObject().Get<Canvas>();
            // Drawn above means the same sorting layer and a higher order within it; an equal
            // order counts as a fault.
            if (drawn.SortingLayer != loading.SortingLayer || drawn.SortingOrder <= loading.SortingOrder)
                faults.Add("The board went behind the loading screen.");
            fadedOver = true;
        }
    }

    /// <summary>
    /// From the tap that leaves the fall, every frame shows the fall or the level-failed popup, and that one filled in
    /// from its first frame: its level's title, and the heart it took.
    /// </summary>
    [Fact]
    public void The_fall_gives_way_to_the_level_failed_popup_with_no_frame_between_nor_half_made()
    {
        using var game = Joined(30);
        // Seven tiles of seven different letters are taken from a row of eight, so no three of a
        // kind meet and the level is lost. Such a board cannot be won, hence `mustBeWinnable:
        // false`.
        game.Open(LevelFile.Parse("Full", "R B Y G P O K T\nR B Y G P O K T\n. . . . . . . .", mustBeWinnable: false));
        game.TapInTurn(Enumerable.Range(0, 7).Select(x => new Vector2Int(x, 2)));
        game.Click("Give Up").Wait(0.3f);
        game.Click("Give Up");
        game.WaitUntil(() => game.ShowsWipeOut);
        var (titles, faults) = (new SortedSet<string>(), new SortedSet<string>());
        game.Stepped += Watch;
        game.ContinueWipeOut().WaitUntil(() => game.CanTap("Try Again"));
        // Three more frames are watched after "Try Again" can be tapped, in case the title or the
        // heart changes late.
        game.Step(3);
        game.Stepped -= Watch;

        Assert.Empty(faults);
        // A set of titles with one entry shows that the text was right from the first frame; a
        // title filled in later would leave its earlier text as a second entry.
        Assert.Equal([$"Level {CustomSceneManager.CurrentLevelNo}"], titles);

        void Watch()
        {
            // One of the two popups has to be visible in each frame; both together are allowed, as
            // one may fade over the other.
            var failed = game.Shows("Level failed!");
            if (!failed && !game.Shows("You fell in!"))
                faults.Add("A frame showed the bare level between the two popups.");
            if (!failed)
                return;
            var popup = GameDriver.Bound<LevelFailedUIPopupComp>().Single().GetComponent<LevelFailedUIPopupComp>();
            titles.Add(popup.levelText.Text);
            // Its "-1" pops in a moment later, as on every popup that takes a heart; the broken heart is there at once.
            if (!popup.normalHeartContent.ActiveInHierarchy)
                faults.Add("The level-failed popup showed without the heart it took.");
        }
    }

    /// <summary>
    /// Follows the order of a loss: warning, fall, level-failed popup, and then the wait of 30
    /// minutes, after which the event offers "Join" again.
    /// </summary>
    [Fact]
    public void Giving_up_shows_the_fall_before_the_level_failed_popup_and_bars_rejoining_for_30_minutes()
    {
        using var game = Joined(30);
        game.Open(LevelFile.Parse("Full", "R B Y G P O K T\nR B Y G P O K T\n. . . . . . . .", mustBeWinnable: false));
        game.TapInTurn(Enumerable.Range(0, 7).Select(x => new Vector2Int(x, 2)));

        // The first give-up warns of the fall; only the second gives up.
        game.Click("Give Up").Wait(0.3f);
        Assert.True(game.Shows("You'll be knocked out!") && !game.ShowsWipeOut);
        game.Click("Give Up");
        game.WaitUntil(() => game.ShowsWipeOut);
        Assert.True(game.Shows("You fell in!"));
        Assert.False(game.Shows("Level Failed"));
        game.ContinueWipeOut();
        game.WaitUntil(() => game.CanTap("Try Again"));

        var record = game.Player.wipeOutData;
        // The record is closed as a loss as soon as the fall has been shown, before the player is
        // back in the menu.
        Assert.Equal((WipeOutData.DailyEventState.Lose, false), (record.dailyEventState, record.inActiveSession));
        game.GoToMenu(30).SettleMenu();
        Assert.True(game.Shows("00:29:"));

        game.Host.UtcNow += TimeSpan.FromMinutes(30);
        game.WaitUntil(() => game.CanTap("Join"));
    }

    /// <summary>
    /// Four ways to be knocked out without losing a level by play: going home, stopping the game
    /// inside a level, and the end of the session with the board closed or just opened again. They
    /// share the checks below but differ in title and clock.
    /// </summary>
    [Theory]
    [InlineData("leave")]
    [InlineData("kill")]
    [InlineData("time")]
    [InlineData("time, reopened")]
    public void Leaving_stopping_the_game_in_a_level_or_the_end_of_the_24_hours_knocks_the_player_out(string how)
    {
        using var game = Joined(30);
        if (how == "time, reopened")
        {
            // Opened again while the last one is still closing: the old one must not take the new one's place.
            game.TapWipeOut().Wait(1.5f);
            game.Click("Close").Step(2);
            game.TapWipeOut();
        }
        if (how.StartsWith("time", StringComparison.Ordinal))
        {
            // A session lasts 24 hours, so this jump ends it in the menu, and one frame is enough
            // for the game to notice.
            game.Host.UtcNow += TimeSpan.FromHours(24);
            game.Step();
        }
        else
        {
            game.PlayFromMenu();
            if (how == "leave")
                game.Click("Settings").Click("Home").Click("Leave");
            else
                game.Restart(TimeSpan.FromMinutes(5));
            game.WaitForScene();
            // Stopping the game may bring the player back to a place other than the menu, where
            // the board would not open.
            if (!game.IsInMenu)
                game.GoToMenu(30);
        }

        game.WaitUntil(() => game.ShowsWipeOut);
        var timeUp = how.StartsWith("time", StringComparison.Ordinal);
        Assert.True(game.Shows(timeUp ? "Time's Up!" : "You fell in!"));
        Assert.True(game.Player.wipeOutData.activeSession.sessionFailed);

        // The fallen player's clock counts down the wait to join again with the button's. A session that ran out
        // began the day before, so today's event may be joined at once: there is nothing to count, and no clock.
        // The button reads the record before the popup shows the fall, so it follows a frame later.
        game.Step();
        var before = Clocks(game);
        game.Host.UtcNow += TimeSpan.FromSeconds(10);
        game.Step();
        var after = Clocks(game);
        // With no clock on the popup the button has to read "START"; otherwise the two texts must
        // be the same.
        Assert.Equal(before.Button, before.Popup ?? "START");
        Assert.Equal(after.Button, after.Popup ?? "START");
        if (timeUp)
            Assert.Null(after.Popup);
        else
        {
            Assert.True(game.Shows("Join again in") && !game.Shows("Session ends in"));
            Assert.StartsWith("00:29:", before.Popup);
            var ticked = Seconds(before.Popup!) - Seconds(after.Popup!);
            // The clock shows whole seconds, so ten seconds and one frame can read as 10 or as 11.
            Assert.InRange(ticked, 10, 11);
        }
        game.ContinueWipeOut();
    }

    /// <summary>
    /// Turns the day while the popup with the waiting time is closing. Both the closing and the new
    /// day can call for the join popup, and just one may open.
    /// </summary>
    [Fact]
    public void The_wait_after_a_loss_gives_way_to_one_join_popup_when_the_day_turns_as_it_closes()
    {
        using var game = Joined(30);
        // Marks the loss directly on the record, without playing a level.
        game.Player.wipeOutData.StepFail();
        game.TapWipeOut().ContinueWipeOut().TapWipeOut();
        game.WaitUntil(() => game.Shows("Wiped Out"));
        game.Click("Close");
        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.Step(3);
        Assert.Single(game.All<JoinWipeOutPopupComp>());

        // Eight seconds leave room for the matchmaking, which takes at most 4.95, and for a second
        // board to show up if one were made.
        game.Click("Join").Wait(8);
        Assert.Single(game.All<WipeOutPopupComp>());
    }

    [Fact]
    public void After_a_fall_the_survivors_stand_on_the_next_platform()
    {
        using var game = Joined(30);
        game.PlayFromMenu().WinQuickly().Click("Continue");
        game.WaitUntil(() => game.ShowsWipeOut);
        game.ContinueWipeOut().WaitForScene().PlayFromMenu();
        game.Click("Settings").Click("Home").Click("Leave").WaitForScene();
        game.WaitUntil(() => game.ShowsWipeOut && game.Shows("Tap to continue"), timeoutSeconds: 15);

        var popup = game.All<WipeOutPopupComp>().Single().GetComponent<WipeOutPopupComp>();
        // One win put the player on platform 1, so the fall happens on the way to 2 and the
        // survivors belong on the platform at index 2.
        var places = popup.wipeOutStepModelEntities[2].GetComponent<WipeOutStepModelComp>().sampleProfilePositions;
        var figures = popup.profileEntities.Where(figure => figure.IsAlive()).ToList();
        // Without this check, a board that had lost all its figures would pass the loop below.
        Assert.NotEmpty(figures);
        foreach (var figure in figures)
        {
            var at = figure.RectTransform().Position;
            // A figure may take any of the platform's places, so the distance to the nearest one
            // counts.
            Assert.True(places.Min(place => Vector3.Distance(place.Position, at)) < 1, $"A figure stands at {at}.");
        }
    }

    [Fact]
    public void A_full_crowd_on_any_platform_stands_inside_the_pools_water_the_winners_and_the_players_label_too()
    {
        using var game = Joined(30);
        var popup = game.System<WipeOutPopupSystem>().SpawnWipeOutPopup();
        game.Wait(1);
        var comp = popup.GetComponent<WipeOutPopupComp>();
        // The figures' layer is laid over the pool picture, edge to edge.
        var layer = comp.profileParent;
        // The rim is given in the layer's own units, so it is scaled to the world before it is
        // taken off all four sides.
        var rim = WipeOutPopup.PoolRim * layer.LossyScale.X;
        var water = layer.WorldRect();
        water = Rect.FromCorners(water.Min + new Vector2(rim), water.Max - new Vector2(rim));
        // Both ends count: 0 is the start and `MaxStepCount` the winners' platform.
        for (var step = 0; step <= WipeOutData.MaxStepCount; step++)
        {
            // The figures of the platform before are destroyed and their list emptied, so that
            // only the new crowd is measured.
            foreach (var figure in comp.profileEntities)
                figure.Destroy();
            comp.profileEntities.Clear();
            game.System<WipeOutPopupSystem>().SpawnProfiles(comp, WipeOutPopup.PlaceCount, step);
            // A frame has to pass before the new figures are measured.
            game.Step();

            foreach (var figure in comp.profileEntities)
            {
                var drawn = DrawnPoints.ScreenRect(null, [figure.GetSceneObject()]);
                // The player's figure wears its label's plate on its head.
                if (figure.GetSceneObject().FindInChildren<Label>() is { } label)
                {
                    var plate = label.Rect.Parent!.Object.Rect.WorldRect();
                    // Widens the figure's rectangle to take in the plate, so that both must lie
                    // inside the water.
                    drawn = Rect.FromCorners(Vector2.Min(drawn.Min, plate.Min), Vector2.Max(drawn.Max, plate.Max));
                }
                Assert.True(
                    water.Contains(drawn.Min) && water.Contains(drawn.Max),
                    $"On platform {step}, a figure spans {drawn.Min}..{drawn.Max}, out of the water {water.Min}..{water.Max}."
                );
            }
        }
    }

    /// <summary>
    /// A jump of 31 days brings up the season's closing popups and a new day's offer together. The
    /// offer has to come after them, and once closed it must not return.
    /// </summary>
    [Fact]
    public void The_reminder_to_join_waits_for_the_season_ends_popups_and_once_closed_stays_closed()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30).SettleMenu();
        game.Host.UtcNow += TimeSpan.FromDays(31);
        var offers = new HashSet<Entity>();
        // Runs until an offer has been seen and no popup is left open, or for 1200 frames at most.
        for (var frame = 0; frame < 1200 && (offers.Count == 0 || PopupStack.Count(game.World) > 0); frame++)
        {
            game.Step();
            // Closed offers stay in the set, so its size is the number of offers seen in the whole
            // run and not those open now.
            offers.UnionWith(game.All<JoinWipeOutPopupComp>());
            var top = PopupStack.Topmost(game.World);
            // Fails when another popup lies on top of a living offer.
            if (top.IsAlive() && offers.Any(offer => offer.IsAlive() && offer != top))
                Assert.Fail($"{top.GetSceneObject().Name} opened over the join popup.");
            // Tries "Close" on the last of every 30 frames, which gives a popup time to be seen
            // before it goes.
            if (frame % 30 == 29 && game.CanTap("Close"))
                game.Click("Close");
        }

        game.Wait(3);
        Assert.Single(offers);
        Assert.Empty(game.All<JoinWipeOutPopupComp>());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(8)]
    public void The_matchmaking_takes_its_rules_time_on_the_game_clock_at_any_frame_rate(int framesPerSecond)
    {
        // 29 to 58 steps of 0.025 s, two pauses of 1 to 1.5 s and half a second before the event popup.
        const float Shortest = 29 * 0.025f + 2 + 0.5f;
        // The bounds come to 3.225 and 4.95 seconds. At 8 frames per second a frame lasts 0.125
        // seconds; counting one step per frame would need at least 29 * 0.125 + 2.5 = 6.125
        // seconds and fail, so several steps must fit into one frame.
        const float Longest = 58 * 0.025f + 3 + 0.5f;
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30);
        game.WaitUntil(() => game.CanTap("Join"));
        game.Wait(0.5f);

        // Slowed only once the join popup is there, so the rate applies to the matchmaking alone.
        game.FrameSeconds = 1f / framesPerSecond;
        game.TapButton("Join");
        var seconds = 0f;
        while (!game.ShowsWipeOut && seconds < 10)
        {
            game.Step();
            seconds += game.FrameSeconds;
        }
        // Two frames of leeway at each end, as waits can end only on a frame: 2.975 to 5.2 seconds
        // at 8 frames per second.
        Assert.InRange(seconds, Shortest - 2 * game.FrameSeconds, Longest + 2 * game.FrameSeconds);
    }

    /// <summary>The event popup's clock, if it shows one, and the menu button's text.</summary>
    private static (string? Popup, string Button) Clocks(GameDriver game)
    {
        // A board that is still fading out has lost its `PopupComp`, so the filter leaves the open
        // one even when both exist.
        var popup = game.All<WipeOutPopupComp>()
            .Single(popup => popup.HasComponent<PopupComp>())
            .GetComponent<WipeOutPopupComp>();
        var button = game.All<WipeOutButtonUIComp>().Single().GetComponent<WipeOutButtonUIComp>();
        return (popup.timerInfo.ActiveInHierarchy ? popup.timeLeftText.Text : null, button.timeLeftText.Text);
    }

    /// <summary>
    /// `Single` is used twice: there must be one popup of the type, and one image in it that wears
    /// the ribbon.
    /// </summary>
    private static Sprite RibbonOf<T>(GameDriver game)
        where T : struct, IComponent =>
        game.All<T>()
            .Single()
            .GetSceneObject()
            .AllInChildren<Image>()
            .Select(image => image.Sprite)
            .Single(sprite => sprite?.Name == "Ribbon")!;

    /// <summary>
    /// Takes a clock such as "00:29:50" as hours, minutes and seconds, here 1790.
    /// </summary>
    private static double Seconds(string clock) => TimeSpan.Parse(clock, CultureInfo.InvariantCulture).TotalSeconds;

    private static GameDriver Joined(int level)
    {
        var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(level);
        // Set before joining, because the board reads it when it first opens and would otherwise
        // start the tour over the test.
        game.Player.wipeOutData.tutorialShown = true;
        return game.JoinWipeOut().ContinueWipeOut().SettleMenu();
    }

    /// <summary>
    /// Drops the words "37" and "38" from a report, leaving its name and the prize; only whole
    /// words match, so 138 would stay.
    /// </summary>
    private static string Trim(string reported) =>
        string.Join(' ', reported.Split(' ').Where(part => part != "38" && part != "37"));
}
