/*
 * Tests what the boosters share on the tool belt: buying, spending, locking and dimming. Tapping a
 * booster either uses it, offers it for sale, or is refused, depending on the stock, the level and
 * whether it has anything to act on. The tests tell these outcomes apart by the popups, by
 * SelectedToolComp and by the amount owned, and also check the save, the sounds and the reported
 * events. TeachAt moves a booster's lesson to a given level and is used by the slot saver tests as
 * well.
 */
namespace PlinxDash.Game.Tests;

public class ToolBeltTests
{
    /// <summary>With the two front dudes in the pool, every booster has something to act on.</summary>
    private const string Board = """
        R R R
        B B Y
        G P Y
        . . .
        """;

    [Theory]
    [InlineData(ToolType.Shuffle, "shuffle_tool", 60)]
    [InlineData(ToolType.ExtendPoolArea, "extend_pool_area_tool", 80)]
    [InlineData(ToolType.PickAny, "pick_any_tool", 100)]
    [InlineData(ToolType.MagicWand, "magic_wand_tool", 120)]
    public void A_booster_is_bought_with_the_last_coins_and_then_used(ToolType type, string saveId, int price)
    {
        using var game = GameDriver.Play(Board, game => game.Player.coinCurrency.value = price).WithBoosters(0);
        // Green and purple go to the pool for the slot saver, while the three reds stay in the
        // back row for the wand and pick-any.
        game.TapInTurn([new(0, 2), new(1, 2)]);
        var red = game.At(0, 4);

        game.TapBooster(type).Wait(0.5f);
        Assert.True(game.Shows(ToolCatalogue.Of(type).popupTitle) && game.Shows("x2") && game.Shows($"{price}"));
        game.Click("Buy").CheckCounters();
        // Buying closes the offer but does not start the booster; that takes a second tap.
        Assert.Empty(game.All<PopupComp>());
        Assert.Empty(game.All<SelectedToolComp>());
        // Read from the save and not from the running game, so the purchase must have been written
        // by now.
        Assert.Equal(2, game.SavedPlayer.toolMap.GetNumber(saveId));
        Assert.Equal(0, game.SavedPlayer.coinCurrency.value);

        game.TapBooster(type);
        if (type == ToolType.PickAny)
            game.Tap(red);
        game.Settle();

        // The slot saver empties the pool of its two dudes; the other three each put something
        // else, or nothing, in the red's cell.
        Assert.True(type == ToolType.ExtendPoolArea ? game.PoolColours is [] : game.At(0, 4) != red);
        Assert.Equal(1, game.Owned(type));
        Assert.Equal("1", game.Tool(type).GetComponent<ToolComp>().amountText.Text);
        Assert.Equal([$"booster_purchased {saveId}", $"booster_used {saveId}"], game.Reported("booster_"));
    }

    [Fact]
    public void A_booster_that_cannot_act_now_shakes_no_with_the_wrong_tap_sound_and_stays_unspent()
    {
        using var game = GameDriver.Play(Board).WithBoosters(1);
        var heard = new List<string>();
        // Subscribed just before the tap, so the list holds only what the tap sets off.
        Audio.Started += voice => heard.Add(voice.Clip.Name);
        var slotSaver = game.Tool(ToolType.ExtendPoolArea);
        // The pool is empty, so there is no dude to set aside.
        Assert.False(slotSaver.GetComponent<ToolComp>().button.Interactable);

        game.TapBooster(ToolType.ExtendPoolArea);

        Assert.True(slotSaver.HasTween());
        Assert.Equal([Sounds.WrongTap.Name], heard);
        // Gives the shake time to end; the button must come back to exactly its upright position.
        game.Wait(0.5f);
        Assert.Equal(
            (1, Quaternion.Identity),
            (game.Owned(ToolType.ExtendPoolArea), slotSaver.GetTransform().LocalRotation)
        );
        Assert.Empty(game.All<SelectedToolComp>());
    }

    [Fact]
    public void One_coin_short_opens_the_shop_over_the_offer()
    {
        // The shuffle costs 60.
        using var game = GameDriver.Play(Board, game => game.Player.coinCurrency.value = 59).WithBoosters(0);

        game.TapBooster(ToolType.Shuffle).Wait(0.5f);
        game.Click("Buy");

        Assert.Single(game.All<ShopPopupComp>());
        // The offer stays open beneath the shop.
        Assert.Single(game.All<ToolPurchasePopupComp>());
        Assert.Equal((59, 0), ((int)game.Player.coinCurrency.value, game.Owned(ToolType.Shuffle)));
        Assert.Equal(["booster_cantafford shuffle_tool"], game.Reported("booster_"));
        Assert.Equal(["iap_store_opened auto_landing"], game.Reported("iap_"));
    }

    [Fact]
    public void A_double_tap_on_buy_pays_once()
    {
        using var game = GameDriver.Play(Board, game => game.Player.coinCurrency.value = 500).WithBoosters(0);
        game.TapBooster(ToolType.Shuffle).Wait(0.5f);
        // The position is taken beforehand because the first tap closes the popup and the button
        // can no longer be looked up. The second tap lands on the same spot: 500 - 60 leaves 440,
        // where paying twice would leave 380.
        var buy = game.FindButton("Buy")!.Rect.ScreenRect.Center;

        game.Tap(buy);
        game.Tap(buy);

        Assert.Equal((440, 2), ((int)game.Player.coinCurrency.value, game.Owned(ToolType.Shuffle)));
    }

    [Fact]
    public void A_booster_is_locked_until_the_level_that_teaches_it()
    {
        using var game = GameDriver.Boot();
        TeachAt(3, TutorialType.Shuffle);
        // With one in stock, a refusal on level 2 can only come from the lock and not from an
        // empty supply.
        game.Player.toolMap["shuffle_tool"] = 1;

        game.GoToLevel(2).Open(LevelFile.Parse("Before", Board, mustBeWinnable: false));
        game.TapBooster(ToolType.Shuffle).Settle();
        Assert.True(game.Shows("Lvl 3"));
        Assert.Equal(1, game.Owned(ToolType.Shuffle));
        Assert.Empty(game.All<PopupComp>());

        game.GoToLevel(3).Open(LevelFile.Parse("After", Board, mustBeWinnable: false));
        game.TapBooster(ToolType.Shuffle).Settle();
        Assert.False(game.Shows("Lvl 3"));
        Assert.Equal(0, game.Owned(ToolType.Shuffle));
    }

    /// <summary>
    /// Each board lacks what its booster needs: a second dude to swap with, a dude in the pool, a
    /// dude that is not held, and a third of one colour.
    /// </summary>
    [Theory]
    [InlineData(ToolType.Shuffle, "R . .\n. . .")]
    [InlineData(ToolType.ExtendPoolArea, "R R R\n. . .")]
    [InlineData(ToolType.PickAny, "hug:RB . .\n. . .")]
    [InlineData(ToolType.MagicWand, "R R B\n. . .")]
    public void A_booster_with_nothing_to_act_on_is_dimmed_and_not_spent(ToolType type, string board)
    {
        using var game = GameDriver.Play("slides: R B Y\nboard:\n" + board).WithBoosters(1);

        game.TapBooster(type).Settle();

        Assert.True(game.Tool(type).GetComponent<ToolTintComp>().tintGOArray[0].ActiveSelf);
        Assert.Empty(game.All<SelectedToolComp>());
        Assert.Equal(1, game.Owned(type));
    }

    /// <summary>
    /// Changes the shared SceneOrderSettings, so it must run before the level whose locks are to be
    /// tested is opened. The level number counts from 1 and the list from 0.
    /// </summary>
    internal static void TeachAt(int levelNo, TutorialType tutorial)
    {
        var order = SceneOrderSettings.Instance;
        order.Levels[levelNo - 1].levelSettings.tutorialType = tutorial;
        // Applies the scenes in their present order, so that the settings take in the changed
        // tutorial while the levels keep their places.
        order.ApplyRemoteSettings(
            new() { levels = [.. order.scenes.Select(entry => new RemoteSceneEntry { sceneId = entry.sceneId })] }
        );
    }
}
