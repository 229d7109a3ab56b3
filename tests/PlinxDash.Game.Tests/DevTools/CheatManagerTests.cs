/*
 * Checks which objects the cheat window may act on and what it learns about them by reflection.
 * CheatManager keeps one static list of scanned objects, which a level fills when the game runs as
 * in the editor, so the tests look at entries of that list after a launch or after adding an
 * object of their own. Marked and Unmarked are small samples with and without the cheat
 * attributes.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class CheatManagerTests
{
    [Fact]
    public void Outside_the_editor_a_level_records_no_cheats()
    {
        using var game = GameDriver.Boot();
        // Even a marked object with a full scan must leave the list empty here, since the launch
        // was not an editor one.
        CheatManager.Add(new Marked(), scanAll: true);
        Assert.Empty(CheatManager.scannedObjects);
    }

    [Fact]
    public void In_the_editor_a_level_offers_its_controller_its_whole_state_and_the_triggers_that_end_it()
    {
        using var game = GameDriver.Launch(isEditor: true).WaitForScene();
        var scanned = CheatManager.scannedObjects;

        var controller = Assert.Single(scanned, cheat => cheat.trackedObject is LevelController);
        var load = Assert.Single(controller.trackedMethods);
        Assert.Equal(
            (nameof(SceneController.LoadSceneObjectEntities), Key.L),
            (load.methodInfo.Name, load.shortCut[0])
        );

        var state = Assert.Single(scanned, cheat => cheat.trackedObject is LevelState);
        // Expects the private fields as well as the public ones, in the order reflection gives
        // them.
        Assert.Equal(
            typeof(LevelState).GetFields(
                System.Reflection.BindingFlags.Instance
                    | System.Reflection.BindingFlags.Public
                    | System.Reflection.BindingFlags.NonPublic
            ),
            state.trackedFields
        );

        // Systems with nothing marked are left out.
        Assert.DoesNotContain(scanned, cheat => cheat.trackedObject is HeartSystem);
        var end = Assert.Single(scanned, cheat => cheat.trackedObject is LevelEndDetectionSystem);
        Assert.Equal(
            [("triggerLevelComplete", Key.C), ("triggerLevelFail", Key.F)],
            end.triggers.Select(trigger => (trigger.fieldInfo.Name, trigger.shortCut.Single()))
        );

        // The window sends a trigger by setting its field; the level consumes it in its next frame.
        end.triggers[0].fieldInfo.SetValue(end.trackedObject, true);
        game.WaitUntil(() => game.IsWon, description: "the forced win");
        // The flag must be down again after the win, or it would still be standing as a request to
        // end the level.
        Assert.False(game.System<LevelEndDetectionSystem>().triggerLevelComplete);

        game.Restart();
        // The list is static and outlives the level, so a restart has to drop the old controller,
        // or its shortcut would act on a level that is gone.
        Assert.DoesNotContain(CheatManager.scannedObjects, cheat => cheat.trackedObject == controller.trackedObject);
    }

    [Fact]
    public void A_cheat_method_starts_with_each_parameters_default_else_a_fresh_value_of_its_type()
    {
        using var game = GameDriver.Launch(isEditor: true).WaitForScene();
        // The level has already filled the list, so the test compares counts instead of expecting
        // an empty one. Without a full scan, an object with no attributes adds no entry.
        var before = CheatManager.scannedObjects.Count;
        CheatManager.Add(new Unmarked(), scanAll: false);
        Assert.Equal(before, CheatManager.scannedObjects.Count);

        CheatManager.Add(new Marked(), scanAll: false);
        var marked = CheatManager.scannedObjects[^1];
        Assert.Equal(["coins"], marked.trackedFields.Select(field => field.Name));
        Assert.Equal(["armed"], marked.triggers.Select(trigger => trigger.fieldInfo.Name));
        var method = Assert.Single(marked.trackedMethods);
        Assert.Equal([Key.G, Key.LeftShift], method.shortCut);
        Assert.Equal(5, method.parameterInfos.Length);
        // The int and the bool have no default and start as 0 and false, and the list as a new
        // empty one, not null. The last two use their declared defaults; reflection reports the
        // default of a struct as null, so Vector2.Zero has to be made from the type.
        Assert.Equal([0, false], method.parameterValues.Take(2));
        Assert.Equal(new List<int>(), method.parameterValues[2]);
        Assert.Equal(["all", Vector2.Zero], method.parameterValues.Skip(3));
    }

    // The members below are read by reflection only.
#pragma warning disable CS0169, CS0414, CS0649, IDE0044, IDE0051, IDE0052, IDE0060, CA1822
    private sealed class Marked
    {
        [Cheat]
        public int coins;

        private int untouched;

        [CheatTrigger(Key.T)]
        private bool armed;

        // Only a bool can be sent.
        [CheatTrigger(Key.X)]
        private int notATrigger;

        [Cheat(Key.G, Key.LeftShift)]
        private void Give(int amount, bool twice, List<int> levels, string to = "all", Vector2 at = default) { }
    }

    private sealed class Unmarked
    {
        public int coins;

        public void Give() { }
    }
#pragma warning restore CS0169, CS0414, CS0649, IDE0044, IDE0051, IDE0052, IDE0060, CA1822
}
