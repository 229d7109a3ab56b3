namespace PlinxDash.Content;

/// <summary>The scenes that show the stand-alone kits at work. No level leads to them: open one with <c>--scene</c>.</summary>
public static class ExampleScenes
{
    public const string GridAStar = "AStarExample";
    public const string Trajectory = "TrajectoryExample";
    public const string Tubes = "TubeExample";
    public const string HandAndHighlights = "TutorialExample";
    public const string FlipBooks = "GifTutorialExample";

    internal static readonly StageLayout Layout = new(Columns: 7, PlayRows: 7);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene($"Examples/{GridAStar}", AStarScene.Build);
        catalog.AddScene($"Examples/{Trajectory}", TrajectoryScene.Build);
        catalog.AddScene($"Examples/{Tubes}", TubeScene.Build);
        catalog.AddScene($"Examples/{HandAndHighlights}", TutorialKitScene.Build);
        catalog.AddScene($"Examples/{FlipBooks}", BoosterPagesScene.Build);
    }

    /// <summary>An empty board in the park, under a banner.</summary>
    internal static void SetStage(string title)
    {
        Stage.Build(Layout, (_, _) => false);
        Stage.Camera(Layout).Transform.Position = new StageView(Layout).Position;
        Ui.Screen("Banner").Ribbon(title, Tone.Blue).At(Anchor.Top, 0, -130);
    }

    /// <summary>A dude that faces the camera.</summary>
    internal static SceneObject Dude(Colour colour, Vector3 position, bool standing)
    {
        var root = new SceneObject($"{colour} dude").At(position).Turned(0, 180, 0);
        var dude = DudeModel.Build(colour, root);
        dude.Outline.SetActive(standing);
        if (standing)
            dude.Animator.Play("Idle1");
        return root;
    }
}
