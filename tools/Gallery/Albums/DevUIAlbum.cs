/*
 * Drives the developer overlay by its own taps and keys, in one game from login to menu. Each shot
 * builds on the state the last one left: TapDevCorner opens the overlay and closes it again, and
 * the creative changes are undone before the later shots.
 */
using Tarvo.DevTools;

namespace PlinxDash.Gallery;

/// <summary>The developer overlay over a real level: its login, then each of its tabs.</summary>
internal sealed class DevUIAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.GoToLevel(12).Wait(1.5f);
        game.TapDevCorner(10);
        game.TapGui("Login");
        Keyboard.Type("open");
        game.Step(2);
        studio.Shot("login");
        game.TypeDevLogin(GameDriver.DevLoginText).TapDevCorner().Wait(0.3f);
        // Loops over a copy, so a change to the tabs during the taps cannot break the loop.
        foreach (var tab in DevUI.Instance.Tabs.ToArray())
        {
            game.TapGui(tab).Wait(0.2f);
            studio.Shot(tab.ToLowerInvariant());
        }
        game.TapGui("Creative").TapGui("Apply Platform Color").TapGui("Picker preset 1").TapGui("Apply Tile Color");
        // Closes the overlay to show the recoloured board; the next corner tap opens it again.
        game.TapDevCorner().Wait(0.2f);
        studio.Shot("creative-recoloured");
        game.TapDevCorner();
        game.TapGui("Camera").Wait(0.2f);
        studio.Shot("creative-camera");
        game.TapGui("Game and UI").TapGui("Game UI Displayed").Wait(0.2f);
        studio.Shot("creative-game-and-ui");
        // The button's label names the present state, so tapping "Hidden" brings the UI back.
        game.TapGui("Game UI Hidden").TapGui("Color").TapGui("Revert Color");
        DevUI.ShowHUD = true;
        game.TapDevCorner().Wait(1f);
        studio.Shot("hud");
        game.GoToMenu().SettleMenu().Wait(0.5f);
        studio.Shot("hud-menu");
        game.TapDevCorner().TapGui("Cheat").TapGui("Give 1000 Coins").Wait(0.6f);
        studio.Shot("menu-coins");
    }
}
