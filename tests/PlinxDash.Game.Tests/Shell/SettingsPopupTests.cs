/*
 * Presses the buttons of the settings popup and checks what each leaves behind: the saved
 * switches, the links handed to the host, the clipboard and the analytics. Most tests run in the
 * bare rooms of ShellDriver, where Open waits for the scene and puts the popup into the room's
 * world by hand. The test of the support draft boots GameDriver instead, since it needs the real
 * level and menu with their own Settings buttons.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class SettingsPopupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has a freshly booted
    /// shell, and Dispose ends it.
    /// </summary>
    private readonly ShellDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_is_saved_at_once_and_shown_as_it_was_left()
    {
        Open();
        game.TapButton("Sound");
        Assert.Equal(0, Audio.ListenerVolume);
        // Read from the disk before the restart, so the switch can't owe its place in the save to
        // the game's closing. Vibration stands beside it to show that only the pressed switch
        // changed.
        Assert.Contains(
            "\"vibrationOn\":true,\"soundOn\":false",
            game.Read("TarvoGames/player_data/player_data_2.data")
        );

        game.Restart();
        var popup = Open();

        Assert.True(popup.soundAnimator.Current.Is(SwitchView.ShowOff));
        Assert.True(popup.vibrationAnimator.Current.Is(SwitchView.ShowOn));
    }

    [Fact]
    public void Its_buttons_lead_to_the_privacy_view_the_mail_program_and_the_shop()
    {
        Open();
        game.TapButton("Privacy");
        game.Wait(0.5f);
        // The privacy view lies over the buttons of the popup, so Support can be tapped only after
        // Got It.
        Assert.False(game.CanTap("Support"));
        game.TapButton("Got It");

        game.TapButton("Support");
        // Single shows that the privacy view opened no link. The pattern allows no bare space or &
        // after the start of the body.
        Assert.Matches(
            @"^mailto:\S+@\S+\?subject=Plinx%20Dash&body=%0A%0APlayerData[^&\s]+$",
            Assert.Single(game.Host.OpenedLinks)
        );

        // In this shell the button opens the bare Shop template of ShellDriver's Room, known by
        // its title.
        game.TapButton("Remove Ads");
        game.Wait(0.5f);
        Assert.True(game.Shows("The Shop"));
        Assert.Contains("""{"source":"ui_button"}""", game.Read("analytics.jsonl"));
    }

    [Fact]
    public void The_support_button_of_the_level_and_of_the_menu_hands_the_mail_program_an_escaped_draft()
    {
        using var driver = GameDriver.Boot();
        foreach (var place in new[] { "level", "menu" })
        {
            // The popup of the level is still open from the first round and must be closed before
            // the way to the menu.
            if (place == "menu")
                driver.Click("Close").GoToMenu().SettleMenu();
            driver.Click("Settings").Wait(0.5f);
            driver.Click("Support");
            AssertDraft(driver);
        }
        AssertDraft(driver);
        Assert.Equal(2, driver.Host.OpenedLinks.Count);

        static void AssertDraft(GameDriver driver)
        {
            // The latest link, so that the second round checks the menu's draft and not the
            // level's again.
            var link = driver.Host.OpenedLinks[^1];
            // Splits at the first ? and the first & after it; a bare & in the subject would cut it
            // short and fail the match.
            var parts = Regex.Match(link, @"^mailto:(?<to>[^?]+)\?subject=(?<subject>[^&]*)&body=(?<body>.*)$");
            Assert.True(parts.Success, link);
            Assert.Equal("support@plinxdash.example", parts.Groups["to"].Value);
            // Nothing of the record may be read as a part of the link: only letters, digits and escapes stand in it.
            Assert.Matches(@"^([A-Za-z0-9._~-]|%[0-9A-F]{2})*$", parts.Groups["subject"].Value);
            Assert.Matches(@"^([A-Za-z0-9._~-]|%[0-9A-F]{2})*$", parts.Groups["body"].Value);
            Assert.Equal("Plinx Dash", Uri.UnescapeDataString(parts.Groups["subject"].Value));
            // Singleline lets the dot match line breaks, so the record may span several lines.
            var body = Regex.Match(
                Uri.UnescapeDataString(parts.Groups["body"].Value),
                @"^\n\nPlayerData: (?<record>\{.*\})\n\nLumeno ID: .+\nIDFV: .+\nGame ID: .+$",
                RegexOptions.Singleline
            );
            Assert.True(body.Success, link);
            // Parsing the unescaped record shows that it came through whole, and its level ties it
            // to the current player.
            using var record = JsonDocument.Parse(body.Groups["record"].Value);
            Assert.Equal(
                PlayerData.Current.lastUnlockedLevel,
                record.RootElement.GetProperty("lastUnlockedLevel").GetInt32()
            );
        }
    }

    [Fact]
    public void Without_a_mail_program_support_shows_its_address_to_copy()
    {
        Open();
        // Makes the host refuse links, which is what leads Support to its own popup with the
        // address.
        game.Host.OpensLinks = false;

        game.TapButton("Support");
        game.Wait(0.5f);
        Assert.True(game.Shows("Write to Us") && game.Shows("support@plinxdash.example"));
        game.TapButton("Copy");
        Assert.Equal(("support@plinxdash.example", true), (game.Host.Clipboard, game.Shows("Copied!")));

        game.TapButton("Close");
        game.Wait(0.5f);
        Assert.False(game.Shows("Write to Us"));
    }

    private SettingsPopupComp Open()
    {
        // Must come first: RoomWorld looks for the Room in the scene, and there is none until the
        // scene has arrived.
        game.Arrive();
        var popup = RoomWorld.Instantiate(SettingsPopup.InMenu);
        game.Wait(0.5f);
        return popup.GetComponent<SettingsPopupComp>();
    }
}
