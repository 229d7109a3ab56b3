namespace Tarvo.WindowSample;

/// <summary>
/// A red square at +x and +y on white, a checkerboard far away at -x and -y, and a green button near the bottom that turns
/// the square blue and makes a tiny picture in the top left corner large.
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
            new MeshRenderer
            {
                Mesh = mesh,
                Material = Material.Unlit(Color.White, Checkerboard(96, 48, block: 1), Blend.Opaque),
            }
        );

        var screen = Canvas.Create("Screen").Transform;
        // Two pixels across, it reads only the smaller copies of its blocks; grown, it needs the picture itself.
        var blocks = RectTransform.Create("Blocks", screen).Place(Anchor.TopLeft, new Vector2(210, -210), new(6, 6));
        blocks.Object.Add(new Image { Sprite = new Sprite(Checkerboard(8, 8, block: 2)) });

        var button = RectTransform.Create("Button", screen);
        button.Place(Anchor.Bottom, new Vector2(0, 200), new Vector2(400, 200));
        button.Object.Add(new Image { Color = Color.Green });
        button.Object.Add<Button>().Clicked += () =>
        {
            paint.Color = Color.Blue;
            blocks.Place(Anchor.TopLeft, new Vector2(210, -210), new(360, 360));
            Console.WriteLine("clicked");
        };
    }

    /// <summary>Black and white blocks of texels in turn.</summary>
    private static Texture Checkerboard(int width, int height, int block)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        for (var texel = 0; texel < width * height; texel++)
        {
            var shade = (byte)((texel % width / block + texel / width / block) % 2 * 255);
            pixels.AsSpan(texel * Texture.BytesPerPixel, 3).Fill(shade);
            pixels[texel * Texture.BytesPerPixel + 3] = byte.MaxValue;
        }
        return new Texture(width, height, pixels);
    }
}
