using System.Collections;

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

    /// <summary>The rewards whose presentations have not shown them yet, in the order they were paid.</summary>
    private static readonly List<HeldReward> rewards = [];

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

    /// <summary>
    /// Flies in what was held back, as far as the balance still has it; what rewards hold that have not been presented
    /// yet stays held.
    /// </summary>
    public static void FlyInHeldBack(CurrencyType currency, BigInteger balance)
    {
        var amount = HeldBack(currency, balance);
        heldBack.Remove(currency);
        var stillHeld = HeldBack(currency, balance);
        Apply(currency, (ref counter) => counter.Init(balance - stillHeld, amount - stillHeld));
    }

    /// <summary>
    /// Lets the scene's coins set off from a point, such as where a reward is shown, rather than from their usual start.
    /// The routine that it hands back waits until what they have to fly has landed, and then gives them their usual
    /// start back.
    /// </summary>
    internal static IEnumerator CoinsSetOffFrom(RectTransform start)
    {
        var usualStarts = new List<(Entity Spawner, RectTransform Start)>();
        onScreen
            ?.Q()
            .For(
                (Entity entity, ref CurrencySpawnerComp spawner, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType != CurrencyType.CoinCurrency)
                        return;
                    usualStarts.Add((entity, spawner.spawnPos));
                    spawner.spawnPos = start;
                }
            );
        return Landing(usualStarts);
    }

    private static IEnumerator Landing(List<(Entity Spawner, RectTransform Start)> usualStarts)
    {
        // Coins set off at the spawners' next turn, so those still to go count as well as those in the air.
        static bool Flying(Entity spawner)
        {
            ref var source = ref spawner.GetComponent<CurrencySpawnerComp>();
            return source.liveParticles > 0
                || source.currencyDataEntity.IsAlive()
                    && source.currencyDataEntity.GetComponent<CurrencyDataComp>().Pending > 0;
        }
        while (usualStarts.Exists(usual => usual.Spawner.IsAlive() && Flying(usual.Spawner)))
            yield return Routine.Wait;
        foreach (var (spawner, start) in usualStarts.Where(usual => usual.Spawner.IsAlive()))
            spawner.GetComponent<CurrencySpawnerComp>().spawnPos = start;
    }

    /// <summary>Called as a scene starts: its counters start at the whole balance, and hold nothing back.</summary>
    public static void Follow(World world)
    {
        onScreen = world;
        heldBack.Clear();
        rewards.Clear();
    }

    /// <summary>The unlimited hearts' time left as the counter shows it: none while their grant is held.</summary>
    public static TimeSpan UnlimitedTimeLeft(HeartData hearts)
    {
        var left = hearts.UnlimitedHeartTimeLeft();
        foreach (var reward in rewards)
            left -= reward.UnlimitedHearts;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public static bool ShowsUnlimitedHearts(HeartData hearts) =>
        hearts.IsUnlimited && UnlimitedTimeLeft(hearts) > TimeSpan.Zero;

    /// <summary>The clock of the next heart as it ran before a held grant of unlimited hearts stopped it, if any.</summary>
    public static DateTimeTimer? HeldRenewal(HeartData hearts) =>
        ShowsUnlimitedHearts(hearts) ? null : rewards.Find(reward => reward.Renewal is not null)?.Renewal;

    public static TimeSpan RenewalTimeLeft(HeartData hearts) =>
        HeldRenewal(hearts) is { } renewal ? new(renewal.GetTimeLeft(out _)) : hearts.RenewalTimeLeft();

    /// <summary>The count of a booster that the belt shows: the owned ones less those that a presentation holds.</summary>
    public static int ShownTools(string saveId, int owned)
    {
        foreach (var reward in rewards)
            owned -= reward.ToolsOf(saveId);
        return Math.Max(0, owned);
    }

    internal static void Hold(HeldReward reward) => rewards.Add(reward);

    internal static void Reveal(HeldReward reward, bool flyCoins)
    {
        if (!rewards.Remove(reward))
            return;
        // Coins still on their way from an earlier flight keep flying.
        if (flyCoins)
            FlyIn(CurrencyType.CoinCurrency, reward.Coins);
        else
            Lower(CurrencyType.CoinCurrency, -reward.Coins);
        Lower(CurrencyType.Heart, -reward.Hearts);
    }

    /// <summary>
    /// Shows the rewards whose presentations are gone, such as one whose popup closed before it came to the reveal.
    /// Called once a frame.
    /// </summary>
    public static void RevealUnpresented()
    {
        for (var i = rewards.Count - 1; i >= 0; i--)
        {
            if (!rewards[i].IsPresented)
                rewards[i].Reveal();
        }
    }

    /// <summary>Coins spent since they were held back can't fly in.</summary>
    private static BigInteger HeldBack(CurrencyType currency, BigInteger balance)
    {
        var held = heldBack.GetValueOrDefault(currency);
        foreach (var reward in rewards)
            held += currency == CurrencyType.Heart ? reward.Hearts : reward.Coins;
        return BigInteger.Clamp(held, 0, BigInteger.Max(0, balance));
    }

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
        rewards.Clear();
    }
}
