/*
 * Builds the popups that surround joining the event. Join holds two states in one panel, the
 * request and the search for players, and gives both to its component. Won and Failed share
 * BuildWait, where one flag picks the words, picture, clock and component; both carry the Join
 * template onwards.
 */
namespace PlinxDash.Content;

/// <summary>The popups before the event popup: the offer to join with its matchmaking, and the waits after a day.</summary>
internal static class WipeOutJoinPopups
{
    public static Template Join { get; } = new("JoinWipeOutPopup", BuildJoin);

    public static Template Won { get; } = new("JoinWonWipeOutPopup", () => BuildWait(won: true));

    public static Template Failed { get; } = new("JoinFailedWipeOutPopup", () => BuildWait(won: false));

    private static SceneObject BuildJoin()
    {
        var popup = Popup.WithPanel("JoinWipeOutPopup", "Wipe Out", WipeOutArt.HotPink);
        var body = popup.Body;

        var request = body.Column(30, "Request");
        Showpiece(request, WipeOutArt.Icon);
        // The 29 rivals and the player make up the 30 of the search count below, so the two
        // numbers change together.
        request.Text("Beat 29 players to the last platform within 24 hours and share the grand prize!", 46, 720);
        var prize = request.Box("Prize", 600, 130);
        prize.Badge("", WipeOutArt.Sunny, 130, 600);
        prize.Icon(Icons.CoinsPile, 160).At(Anchor.Left, 40, 6);
        var grand = prize.Title("5000", 72, WipeOutArt.Sunny).At(50, 0);
        // The time left to join today's event; once joined, the session has 24 hours of its own.
        request.Counter(Icons.Clock, "23:59:59", 640, caption: "Join within").Label.Counting(ShownClock.WipeOutDayEnd);

        var searching = body.Column(30, "Searching");
        Showpiece(searching, WipeOutArt.Players);
        searching.Title("Finding players…", 60, WipeOutArt.HotPink);
        var count = searching.Title("1/30", 110, WipeOutArt.HotPink);
        // Both states sit in the same body, so the search starts inactive and only the request
        // shows at first.
        searching.Object.SetActive(false);

        // Added to the body rather than to the request, so hiding the request column does not hide
        // the button with it.
        var join = body.Button("Join", Tone.Go, 520, 170).Pulsing();
        return popup.Root.Feed(
            new JoinWipeOutPopupComp
            {
                requestStateSceneObject = request.Object,
                searchingStateSceneObject = searching.Object,
                joinButtonBehaviour = join,
                competingPlayerCountText = count,
                grandPrizeText = grand,
            }
        );
    }

    private static SceneObject BuildWait(bool won)
    {
        // Matches the name given to the template above; rename both together.
        var name = won ? "JoinWonWipeOutPopup" : "JoinFailedWipeOutPopup";
        var popup = Popup.WithPanel(name, won ? "Well Done!" : "Wiped Out", WipeOutArt.HotPink);
        var body = popup.Body;
        Showpiece(body, won ? WipeOutArt.Trophy : Icons.BrokenHeart);
        body.Text(won ? "You won today's Wipe Out. The next one starts in:" : "You fell in! Join again in:", 48, 720);
        var wait = body.Counter(Icons.Clock, "00:00:00", 420);
        popup.ClosedBy(body.Button("OK", Tone.Go, 420, 150));
        // A winner waits for the event day to end, while one who fell waits on the rejoin clock.
        wait.Label.Counting(won ? ShownClock.WipeOutDayEnd : ShownClock.WipeOutRejoin);
        // The two outcomes use different component types, so each branch feeds its own.
        return won
            ? popup.Root.Feed(new JoinWonWipeOutPopupComp { joinWipeOutPopupTemplate = Join })
            : popup.Root.Feed(new JoinFailedWipeOutPopupComp { joinWipeOutPopupTemplate = Join });
    }

    private static Image Showpiece(RectTransform parent, Sprite sprite) => parent.Showpiece(sprite, 300);
}
