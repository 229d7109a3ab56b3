namespace PlinxDash.Game;

/// <summary>What a counter counts.</summary>
public enum CurrencyType
{
    CoinCurrency,
    Heart,
}

/// <summary>Names the currency of a counter, its text or its spawner.</summary>
public struct CurrencyTagComp : IComponent
{
    public CurrencyType currencyType;
}
