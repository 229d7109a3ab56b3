/*
 * Tests the daily lucky wheel: when it opens by itself, what a spin costs and pays, how its prize
 * reaches the counters, and how its day stands up to a clock that is moved. Most of the tests
 * start with OpenWheel, which brings a game to the menu at a level where the wheel opens. A spin
 * pays and saves its prize at once, and the counters follow only at the claim, so the tests read
 * the record and the screen separately. Holdings and Paid work out the balance that a prize should
 * lead to, and Prizes fixes the prize where a test needs a known one. The clock tests move time
 * with Travel or WaitOut, with the game running or restarted at each step.
 */
namespace PlinxDash.Game.Tests;

public sealed class LuckyWheelTests
{
    private const string Button = "LuckyWheelButton";
    /// <summary>
    /// The number of gift groups that Prizes lays out, and the divisor for a segment's angle, 360 /
    /// 8 = 45 degrees; it has to match the wheel under test.
    /// </summary>
    private const int Segments = 8;

    /// <summary>
    /// Asked for anew at each use, so that after a restart the tests don't go on reading the data
    /// of the game that was closed.
    /// </summary>
    private static LuckyWheelData Wheel => LuckyWheelData.Get();

    [Fact]
    public void The_first_visit_sets_the_wheel_up_and_from_level_15_it_opens_by_itself_once_a_day()
    {
        // Level 14 is one short of the level where the wheel opens: its data is already set up and
        // saved, but its button can't be tapped yet.
        using var game = GameDriver.Boot().GoToMenu(14).SettleMenu();
        Assert.Equal((true, 2, 2, true), (Wheel.eventUnlocked, Wheel.freeUsesLeft, Wheel.dailySpinLeft, Saved(game)));
        Assert.False(game.CanTap(Button));

        game.GoToMenu(15).Wait(1);
        Assert.True(game.Shows("Daily Available: 2/2"));
        Assert.Equal(["daily_spin_popup_showed True 0"], game.Reported("daily_spin"));
        game.Click("Close").SettleMenu();
        Assert.True(game.CanTap(Button) && game.Shows("2/2"));
        Assert.Equal((true, true), (game.SavedPlayer.luckyWheelData.firstTimeShown, Wheel.firstTimeShownToday));

        // A second visit within the same day leaves the wheel shut, and only the button opens it.
        game.GoToMenu(15).Wait(1);
        Assert.Empty(game.All<LuckyWheelPopUpComp>());
        game.Click(Button).Wait(0.5f);
        Assert.Single(game.All<LuckyWheelPopUpComp>());
        Assert.Equal("daily_spin_home_icon_clicked 0", game.Reported("daily_spin")[^1]);

        static bool Saved(GameDriver game) => game.SavedPlayer.luckyWheelData.eventUnlocked;
    }

    [Fact]
    public void A_wheel_that_opened_by_itself_with_a_new_period_stays_shut_when_the_game_starts_again_in_it()
    {
        using var game = GameDriver.Boot().GoToMenu(15).SettleMenu();

        // A day later a new period has begun, so the wheel opens by itself once more.
        game.Restart(TimeSpan.FromDays(1));
        Assert.Single(OpensByItself(game));
        game.Click("Close").SettleMenu();
        Assert.True(game.SavedPlayer.luckyWheelData.firstTimeShownToday);

        // Three hours on is still the same period. The wheel stays shut only because the flag was
        // saved; kept in memory alone, it would be lost with the restart.
        game.Restart(TimeSpan.FromHours(3));
        Assert.Empty(OpensByItself(game));

        static List<Entity> OpensByItself(GameDriver game)
        {
            // Waits for whichever comes first, the popup or the end of the menu's opening, so an
            // empty result means the wheel had its chance and stayed shut.
            game.WaitForScene().WaitUntil(() => game.All<LuckyWheelPopUpComp>().Count > 0 || !game.IsMenuOpening);
            return game.All<LuckyWheelPopUpComp>();
        }
    }

    [Fact]
    public void Two_spins_a_period_the_first_two_ever_free_then_each_for_a_watched_ad()
    {
        using var game = OpenWheel();
        game.SpinLuckyWheel().ClaimLuckyWheelPrize().SpinLuckyWheel().ClaimLuckyWheelPrize();
        Assert.Equal((0, 0), (game.SavedPlayer.luckyWheelData.dailySpinLeft, Wheel.freeUsesLeft));
        // The day began moments ago, so 23 hours and fifty-odd minutes are left; the text is cut
        // after the 5 to allow for the time the spins took.
        Assert.True(game.Shows("Daily Available: 0/2") && game.Shows("23:5"));
        // The time stands a space after its caption, both whole inside their well.
        var time = game.All<LuckyWheelPopUpComp>().Single().GetComponent<LuckyWheelPopUpComp>().timeText;
        var caption = time.Object.Transform.Parent!.Object.FindInChildren<Label>()!;
        var well = time.Object.Transform.Parent!.Parent!.Object.Rect.ScreenRect;
        var (said, shown) = (caption.Rect.ScreenRect, time.Rect.ScreenRect);
        Assert.Equal("Next spins in", caption.PlainText);
        // A space is taken as a quarter of the font size and brought to screen units by the
        // caption's screen height over its own height: at size 40 and half scale, 40 / 4 * 0.5 =
        // 5.
        var space = caption.FittedFontSize / 4 * said.Height / caption.Rect.Size.Y;
        Assert.True(shown.Min.X - said.Max.X >= space, $"{said} {shown}");
        Assert.True(well.Min.X <= said.Min.X && shown.Max.X <= well.Max.X, $"{well} {said} {shown}");
        // A fitted size equal to the set one means that neither label had to shrink to find room.
        Assert.All([caption, time], label => Assert.Equal(label.FontSize, label.FittedFontSize));
        Assert.False(game.CanTap(LuckyWheelPopup.AdSpinName));

        // 1440 minutes are one whole day: the two daily spins come back, but the free uses don't,
        // so only the spin for an ad is offered.
        game.Host.UtcNow += TimeSpan.FromMinutes(1440);
        game.Step(2);
        Assert.True(game.Shows("Daily Available: 2/2") && !game.CanTap(LuckyWheelPopup.FreeSpinName));
        Assert.Equal(1, Wheel.luckySpinCurrentDay);

        // Declined: nothing is spent, and the wheel can be closed again.
        game.Click(LuckyWheelPopup.AdSpinName).Click("Close ad").Wait(0.5f);
        Assert.Equal((2, true), (Wheel.dailySpinLeft, game.CanTap("Close")));

        // Watched: the wheel can't be closed from the moment the ad is accepted.
        game.Click(LuckyWheelPopup.AdSpinName);
        game.WaitUntil(() => !AdService.Instance.ShowingAd);
        Assert.False(game.FindButton("Close").IsUsable);
        game.WaitUntil(() => game.Shows("Tap to claim"));
        // The spin for the ad is already taken off in the record while the prize still waits for
        // its tap.
        Assert.Equal(1, game.SavedPlayer.luckyWheelData.dailySpinLeft);
        Assert.Equal(
            ["rw_ad_tapped", "daily_spin_spin_button_clicked 1", "daily_spin_spin_button_clicked 1"],
            [.. game.Reported("daily_spin_spin").TakeLast(2).Prepend("rw_ad_tapped")]
        );
    }

    [Fact]
    public void A_spin_turns_only_the_wheel_it_was_asked_of_when_a_second_wheel_lies_beneath()
    {
        using var game = OpenWheel();
        var template = game.All<LuckyWheelButtonComp>().Single().GetComponent<LuckyWheelButtonComp>();
        // A second popup is spawned from the button's own template, so two full wheels lie over
        // each other and both could answer a spin.
        game.System<LuckyWheelSystem>().SpawnPopUp(template.luckyWheelPopUpEntityTemplate);
        game.Wait(1);
        Assert.Equal(2, game.All<LuckyWheelPopUpComp>().Count);

        game.SpinLuckyWheel();
        // One entity alone may carry the spin, and one spin of the two may be gone; had both
        // wheels answered, the counts would be 2 and 0.
        Assert.Equal((1, 1), (game.All<SpinWheelComp>().Count, Wheel.dailySpinLeft));
    }

    [Fact]
    public void Without_a_ready_ad_the_notice_shows_and_nothing_is_spent()
    {
        using var game = OpenWheel();
        // With the free uses gone the wheel offers the ad button, which the step below gives it
        // time to show.
        Wheel.freeUsesLeft = 0;
        Sdks.Ads = new NoAds(falsePromises: 0);
        game.Step();

        game.Click(LuckyWheelPopup.AdSpinName).Wait(0.5f);

        Assert.True(game.Shows("No Video"));
        // No spin was taken and no wheel turns, so after the notice the player can try again or
        // close.
        Assert.Equal((2, 0), (Wheel.dailySpinLeft, game.All<SpinWheelComp>().Count));
        game.Click("OK").Wait(0.5f);
        Assert.True(game.CanTap(LuckyWheelPopup.AdSpinName) && game.CanTap("Close"));
    }

    [Fact]
    public void Each_spin_pays_its_segment_once_and_the_wheel_stops_with_that_segment_under_the_pointer()
    {
        using var game = OpenWheel();
        var landed = new HashSet<int>();
        // The spins are set back to two in each round, as they would otherwise run out after the
        // second seed. Another seed each time moves the result to other segments in a repeatable
        // way.
        for (var seed = 1; seed <= 12; seed++)
        {
            (Wheel.dailySpinLeft, Wheel.freeUsesLeft) = (2, 2);
            var before = Holdings(game.SavedPlayer);
            GameRandom.Seed(seed);
            game.SpinLuckyWheel();

            var popup = game.All<SpinWheelComp>().Single();
            var idx = popup.GetComponent<SpinWheelComp>().giftIdx;
            var wheel = popup.GetComponent<LuckyWheelPopUpComp>();
            var turn = LuckyWheelPopUpSystem.ClockwiseTurn(wheel.spinPartEntity.GetTransform());
            // The segment is worked out from the wheel's actual turn on screen and must be the one
            // chosen for payment.
            Assert.Equal(idx, LuckyWheelPopUpSystem.GetAngleSection(turn, Segments, 360f / Segments));
            // The record holds the prize before the claim; the same comparison after the claim
            // shows that claiming adds nothing more.
            Assert.Equal(Paid(before, wheel.giftGroups[idx].gifts[0]), Holdings(game.SavedPlayer));

            game.ClaimLuckyWheelPrize();
            Assert.Equal(Paid(before, wheel.giftGroups[idx].gifts[0]), Holdings(PlayerData.Current));
            landed.Add(idx);
        }
        // Twelve spins have to reach at least five of the eight segments, or the checks above
        // would say little about the rest.
        Assert.True(landed.Count >= 5, $"Only segments {string.Join(", ", landed)} came up.");
    }

    /// <summary>
    /// With 8 sections of 45 degrees, section 0 reaches 22.5 to either side, that limit included,
    /// so 23 falls in section 1. Negative turns count from the other side: -157 is 203, and 203 /
    /// 45 = 4.51 gives 5, while -158 is 202, and 4.49 gives 4. With 6 sections, 170 / 60 = 2.83
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(8, 22.5f, 0)]
    [InlineData(8, 23, 1)]
    [InlineData(8, 179, 4)]
    [InlineData(8, -179, 4)]
    [InlineData(8, -45, 7)]
    [InlineData(8, -157, 5)]
    [InlineData(8, -158, 4)]
    [InlineData(6, 170, 3)]
    public void The_segment_under_the_pointer_follows_from_the_turn(int sections, float angle, int section) =>
        Assert.Equal(section, LuckyWheelPopUpSystem.GetAngleSection(angle, sections, 360f / sections));

    [Fact]
    public void Coins_fly_from_the_prize_into_the_counter_before_a_fresh_wheel_opens()
    {
        using var game = OpenWheel(_ => Prizes(GiftGroup.SingleGift(GiftType.Coin, 300)));
        var coins = Wallet.Coins;
        game.SpinLuckyWheel();
        Assert.Equal(coins + 300, game.SavedPlayer.coinCurrency.value);

        // Shortly after the tap the coins are still on their way, and the one popup present shows
        // that no fresh wheel has opened over them.
        game.TapAnywhere().Wait(0.3f);
        Assert.Single(game.All<LuckyWheelPopUpComp>());
        game.ClaimLuckyWheelPrize().CheckCounters();
        // The fresh wheel counts the spin just made: one of two is left.
        Assert.True(game.Shows("Daily Available: 1/2"));
    }

    [Fact]
    public void A_booster_prize_flies_to_the_play_button_and_shrinks_away()
    {
        using var game = OpenWheel(_ => Prizes(GiftGroup.SingleGift(GiftType.MagicWandTool, 2)));
        game.SpinLuckyWheel().TapAnywhere().Wait(0.3f);
        var spun = game.All<SpinWheelComp>().Single();
        // The prize's entity is found by the index of the segment drawn, so it is the one that was
        // won and not a neighbour.
        var prize = spun.GetComponent<LuckyWheelPopUpComp>().giftEntityArray[
            spun.GetComponent<SpinWheelComp>().giftIdx
        ];
        // A booster has no currency counter to fly to; its goal is the play button, where it must
        // arrive within one unit and at under a hundredth of its size.
        var play = game.System<MainMenuSystem>().Canvas.playButton.Object.Transform.Position;
        Assert.True(
            Vector3.Distance(prize.GetTransform().Position, play) < 1,
            $"{prize.GetTransform().Position} {play}"
        );
        Assert.True(prize.GetTransform().LocalScale.X < 0.01f);
        game.ClaimLuckyWheelPrize();
        Assert.Equal(2, game.SavedPlayer.toolMap.GetNumber("magic_wand_tool"));
    }

    /// <summary>
    /// A spin pays and saves its prize as the wheel starts to turn, but the counters show it only once it is claimed:
    /// until then the hearts keep their count and the clock of the next heart, and the coins and the belt's boosters
    /// their number.
    /// </summary>
    [Theory]
    [InlineData(GiftType.UnlimitedHeart, 30, "^∞ 00:29:5", "^1.000$", 0)]
    [InlineData(GiftType.Coin, 300, @"^\d\d:\d\d 3$", "^1.300$", 0)]
    [InlineData(GiftType.MagicWandTool, 2, @"^\d\d:\d\d 3$", "^1.000$", 2)]
    public void A_prize_shows_on_the_counters_only_once_it_is_claimed(
        GiftType type,
        int amount,
        string heartsAfter,
        string coinsAfter,
        int wandsAfter
    )
    {
        // Hearts and coins are set before the menu opens, so the counters start from 3 and 1000
        // and not from the values of a new game.
        using var game = OpenWheel(game =>
        {
            Prizes(GiftGroup.SingleGift(type, amount));
            (game.Player.heartData.heartCount, game.Player.coinCurrency.value) = (3, 1000);
        });
        // The expected holdings are worked out before the spin, when the player doesn't have the
        // prize yet; later they would count it twice.
        var paid = Paid(Holdings(PlayerData.Current), new Gift { type = type, amount = amount });
        using var readings = new CounterReadings(game);

        game.SpinLuckyWheel();
        Assert.Equal(paid, Holdings(game.SavedPlayer));
        // These readings cover the whole spin, so a prize that flashed up for a single frame would
        // be caught.
        Assert.All(readings.Of("Hearts").SelectMany(texts => texts), text => Assert.Matches(@"^\d\d:\d\d 3$", text));
        Assert.All(readings.Of("Coins").SelectMany(texts => texts), text => Assert.Equal("1.000", text));
        Assert.Equal(0, ShownWands());

        game.ClaimLuckyWheelPrize();
        // Only the last readings count after the claim, since the earlier ones rightly show the
        // old amounts. The 30 minutes have been running since the spin, hence 29 and some seconds.
        Assert.All(readings.Last("Hearts"), text => Assert.Matches(heartsAfter, text));
        Assert.All(readings.Last("Coins"), text => Assert.Matches(coinsAfter, text));
        Assert.Equal(wandsAfter, ShownWands());
        Assert.Equal(paid, Holdings(PlayerData.Current));
        game.CheckCounters();

        // ShownTools is given the number in the record and returns the one to display, so a held
        // prize makes the two differ: 2 owned, 0 shown.
        static int ShownWands() =>
            CurrencyCounters.ShownTools("magic_wand_tool", PlayerData.Current.toolMap.GetNumber("magic_wand_tool"));
    }

    /// <summary>A reward paid while a prize is held shows its own amount only, and the prize follows at its claim.</summary>
    [Fact]
    public void Coins_paid_while_a_prize_is_held_show_their_own_amount()
    {
        using var game = OpenWheel(game =>
        {
            Prizes(GiftGroup.SingleGift(GiftType.Coin, 300));
            game.Player.coinCurrency.value = 1000;
        });
        using var readings = new CounterReadings(game);
        // Half a second into the spin the 300 coins are in the record but still held back from the
        // counters.
        game.Click(LuckyWheelPopup.FreeSpinName).Wait(0.5f);

        game.Player.coinCurrency.value += 50;
        // Wallet.Coins is 1000 + 300 + 50 = 1350 here, yet the counter must read 1.050: even a
        // jump to the balance leaves the held prize out.
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Wallet.Coins);
        // No button is passed because the spin is already under way from the click above.
        game.SpinLuckyWheel(button: null);
        Assert.Equal(["1.050"], readings.Last("Coins"));

        game.ClaimLuckyWheelPrize();
        Assert.Equal(["1.350"], readings.Last("Coins"));
    }

    /// <summary>
    /// Nothing stays held when its presentation never comes to the reveal: the scene that follows, the same scene once
    /// the spun wheel is gone, and a game started again after a kill all show what the record holds.
    /// </summary>
    [Theory]
    [InlineData("menu again")]
    [InlineData("wheel gone")]
    [InlineData("killed")]
    public void A_prize_left_mid_spin_shows_as_the_record_holds_it(string leaving)
    {
        using var game = OpenWheel(game =>
        {
            Prizes(GiftGroup.SingleGift(GiftType.UnlimitedHeart, 30));
            game.Player.heartData.heartCount = 3;
        });
        game.Click(LuckyWheelPopup.FreeSpinName).Wait(0.5f);
        Assert.True(game.Player.heartData.IsUnlimited);
        // The record already grants unlimited hearts while the counters hold them back; this is
        // the state that each way of leaving has to clear.
        Assert.False(CurrencyCounters.ShowsUnlimitedHearts(game.Player.heartData));

        // Three ways to miss the reveal: the menu is loaded again, the spinning popup is destroyed
        // within its scene, or the game is killed and started from its record.
        if (leaving == "menu again")
            game.GoToMenu(20).SettleMenu();
        else if (leaving == "wheel gone")
            game.All<SpinWheelComp>().Single().Destroy();
        else
            game.KillAndRestart().SettleMenu();
        game.Step(2);

        // The readings start only now, after two frames, so they don't include texts from before
        // the wheel was left.
        using var readings = new CounterReadings(game);
        Assert.NotEmpty(readings.Last("Hearts"));
        Assert.All(readings.Last("Hearts"), text => Assert.StartsWith("∞ 00:29:", text));
        game.CheckCounters();
    }

    /// <summary>
    /// The day's spins, spent, come back once at the day's end, whatever round trips the clock takes back and forward
    /// again: within the day, past its start, or by more than a day, which follows the day to the clock until the clock
    /// comes back. The game runs, or is started anew at every step.
    /// </summary>
    [Theory]
    [InlineData(26, false)]
    [InlineData(26, true)]
    [InlineData(48, false)]
    [InlineData(48, true)]
    [InlineData(400 * 24, false)]
    [InlineData(400 * 24, true)]
    public void A_day_of_spins_is_paid_once_whatever_the_clock_does(int hoursBack, bool restarted)
    {
        using var game = OpenWheel();
        game.SpinLuckyWheel().ClaimLuckyWheelPrize().SpinLuckyWheel().ClaimLuckyWheelPrize();
        // With 23 hours gone, just under one hour of the day is left, so a trip back of 2 hours
        // stays within the day and one of 26 goes past its start.
        game.Host.UtcNow += TimeSpan.FromHours(23);

        // The six trips add up to zero, so the clock ends where it began and no spin may have come
        // back on the way.
        foreach (var hours in new[] { -hoursBack, hoursBack, -2, 2, -hoursBack, hoursBack })
        {
            // Back 26 hours, the clock stands 26 - 23 = 3 hours before the day began, and the
            // whole day is shown; back 48 it is 25 hours before, more than a day, so the count
            // starts anew and is already running.
            game.Travel(TimeSpan.FromHours(hours), restarted);
            Assert.Equal((0, 0), (Wheel.dailySpinLeft, Wheel.luckySpinCurrentDay));
            // Back before the day began, the day stands whole; further back than a day, it begins again from now.
            if (hours == -hoursBack)
                Assert.True(game.Shows(hoursBack - 23 > 24 ? "23:59:" : "24:00:00"));
        }
        // Home again, the timer shows the last hour less the moments played, as if the clock had
        // never moved.
        Assert.True(game.Shows("00:5"));

        // This hour does pass the end of the day, so the spins return and the day's number goes up
        // by one.
        game.Travel(TimeSpan.FromHours(1), restarted);
        Assert.Equal((2, 1), (Wheel.dailySpinLeft, Wheel.luckySpinCurrentDay));
        Wheel.dailySpinLeft = 0;
        // In the new day the same trips, and 3 hours of real progress, must not bring the spins
        // back a second time.
        foreach (var hours in new[] { -hoursBack, hoursBack, 3 })
        {
            game.Travel(TimeSpan.FromHours(hours), restarted);
            Assert.Equal((0, 1), (Wheel.dailySpinLeft, Wheel.luckySpinCurrentDay));
        }
    }

    /// <summary>
    /// A clock that once stood years ahead and was put right: the day that the wheel began there lies further ahead
    /// than a day, and begins again from now, so the spins spent come back within a day rather than in that year.
    /// </summary>
    [Theory]
    [InlineData(2100, false)]
    [InlineData(2100, true)]
    [InlineData(2032, false)]
    [InlineData(2032, true)]
    public void After_a_clock_put_right_from_years_ahead_the_spins_come_back_within_a_day(int year, bool restarted)
    {
        using var game = OpenWheel();
        var ahead = new DateTime(year, 3, 10, 12, 0, 0, DateTimeKind.Utc) - game.Host.UtcNow;
        game.Travel(ahead, restarted);
        // The spins of the day begun there are spent there.
        Wheel.dailySpinLeft = 0;
        // Saved because a restarted game knows only the record, and would otherwise come back with
        // the spins unspent.
        LuckyWheelData.Save();

        game.Travel(-ahead, restarted);
        var left = TimeSpan.FromTicks(Wheel.dailySpinTimer.GetTimeLeft(out _));
        // Nearly the full period is left, which shows that the day was begun again on the return;
        // a timer still tied to the other year would give far more.
        Assert.InRange(left, LuckyWheelData.Period - TimeSpan.FromMinutes(1), LuckyWheelData.Period);
        // The wait is split in two to show both sides: half a day brings nothing, and the whole
        // day brings both spins.
        game.WaitOut(TimeSpan.FromHours(12), restarted);
        Assert.Equal(0, Wheel.dailySpinLeft);
        game.WaitOut(TimeSpan.FromHours(12), restarted);
        Assert.Equal(2, Wheel.dailySpinLeft);
    }

    /// <summary>A timer saved with no length, or one below none, pays no renewal and counts a whole day again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_saved_timer_of_no_length_counts_a_whole_day(long savedLength)
    {
        using var game = OpenWheel();
        game.SpinLuckyWheel().ClaimLuckyWheelPrize().SpinLuckyWheel().ClaimLuckyWheelPrize();
        game.ExpectMendedSave();
        game.Restart(whileClosed: () =>
        {
            // The length is changed and saved while the game is closed, so it meets the bad timer
            // on loading, as it would with a damaged save.
            Wheel.dailySpinTimer.durationTicks = savedLength;
            PlayerData.Current.Save();
        });
        game.WaitForScene().SettleMenu();
        game.Wait(1);

        // A timer without length could pass for one that has run out; no spins and an unchanged
        // day show that it paid nothing.
        Assert.Equal((0, 0), (Wheel.dailySpinLeft, Wheel.luckySpinCurrentDay));
        var left = TimeSpan.FromTicks(Wheel.dailySpinTimer.GetTimeLeft(out _));
        Assert.InRange(left, LuckyWheelData.Period - TimeSpan.FromSeconds(5), LuckyWheelData.Period);
        Assert.True(game.Shows("23:59:"));
    }

    [Fact]
    public void A_save_from_before_2_9_that_had_the_wheel_keeps_it_set_up()
    {
        // The save has wheel data but no eventUnlocked member. The wheel must still count as set
        // up, with its one daily spin and no free uses kept, not reset to two of each.
        var members = """
            "lastUnlockedLevel":20,"realLastUnlockedLevel":20,
            "luckyWheelData":{"dailySpinLeft":1,"freeUsesLeft":0,"dailySpinTimer":{"startTimeTicks":5,"durationTicks":6}}
            """;
        using var game = new ShellDriver(ShellDriver.Saved(members, "2.8") + ShellDriver.Mending);
        game.Arrive();

        Assert.Equal((true, 0, 1), (Wheel.eventUnlocked, Wheel.freeUsesLeft, Wheel.dailySpinLeft));
    }

    /// <summary>
    /// The callback runs between the boot and the menu, so changed prizes or balances are in place
    /// before the wheel is built. The wheel has to open by itself here, as the tests go on to use
    /// it without tapping its button.
    /// </summary>
    private static GameDriver OpenWheel(Action<GameDriver>? prepare = null)
    {
        var game = GameDriver.Boot();
        prepare?.Invoke(game);
        game.GoToMenu(20).Wait(1);
        Assert.Single(game.All<LuckyWheelPopUpComp>());
        return game;
    }

    /// <summary>
    /// The same prize on all segments makes the outcome of a spin independent of where it stops. It
    /// has to be called before the wheel opens, as OpenWheel's callback does.
    /// </summary>
    private static void Prizes(GiftGroup prize) =>
        LuckyWheelSettings.Instance.giftGroups = [.. Enumerable.Repeat(prize, Segments)];

    /// <summary>
    /// Gathers what a prize can change into one tuple that compares by value. The heart time is
    /// rounded to whole minutes, so a few seconds of play don't matter: 29:55 left still counts as
    /// 30.
    /// </summary>
    private static (BigInteger Coins, int Wands, int Shuffles, int Picks, int Slots, int HeartMinutes) Holdings(
        PlayerData player
    ) =>
        (
            player.coinCurrency.value,
            player.toolMap.GetNumber("magic_wand_tool"),
            player.toolMap.GetNumber("shuffle_tool"),
            player.toolMap.GetNumber("pick_any_tool"),
            player.toolMap.GetNumber("extend_pool_area_tool"),
            (int)Math.Round(player.heartData.UnlimitedHeartTimeLeft().TotalMinutes)
        );

    /// <summary>
    /// Returns a copy of the holdings with the gift added, and leaves the given tuple as it was.
    /// Types without an arm of their own are counted as minutes of unlimited hearts, so a new kind
    /// of prize needs its own arm and a place in Holdings.
    /// </summary>
    private static (BigInteger, int, int, int, int, int) Paid(
        (BigInteger Coins, int Wands, int Shuffles, int Picks, int Slots, int HeartMinutes) before,
        Gift gift
    ) =>
        gift.type switch
        {
            GiftType.Coin => before with { Coins = before.Coins + gift.amount },
            GiftType.MagicWandTool => before with { Wands = before.Wands + gift.amount },
            GiftType.ShuffleTool => before with { Shuffles = before.Shuffles + gift.amount },
            GiftType.PickAnyTool => before with { Picks = before.Picks + gift.amount },
            GiftType.ExtendPoolAreaTool => before with { Slots = before.Slots + gift.amount },
            _ => before with { HeartMinutes = before.HeartMinutes + gift.amount },
        };
}
