/*
 * Builds three screens for the wipe-out event: one that pays out a win, one that explains the
 * rules and the overlay of a tour. Each class offers a Template that pairs a name with a builder,
 * and the builder returns the root object with its component attached. The win popup's builder
 * also hands its component the texts and the coin counter it has just made, while the other two
 * attach components without passing them anything.
 */
namespace PlinxDash.Content;

/// <summary>The share of the grand prize, for those who stand on the last platform. The prize flies in on a touch.</summary>
internal static class WipeOutWinPopup
{
    /// <summary>
    /// Build is passed as a delegate, not called, so creating this property makes no scene objects.
    /// </summary>
    public static Template Template { get; } = new("WipeOutWinPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.Bare("WipeOutWinPopup");
        var stage = popup.Stage;
        stage.Rays(1500, WipeOutArt.Sunny.Light.WithAlpha(0.75f)).At(0, 300);
        stage.Icon(Icons.Glow, 1000).Tinted(WipeOutArt.HotPink.Light).At(0, 300);
        stage.Icon(WipeOutArt.Trophy, 420).At(0, 320).Bobbing();
        stage.Ribbon("You Made It!", WipeOutArt.HotPink, 940).At(0, 640);

        var card = stage.Box("Card", 860, 560).At(0, -260);
        card.Picture(Surfaces.Panel(WipeOutArt.HotPink), 860, 560);
        card.Caption("Grand Prize", 42).At(0, 200);
        var grand = card.Title("5000", 64, WipeOutArt.HotPink).At(0, 140);
        // This is a plain string, not an interpolated one, so {x} stays in the text as a marker.
        // Adding a $ would break it.
        var sharing = card.Text("Shared with {x} other winners", 42, 760).At(0, 70);
        var share = card.Box("Share", 520, 150).At(0, -60);
        share.Badge("", WipeOutArt.Sunny, 150, 520);
        share.Icon(Icons.CoinsStack, 170).At(Anchor.Left, 30, 6);
        var earned = share.Title("1000", 96, WipeOutArt.Sunny).At(60, 0);
        card.Title("Tap to collect", 48, WipeOutArt.HotPink).At(0, -200).Pulsing();
        card.Object.Add(new AudioSource { Clip = Sounds.Reward });

        // The counter gets its own group in the popup's front layer, because the component is
        // given that whole group as currencyUIGO.
        var coins = popup.Front.Group("Coins");
        coins.CoinCounter(opensShop: false);
        // The share box is the coins' starting point, so moving the box moves the start of their
        // flight too.
        popup.CoinsFlyFrom(share);
        return popup.Root.Feed(
            new WipeOutWinPopupComp
            {
                grandPrizeText = grand,
                earningPrizeText = earned,
                sharingText = sharing,
                currencyUIGO = coins.Object,
            }
        );
    }
}

/// <summary>How the wipe-out is played.</summary>
internal static class WipeOutInfoPopup
{
    public static Template Template { get; } = new("WipeOutInfoPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("WipeOutInfoPopup", "How to Play", WipeOutArt.HotPink);
        popup.Body.Icon(WipeOutArt.Icon, 260);
        // The numbers in these lines are typed into the text and not read from the event's
        // settings, so a change to the rules needs a change here as well.
        popup.Body.Ticked("Join today's Wipe Out and race 29 others over seven platforms.", 42);
        popup.Body.Ticked("Every level you win takes you one platform on.", 42);
        popup.Body.Ticked("Give up or leave a level and you fall into the water.", 42);
        popup.Body.Ticked("Reach the last platform within 24 hours of joining to share the grand prize!", 42);
        popup.Body.Ticked("Fell in? Join again after a short wait. Made it? Come back the next day.", 42);
        popup.ClosedBy(popup.Body.Button("Got It", Tone.Go, 460, 150));
        return popup.Root.Feed<WipeOutInfoPopupComp>();
    }
}

/// <summary>The tint, highlights and hand of the event popup's first-time tour.</summary>
internal static class WipeOutTutorialOverlay
{
    /// <summary>
    /// The component goes on the root before TutorialKit.Overlay receives it, and whatever Overlay
    /// returns is what the template builds.
    /// </summary>
    public static Template Template { get; } =
        new(
            "WipeOutTutorial",
            () => TutorialKit.Overlay(new SceneObject("WipeOutTutorial").Feed<ExecuteInPauseComp>())
        );
}
