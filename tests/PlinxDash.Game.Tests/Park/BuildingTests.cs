/*
 * Checks how buildings in the water park are paid for, built, saved and shown again on later
 * visits. Park writes the saved state first and then opens an area, so a test can begin at any
 * building or deposit. From there the tests hold the build button or pay for the target outright,
 * and wait until the target entity dies or its animations end. Target and Slider read the building
 * being paid for, so they need a living park target.
 */
namespace PlinxDash.Game.Tests;

public sealed class BuildingTests
{
    private static int Price => WaterParkLevelState.ConstructionPrice;

    /// <summary>
    /// Opens an area from a chosen saved state. The changes in prepare must come before the
    /// opening, since the area sets up its buildings, slider and target from them.
    /// </summary>
    private static GameDriver Park(int area = 0, int currency = 0, Action<WaterParkData>? prepare = null)
    {
        var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        prepare?.Invoke(game.Park);
        return game.OpenParkArea(area, currency);
    }

    private static ConstructionAreaComp Target(GameDriver game) => game.ParkTarget.GetComponent<ConstructionAreaComp>();

    private static ConstructionSliderComp Slider(GameDriver game) =>
        Target(game).constructionSliderEntity.GetComponent<ConstructionSliderComp>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_progress_pill_of_every_building_keeps_clear_of_the_screens_edges(int area)
    {
        // Enough currency to pay for all the buildings of the area, so the loop ends for want of a
        // target and not of money.
        using var game = Park(area, currency: 1000);
        game.Wait(1);
        while (game.ParkTarget.IsAlive())
        {
            // A short hold pays a part of the price, so the pill is looked at while in use and
            // before the building is complete.
            game.HoldToBuild(0.6f);
            var pill = Target(game).constructionSliderEntity.GetSceneObject();
            // The same distance, 2% of the screen's width, is asked for at all four edges.
            var margin = Screen.Width * 0.02f;
            foreach (var part in pill.Subtree().Where(part => part.Find<Image>() is not null))
            {
                var shown = part.Rect.ScreenRect;
                Assert.True(
                    shown.Min.X >= margin
                        && shown.Max.X <= Screen.Width - margin
                        && shown.Min.Y >= margin
                        && shown.Max.Y <= Screen.Height - margin,
                    $"Building {game.Park.currentBuildingIndex + 1}'s pill shows {part.Name} at {shown}."
                );
            }
            game.PayForTarget().WaitUntil(() => !game.ParkTarget.IsAlive());
            // The next target is judged only after the last animation has ended and the view has
            // had a second to come to rest.
            game.WaitUntil(() => game.Count<WaitConstructionAnimComp>() == 0);
            game.Wait(1);
        }
    }

    [Fact]
    public void Holding_pays_one_unit_at_once_then_ever_faster_and_every_paying_frame_saves()
    {
        using var game = Park(currency: 40);
        game.Step();
        var button = Scenes.FindAll<PointerTrigger>().Single(trigger => trigger.Object.ActiveInHierarchy);

        // Press keeps the finger down until Release, and the first unit is paid and saved on the
        // press itself: 40 becomes 39 with no waiting.
        game.Press(EngineDriver.FindTapSpot(button.Object)!.Value);
        Assert.Equal(39, game.Park.currency.value);
        Assert.Equal(1, game.SavedPlayer.waterParkData.currentBuildingDepositedCurrency);

        game.Wait(1);
        int inFirstSecond = 40 - game.Park.currency.value;
        game.Wait(1);
        int inSecondSecond = 40 - game.Park.currency.value - inFirstSecond;
        Assert.InRange(inFirstSecond, 3, 6);
        // For whole numbers, more than one less means at least as many: after 5 units in the first
        // second, 5 in the next pass and 4 fail.
        Assert.True(inSecondSecond > inFirstSecond - 1, $"{inSecondSecond} after {inFirstSecond}");

        game.Release();
        int paid = 40 - game.Park.currency.value;
        game.Wait(1);
        // Nothing more is paid once the finger is up, and the saved deposit equals what has left
        // the purse.
        Assert.Equal(paid, 40 - game.Park.currency.value);
        Assert.Equal(paid, game.SavedPlayer.waterParkData.currentBuildingDepositedCurrency);

        // Even a hold of no length pays its one unit.
        game.HoldToBuild(0);
        Assert.Equal(paid + 1, 40 - game.Park.currency.value);
    }

    [Fact]
    public void The_build_button_gives_way_to_continue_when_the_currency_runs_out_mid_building()
    {
        using var game = Park(currency: 3);
        game.Step();
        Assert.True(game.CanTap("HoldToBuild"));
        Assert.False(game.CanTap("Continue"));

        game.HoldToBuild(3).Wait(2);
        Assert.Equal(0, game.Park.currency.value);
        Assert.Equal(3, Target(game).realSpentCurrency);
        Assert.False(game.CanTap("HoldToBuild"));
        Assert.True(game.CanTap("Continue"));
        // Three units of a price of 20 are 15%, and the label puts the sign in front of the
        // number.
        Assert.Equal("%15", Slider(game).fillText.PlainText);
    }

    [Fact]
    public void A_half_paid_slider_is_shown_at_once_on_return()
    {
        using var game = Park(prepare: park => park.currentBuildingDepositedCurrency = 8);

        // 8 of 20 are 40%, read before any further frame, so a slider that filled up gradually
        // from zero would fail.
        Assert.Equal("%40", Slider(game).fillText.PlainText);
        Assert.Equal(0.4f, Slider(game).fillImage.FillAmount);
        game.Wait(3);
        Assert.Equal(0, game.Park.currentBuildingIndex);
    }

    [Fact]
    public void A_saved_deposit_above_the_price_is_clamped_and_completes_the_building()
    {
        using var game = Park(prepare: park => park.currentBuildingDepositedCurrency = 25);

        // The deposit of 25 is cut to the price of 20 and spent on the building. The surplus of 5
        // is not carried over, so the next building starts from zero.
        Assert.Equal(0, game.Park.currentBuildingDepositedCurrency);
        Assert.Equal(1, game.Park.currentBuildingIndex);
    }

    [Fact]
    public void Buildings_built_on_earlier_visits_stand_and_a_boxed_one_is_built_through_its_box()
    {
        using var game = Park(currency: 100, prepare: park => park.currentBuildingIndex = 3);
        game.Step();
        Assert.Equal(3 + 1, game.Count<ConstructionAreaComp>());
        Assert.True(game.ParkTarget.HasComponent<BuildingBoxComp>());

        // Kept apart because ParkTarget moves on to the next building; the death of this very
        // entity tells that its box is finished.
        var box = game.ParkTarget;
        game.PayForTarget().WaitUntil(() => !box.IsAlive(), timeoutSeconds: 10);
        Assert.Equal(4, game.Park.currentBuildingIndex);
        game.Step();
        Assert.False(game.ParkTarget.HasComponent<BuildingBoxComp>());
    }

    [Fact]
    public void A_part_right_above_its_box_flies_straight_up_and_down_and_lands_once()
    {
        // The tree house's hut stands right over the spot where its box is put.
        using var game = Park(area: 2, currency: 100, prepare: park => park.currentBuildingIndex = 3);
        game.Step();
        var box = game.ParkTarget;
        // The box is the target, and the building that will come out of it is reached through the
        // box's own component.
        var building = box.GetComponent<BuildingBoxComp>().completedBuildingEntity;
        var hut = building
            .GetComponent<ConstructionAnimComp>()
            .animationObjects.Single(part => part.Name == "Hut")
            .Transform;
        var size = hut.LocalScale;
        // Confirms what the test rests on: hut and box share their place on the ground, so the
        // flight between them has no sideways part.
        Assert.Equal(box.GetTransform().Position.XZ, hut.Position.XZ);

        game.PayForTarget().WaitUntil(() => !box.IsAlive(), timeoutSeconds: 10);
        game.Wait(1);
        // The part must end at exactly its former scale, with no animation left waiting.
        Assert.Equal(size, hut.LocalScale);
        Assert.Equal(0, game.Count<WaitConstructionAnimComp>());
        Assert.True(game.ParkTarget.IsAlive(), "The next building must be chosen.");
    }

    [Fact]
    public void The_last_building_pays_the_gifts_once_then_leads_on_and_the_last_area_says_coming_soon()
    {
        using var game = Park(currency: 100, prepare: park => park.currentBuildingIndex = 5);
        var coins = game.Player.coinCurrency.value;
        game.PayForTarget().WaitUntil(() => game.CanTap("Claim"), timeoutSeconds: 10);
        // The gifts are in the wallet as soon as the claim can be tapped, before it is. Until then
        // both ways out stay closed.
        Assert.Equal(coins + 350, game.Player.coinCurrency.value);
        Assert.False(game.CanTap("Next Area"));
        Assert.False(game.CanTap("Return"));

        game.Click("Claim").Wait(1);
        Assert.True(game.CanTap("Next Area"));
        Assert.True(game.CanTap("Return"));

        // Opening the finished area again pays nothing, offers no claim and leaves no target, just
        // the way on.
        game.OpenParkArea(0, currency: 5).Wait(1);
        Assert.Equal(coins + 350, game.Player.coinCurrency.value);
        Assert.False(game.CanTap("Claim"));
        Assert.False(game.ParkTarget.IsAlive());
        Assert.True(game.CanTap("Next Area"));

        game.Click("Next Area").WaitUntil(() => Scenes.Active.Name == "WaterParkScene2" && game.IsInPark);
        // Moving on saves the second area's index, 1, and starts it with no buildings and not
        // completed.
        Assert.Equal(
            (1, 0, false),
            (game.SavedPlayer.waterParkData.currentLevelIndex, game.Park.currentBuildingIndex, game.Park.levelCompleted)
        );

        game.Park.levelCompleted = true;
        game.OpenParkArea(2).Wait(1);
        Assert.True(game.Shows("Coming Soon!"));
        Assert.False(game.CanTap("Next Area"));
    }

    [Fact]
    public void A_saved_building_count_past_the_list_shows_every_building_standing_and_leaving_by_the_loader_restores_the_shadows()
    {
        // An index far past the list must count as everything built: no building site remains and
        // the area is completed.
        using var game = Park(prepare: park => park.currentBuildingIndex = 99);
        game.Step(2);
        Assert.Equal(0, game.Count<ConstructionAreaComp>());
        Assert.True(game.Park.levelCompleted);
        // The park runs on render settings of its own, so the shared ones have to be put back on
        // the way out, as the last check confirms.
        Assert.NotSame(WaterParkRendererBehaviour.RenderPipelineOriginal, Quality.Current);

        game.Click("Claim").Click("Return").WaitForScene();
        Assert.True(game.IsInMenu);
        Assert.Same(WaterParkRendererBehaviour.RenderPipelineOriginal, Quality.Current);
    }
}
