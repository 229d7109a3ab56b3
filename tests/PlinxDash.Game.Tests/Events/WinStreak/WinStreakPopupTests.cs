/*
 * Drives the win-streak popup and its menu button through a booted game and checks what the player
 * sees and is paid. A test sets the streak fields, opens the popup, then polls the world's
 * components frame by frame until an animation or a claim has run its course. The streak has to be
 * set before the popup opens, because the climb starts from the step shown last and ends at the
 * current count. Tests about rewards swap the ladder in the shared settings for a short one first,
 * and `Gifts` finds the flying rewards in the scene.
 */
namespace PlinxDash.Game.Tests;

public sealed class WinStreakPopupTests
{
    /// <summary>
    /// Two kinds of gift in one package: its 40 coins count towards the 160 that a claim of the
    /// first short step pays (50 + 40 + 70), and its 2 wands go to the tool map.
    /// </summary>
    private static readonly GiftGroup Package = new()
    {
        giftGroupType = GiftGroupType.PackageCommon,
        gifts = [new() { type = GiftType.MagicWandTool, amount = 2 }, new() { type = GiftType.Coin, amount = 40 }],
    };

    /// <summary>A short ladder whose first step pays a package and two coin gifts.</summary>
    private static void UseShortLadder() =>
        WinStreakSettings.Instance.winStreakSteps = [
            new()
            {
                // Targets 3 and 7 let a test reach the first step alone with a streak of 3, or
                // both with 7. The package stands between the coin gifts, so opening it first is a
                // choice of the claim and not just the order of the list.
                winStreakTargetCount = 3,
                giftGroup = [GiftGroup.SingleGift(GiftType.Coin, 50), Package, GiftGroup.SingleGift(GiftType.Coin, 70)],
            },
            new() { winStreakTargetCount = 7, giftGroup = [GiftGroup.SingleGift(GiftType.Coin, 100)] },
        ];

    /// <summary>
    /// Follows one climb from 2 to 5 by sampling the popup after each frame, then opens it again to
    /// see that the step shown last was stored.
    /// </summary>
    [Fact]
    public void The_popup_blocks_taps_while_it_climbs_from_the_streak_seen_last_and_counts_up_on_the_way()
    {
        // With 5 won and 2 shown last, the climb has three steps to make, and the indicator should
        // read 2, 3, 4, 5.
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.playerLastShownStepCount) = (5, 2);
        game.SettleMenu().Click("WinStreakButton");

        var popup = game.World.Q().Include<WinStreakPopUpComp>().Singleton();
        var counted = new List<string>();
        game.WaitUntil(() =>
        {
            var view = popup.GetComponent<WinStreakPopUpComp>();
            // A text is noted only when it differs from the last one noted, so the many frames
            // that show the same number give one entry, while a skipped or repeated number would
            // still show in the list.
            if (counted.LastOrDefault() != view.indicatorText.Text)
                counted.Add(view.indicatorText.Text);
            // Taps may get through only once the climb is done; a block lifted in an earlier state
            // fails in the very frame it happens.
            Assert.True(view.inputBlock.ActiveSelf || view.progressState == ProgressState.Done);
            return !view.inputBlock.ActiveSelf;
        });
        Assert.Equal(["2", "3", "4", "5"], counted);
        Assert.Equal(5, game.SavedPlayer.winStreakData.playerLastShownStepCount);

        // A second look starts where the first one ended, and lets taps through almost at once.
        game.Click("Close").Wait(0.5f);
        game.OpenWinStreak();
        var again = game.World.Q().Include<WinStreakPopUpComp>().Singleton().GetComponent<WinStreakPopUpComp>();
        Assert.Equal("5", again.indicatorText.Text);
    }

    // At the foot, on a step, past it, and on a step with the Claim buttons of every step reached up.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    public void The_diver_stands_clear_of_the_hint_the_numbers_the_chests_and_the_claim_buttons(int streak)
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.playerLastShownStepCount) = (streak, streak);
        game.SettleMenu().OpenWinStreak();
        var popup = game.World.Q().Include<WinStreakPopUpComp>().Singleton().GetComponent<WinStreakPopUpComp>();

        // All that is drawn of the diver, its tank, its snorkel and its outline with it, on the popup's overlay.
        var body = DrawnPoints.ScreenRect(null, [popup.winStreakCharacterEntity.GetSceneObject()]);
        // The diver may reach down to the lower edge of the list but not past it, since the scroll
        // area would cut off what hangs below.
        var list = popup.winStreakScrollRect.Rect.WorldRect();
        Assert.True(body.Y >= list.Y, "The list's bottom cuts the diver.");
        if (streak == 0)
        {
            // The hint stands in the middle of its plate, under the diver.
            var hint = game.FindLabel("Win levels in a row to climb!").Rect;
            Assert.False(body.Overlaps(hint.WorldRect()));
            Assert.Equal(hint.Parent!.Object.Rect.WorldRect().Center.X, hint.WorldRect().Center.X, 0.5f);
        }
        var claims = 0;
        foreach (var step in popup.stepEntities)
        {
            var view = step.GetComponent<WinStreakStepComp>();
            var target = view.winStreakGiftData.winStreakTargetCount;
            var number = view.winStreakStepNumberEntity.GetComponent<WinStreakStepNumberComp>();
            // The number's rectangle is measured for the steps not yet reached as well, so the
            // diver is held clear of the whole ladder and not just of the step it stands on.
            Assert.False(body.Overlaps(number.stepNumberText.Rect.WorldRect()), $"The diver covers step {target}.");
            var chest = step.GetSceneObject().Transform.Find("Chest")!.Object.Rect.WorldRect();
            Assert.False(body.Overlaps(chest), $"The diver covers the chest of step {target}.");
            var claim = number.claimButtonBehaviour;
            // A Claim button counts only while it is active in the scene; the total is compared
            // below with the steps that the streak has reached.
            if (claim.Object.ActiveInHierarchy)
            {
                claims++;
                Assert.False(
                    body.Overlaps(claim.Rect.WorldRect()),
                    $"The diver covers the Claim button of step {target}."
                );
            }
            // `Single` also demands that the headline holds exactly one gift, whose text must
            // begin with the "x" of an amount.
            var headline = view.stepHeadline!.Children.Single().Object.Rect;
            Assert.Equal("x", headline.Object.Get<GiftWithTextBehaviour>().text.Text[..1]);
            Assert.False(chest.Overlaps(headline.WorldRect()));
        }
        // These counts follow from the ladder in the settings, which this test leaves as it is:
        // one step is reached at 3 and at 5, three at 10. A change to the ladder's targets changes
        // them.
        Assert.Equal(
            streak switch
            {
                0 => 0,
                < 10 => 1,
                _ => 3,
            },
            claims
        );
    }

    /// <summary>
    /// The window shuts while the diver is on its way from 0 to 9. The climb must still reach its
    /// end and lift the input block, or the player could not close the popup.
    /// </summary>
    [Fact]
    public void A_window_that_closes_during_the_climb_still_lets_taps_through_at_its_end()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.playerLastShownStepCount) = (9, 0);
        game.SettleMenu().Click("WinStreakButton");
        game.Wait(0.6f);
        // One second past Friday midnight, where the week's window has ended; 0.6 seconds after
        // the tap the climb of nine steps is still under way.
        game.SetClockTo(DayOfWeek.Friday, 0, 0, 1);

        game.WaitUntil(() => game.WinStreakPopupAtRest);
        Assert.False(
            game.World.Q()
                .Include<WinStreakPopUpComp>()
                .Singleton()
                .GetComponent<WinStreakPopUpComp>()
                .inputBlock.ActiveSelf
        );
        game.Click("Close").Wait(0.5f);
        Assert.False(game.CanTap("WinStreakButton"));
    }

    /// <summary>
    /// Traces one claim from the payment to the last coin: the wallet and the save change at the
    /// tap, the counters only as the rewards are shown, and a restart must not offer the step
    /// again.
    /// </summary>
    [Fact]
    public void A_claim_opens_the_package_first_then_lets_the_coins_fly_a_quarter_second_apart_and_pays_once()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        UseShortLadder();
        game.Streak.winStreakCount = 3;
        game.OpenWinStreak();
        var coins = Wallet.Coins;
        var wands = game.Player.toolMap.GetNumber(ToolManager.Instance.GetToolScriptable(ToolType.MagicWand)!.saveId);

        // Begins recording before the claim, so that a counter that jumped ahead in the first
        // frame after the tap would be caught.
        using var readings = new CounterReadings(game);

        game.Click("Claim");
        // 50 and 70 from the two coin gifts and 40 from the package make 160, all credited before
        // any animation has run.
        Assert.Equal(coins + 160, Wallet.Coins);
        Assert.True(game.SavedPlayer.winStreakData.winStreakGiftClaimedMap.IsUnlocked("winStreakGiftClaimedMap_3"));
        game.WaitUntil(() => game.CanTap("Collect"), description: "the package");
        // Paid and saved, but shown only as each reward is: the package once it is collected, the coins as they rise.
        Assert.All(
            readings.Of("Coins").SelectMany(texts => texts),
            text => Assert.Equal(NumberFormatter.FormatWithSeparator(new BigNumber(coins), '.'), text)
        );
        // The single coin gifts must not rise behind the package; they appear after "Collect".
        Assert.Empty(Gifts(game));

        game.Click("Collect");
        game.WaitUntil(() => Gifts(game).Count == 2);
        // The scale of a gift's first child tells how far it has risen: 0 is not yet shown, 1 is
        // full size.
        var firstRise = Gifts(game).Select(gift => gift.Transform.GetChild(0).LocalScale.X).ToList();
        game.Wait(0.15f);
        var secondRise = Gifts(game).Select(gift => gift.Transform.GetChild(0).LocalScale.X).ToList();
        // After 0.15 seconds the first gift is still at full size and the second still at 0. The
        // next check, at about 0.35 seconds, needs the second to have begun, which puts its start
        // between the two.
        Assert.True(
            secondRise[0] == 1 && firstRise[1] == 0 && secondRise[1] == 0,
            $"{string.Join(",", firstRise)} {string.Join(",", secondRise)}"
        );
        game.Wait(0.2f);
        Assert.True(Gifts(game)[1].Transform.GetChild(0).LocalScale.X > 0);

        game.Wait(1.5f);
        Assert.Empty(Gifts(game));
        Assert.False(game.CanTap("Claim"));
        game.CheckCounters();
        Assert.Equal(
            wands + 2,
            game.Player.toolMap.GetNumber(ToolManager.Instance.GetToolScriptable(ToolType.MagicWand)!.saveId)
        );
        // Four reports for three entries of the step: one for each coin gift and two for the
        // package, which holds two gifts.
        Assert.Equal(
            [
                "win_streak_event_reward_claimed",
                "win_streak_event_reward_claimed",
                "win_streak_event_reward_claimed",
                "win_streak_event_reward_claimed",
            ],
            game.Reported("win_streak_event_reward_claimed").Select(entry => entry.Split(' ')[0])
        );

        // The short ladder is put in place again after the restart, so that the saved claim of
        // step 3 is judged against the same steps.
        game.Restart();
        game.WaitForScene();
        UseShortLadder();
        game.SettleMenu().OpenWinStreak();
        Assert.Equal((coins + 160, false), (Wallet.Coins, game.CanTap("Claim")));
    }

    /// <summary>
    /// Cuts the ladder to one step, so that a single claim completes the event. Completion hides
    /// the button until the next window opens, and that opening clears both the streak and the map
    /// of claimed steps.
    /// </summary>
    [Fact]
    public void With_every_step_claimed_the_button_goes_and_the_next_week_starts_again_from_nothing()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        UseShortLadder();
        WinStreakSettings.Instance.winStreakSteps = WinStreakSettings.Instance.winStreakSteps[..1];
        game.Streak.winStreakCount = 3;
        game.OpenWinStreak().Click("Claim");
        game.WaitUntil(() => game.CanTap("Collect"));
        game.Click("Collect").Wait(2);
        game.Click("Close").Wait(0.5f);
        Assert.Equal(WinStreakData.EventLockStateWinStreak.EventCompleted, WinStreakData.EventState());
        Assert.False(game.CanTap("WinStreakButton"));

        game.SetClockTo(DayOfWeek.Monday, 11, 0, 1);
        game.Wait(0.5f);
        Assert.Equal((0, true), (game.Streak.winStreakCount, game.CanTap("WinStreakButton")));
        Assert.Empty(game.Streak.winStreakGiftClaimedMap);
    }

    /// <summary>
    /// A streak of 7 reaches both steps at once. Opening and closing the popup clears step 3 from
    /// the button's list though nothing was claimed, while step 7, the last of the ladder, stays.
    /// </summary>
    [Fact]
    public void Reached_steps_wait_on_the_button_until_it_is_tapped_except_the_last_one()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        UseShortLadder();
        game.Streak.winStreakCount = 7;
        game.SettleMenu().Step();
        var button = game.World.Q().Include<WinStreakButtonComp>().Singleton();
        Assert.Equal([3, 7], button.GetComponent<WinStreakButtonComp>().claimReadyStep);
        Assert.True(game.Shows("Claim!"));

        game.OpenWinStreak().Click("Close");
        game.Wait(0.5f);
        Assert.Equal([7], button.GetComponent<WinStreakButtonComp>().claimReadyStep);
        Assert.True(game.Shows("2"));
    }

    /// <summary>
    /// Three taps open, close and reopen the rewards. Three children at the end match the step's
    /// three gifts; rewards built again at the second opening would leave six.
    /// </summary>
    [Fact]
    public void A_tap_on_a_chest_opens_and_closes_its_rewards_which_are_made_once()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        UseShortLadder();
        game.SettleMenu().OpenWinStreak();
        // With the last step excluded, the ladder of two leaves exactly one entity, as `Singleton`
        // requires.
        var step = game.World.Q().Include<WinStreakStepComp>().Exclude<WinStreakStepLastComp>().Singleton();
        var rewards = step.GetComponent<WinStreakStepComp>().stepDescription;

        game.Tap(step.GetSceneObject().Transform.Find("Chest")!.Object);
        game.Step();
        Assert.True(rewards.Object.ActiveInHierarchy && game.Shows("x50") && game.Shows("x70"));
        game.Tap(step.GetSceneObject().Transform.Find("Chest")!.Object);
        game.Step();
        Assert.False(rewards.Object.ActiveInHierarchy);
        game.Tap(step.GetSceneObject().Transform.Find("Chest")!.Object);
        game.Step();
        Assert.Equal(3, rewards.ChildCount);
    }

    /// <summary>
    /// Searches the scene afresh at each call and drops objects already destroyed, so an empty list
    /// means that the rewards have flown. Callers index the result, and count on the gift that
    /// rises first being at 0.
    /// </summary>
    private static List<SceneObject> Gifts(GameDriver game) =>
        [
            .. Scenes
                .FindAll<SceneObjectEntity>()
                .Select(marker => marker.Object)
                .Where(gift => gift.Name.StartsWith("WinStreakGift", StringComparison.Ordinal) && !gift.IsDestroyed),
        ];
}
