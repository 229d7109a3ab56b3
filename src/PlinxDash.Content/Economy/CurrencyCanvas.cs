namespace PlinxDash.Content;

/// <summary>A scene's coins and hearts: their amounts, their counters, and the canvas on which earnings fly to those.</summary>
public static class CurrencyCanvas
{
    private const float PlaneDistance = 5;
    private const int PopupPriority = 1;

    private static readonly Template FlyingCoin = FlyingIcon(Icons.Coin, 100);
    private static readonly Template FlyingHeart = FlyingIcon(Icons.Heart, 130);

    public static Template InLevel { get; } = new("CurrencyCanvas", () => Build(withHearts: false));
    public static Template InMenu { get; } = new("MainMenuCurrencyCanvas", () => Build(withHearts: true));

    /// <summary>While the popup is open, earned coins set off from this point of it instead of the screen's centre.</summary>
    public static void CoinsFlyFrom(this Popup popup, RectTransform start) =>
        AddSpawner(popup.Front, start, CurrencyType.CoinCurrency, PopupPriority);

    /// <summary>
    /// While the popup is open, earned coins fly on it, above its dim: from the view of the reward that the game
    /// names as it shows it (<see cref="HeldReward.FlyInFrom"/>), and from the screen's centre otherwise.
    /// </summary>
    public static void CoinsFlyOnIt(this Popup popup) =>
        AddSpawner(popup.Front, popup.Front, CurrencyType.CoinCurrency, PopupPriority);

    private static SceneObject Build(bool withHearts)
    {
        var root = new SceneObject("CurrencyCanvas");
        foreach (var currency in Enum.GetValues<CurrencyType>())
            root.Child($"{currency} data")
                .Feed<CurrencyDataComp>()
                .Feed(new CurrencyTagComp { currencyType = currency });

        var counters = Ui.Screen("Counters", parent: root.Transform);
        counters.CoinCounter();
        if (withHearts)
            counters.HeartCounter();

        var flights = Ui.Screen("Flights", layer: TopOrder.Layer, parent: root.Transform)
            .InFrontOfCamera(PlaneDistance);
        flights.Object.Feed(new CurrencyCanvasComp { canvas = flights.Object.Get<Canvas>() });
        foreach (var currency in Enum.GetValues<CurrencyType>())
            AddSpawner(flights, flights.Box($"{currency} start", 0, 0), currency, priority: 0);
        return root;
    }

    private static void AddSpawner(RectTransform screen, RectTransform start, CurrencyType currency, int priority)
    {
        // The landings of a shower climb the scale from three steps below their sound to three above.
        var (icon, sound) = currency == CurrencyType.Heart ? (FlyingHeart, Sounds.Pop) : (FlyingCoin, Sounds.Coin);
        var container = screen.Group($"{currency} spawner");
        container
            .Object.Feed(
                new CurrencySpawnerComp
                {
                    container = container,
                    spawnPos = start,
                    template = icon,
                    movementDuration = new FloatRange(0.45f, 0.65f),
                    currencyPerCurrencyParticle = 1,
                    priority = priority,
                }
            )
            .Feed(new CustomCurrencySpawnerComp { landingSounds = Mix.Run(sound, -3, 3) })
            .Feed(new CurrencyTagComp { currencyType = currency });
    }

    private static Template FlyingIcon(Sprite sprite, float size) =>
        new(
            $"Flying{sprite.Name}",
            () =>
            {
                var root = Ui.Piece($"Flying{sprite.Name}", size, size);
                root.Icon(Icons.Glow, size * 1.7f).Tinted(UiColours.Sunshine.WithAlpha(0.55f));
                root.Icon(sprite, size);
                return root.Object.Feed<ExecuteInPauseComp>();
            }
        );
}
