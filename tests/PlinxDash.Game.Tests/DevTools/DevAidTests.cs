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
        traversal.KeepAcrossScenes();
        var behaviour = traversal.Add<TraverseBehaviour>();

        driver.Wait(3);

        Assert.Equal([0, 1, 2], behaviour.Visited);
        Assert.Equal(["First", "First", "Second", "Third"], opened.Select(scene => scene.Scene));
        var gaps = opened.Skip(2).Zip(opened.Skip(1), (next, last) => next.At - last.At);
        Assert.All(gaps, gap => Assert.InRange(gap, TraverseBehaviour.SecondsPerScene, 0.6f));
    }

    [Fact]
    public void The_compressor_self_test_logs_the_sample_record_minified()
    {
        using var game = GameDriver.Boot();
        new SceneObject("Test").Add<TestBehaviour>();

        var minified = JsonCompressor.MinifyJson(TestBehaviour.SampleSave);
        Assert.True(game.Logged(minified));
        Assert.StartsWith("""{"applicationVersionAtLastSave":"2.5.2","currentFileIdx":0""", minified);
    }
}
