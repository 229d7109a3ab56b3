/*
 * Checks three aids for developers: a behaviour that walks through the scenes, a hand image that
 * stands in for the mouse cursor in recordings, and a self-test of the save compressor. The first
 * runs on a bare engine with three empty scenes, and the other two tap the Test tab of the running
 * game.
 */
namespace PlinxDash.Game.Tests;

public class DevAidTests
{
    [Fact]
    public void The_traversal_opens_each_scene_in_turn_for_half_a_second_and_then_stops()
    {
        var opened = new List<(string Scene, float At)>();
        var game = new GameDefinition(
            "Test",
            "1.0.0",
            [typeof(SaveUtils).Assembly],
            catalog =>
            {
                foreach (var name in new[] { "First", "Second", "Third" })
                    catalog.AddScene(name, () => opened.Add((name, Time.Elapsed)));
            }
        );
        using var driver = new EngineDriver(game);
        driver.Step();
        var traversal = new SceneObject("Traverse");
        // The traversal loads scenes itself, so its object has to survive the loads or it would
        // end at the first one.
        traversal.KeepAcrossScenes();
        var behaviour = traversal.Add<TraverseBehaviour>();

        driver.Wait(3);

        Assert.Equal([0, 1, 2], behaviour.Visited);
        // "First" comes twice, once from the start of the engine and once from the traversal. The
        // gaps are therefore taken from the second entry on, and three seconds leave time for more
        // loads if it did not stop.
        Assert.Equal(["First", "First", "Second", "Third"], opened.Select(scene => scene.Scene));
        var gaps = opened.Skip(2).Zip(opened.Skip(1), (next, last) => next.At - last.At);
        Assert.All(gaps, gap => Assert.InRange(gap, TraverseBehaviour.SecondsPerScene, 0.6f));
    }

    [Fact]
    public void The_test_tab_puts_up_the_recording_hand_which_follows_the_mouse_until_a_right_click()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Test").TapGui("Recording Hand: False").TapDevCorner();
        var hand = Scenes.Find<HandBehaviour>()!;
        Assert.False(Pointer.CursorVisible);
        // Over the sky, where a press does nothing.
        var spot = new Vector2(Screen.Width * 0.65f, Screen.Height * 0.82f);
        var other = new Vector2(Screen.Width * 0.45f, Screen.Height * 0.86f);

        Pointer.Move(spot);
        game.Wait(1);
        Assert.True(Vector2.Distance(spot, hand.handTransform.Position.XY) < 1, $"{hand.handTransform.Position}");

        Pointer.Scroll(new Vector2(0, -5));
        Pointer.PressSecondary();
        game.Step();
        // The press lands elsewhere after the right click, so the hand must stay at the old spot,
        // yet it still shows its pressed sprite.
        game.Press(other);
        game.Wait(1);
        Assert.True(Vector2.Distance(spot, hand.handTransform.Position.XY) < 1);
        Assert.Equal((0.5f, hand.handDown), (hand.handScale, hand.handImage.Sprite), new ScaleAndSprite());
        game.Release();

        game.TapDevCorner().TapGui("Recording Hand: True");
        Assert.Null(Scenes.Find<HandBehaviour>());
        Assert.True(Pointer.CursorVisible);
    }

    /// <summary>
    /// Compares the scale within a small tolerance, as floats rarely match exactly. Nearly equal
    /// values must share a hash code, hence the constant.
    /// </summary>
    private sealed class ScaleAndSprite : IEqualityComparer<(float Scale, Sprite? Sprite)>
    {
        public bool Equals((float Scale, Sprite? Sprite) x, (float Scale, Sprite? Sprite) y) =>
            MathF.Abs(x.Scale - y.Scale) < 1e-4f && x.Sprite == y.Sprite;

        public int GetHashCode((float Scale, Sprite? Sprite) obj) => 0;
    }

    [Fact]
    public void The_test_tabs_compressor_self_test_logs_the_sample_record_minified()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Test").TapGui("Test Save Compressor");

        var minified = JsonCompressor.MinifyJson(TestBehaviour.SampleSave);
        Assert.True(game.Logged(minified));
        // Pins the start of the text, since the log check alone would also accept a minifier that
        // returned too little.
        Assert.StartsWith("""{"applicationVersionAtLastSave":"2.5.2","currentFileIdx":0""", minified);
    }
}
