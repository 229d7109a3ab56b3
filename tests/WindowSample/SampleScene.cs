namespace Tarvo.WindowSample;

/// <summary>A red square at +x and +y on white, and a green button near the bottom that turns the square blue.</summary>
internal static class SampleScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Background = Color.White });
        camera.Object.Add<Reporter>();

        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var square = new SceneObject("Square");
        square.Transform.Position = new Vector3(2.5f, 5, 10);
        var paint = Material.Unlit(Color.Red);
        square.Add(new MeshRenderer { Mesh = new Mesh().Set(corners, [], [0, 1, 2, 0, 2, 3]), Material = paint });

        var button = RectTransform.Create("Button", Canvas.Create("Screen").Transform);
        button.Place(Anchor.Bottom, new Vector2(0, 200), new Vector2(400, 200));
        button.Object.Add(new Image { Color = Color.Green });
        button.Object.Add<Button>().Clicked += () =>
        {
            paint.Color = Color.Blue;
            Console.WriteLine("clicked");
        };
    }
}
