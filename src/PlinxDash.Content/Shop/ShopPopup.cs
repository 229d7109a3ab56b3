/*
 * Builds the shop popup from back to front: the wall, then the scrolling list of goods, then the
 * awning and sign that hang over the list's upper end. The order of the calls in Build is the
 * drawing order, so the stall front must come last. The two cards against ads are placed directly,
 * while bundles and coin packs are left to ShopPopupComp, which gets their templates and the rects
 * after which they belong. The awning's stripes are painted in code, once, and repeated across the
 * screen.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>
/// The shop: a beach stall that fills the screen, with its goods in a list under a striped awning. The whole stall
/// springs in over the dimmed screen as a panel does; only the coins and the cross, which have fixed places, fade.
/// </summary>
public static class ShopPopup
{
    private const float SignHeight = 200;
    private const float AwningHeight = 112;
    private const int StripePairs = 4;
    /// <summary>
    /// Each picture holds one pair of stripes, so four pictures side by side span the screen. A
    /// screen 1080 wide would give stripes of 135 and pictures of 270.
    /// </summary>
    private const float StripeWidth = Ui.ScreenWidth / (2 * StripePairs);

    private static readonly Tone Wall = new("#2E9BEF", "#1758B8", "#123C86");

    public static Template Template { get; } = new("ShopPopup", Build);

    /// <summary>
    /// Painted on first use and kept. The 16 extra units of height leave room for the shadow, which
    /// is moved down by 8 and blurred.
    /// </summary>
    private static Sprite Stripes => field ??= Painter.Sprite(StripeWidth * 2, AwningHeight + 16, PaintStripes);

    private static SceneObject Build()
    {
        var popup = Popup.Bare("ShopPopup");
        AddWall(popup.Stage);

        var list = popup.Stage.Group("Goods").Covering(top: SignHeight).ScrollList(spacing: 30, padding: 60).Content!;
        // Together with the list's padding of 60 this makes 112, the height of the awning, so the
        // first card starts clear of it.
        list.Space(AwningHeight - 60);
        list.NoAdsBundleCard();
        list.NoAdsCard();
        // Kept because the bundles go after it, which puts them between this heading and the one
        // for coins.
        var bundlesHeading = AddHeading(list, "Bundles");
        AddHeading(list, "Coins");
        var coinPacks = list.Grid(3, ShopCards.CoinPackSize.X, ShopCards.CoinPackSize.Y, spacing: 22);

        AddStallFront(popup);
        // The marker for the coin packs is a group inside the grid, not the grid itself, so that
        // packs placed after it fall into the grid's cells.
        return popup.Root.Feed(
            new ShopPopupComp
            {
                contentRect = list,
                seasonPassTemplate = SeasonPassCard.Template,
                bundleTemplate = ShopCards.Bundle,
                bundleSpawnAfterRect = bundlesHeading,
                coinPackTemplate = ShopCards.CoinPack,
                coinSpawnAfterRect = coinPacks.Group("Coin packs"),
            }
        );
    }

    private static void AddWall(RectTransform stage)
    {
        var wall = stage.Group("Wall").Covering();
        wall.Plate(Wall.Base, 0, 0, radius: 0).Covering();
        wall.Picture(Surfaces.Fade).Tinted(Wall.Light).Covering();
        wall.Rays(2800, Color.White.WithAlpha(0.2f));
    }

    private static RectTransform AddHeading(RectTransform list, string text)
    {
        var heading = list.Box(text, CardParts.Width, 116);
        // Mirrors a bar and a star about the title: side -1 puts them at -365 and -208 with a tilt
        // of 14, side 1 at 365 and 208 with a tilt of -14.
        foreach (var side in (int[])[-1, 1])
        {
            heading.Plate(Color.White.WithAlpha(0.4f), 230, 10, 5).At(side * 365, -4);
            heading.Icon(Icons.Star, 58).At(side * 208, -2).Tilted(side * -14);
        }
        heading.Title(text, 76, Tone.Blue, 340).At(0, -4);
        return heading;
    }

    private static void AddStallFront(Popup popup)
    {
        var stall = popup.Stage;
        // The centre lies half an awning below the sign's lower edge, at -200 - 56 = -256. The
        // sign is added later and so covers the awning's upper edge.
        var awning = stall.Row(0, "Awning").At(Anchor.Top, 0, -SignHeight - AwningHeight / 2);
        for (var i = 0; i < StripePairs; i++)
            awning.Picture(Stripes, Stripes.Size.X, Stripes.Size.Y);

        var sign = stall
            .Plate(Tone.Blue.Base, Ui.ScreenWidth, SignHeight, radius: 0)
            .At(Anchor.Top, 0, -SignHeight / 2)
            .Blocking()
            .Rect;
        sign.Picture(Surfaces.Fade).Tinted(Tone.Blue.Light).Covering();
        sign.Plate(Tone.Blue.Dark, Ui.ScreenWidth, 12, radius: 0).At(Anchor.Bottom);

        stall.Title("Shop", 108, Tone.Blue, 360).At(Anchor.Top, 170, LevelHud.TopRow + 6);
        var front = popup.Front;
        // The counter must not open the shop from within the shop.
        front.CoinCounter(opensShop: false);
        popup.ClosedBy(front.CloseButton().At(Anchor.TopRight, -104, LevelHud.TopRow));
    }

    private static void PaintStripes(Painter p)
    {
        const float Round = 62;
        // Runs one flap past each edge of the picture, so that the blur of the neighbours' shadows
        // reaches in and no seam shows where pictures meet. The shadows are finished before the
        // flaps, so none falls on a flap.
        for (var i = -1; i <= 2; i++)
            p.Blur(Flap(i).Moved(0, 8), Wall.Dark.WithAlpha(0.55f), 3);
        foreach (
            var (i, tone) in (ReadOnlySpan<(int, Tone)>)
                [(0, Tone.Danger), (1, Tone.White with { Dark = Tone.Grey.Base })]
        )
        {
            // The dark flap stays visible as a rim 9 units high below the lighter one that is
            // painted over it, moved up.
            p.Fill(Flap(i), tone.Dark);
            p.Fill(Flap(i).Moved(0, -9), tone.Base, tone.Light);
        }
        p.Fill(Box(0, 0, StripeWidth * 2, 44), UiColours.Ink.WithAlpha(0.35f), UiColours.Ink.WithAlpha(0));

        // Starts above the picture by the radius of the corners, so the upper corners are cut off
        // and just the lower ones look round.
        static Figure Flap(int i) => Box(i * StripeWidth, -Round, (i + 1) * StripeWidth, AwningHeight, Round);
    }
}
