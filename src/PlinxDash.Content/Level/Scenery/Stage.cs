namespace PlinxDash.Content;

/// <summary>Everything of a level that only is there to be seen: deck, pool, sea, park and sun.</summary>
public static class Stage
{
    /// <summary>Half the width of the ground, which is more than the camera ever sees.</summary>
    internal const float Reach = 11;

    /// <summary>What the level's camera fit adds to the camera's position on a long level.</summary>
    private static readonly Vector3 FitShift = new(0, 0, 2.5f);

    /// <summary>Lilac, because a bluer shade turns the sand grey.</summary>
    internal static readonly Color Shade = new(0.78f, 0.74f, 0.89f);

    /// <param name="isGap">Whether the board's cell (x, y) is a wall.</param>
    /// <param name="shafts">Cells that get no floor.</param>
    public static SceneObject Build(
        StageLayout layout,
        Func<int, int, bool> isGap,
        IEnumerable<Vector2Int>? shafts = null
    )
    {
        var stage = new SceneObject("Stage");
        stage.Child("Sun").Turned(62, 40, 0).Add(new DirectionalLight { ShadeColor = Shade });
        BoardFloor.Build(stage, layout, isGap, shafts ?? []);
        Waterfront.Build(stage);
        PoolModel.Build(stage);
        new ParkPlanter(stage.Child("Park"), layout).Plant(isGap);

        // What broken pieces land on.
        stage
            .Child("Ground")
            .Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(6 * Reach, 2, 6 * Reach) });
        return stage;
    }

    /// <summary>The main camera, placed so that the level's camera fit brings it to the layout's <see cref="StageView"/>.</summary>
    public static Camera Camera(StageLayout layout)
    {
        var camera = new SceneObject("Main Camera") { Tag = Tarvo.Engine.Camera.MainTag };
        camera.At(new StageView(layout).Position - FitShift).Transform.LocalRotation = StageView.Rotation;
        return camera.Add(
            new Camera
            {
                FieldOfView = StageView.FieldOfView,
                NearClip = 3,
                FarClip = 80,
                Background = Palette.Sand,
            }
        );
    }
}
