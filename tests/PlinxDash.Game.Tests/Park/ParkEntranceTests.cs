/*
 * Follows the way from the menu into the park and back: when the button shows, what a trip leaves
 * behind, and how the first visit guides the player. The trips wait until the scene has changed
 * and the transition has stopped running, because either alone may come before the other. Most
 * state is set on the park record before a menu loads, and the screen is then judged from it.
 */
namespace PlinxDash.Game.Tests;

public sealed class ParkEntranceTests
{
    /// <summary>
    /// The record is filled before GoToMenu, so the menu is built from these values, with the
    /// tutorial already behind the player.
    /// </summary>
    private static GameDriver Menu(int level, int currency = 0)
    {
        var game = GameDriver.Boot().QuietOtherEvents();
        game.Park.tutorialShown = true;
        game.Park.currency.value = currency;
        return game.GoToMenu(level).SettleMenu();
    }

    /// <summary>
    /// Searches inactive objects too, as the button at level 9 exists but is switched off. It looks
    /// afresh on each use, so it follows the newly booted game.
    /// </summary>
    private static SceneObject Button =>
        Scenes.FindAll<ButtonView>(includeInactive: true).Single(view => view.Object.Name == "WaterParkButton").Object;

    [Fact]
    public void The_button_is_hidden_at_level_9_locked_with_its_level_at_10_and_leads_to_area_1_from_30()
    {
        using (var game = Menu(9))
            Assert.False(Button.ActiveSelf);

        using (var game = Menu(10, currency: 5))
        {
            Assert.True(Button.ActiveInHierarchy);
            Assert.True(game.Shows("Unlock \nlevel 30"));
            Assert.False(game.CanTap("WaterParkButton"));
        }

        using (var game = Menu(30))
        {
            Assert.True(game.Shows("Area 1"));
            // With a balance of 0 the attention mark is off; a single coin turns it on within two
            // frames, without reloading the menu.
            Assert.False(Button.Transform.Find("Face/Attention")!.Object.ActiveSelf);
            game.Park.currency.value = 1;
            game.Step(2);
            Assert.True(Button.Transform.Find("Face/Attention")!.Object.ActiveSelf);
        }
    }

    [Fact]
    public void Menu_to_park_and_back_glides_without_a_loading_screen_and_leaves_one_tree_group()
    {
        using var game = Menu(31, currency: 40);
        bool loadingShown = false;
        // Looks after each step and keeps a hit, so a loading screen that lasts one frame between
        // the checks below is still caught.
        game.Stepped += () => loadingShown |= Scenes.Find<LoadingUIBehaviour>() is not null;

        game.Click("WaterParkButton");
        Assert.True(game.CanTap("WaterParkButton"), "The button is still under the finger.");
        // A second tap while the first is under way must not start another transition, which
        // Assert.Single checks a frame later.
        game.TapButton("WaterParkButton");
        game.Step();
        Assert.Single(Scenes.FindAll<WaterParkTransitionBehaviour>());
        var start = Camera.Main!.Transform.Position;
        game.Wait(0.4f);
        Assert.NotEqual(start, Camera.Main!.Transform.Position);
        game.WaitUntil(() => game.IsInPark && !WaterParkTransitionBehaviour.IsRunning, timeoutSeconds: 5);
        game.Click("Return");
        game.WaitUntil(() => game.IsInMenu && !WaterParkTransitionBehaviour.IsRunning, timeoutSeconds: 5);

        Assert.False(loadingShown);
        Assert.Single(Scenes.FindAll<TransitionTreesTagBehaviour>(includeInactive: true));
        Assert.Same(WaterParkRendererBehaviour.RenderPipelineOriginal, Quality.Current);
    }

    [Fact]
    public void The_menu_points_the_way_in_once_and_the_first_visit_gives_one_price_with_the_way_back_hidden_until_it_stands()
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(30).SettleMenu();
        // The menu loaded above was built before these values, so it is loaded again below. The
        // balance of 70 and building 2 are leftovers that the first visit has to replace.
        game.Park.tutorialShown = false;
        game.Park.currency.value = 70;
        game.Park.currentBuildingIndex = 2;
        CustomSceneManager.LoadMainMenu();
        game.WaitForScene();
        game.WaitUntil(() =>
            game.World.Q().Include<TutorialHandComp>().Singleton().IsAlive() && game.CanTap("WaterParkButton")
        );
        Assert.False(game.CanTap("Play"));
        Assert.True(game.IsMenuOpening);
        game.Click("WaterParkButton");
        game.WaitUntil(() => game.IsInPark && !WaterParkTransitionBehaviour.IsRunning, timeoutSeconds: 5);
        game.Step(2);

        int price = WaterParkSettings.Instance.constructionPrices[0];
        // The first visit sets the balance to exactly one price, and both indices back to 0,
        // whatever was there before.
        Assert.Equal(
            (price, 0, 0),
            (game.Park.currency.value, game.Park.currentBuildingIndex, game.Park.currentLevelIndex)
        );
        Assert.False(game.CanTap("Return"));
        Assert.True(game.ParkWorld.Q().Include<TutorialHandComp>().Singleton().IsAlive());

        // Paying spends that one price, which leaves 0 and moves on to building 1.
        game.PayForTarget().WaitUntil(() => game.Park.tutorialShown, timeoutSeconds: 10);
        game.Step();
        Assert.Equal(0, game.Park.currency.value);
        Assert.Equal(1, game.Park.currentBuildingIndex);
        Assert.True(game.CanTap("Continue"));
        Assert.True(game.CanTap("Return"));
    }
}
