namespace PlinxDash.Content;

/// <summary>
/// The coin and heart counters. Each has one place on every screen, so a popup's own copy lies exactly over the
/// scene's, which seems to stay lit above the dim.
/// </summary>
public static class Counters
{
    // The coins keep clear of the developer overlay's unseen corner button, which takes every press on the top left
    // 155 units of the screen (its 50 of 350 across, at most).
    private const float CoinsX = 330;
    private const float CoinsWidth = 330;
    private const float HeartsX = 710;
    private const float HeartsWidth = 352;

    /// <summary>How far down from the top of the screen the counters' row reaches.</summary>
    public const float RowDepth = -LevelHud.TopRow + Ui.CounterHeight / 2;

    /// <summary>With its plus, it is a button named "Shop".</summary>
    public static LabelledView CoinCounter(this RectTransform screen, bool opensShop = true)
    {
        var counter = screen
            .Counter(Icons.Coin, "0", CoinsWidth, plus: opensShop)
            .At(Anchor.TopLeft, CoinsX, LevelHud.TopRow);
        Connect(counter.Label, counter.Image, CurrencyType.CoinCurrency);
        if (opensShop)
            counter.Rect.Clickable().Named("Shop").AsEntity().Feed<OpenIAPShopButtonComp>();
        return counter;
    }

    /// <summary>The count lies on the heart; the pill holds the time to the next one, or the unlimited time left.</summary>
    public static LabelledView HeartCounter(this RectTransform screen)
    {
        var counter = screen.Counter(Icons.Heart, "", HeartsWidth).At(Anchor.TopLeft, HeartsX, LevelHud.TopRow);
        var heart = counter.Image;

        var normal = counter.Rect.Group("Normal");
        var renewal = counter.Label;
        renewal.Transform.SetParent(normal, keepWorldPose: false);
        heart.Transform.SetParent(normal, keepWorldPose: false);
        Connect(heart.Rect.Title("5", 58, Tone.Red, 90).At(0, 5), heart, CurrencyType.Heart);

        var unlimited = counter.Rect.Group("Unlimited");
        var timeLeft = unlimited.Text("", 46).Covering(112, 16, 26, 16);
        timeLeft.Wrap = false;
        unlimited.Icon(Icons.InfiniteHeart, 112).At(Anchor.Left, 56);

        counter.Object.Feed(
            new HeartUIComp
            {
                normalHeart = normal.Object,
                healthFillTimerText = renewal,
                unlimitedHeart = unlimited.Object,
                healthUnlimitedTimerText = timeLeft,
            }
        );
        return counter;
    }

    /// <summary>Both counters, on a plate that hides the level number, which lies where the hearts go.</summary>
    public static void ShowCoinsAndHearts(this Popup popup)
    {
        const float Left = CoinsX - CoinsWidth / 2 - 14;
        const float Right = HeartsX + HeartsWidth / 2 + 22;
        popup
            .Front.Plate(UiColours.Ink, Right - Left, 132, radius: 66)
            .At(Anchor.TopLeft, (Left + Right) / 2, LevelHud.TopRow);
        popup.Front.CoinCounter();
        popup.Front.HeartCounter();
    }

    private static void Connect(Label amount, Image icon, CurrencyType currency) =>
        amount
            .Object.Feed(new TextComp { uiTextLabel = amount })
            .Feed(new CurrencyUIImageSerialized { imageEntity = icon.Object.Feed<ExecuteInPauseComp>().MarkAsEntity() })
            .Feed<CurrencyReferenceComp>()
            .Feed(new CurrencyTagComp { currencyType = currency });
}
