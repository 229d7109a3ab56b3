/*
 * Follows the lucky wheel through one game, from its opening and free spin to the claimed prize, a
 * second spin and the menu afterwards. Short waits catch it in motion, and WaitUntil covers the
 * stretches of unknown length.
 */
namespace PlinxDash.Gallery;

internal sealed class LuckyWheelAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot().GoToMenu(20);
        game.Wait(0.6f);
        studio.Shot("opened");
        game.Click(LuckyWheelPopup.FreeSpinName).Wait(0.9f);
        studio.Shot("spinning");
        game.Wait(1.5f);
        studio.Shot("slowing");
        game.WaitUntil(() => game.Shows("Tap to claim"));
        game.Wait(0.3f);
        studio.Shot("prize");
        game.TapAnywhere().Wait(0.4f);
        studio.Shot("claimed");
        // Both tests are needed: the prize must be gone and a single wheel popup left.
        game.WaitUntil(() => game.All<LuckyWheelPopUpComp>().Count == 1 && !game.Shows("Tap to claim"));
        game.Wait(0.5f);
        studio.Shot("next");
        game.Wait(1.5f);
        game.SpinLuckyWheel().ClaimLuckyWheelPrize().Wait(1);
        studio.Shot("spent");
        game.SettleMenu().Wait(0.5f);
        studio.Shot("menu");
    }
}
