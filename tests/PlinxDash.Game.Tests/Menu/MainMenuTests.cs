/*
 * Plays the game through GameDriver to check what the main menu shows and allows after a win, a
 * defeat, a popup or a purchase. A test boots its own game, brings it to a level or the menu, then
 * reads labels, tap targets, components and the wallet. The wallet is credited before the menu has
 * caught up, so many tests compare two moments: the menu as it appears, still on the old level and
 * balance, and the menu after SettleMenu. Tests that care about single frames subscribe to Stepped
 * and unsubscribe before they judge what was gathered.
 */
namespace PlinxDash.Game.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void From_level_11_a_win_leads_to_the_menu_where_the_button_turns_and_the_coins_fly_in()
    {
        using var game = GameDriver.Boot().GoToLevel(9);
        Assert.True(game.WinQuickly().ContinueAfterWin().IsInLevel);

        Assert.True(game.WinQuickly().ContinueAfterWin().IsInMenu);
        // The wallet already holds both wins, 100 + 10 + 10 = 120, while the menu still shows the
        // level just won and the balance before its coins, 110. The celebration that follows has
        // to make up the difference.
        Assert.Equal((120, true, true), ((int)Wallet.Coins, game.Shows("Level 10"), game.Shows("110")));

        game.WaitUntil(() => game.Shows("Level 11"));
        game.Step(2);
        // The flying coins have no component of their own to search for here, so they are told by
        // the start of their object's name.
        var coins = Scenes
            .FindAll<SceneObjectEntity>()
            .Where(icon => icon.Object.Name.StartsWith("Flying", StringComparison.Ordinal));
        // Screen heights grow upwards, so two frames after the button has turned the ten coins
        // must still be in the lowest 35% of the screen, at the start of their flight.
        Assert.Equal(10, coins.Count(coin => coin.Object.Rect.ScreenRect.Center.Y < Screen.Height * 0.35f));
        game.SettleMenu().CheckCounters();

        game.PlayFromMenu();
        Assert.Equal((true, 11), (game.IsInLevel, CustomSceneManager.CurrentLevelNo));
    }

    /// <summary>The offer is the hand-over of the level just left: a tap on play before it came would lose it for good.</summary>
    [Fact]
    public void The_menu_takes_no_tap_between_the_wheel_and_the_no_ads_offer_that_follows_it()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(luckyWheel: false).GoToLevel(20).WinQuickly();
        var wheel = LuckyWheelData.Get();
        // With both marks cleared the wheel counts as not yet shown, so the next opening of the
        // menu brings it up.
        wheel.firstTimeShown = wheel.firstTimeShownToday = false;
        // Set by hand in place of a real ad break, and before the level is left, because the menu
        // takes it up as it opens.
        MainMenuStartAnimationData.ShowRemoveAdsPopup = true;
        game.ContinueAfterWin().WaitUntil(() => game.All<LuckyWheelPopUpComp>().Count > 0, description: "the wheel");

        // The offer comes as the wheel starts to close; in no frame until the wheel has played out and the offer is
        // on top can play be tapped.
        game.Click("Close");
        // The check sits inside the wait's condition so that it is made each time the condition is
        // tried, not just at the end. The wait ends when the wheel is gone and a living popup
        // named as the offer is on top; the order of the conditions keeps the name from being read
        // off a dead entity.
        game.WaitUntil(() =>
        {
            Assert.False(game.CanTap("Play"));
            return game.All<LuckyWheelPopUpComp>().Count == 0
                && PopupStack.Topmost(game.World) is var top
                && top.IsAlive()
                && top.GetSceneObject().Name.StartsWith("NoAdsPopup", StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// The events' first popups, opened by themselves as the menu opens and closed by their crosses: the menu's
    /// buttons come back as each fades, with no frame of the bare scene once it has gone. Their chains let go of the
    /// stack in the frame's routines, after the menu's update, and the buttons still set off back, taking taps, from
    /// the frame that ends with the stack free.
    /// </summary>
    [Theory]
    [InlineData("wipe-out", 30)]
    [InlineData("pool race", 25)]
    public void A_first_popup_closed_by_its_cross_gives_the_menu_back_as_it_fades(string firstPopup, int level)
    {
        // The event under test is the one left out of the quieting, so the first popup to offer a
        // cross is its own.
        var game =
            firstPopup == "wipe-out"
                ? GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(level)
                : GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(level);
        using (game)
        {
            game.WaitUntil(() => game.CanTap("Close"), description: firstPopup);
            var menu = game.System<MainMenuSystem>();
            // One entry for each time the stack goes from held to free, with whether the buttons
            // were already on their way back and taking taps in that same frame.
            var freed = new List<(int Frame, bool Followed)>();
            var held = true;
            // Looks at the stack after a step and notes just the change from held to free. Popup
            // counts of 1, 1, 0, 0 give one entry, at the third frame; should a second popup take
            // the stack and let go of it, that adds another entry.
            void Follow()
            {
                var wasHeld = held;
                held = PopupStack.Count(game.World) > 0;
                if (wasHeld && !held)
                    freed.Add(
                        (
                            Time.Frame,
                            menu.Canvas.mainMenuAnimator.Current.Is("MainMenuUIRelease")
                                && menu.Canvas.menuGraphicRaycaster.Enabled
                        )
                    );
            }
            var bare = new BareFrames(game);
            game.Stepped += Follow;
            game.Click("Close").SettleMenu();
            game.Stepped -= Follow;
            // Ends the watch for bare frames before its findings are read, so that nothing after
            // the settling counts.
            bare.Dispose();
            Assert.Empty(bare.Frames);
            // Without this the next check would pass on an empty list, that is, if the stack had
            // never been seen to come free.
            Assert.NotEmpty(freed);
            Assert.All(freed, free => Assert.True(free.Followed, $"The buttons stayed away at frame {free.Frame}."));
            Assert.True(game.CanTap("Play"));
        }
    }

    /// <summary>
    /// The four rows pair both difficulties of the won level with both of the next, as each pair
    /// has an animation state of its own.
    /// </summary>
    [Theory]
    [InlineData(false, false, "PlayButtonEasyToEasyTransition")]
    [InlineData(false, true, "PlayButtonEasyToHardTransition")]
    [InlineData(true, true, "PlayButtonHardToHardTransition")]
    [InlineData(true, false, "PlayButtonHardtoEasyTransition")]
    public void The_button_turns_from_the_won_level_to_the_next(bool wonHard, bool nextHard, string state)
    {
        using var game = GameDriver.Boot().StartWithDifficulties(wonHard, nextHard).WinQuickly().ContinueAfterWin();
        Assert.True(game.System<MainMenuSystem>().Canvas.playButtonAnimator.Current.Is(state));
        // On arrival the button still belongs to the won level, so HARD shows only if that one was
        // hard. For an easy win before a hard level the label is absent here and present after the
        // settling below.
        Assert.Equal((true, wonHard), (game.Shows("Level 1"), game.Shows("HARD")));

        game.SettleMenu();
        Assert.Equal((true, nextHard), (game.Shows("Level 2"), game.Shows("HARD")));
        Assert.True(game.PlayFromMenu().IsInLevel);
    }

    [Fact]
    public void Coins_doubled_by_an_ad_all_fly_in_and_only_once()
    {
        using var game = GameDriver.Boot().GoToLevel(12).WinQuickly().Click("Multiply");
        game.WaitUntil(() => game.IsInMenu);
        // The menu starts from the balance before the win, 100, though the doubled reward of 20 is
        // already earned; it is 120 after the settling.
        Assert.True(game.WaitForScene().Shows("100"));
        game.SettleMenu().CheckCounters();
        Assert.Equal(120, Wallet.Coins);

        // A second opening of the menu must show 120 with no settling, since the won coins were
        // used up by the first one.
        game.GoToMenu(13);
        Assert.True(game.Shows("120") && game.Shows("Level 13"));
    }

    [Theory]
    [InlineData("Continue", 10)]
    [InlineData("Multiply", 20)]
    public void The_won_coins_arrive_once_in_the_menu_and_no_coin_counter_ever_goes_back(string button, int won)
    {
        using var game = GameDriver.Boot().GoToLevel(15).QuietOtherEvents(luckyWheel: false);
        // Readings of the coin counters in view, in the order they were made, from the level
        // through the win screen to the settled menu.
        var shown = new List<int>();
        var captionOverMenu = false;
        // Attached before the win so that the first reading is the untouched balance of 100.
        game.Stepped += ReadCoinCounters;
        game.WinQuickly().Click(button).WaitUntil(() => game.IsInMenu);
        game.WaitForScene();

        // The wheel's first showing comes before the won level's celebration, over the balance before the coins.
        game.WaitUntil(() => game.Shows("Lucky Wheel"));
        Assert.True(game.Shows("100"));
        game.SettleMenu().CheckCounters();
        Assert.True(game.Shows($"{100 + won}") && game.Shows("Level 16"));
        game.Stepped -= ReadCoinCounters;

        Assert.Equal((100, 100 + won), (shown[0], shown[^1]));
        // Equal to its own sorted copy means that no reading is below an earlier one. 100, 100,
        // 104, 110 passes, and 100, 110, 100 fails.
        Assert.Equal(shown.Order(), shown);
        Assert.False(captionOverMenu, "The loading screen's caption faded out over the menu.");

        // Once the loading screen has begun to fade its caption must be hidden, and one frame with
        // it visible is enough to set the flag for good. Counters visible together are read into
        // the same list, so one that lags behind another in a frame also breaks the order. Dots
        // are thousands separators and go before parsing: 1.250 is read as 1250.
        void ReadCoinCounters()
        {
            if (
                Scenes.Find<LoadingUIBehaviour>() is { } loading
                && loading.Object.Find<CanvasGroup>() is { Alpha: < 1 }
            )
                captionOverMenu |= loading.progress!.ActiveInHierarchy;
            foreach (var counter in GameDriver.Bound<CurrencyReferenceComp>())
                if (
                    counter.GetComponent<CurrencyTagComp>().currencyType == CurrencyType.CoinCurrency
                    && counter.GetSceneObject().ActiveInHierarchy
                )
                    shown.Add(int.Parse(counter.GetComponent<TextComp>().uiTextLabel.Text.Replace(".", "")));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pass_claim_before_the_won_coins_shows_its_own_and_the_won_coins_still_fly_in(bool parkTourDue)
    {
        // Level 30 opens the season pass and the park, whose tour leads out of the menu.
        using var game = GameDriver.Boot().GoToLevel(29).QuietOtherEvents(seasonPass: false);
        // Marking the tour as shown keeps the player in the menu; leaving it due makes the
        // settling pass through the park tour.
        game.Park.tutorialShown = !parkTourDue;
        var before = (int)Wallet.Coins;
        using var readings = new CounterReadings(game);
        game.WinQuickly().Click("Multiply").WaitUntil(() => game.IsInMenu);
        // Measured from the wallet, which has the doubled reward by the time the menu is reached,
        // and not written as a fixed number.
        var won = (int)Wallet.Coins - before;
        game.WaitForScene().TakeSeasonPassTour().Click("Close").Wait(0.5f);

        var claimed = SeasonPassSettings.Instance.giftSteps[0].freeGift.gifts[0].amount;
        game.ClaimStep(1).Wait(0.5f);
        // The counter shows the old balance plus the claim alone. The won coins are in the wallet
        // too, but must stay off the counter until they fly in.
        Assert.True(game.Shows($"{before + claimed}"));
        // Stays null if no tour begins, which is the expected result when none is due; otherwise
        // it tells whether the won coins had landed by the tour's first frame.
        bool? landedBeforeTour = null;
        game.Stepped += NoteTourStart;
        game.Click("Close").SettleMenu().CheckCounters();
        game.Stepped -= NoteTourStart;
        Assert.Equal(parkTourDue ? true : null, landedBeforeTour);

        // Single also demands that exactly one counter has shown the balance with the claim, and
        // that is the menu's.
        var menu = readings.Coins.Single(texts => texts.Contains($"{before + claimed}")).Select(int.Parse).ToList();
        Assert.Equal([before, before + claimed], menu[..2]);
        // A jump would leave three readings: the old balance, the one with the claim and the final
        // one. A fourth proves that the counter passed through values in between.
        Assert.True(menu.Count > 3, $"The won coins did not fly in: {string.Join(" > ", menu)}.");
        Assert.Equal(before + claimed + won, menu[^1]);
        Assert.Equal(menu.Order(), menu);

        // Only the tour's first frame is noted, as ??= leaves a value alone once it is set; coins
        // landing later could not turn a false into a true.
        void NoteTourStart()
        {
            if (game.IsOnParkTour)
                landedBeforeTour ??= game.Shows($"{before + claimed + won}");
        }
    }

    [Theory]
    [InlineData(31)]
    [InlineData(128)]
    public void The_events_buttons_keep_their_badges_and_pills_clear_of_one_another(int levelNo)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(levelNo).SettleMenu();
        var canvas = game.World.Q().Include<MainMenuCanvasComp>().Singleton().GetSceneObject();
        foreach (var column in canvas.Subtree().Where(part => part.Name is "Left" or "Right"))
        {
            // What each button may show, from the badges over its rim to the pill under it, top to bottom.
            var shown = Enumerable
                .Range(0, column.Transform.ChildCount)
                .Select(i => column.Transform.GetChild(i).Object)
                .Where(button => button.ActiveInHierarchy)
                .Select(button => button.Subtree().Where(part => part.Find<Image>() is not null))
                .Select(parts => parts.Select(part => part.Rect.ScreenRect).ToList())
                .Where(rects => rects.Count > 0)
                .Select(rects => (Top: rects.Max(rect => rect.Max.Y), Bottom: rects.Min(rect => rect.Min.Y)))
                .ToList();
            // With fewer than two buttons there are no neighbours to compare, and the loop below
            // would pass without checking anything.
            Assert.True(shown.Count >= 2, $"The {column.Name} column shows {shown.Count} buttons.");
            // A pulsing badge grows past its box, and every picture's outline does.
            var clearance = Screen.Height * 0.015f;
            // Zipping the list with itself less its first entry pairs each button with the next
            // one down. The gap is the upper one's lowest edge minus the lower one's highest: on a
            // screen 2000 high, 900 over 860 leaves 40 and passes the 30 asked for. Buttons out of
            // order give a negative gap and fail.
            foreach (var (upper, lower) in shown.Zip(shown.Skip(1)))
                Assert.True(
                    upper.Bottom - lower.Top >= clearance,
                    $"In the {column.Name} column, {lower} comes within {clearance} of {upper}."
                );
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    public void Every_label_of_the_menu_reads_at_the_smallest_text_size_or_larger(int levelNo)
    {
        // The locked park button at level 10, the events and the first area from 30, every event running at 60.
        using var game = GameDriver.Boot();
        // With the tour marked as shown, the menu is not left for the park at the levels where
        // that is open.
        game.Park.tutorialShown = true;
        game.GoToMenu(levelNo).SettleMenu().CheckTextSizes("MainMenuCanvas");
    }

    [Fact]
    public void Play_marks_the_win_streaks_claim_notices_as_seen_except_the_last_steps()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        game.Streak.winStreakCount = 6;
        game.Step(2);
        // A streak of 6 has reached the steps at 3 and 6, and neither has been notified yet, so
        // the button lists both.
        Assert.Equal([3, 6], game.World.Q().Singleton<WinStreakButtonComp>().Ref1.claimReadyStep);

        game.PlayFromMenu();
        // Read from the saved player, so marks kept only in memory would not pass.
        var notified = game.SavedPlayer.winStreakData.winStreakNotifiedStepsMap;
        Assert.True(
            notified.IsUnlocked(WinStreakData.WinStreakGiftClaimedMapKey(3))
                && notified.IsUnlocked(WinStreakData.WinStreakGiftClaimedMapKey(6))
        );

        game.GoToMenu(40).SettleMenu();
        // Both steps are now marked as notified, so the same streak raises no notice on the next
        // visit.
        Assert.Empty(game.World.Q().Singleton<WinStreakButtonComp>().Ref1.claimReadyStep);
    }

    [Fact]
    public void The_first_ad_break_brings_the_no_ads_offer_and_the_welcome_waits_for_it()
    {
        using var game = GameDriver.Boot();
        WinWithAdBreak();

        // The wheel's first showing comes before the offer, both before the won coins fly in.
        game.Wait(3);
        Assert.True(game.Shows("Lucky Wheel") && !game.Shows("Remove Ads"));
        game.Click("Close").Wait(0.5f);
        Assert.True(game.Shows("Remove Ads") && game.Shows("100"));

        // As a reward claimed from a popup does; the won coins must not be counted on top of that.
        game.Player.coinCurrency.value += 500;
        // The wallet now holds 100 + 10 won + 500 = 610 and the counter is put there at once. If
        // the won coins were added again as they land, it would end at 620 and no longer agree
        // with the wallet.
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Wallet.Coins);
        game.SettleMenu().CheckCounters();

        WinWithAdBreak();
        Assert.False(game.Shows("Remove Ads"));

        // Takes the level and the interval from the ad settings and lets the whole interval pass
        // in the level, so that leaving after the win brings an ad break.
        void WinWithAdBreak()
        {
            var ads = AdSettings.Instance;
            game.GoToLevel(ads.firstLevelToDisplayInter).WinQuickly().Wait(ads.interDisplayIntervalInSeconds);
            game.ContinueAfterWin();
        }
    }

    [Fact]
    public void An_earlier_win_is_not_celebrated_when_a_defeat_leads_to_the_menu()
    {
        using var game = GameDriver.Lose(before =>
        {
            // Leaves a won level behind whose celebration was never played in the menu, then a
            // single heart for the level that is about to be lost.
            before.WinQuickly().ContinueToNextLevel();
            before.Player.heartData.heartCount = 1;
        });
        game.Click("Give Up").Wait(1);
        game.Click("Close").WaitUntil(() => game.IsInMenu);
        game.WaitForScene();
        // Both labels are right with no settling: the menu opens on the current level and the full
        // 110. A leftover celebration would start from Level 1 and 100.
        Assert.True(game.Shows("Level 2") && game.Shows("110"));
    }

    [Fact]
    public void Without_a_heart_play_offers_a_refill_instead_of_the_level()
    {
        using var game = GameDriver.Boot(ShellDriver.Saved("\"lastUnlockedLevel\":11,\"soundOn\":false"));
        // The saved game opens straight into the menu, and its sound switch is already applied to
        // the listener.
        Assert.Equal((true, 0), (game.IsInMenu, Audio.ListenerVolume));
        game.Player.coinCurrency.value = 130;
        game.Player.heartData.Spend(game.Player.heartData.heartCount);

        game.GoToMenu().SettleMenu().Click("Play").Wait(1);
        Assert.True(game.IsInMenu);
        game.Click("Refill");
        game.SettleMenu().CheckCounters();
        // The refill costs 100 of the 130 coins and brings the hearts from none to five.
        Assert.Equal((30, 5), ((int)Wallet.Coins, game.Player.heartData.heartCount));
        Assert.True(game.PlayFromMenu().IsInLevel);
    }

    [Fact]
    public void The_speaker_beside_the_sound_switch_is_crossed_out_while_the_sound_is_off()
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Click("Settings").Wait(0.5f);
        AssertSpeaker(crossed: false);
        game.Click("Sound").Wait(0.5f);
        Assert.Equal((false, 0f), (game.Player.soundOn, Audio.ListenerVolume));
        AssertSpeaker(crossed: true);

        // A popup opened while the sound is off shows it from its first frame.
        game.Click("Close").Wait(0.5f);
        game.Click("Settings");
        AssertSpeaker(crossed: true);
        game.Wait(0.5f);
        game.Click("Sound").Wait(0.5f);
        AssertSpeaker(crossed: false);

        // Checks both looks at once, so a switch showing both of them, or neither, fails as well.
        void AssertSpeaker(bool crossed)
        {
            var sound = Scenes.FindAll<SwitchView>().Single(view => view.Object.Name == "Sound");
            Assert.Equal((!crossed, crossed), (sound.OnLook!.ActiveInHierarchy, sound.OffLook!.ActiveInHierarchy));
        }
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("ShopButton")]
    [InlineData("Settings", "Remove Ads")]
    public void The_buttons_make_way_for_the_shop_and_come_back_after_a_purchase(params string[] wayToShop)
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        foreach (var button in wayToShop)
            game.Click(button).Wait(0.5f);
        // The layout's top edge lies below the bottom of the screen, so no part of it is left in
        // view.
        Assert.True(game.System<MainMenuSystem>().Canvas.bottomButtonsLayout.ScreenRect.Max.Y < 0);

        // The player starts with 100 coins, so anything above that means the pack has been paid
        // out.
        game.Buy(ShopProducts.CoinPacks[0].Id).WaitUntil(() => Wallet.Coins > 100);
        game.SettleMenu().CheckCounters();
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_newest_view_has_the_camera_and_the_sun_until_it_closes()
    {
        // A bare view with a main camera and a sun, both fed to the stacks that decide which of
        // them is in use.
        var view = new Template(
            "View",
            () =>
            {
                var root = new SceneObject("View") { Tag = Camera.MainTag };
                root.Add<Camera>();
                root.Add<DirectionalLight>();
                return root.Feed<MainCameraStackComp>().Feed<DirectionalLightStackComp>();
            }
        );
        using var game = GameDriver.Boot().GoToMenu();
        var (menuCamera, menuSun) = (Camera.Main!.Object, Scenes.Find<DirectionalLight>()!.Object);
        // Made from left to right, so the second is the newer entry in both stacks. With two
        // views, closing one has to give way to the other before the menu's own camera and sun
        // return.
        var (older, newer) = (game.World.Instantiate(view), game.World.Instantiate(view));

        AssertInUse(newer.GetSceneObject(), newer.GetSceneObject());
        newer.Destroy();
        AssertInUse(older.GetSceneObject(), older.GetSceneObject());
        older.Destroy();
        AssertInUse(menuCamera, menuSun);

        // Steps first, as the stacks are applied while a frame runs. The camera in use must also
        // be the one on top of its stack, and Single fails if two suns are lit or none is.
        void AssertInUse(SceneObject camera, SceneObject sun)
        {
            game.Step();
            Assert.Same(camera, Camera.Main!.Object);
            Assert.Same(Camera.Main, MainCameraStack.Topmost(game.World).GetComponent<MainCameraStackComp>().camera);
            Assert.Same(sun, Scenes.FindAll<DirectionalLight>().Single(light => light.IsActiveAndEnabled).Object);
        }
    }
}
