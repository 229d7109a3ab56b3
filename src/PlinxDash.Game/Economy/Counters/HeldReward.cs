using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// What a reward that has a presentation paid, kept off the screen until its presentation shows it. The record gets
/// the reward at once, and the caller saves it where the rules say; the coin and heart counters, the unlimited hearts'
/// clock and the boosters' counts go on showing what they showed, and a reward paid meanwhile shows its own amount
/// only. The hold ends with <see cref="Reveal"/>, or by itself once the entity that presents it is gone or the scene
/// ends: the record is the truth, and a hold only keeps something from being shown early.
/// </summary>
public sealed class HeldReward
{
    private readonly Entity presenter;
    private readonly Dictionary<string, int> tools = [];

    private HeldReward(Entity presenter) => this.presenter = presenter;

    public BigInteger Coins { get; private set; }

    /// <summary>The hearts that the payment added, such as those that unlimited hearts fill up at once.</summary>
    public int Hearts { get; private set; }

    public TimeSpan UnlimitedHearts { get; private set; }

    /// <summary>
    /// The clock of the next heart as it ran before unlimited hearts started, which the counter goes on counting while
    /// it shows the hearts as they were; none when the hearts were full or already unlimited.
    /// </summary>
    public DateTimeTimer? Renewal { get; private set; }

    /// <summary>A payment of nothing that a counter or the belt shows, such as park currency, needs no hold.</summary>
    private bool HoldsNothing =>
        Coins == 0 && Hearts == 0 && UnlimitedHearts == TimeSpan.Zero && Renewal is null && tools.Count == 0;

    public bool IsPresented => presenter.IsAlive();

    /// <summary>Pays the rewards into the record and holds what they paid until the presenter reveals it.</summary>
    public static HeldReward Pay(Entity presenter, params IEnumerable<GiftGroup> groups) =>
        Pay(
            presenter,
            player =>
            {
                foreach (var group in groups)
                    group.ApplyToPlayerData(player);
            }
        );

    /// <summary>Makes a payment into the record and holds whatever of it the counters and the belt show.</summary>
    public static HeldReward Pay(Entity presenter, Action<PlayerData> pay)
    {
        var player = PlayerData.Current;
        var hearts = player.heartData;
        var (coins, count, unlimited, renewal) = (
            player.coinCurrency.value,
            hearts.heartCount,
            hearts.UnlimitedHeartTimeLeft(),
            hearts.heartRenewalTimer.Copy()
        );
        var limited = !hearts.IsUnlimited && !hearts.IsMaxed();
        var owned = new Dictionary<string, int>(player.toolMap);

        pay(player);
        // Unlimited hearts fill the hearts up at the next update; it comes now, so that the filled hearts are held too.
        HeartSystem.Initialize(hearts, player.SessionId);

        var held = new HeldReward(presenter)
        {
            Coins = BigInteger.Max(0, player.coinCurrency.value - coins),
            Hearts = Math.Max(0, hearts.heartCount - count),
            UnlimitedHearts = TimeSpan.FromTicks(Math.Max(0, (hearts.UnlimitedHeartTimeLeft() - unlimited).Ticks)),
        };
        if (limited && hearts.IsUnlimited)
            held.Renewal = renewal;
        foreach (var (id, number) in player.toolMap)
            if (number > owned.GetValueOrDefault(id))
                held.tools[id] = number - owned.GetValueOrDefault(id);

        if (!held.HoldsNothing)
            CurrencyCounters.Hold(held);
        // The update may also have taken hearts away, above a cap that has come down, as at a season's end: the counter
        // comes down with them here, for whoever pays.
        if (hearts.heartCount != count)
            CurrencyCounters.JumpTo(CurrencyType.Heart, hearts.heartCount);
        return held;
    }

    /// <summary>The boosters of a kind, by their save id, that the belt doesn't show yet.</summary>
    public int ToolsOf(string saveId) => tools.GetValueOrDefault(saveId);

    /// <summary>
    /// Shows what was held: at once, or with the coins flying into their counter from its spawners. Once is enough;
    /// a second call does nothing.
    /// </summary>
    public void Reveal(bool flyCoins = false) => CurrencyCounters.Reveal(this, flyCoins);

    /// <summary>
    /// Shows what was held, its coins flying into their counter from a point of the presentation, such as the view of
    /// the reward. The routine that it hands back waits until the last of them has landed.
    /// </summary>
    public IEnumerator FlyInFrom(RectTransform start)
    {
        var landing = CurrencyCounters.CoinsSetOffFrom(start);
        Reveal(flyCoins: true);
        return landing;
    }
}
