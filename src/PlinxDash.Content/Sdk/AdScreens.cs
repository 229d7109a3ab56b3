/*
 * Builds the screens that stand where an ad would be: a card and a banner, two test popups whose
 * buttons pick the ad's outcome, and a loading overlay. The first four are templates, whose
 * builders run when the template is built, and the test popups share the Fake builder. Overlay
 * instead builds its screen on the spot and returns the live object, which its caller has to place
 * and keep.
 */
namespace PlinxDash.Content;

/// <summary>What is shown in place of ads: our own card for players, and screens with choices for the editor.</summary>
public static class AdScreens
{
    public static readonly Template Card = new(
        HouseAds.CardResource,
        () =>
        {
            var popup = SdkDialogs.Above("AdCard", "Ad Break", Tone.Teal);
            var body = popup.Body;
            Postcard(body);
            body.Text("No real ads here.\nJust a quick dip!", 56);

            // Initialisers run in written order, and each one adds a child to the body, so
            // reordering these properties would reorder the screen. Both notices are created, and
            // the view holds both so that it can choose between them.
            var card = popup.Root.Add(
                new AdCardView
                {
                    rewardNotice = body.Caption("Watch to the end for your reward", 40).Object,
                    breakNotice = body.Caption("Back to the slides in a moment", 40).Object,
                    progress = body.Bar(700, 64).Image,
                }
            );
            card.closeButtons = [popup.AddCross().Named("Close ad").Button];
            return popup.Root;
        }
    );

    public static readonly Template Banner = new(
        HouseAds.BannerResource,
        () =>
        {
            var screen = Ui.Screen("AdBanner", TopOrder.Banner, TopOrder.Layer);
            var strip = screen.Card(0, 0, Tone.Teal).Covering(12, 8, 12);
            // The anchors set the strip's extent, not the zero size passed to Card: full width,
            // with the top at BannerShare of the screen's height. The strip therefore scales with
            // the screen.
            strip.AnchorMax = new(1, FakeAdPopup.BannerShare);
            strip.Icon(SwimmerArt.InRing(Tone.Red, Tone.Coin), 150).At(Anchor.Left, 120, 6).Bobbing();
            strip.Title("No real ads, just sunshine", 56, Tone.Teal).Covering(220, 10, 40);
            return screen.Object;
        }
    );

    public static readonly Template FakeInterstitial = Fake("Test Interstitial", ("Close ad", Tone.Go));

    public static readonly Template FakeRewarded = Fake(
        "Test Rewarded Ad",
        ("Not watched", Tone.Danger),
        ("Watched", Tone.Go)
    );

    /// <summary>Lies between the game and a running ad or store, and stays if that goes without a word.</summary>
    public static SceneObject Overlay(string name, int order, Transform? parent = null)
    {
        // The caller picks the order within the shared layer, and the screen hangs under the
        // parent if one is given.
        var screen = Ui.Screen(name, order, TopOrder.Layer, parent);
        screen.Dim();
        screen.Card(460, 460, Tone.Blue).At(0, -8);
        screen
            .Icon(Icons.SwimRing, 220)
            .At(0, 60)
            .Object.Add(
                new Sway
                {
                    Reach = new(0, 14),
                    Degrees = 25,
                    Seconds = 1.4f,
                }
            );
        screen.Title("Loading...", 64, Tone.Blue, 420).At(0, -130);
        return screen.Object;
    }

    /// <summary>The handler tells the buttons apart by their order; the last one never reports.</summary>
    private static Template Fake(string title, params (string Text, Tone Tone)[] answers) =>
        new(
            title,
            () =>
            {
                // The title does triple duty as template name, popup name and visible heading, so
                // changing the wording also renames the template.
                var popup = SdkDialogs.Above(title, title, Tone.Hard);
                popup.Body.Showpiece(Icons.Video, 240);
                popup.Body.Text("How does this ad end?");
                // The extra answer comes last whatever the caller passes: it has index 2 in the
                // rewarded popup but 1 in the interstitial, so its position has to be counted from
                // the end.
                foreach (var (text, tone) in answers.Append(("Never report back", Tone.Grey)))
                    popup.Body.Button(text, tone, 680, 140);
                popup.Root.Add<FakeAdPopup>();
                return popup.Root;
            }
        );

    /// <summary>The title picture, shrunk behind a rounded window.</summary>
    private static void Postcard(RectTransform parent)
    {
        const float Width = 740;
        const float Scale = Width / Ui.ScreenWidth;
        var window = parent.Box("Postcard", Width, 560);
        window.Object.Add(new RectClip { CornerRadius = 44 });
        // The scene is laid out at full screen size and then scaled by 740 / ScreenWidth, so it
        // exactly fills the window's width; a screen 1480 wide would be halved. RectClip cuts off
        // what stands out above and below, and the shift of 175, in the window's unscaled units,
        // selects the part that shows.
        var picture = window.Box("Picture", Ui.ScreenWidth, Ui.ScreenHeight).At(0, 175);
        picture.LocalScale = new(Scale, Scale, 1);
        picture.Seaside();
    }
}
