namespace Tarvo.WindowSample;

/// <summary>
/// A red square at +x and +y on white, a checkerboard far away at -x and -y, and a green button near the bottom that turns
/// the square blue.
/// </summary>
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

        // Far smaller than its texels, so that only the picture's smaller copies can show it as it is: grey.
        var checks = new SceneObject("Checks");
        checks.Transform.Position = new Vector3(-2.5f, -5, 10);
        Vector2[] uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        var mesh = new Mesh().Set(corners, [], [0, 1, 2, 0, 2, 3], uvs: uvs);
        checks.Add(
            new MeshRenderer { Mesh = mesh, Material = Material.Unlit(Color.White, Checkerboard(), Blend.Opaque) }
        );

        var button = RectTransform.Create("Button", Canvas.Create("Screen").Transform);
        button.Place(Anchor.Bottom, new Vector2(0, 200), new Vector2(400, 200));
        button.Object.Add(new Image { Color = Color.Green });
        button.Object.Add<Button>().Clicked += () =>
        {
            paint.Color = Color.Blue;
            Console.WriteLine("clicked");
        };
    }

    /// <summary>Black and white texels in turn, twice as wide as high, so that the smaller copies end in a row.</summary>
    private static Texture Checkerboard()
    {
        const int width = 96;
        const int height = 48;
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        for (var texel = 0; texel < width * height; texel++)
        {
            var shade = (byte)((texel % width + texel / width) % 2 * 255);
            pixels.AsSpan(texel * Texture.BytesPerPixel, 3).Fill(shade);
            pixels[texel * Texture.BytesPerPixel + 3] = byte.MaxValue;
        }
        return new Texture(width, height, pixels);
    }
}
