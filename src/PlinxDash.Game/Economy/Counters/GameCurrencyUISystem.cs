namespace PlinxDash.Game;

/// <summary>Starts the counters at the player's balance, and keeps their texts up to date.</summary>
public sealed class GameCurrencyUISystem : SystemBase
{
    private const float PunchScale = 1.25f;
    private const float PunchSeconds = 0.15f;

    private readonly Dictionary<CurrencyType, Entity> dataEntities = [];

    public void PreAwake()
    {
        CurrencyCounters.Follow(World);
        C()
            .For(
                static (ref CurrencyDataComp data, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType == CurrencyType.CoinCurrency)
                        data.Init(Wallet.Coins, 0);
                    else if (tag.currencyType == CurrencyType.Heart)
                        data.Init(HeartData.Get().heartCount, 0);
                }
            );
    }

    public void UpdateCurrencyText()
    {
        CurrencyCounters.RevealUnpresented();
        Q().For(ShowCountStep);
        Get<HeartSystem>().ShowTimers();
    }

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<TextComp, CurrencyUIImageComp, CurrencyReferenceComp, CurrencyTagComp> ShowCountStep =>
        field ??= (
            ref TextComp label,
            ref CurrencyUIImageComp icon,
            ref CurrencyReferenceComp shown,
            ref CurrencyTagComp tag
        ) =>
        {
            var data = DataEntityOf(tag.currencyType);
            if (!data.IsAlive())
                return;

            // Coins can be spent while they are still flying in.
            var amount = BigInteger.Max(0, data.GetComponent<CurrencyDataComp>().DisplayValue);
            var changed = shown.Update(amount, out var isFirst);
            if (changed || isFirst)
                label.text = NumberFormatter.FormatWithSeparator(new BigNumber(amount), '.');
            if (changed && !isFirst && icon.imageEntity.IsAlive())
                Punch(icon.imageEntity);
        };

    /// <summary>The entity that holds the scene's amount of a currency; not alive in a scene without one.</summary>
    public Entity DataEntityOf(CurrencyType currency)
    {
        if (!dataEntities.GetValueOrDefault(currency).IsAlive())
            Q()
                .Include<CurrencyDataComp>()
                .For((Entity data, ref CurrencyTagComp tag) => dataEntities[tag.currencyType] = data);
        return dataEntities.GetValueOrDefault(currency);
    }

    private static void Punch(Entity icon)
    {
        icon.ForceCompleteTween();
        icon.Tween(isLocal: true)
            .SetScale(new Vector3(PunchScale))
            .ScaleTo(PunchSeconds, Vector3.One, Easing.SmoothStart2);
    }
}
