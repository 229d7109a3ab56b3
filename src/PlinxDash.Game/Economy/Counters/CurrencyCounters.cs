namespace PlinxDash.Game;

/// <summary>
/// The counters of the scene on screen. They are reached from here rather than through a system's world, because a
/// store or an ad may answer after the scene that asked has gone.
/// </summary>
public static class CurrencyCounters
{
    private static World? onScreen;

    /// <summary>By currency, what the balance holds that the scene's counters are not to show until it flies in.</summary>
    private static readonly Dictionary<CurrencyType, BigInteger> heldBack = [];

    private delegate void Change(ref CurrencyDataComp counter);

    /// <summary>The counter climbs as flying icons bring the amount.</summary>
    public static void FlyIn(CurrencyType currency, BigInteger amount) =>
        Apply(currency, (ref counter) => counter.Update(amount));

    /// <summary>The counter drops at once.</summary>
    public static void Lower(CurrencyType currency, BigInteger amount) =>
        Apply(currency, (ref counter) => counter.value -= amount);

    /// <summary>
    /// The counter shows the balance at once, whatever was still on its way, except what is held back: a reward paid
    /// before the won coins' flight shows as its own amount only.
    /// </summary>
    public static void JumpTo(CurrencyType currency, BigInteger balance)
    {
        var shown = balance - HeldBack(currency, balance);
        Apply(currency, (ref counter) => counter.Init(shown, 0));
    }

    /// <summary>
    /// Keeps an amount that the balance has already off the counters until <see cref="FlyInHeldBack"/>, so that the
    /// player sees it arrive once. It adds to what is held back; the counters themselves are left as they are.
    /// </summary>
    public static void HoldBack(CurrencyType currency, BigInteger amount) =>
        heldBack[currency] = heldBack.GetValueOrDefault(currency) + BigInteger.Max(0, amount);

    /// <summary>Flies in what was held back, as far as the balance still has it.</summary>
    public static void FlyInHeldBack(CurrencyType currency, BigInteger balance)
    {
        var amount = HeldBack(currency, balance);
        heldBack.Remove(currency);
        Apply(currency, (ref counter) => counter.Init(balance, amount));
    }

    /// <summary>Called as a scene starts: its counters start at the whole balance, and hold nothing back.</summary>
    public static void Follow(World world)
    {
        onScreen = world;
        heldBack.Clear();
    }

    /// <summary>Coins spent since they were held back can't fly in.</summary>
    private static BigInteger HeldBack(CurrencyType currency, BigInteger balance) =>
        BigInteger.Clamp(heldBack.GetValueOrDefault(currency), 0, BigInteger.Max(0, balance));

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
    private static void Reset()
    {
        onScreen = null;
        heldBack.Clear();
    }
}
