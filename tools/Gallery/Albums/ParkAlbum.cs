/*
 * Shoots the water park: the way in and out, the first guided visit, and the building of each
 * area. The parts boot their own games and write the park's saved state directly, above all
 * tutorialShown, which decides whether the guided tour runs. Moves between menu and park are
 * waited for by state, because the transition outlasts the scene change.
 */
namespace PlinxDash.Gallery;

internal sealed class ParkAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootEntrance(studio);
        ShootFirstVisit(studio);
        // Covers as many areas as there are park scenes, so a new area is shot without a change
        // here.
        for (int area = 0; area < ParkAreas.Scenes.Length; area++)
            ShootArea(studio, area);
    }

    /// <summary>The button, the glide onto the trees, the park rising out of them, and the way back.</summary>
    private static void ShootEntrance(Studio studio)
    {
        using (var locked = GameDriver.Boot())
        {
            locked.GoToMenu(12).SettleMenu().Wait(1);
            studio.Shot("button-locked");
        }

        using var game = GameDriver.Boot();
        // Marks the tour as done before the menu loads, so that no guiding hand gets into these
        // shots.
        game.Park.tutorialShown = true;
        game.Park.currency.value = 40;
        game.GoToMenu(31).SettleMenu().Wait(1);
        studio.Shot("button-area-1");
        game.Click("WaterParkButton");
        // Nine shots 0.2 seconds apart cover the first 1.8 seconds of the transition; the wait
        // after the loop takes care of whatever is left.
        for (int step = 1; step <= 9; step++)
        {
            game.Wait(0.2f);
            studio.Shot($"to-park-{step}");
        }
        game.WaitUntil(() => game.IsInPark && !WaterParkTransitionBehaviour.IsRunning);
        game.Wait(0.5f);
        studio.Shot("arrived");
        game.Click("Return");
        for (int step = 1; step <= 9; step++)
        {
            game.Wait(0.2f);
            studio.Shot($"to-menu-{step}");
        }
    }

    /// <summary>The hand that leads in, the park's first price as a gift, and the hand on the build button.</summary>
    private static void ShootFirstVisit(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(30).SettleMenu();
        game.Park.tutorialShown = false;
        // Loads the menu again because the tour starts as the menu opens, and the flag was cleared
        // after the first load.
        CustomSceneManager.LoadMainMenu();
        game.WaitForScene().WaitUntil(() => game.IsOnParkTour && game.CanTap("WaterParkButton"));
        game.Wait(1);
        studio.Shot("menu-tutorial");
        game.Click("WaterParkButton").WaitUntil(() => game.IsInPark && !WaterParkTransitionBehaviour.IsRunning);
        game.Wait(0.8f);
        studio.Shot("first-visit");
        // The flag turning true marks the end of the tour, so it serves as the sign that the first
        // building is paid for.
        game.PayForTarget().WaitUntil(() => game.Park.tutorialShown);
        game.Wait(0.5f);
        studio.Shot("first-building-built");
    }

    /// <summary>Each area empty, then every building as it comes up and once it stands, and the area complete.</summary>
    private static void ShootArea(Studio studio, int area)
    {
        using var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.OpenParkArea(area, currency: 1000).Wait(3);
        var name = $"area-{area + 1}";
        studio.Shot($"{name}-empty");
        // Goes on while there is a building to pay for. The waits at the end of each round give
        // the next target time to appear; if the test ran while none was up, the loop would stop
        // early.
        for (int building = 0; game.ParkTarget.IsAlive(); building++)
        {
            // Holds just long enough to pay a part, so the shot shows a price half paid, and
            // PayForTarget then pays the rest.
            game.HoldToBuild(0.6f);
            studio.Shot($"{name}-building-{building + 1}-paying");
            game.PayForTarget().WaitUntil(() => !game.ParkTarget.IsAlive());
            game.Wait(0.4f);
            studio.Shot($"{name}-building-{building + 1}-rising");
            game.WaitUntil(() => game.Count<WaitConstructionAnimComp>() == 0);
            game.Wait(1);
            studio.Shot($"{name}-building-{building + 1}-built");
        }
        game.Wait(1);
        studio.Shot($"{name}-complete");
        game.Click("Claim").Wait(1);
        studio.Shot($"{name}-claimed");
    }
}
