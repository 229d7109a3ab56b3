using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>What it takes to walk away from a level that was not won.</summary>
public static class LevelExit
{
    public static void LoseHeart(World world, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        HeartData.Get().Spend(1, file, line);
        world.LowerCounters(CurrencyType.Heart, 1);
    }

    /// <summary>Makes the on-screen counters of a currency drop at once.</summary>
    public static void LowerCounters(this World world, CurrencyType currency, int amount) =>
        world
            .Q()
            .For(
                (ref CurrencyDataComp counter, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType == currency)
                        counter.value -= amount;
                }
            );

    /// <summary>Goes to the menu. While that is still locked the level starts again, unless no heart is left.</summary>
    public static void Leave()
    {
        var player = PlayerData.Current;
        if (player.isMainMenuLocked && player.heartData.CanPlay())
        {
            CustomSceneManager.RestartLevel();
            return;
        }
        player.isMainMenuLocked = false;
        CustomSceneManager.LoadMainMenu();
    }
}
