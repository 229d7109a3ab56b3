namespace PlinxDash.Game;

/// <summary>
/// The counters of the scene on screen. They are reached from here rather than through a system's world, because a
/// store or an ad may answer after the scene that asked has gone.
/// </summary>
public static class CurrencyCounters
{
    private static World? onScreen;

    private delegate void Change(ref CurrencyDataComp counter);

    /// <summary>The counter climbs as flying icons bring the amount.</summary>
    public static void FlyIn(CurrencyType currency, BigInteger amount) =>
        Apply(currency, (ref counter) => counter.Update(amount));

    /// <summary>The counter drops at once.</summary>
    public static void Lower(CurrencyType currency, BigInteger amount) =>
        Apply(currency, (ref counter) => counter.value -= amount);

    /// <summary>The counter shows the amount at once, whatever was still on its way.</summary>
    public static void JumpTo(CurrencyType currency, BigInteger amount) =>
        Apply(currency, (ref counter) => counter.Init(amount, 0));

    /// <summary>Called as a scene starts.</summary>
    public static void Follow(World world) => onScreen = world;

    private static void Apply(CurrencyType currency, Change change) =>
        onScreen
            ?.Q()
            .For(
                (ref CurrencyDataComp counter, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType == currency)
                        change(ref counter);
                }
            );

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => onScreen = null;
}
