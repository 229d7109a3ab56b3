using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>Changes the player's coins and hearts together with their counters. Saving is left to the caller.</summary>
public static class Wallet
{
    public static BigInteger Coins => PlayerData.Current.coinCurrency.value;

    public static bool CanAfford(int price) => Coins >= price;

    public static void SpendCoins(int price)
    {
        PlayerData.Current.coinCurrency.value -= price;
        CurrencyCounters.Lower(CurrencyType.CoinCurrency, price);
    }

    public static void EarnCoins(int amount)
    {
        PlayerData.Current.coinCurrency.value += amount;
        CurrencyCounters.FlyIn(CurrencyType.CoinCurrency, amount);
    }

    /// <summary>Pays coins won in a level on top of its reward, such as those of a watched ad.</summary>
    public static void EarnLevelCoins(int amount)
    {
        PlayerData.Current.coinCurrency.value += amount;
        ShowLevelCoins(amount);
    }

    /// <summary>
    /// Shows coins won in a level, which the record has already. The main menu flies them into its counter as it
    /// opens, so the level's counter holds them back and the player sees them arrive once; only a win that leads
    /// straight to the next level flies them in here.
    /// </summary>
    public static void ShowLevelCoins(int amount)
    {
        if (PlayerData.Current.isMainMenuLocked)
            CurrencyCounters.FlyIn(CurrencyType.CoinCurrency, amount);
        else
            CurrencyCounters.HoldBack(CurrencyType.CoinCurrency, amount);
    }

    /// <summary>Only the hearts that fit under the cap fly in.</summary>
    public static void EarnHearts(int amount, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var hearts = HeartData.Get();
        var before = hearts.heartCount;
        hearts.Earn(amount, file, line);
        CurrencyCounters.FlyIn(CurrencyType.Heart, hearts.heartCount - before);
    }

    public static void LoseHeart([CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var hearts = HeartData.Get();
        var before = hearts.heartCount;
        hearts.Spend(1, file, line);
        CurrencyCounters.Lower(CurrencyType.Heart, before - hearts.heartCount);
    }
}
