/*
 * Boots the whole game on a save and a remote settings file, then checks what the settings hold
 * and whether the menu still works. The theory feeds one bad value per row and expects the shipped
 * settings to stay in force, with a single error naming the fault. Two further tests cover a value
 * that is accepted but lowers a reward to zero, and a wheel broken in code after the settings'
 * checks. The helpers at the end build the JSON for saves, wheels and season ladders.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

/// <summary>Remote values that the events could never run on, met by the whole game from boot to its menu.</summary>
public sealed class HostileRemoteSettingsTests
{
    /// <summary>
    /// A valid gift group of 50 coins, used to fill up wheels and ladders so that a row has just
    /// the one fault it is about.
    /// </summary>
    private const string Coin = """{"giftGroupType":0,"gifts":[{"type":0,"amount":50}]}""";

    /// <summary>
    /// Each row holds the settings' key, the JSON sent for it and a piece of the message that must
    /// name the fault. Rows with a bad gift group put it after seven good ones: the wheel then has
    /// its 8 segments, so the count passes and the refusal is about the group itself, at index 7.
    /// </summary>
    public static TheoryData<string, string, string> Hostile =>
        new()
        {
            { "lucky_wheel_settings", """{"luckyWheelRenewalDurationInMinutes":0}""", "luckyWheelRenewal" },
            { "lucky_wheel_settings", """{"luckyWheelRenewalDurationInMinutes":-1440}""", "luckyWheelRenewal" },
            { "lucky_wheel_settings", """{"luckyWheelRenewalDurationInMinutes":1e30}""", "luckyWheelRenewal" },
            { "lucky_wheel_settings", """{"dailySpinCount":-3}""", "dailySpinCount must be" },
            { "lucky_wheel_settings", """{"dailySpinCount":2147483647}""", "dailySpinCount must be" },
            { "lucky_wheel_settings", """{"freeUses":-1}""", "freeUses must be" },
            { "lucky_wheel_settings", """{"giftGroups":[]}""", "fill the wheel's 8 segments" },
            { "lucky_wheel_settings", Wheel(Coin, Coin), "fill the wheel's 8 segments" },
            { "lucky_wheel_settings", Wheel(Segments(9)), "fill the wheel's 8 segments" },
            {
                "lucky_wheel_settings",
                Wheel([.. Segments(7), """{"giftGroupType":0,"gifts":[{"type":99,"amount":5}]}"""]),
                "unknown type 99"
            },
            {
                "lucky_wheel_settings",
                Wheel([.. Segments(7), """{"giftGroupType":7,"gifts":[{"type":0,"amount":5}]}"""]),
                "unknown kind 7"
            },
            {
                "lucky_wheel_settings",
                Wheel([.. Segments(7), """{"giftGroupType":0,"gifts":[]}"""]),
                "giftGroups[7] holds no gift"
            },
            {
                "lucky_wheel_settings",
                Wheel([.. Segments(7), """{"giftGroupType":0,"gifts":[{"type":0,"amount":-500}]}"""]),
                "pays -500 of Coin"
            },
            { "wipe_out_settings", """{"competingPlayerCount":0}""", "competingPlayerCount must be" },
            { "wipe_out_settings", """{"competingPlayerCount":-5}""", "competingPlayerCount must be" },
            { "wipe_out_settings", """{"competingPlayerCount":2147483647}""", "competingPlayerCount must be" },
            { "wipe_out_settings", """{"winPlayerCountRange":{"x":10,"y":5}}""", "winPlayerCountRange" },
            { "wipe_out_settings", """{"winPlayerCountRange":{"x":5,"y":40}}""", "winPlayerCountRange" },
            { "wipe_out_settings", """{"grandPrize":-5000}""", "grandPrize must be" },
            { "wipe_out_settings", """{"eventFailResetInMinute":0}""", "eventFailResetInMinute must be" },
            { "wipe_out_settings", """{"eventFailResetInMinute":-1}""", "eventFailResetInMinute must be" },
            { "wipe_out_settings", """{"dailyEventResetHourOfDay":25}""", "dailyEventResetHourOfDay must be" },
            { "wipe_out_settings", """{"dailyEventResetHourOfDay":-1}""", "dailyEventResetHourOfDay must be" },
            { "season_pass_settings", """{"maxHealth":2147483647}""", "maxHealth must be" },
            { "season_pass_settings", """{"maxHealth":-1}""", "maxHealth must be" },
            { "season_pass_settings", """{"normalLevelSeasonPassCurrencyReward":-100}""", "normalLevelSeason" },
            { "season_pass_settings", """{"hardLevelSeasonPassCurrencyReward":-100}""", "hardLevelSeason" },
            { "season_pass_settings", """{"bonusBankSettings":{"maxCurrency":-1}}""", "maxCurrency must be" },
            { "season_pass_settings", Ladder(10_000), "giftSteps must be at least 1 and at most 100" },
            {
                "season_pass_settings",
                """{"giftSteps":[{"freeGift":{"giftGroupType":0,"gifts":[{"type":42,"amount":1}]},"premiumGift":{}}]}""",
                "giftSteps[0].freeGift holds a gift of an unknown type 42"
            },
            { "misc_settings", """{"showRateUsLevel":0}""", "showRateUsLevel must be" },
        };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_value_that_the_event_could_not_run_on_refuses_the_whole_object_and_the_menu_plays_on(
        string key,
        string value,
        string fault
    )
    {
        // The remote file names an object by its key with "_1" after it; the value goes in
        // unquoted, as JSON of its own.
        var file = $$"""{"{{key}}_1": {{value}}}""";
        // The fault is announced to the driver before boot, since the error is logged while the
        // game starts.
        using var game = GameDriver.Boot(Saved(AtLevel(30)) + Remote(file) + Expecting(fault));

        // Single both counts and returns the entry: a refused object gives one error, however the
        // game goes on to use its settings.
        var refusal = Assert.Single(game.Logs, entry => entry.Level >= LogLevel.Error);
        Assert.Contains("[RemoteSettings] Parse Error", refusal.Message);
        Assert.Contains(fault, refusal.Message);

        // As shipped, and the menu opens every event with it: the wheel opens by itself at 30, whole.
        Assert.Equal(
            (1440f, 2, 8, 30, 5000, 8, 30),
            (
                LuckyWheelSettings.Instance.luckyWheelRenewalDurationInMinutes,
                LuckyWheelSettings.Instance.dailySpinCount,
                LuckyWheelSettings.Instance.giftGroups.Length,
                WipeOutSettings.Instance.competingPlayerCount,
                WipeOutSettings.Instance.grandPrize,
                SeasonPassSettings.Instance.maxHealth,
                SeasonPassSettings.Instance.giftSteps.Length
            )
        );
        game.GoToMenu(30).SettleMenu();
        Assert.False(game.IsMenuOpening);
        // Still the one error from boot, so opening the menu's events on the shipped values has
        // added none.
        Assert.Equal(1, game.Logs.Count(entry => entry.Level >= LogLevel.Error));
        // Shows that the wheel really opened by itself on the way, without which the check above
        // would prove little about it.
        Assert.True(LuckyWheelData.Get().firstTimeShown);
    }

    /// <summary>
    /// A remote value that a level may take, one that stops its balls, leaves the balls that play paid before it a
    /// record that play wrote: the bound past which balls are damage does not fall with it.
    /// </summary>
    [Fact]
    public void Balls_paid_before_a_remote_value_stopped_them_keep_their_record()
    {
        // Zero is within the range for both rewards, unlike the -100 of the rows above, so this
        // object is taken and not refused.
        const string Stopped =
            """{"season_pass_settings_1": {"normalLevelSeasonPassCurrencyReward":0,"hardLevelSeasonPassCurrencyReward":0}}""";
        // AtLevel gives fields without their outer braces, so more can be joined on with a leading
        // comma.
        using var game = GameDriver.Boot(
            Saved(
                AtLevel(30)
                    + ""","coinCurrency":{"serializedNumber":"777"},"seasonPassData":{"currency":{"value":90}}"""
            ) + Remote(Stopped)
        );

        // The reward of 0 shows that the remote object took effect, the 90 balls that the saved
        // record outlived it, and the 777 coins that the rest of the save loaded along with it.
        Assert.Equal(
            (0, 90, 777),
            (
                SeasonPassSettings.Instance.hardLevelSeasonPassCurrencyReward,
                game.Player.seasonPassData.currency.value,
                (int)Wallet.Coins
            )
        );
    }

    [Fact]
    public void A_wheel_that_still_throws_as_it_opens_leaves_no_half_built_popup_and_the_menu_free()
    {
        // Below the wheel's level, so that it first opens in the menu entered below.
        using var game = GameDriver.Boot(Saved(AtLevel(10)));
        // Past the settings' checks, as only code could put it.
        LuckyWheelSettings.Instance.giftGroups = [GiftGroup.SingleGift(GiftType.Coin, 5)];
        // One group where the wheel has 8 segments makes its building run past the array's end.
        // The error has to be expected before the menu is entered, as the wheel opens there by
        // itself.
        game.ExpectError("Index was outside the bounds");

        game.GoToMenu(20).Wait(1);
        // Waits for the opening sequence to end in spite of the throw; if the exception left it
        // hanging, the menu would stay locked and this wait would not finish.
        game.WaitUntil(() => !game.IsMenuOpening);
        Assert.Single(game.Logs, entry => entry.Message.Contains("Index was outside the bounds"));
        // The popup and its gifts are looked for separately, since a build that stops halfway
        // could leave either behind.
        Assert.Empty(game.All<LuckyWheelPopUpComp>());
        Assert.Empty(game.All<LuckyWheelGiftComp>());

        game.Click("LuckyWheelButton").Wait(1);
        // The click tries the wheel again and fails again, hence two entries: the first failure
        // did not leave the button dead, and the second cleans up after itself too.
        Assert.Equal(2, game.Logs.Count(entry => entry.Message.Contains("Index was outside the bounds")));
        Assert.Empty(game.All<LuckyWheelPopUpComp>());
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// Both level fields get the same number, and the hearts are set to 5 so that the level can be
    /// played.
    /// </summary>
    private static string AtLevel(int level) =>
        $$"""
            "lastUnlockedLevel":{{level}},"realLastUnlockedLevel":{{level}},"heartData":{"heartCount":5}
            """;

    /// <summary>
    /// Equal groups will do, as a wheel of 8 passes and 9 is refused for its count alone.
    /// </summary>
    private static string[] Segments(int count) => [.. Enumerable.Repeat(Coin, count)];

    /// <summary>
    /// Takes the groups singly or as one array, and joins them unchecked, so a row can pass too
    /// few, too many or a malformed one.
    /// </summary>
    private static string Wheel(params string[] groups) => $$"""{"giftGroups":[{{string.Join(',', groups)}}]}""";

    /// <summary>
    /// Each step is sound by itself, with a cost of 1 and both gifts, so at 10,000 steps the limit
    /// of 100 is what refuses the ladder.
    /// </summary>
    private static string Ladder(int steps) =>
        $$"""{"giftSteps":[{{string.Join(',', Enumerable.Repeat($$"""{"necessaryCurrencyCount":1,"freeGift":{{Coin}},"premiumGift":{{Coin}}}""", steps))}}]}""";
}
