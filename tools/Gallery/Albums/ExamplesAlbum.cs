/*
 * Opens the example scenes one after another by scene name, lets each run for 0.7 seconds and
 * shoots it under the name paired with it.
 */
namespace PlinxDash.Gallery;

/// <summary>The example scenes of the path-finding, trajectory, tube and tutorial kits.</summary>
internal sealed class ExamplesAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        (string Shot, string Scene)[] examples =
        [
            ("path-finding", ExampleScenes.GridAStar),
            ("trajectory", ExampleScenes.Trajectory),
            ("tubes", ExampleScenes.Tubes),
            ("hand", ExampleScenes.HandAndHighlights),
            ("flip-books", ExampleScenes.FlipBooks),
        ];

        foreach (var (shot, scene) in examples)
        {
            // Declared inside the loop, so one scene is closed before the next is opened.
            using var game = EngineDriver.OpenScene(GameContent.Definition, scene);
            game.Wait(0.7f);
            studio.Shot(shot);
        }
    }
}
