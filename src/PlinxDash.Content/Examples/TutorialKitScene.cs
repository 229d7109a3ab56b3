/*
 * Prepares the tutorial kit's demonstration by creating the highlights and the hand, then a
 * behaviour that receives the transforms of two cubes.
 */
namespace PlinxDash.Content;

/// <summary>Two cubes for the tutorial hand to tap and to drag between.</summary>
internal static class TutorialKitScene
{
    private static readonly Solid Block = Solid.Box(0.8f, 0.8f, 0.8f, bevel: 0.12f);

    public static void Build()
    {
        ExampleScenes.SetStage("Hand and Highlights");
        TutorialKit.RoundHighlights.Instantiate();
        TutorialKit.Hand.Instantiate();
        var example = new SceneObject("Example");
        // Both cubes are built while the initialiser runs, so they exist before the behaviour is
        // added.
        example.Add(
            new TutorialExampleBehaviour
            {
                cube1 = Cube(example, Colour.Red).At(-2, 0.4f, 6).Transform,
                cube2 = Cube(example, Colour.Blue).At(2, 0.4f, 3).Transform,
            }
        );
    }

    /// <summary>
    /// The badge's 0.4 is half the block's height, which puts it on the top face. Change it
    /// together with Block.
    /// </summary>
    private static SceneObject Cube(SceneObject parent, Colour colour) =>
        parent.Part($"{colour} cube", Block.Painted(colour.Paint) + colour.Badge(0.22f).At(0, 0.4f, 0));
}
