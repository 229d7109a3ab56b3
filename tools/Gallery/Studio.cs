using Tarvo.DevTools;

namespace PlinxDash.Gallery;

/// <summary>Photographs games that a test driver plays. Nothing is drawn between shots, so waiting costs little.</summary>
internal sealed class Studio : IDisposable
{
    private const float LensAngle = 20;

    private readonly GameWindow _window = new("Plinx Dash gallery", new Vector2Int(360, 640), waitForMonitor: false);
    private readonly DirectoryInfo _folder;
    private readonly int _width;
    private string _album = "";
    private bool _hasButtonUnderGui;

    public Studio(DirectoryInfo folder, int width)
    {
        (_folder, _width) = (folder, width);
        folder.Create();
    }

    /// <summary>Writes what the running game shows now as ALBUM-NAME.png.</summary>
    public void Shot(string name)
    {
        // A driver may have set a screen size of its own.
        if (Screen.Width != _width)
        {
            ResizeScreen();
            Runtime.Step(0);
        }

        var path = Path.Combine(_folder.FullName, $"{_album}-{name}.png");
        _window.Capture().SavePng(path);
        Console.WriteLine(path);

        // The developer overlay's unseen corner takes every press there, so no button of the game may lie under it;
        // while the overlay's panel or login is open, it rightly takes the presses on all that it covers.
        var isOverlayOpen =
            Scenes.Find<DevUI>() is { } overlay
            && (DevUI.LoggedIn ? DevUI.Visible : overlay.TapCounter >= DevUI.nTapToOpen);
        foreach (var button in isOverlayOpen ? [] : EngineDriver.ButtonsUnderGui())
        {
            Console.Error.WriteLine($"{path}: the button '{button.Object}' lies under the developer overlay's corner.");
            _hasButtonUnderGui = true;
        }
    }

    /// <summary>Starts a scene of the caller's making, with the game's resources but without its start-up.</summary>
    public EngineDriver Scene(Action build)
    {
        Action<Catalog> addScene = catalog => catalog.AddScene(nameof(Studio), build);
        var game = GameContent.Definition;
        var driver = new EngineDriver(game with { Assemblies = [], AddContent = addScene + game.AddContent });
        driver.Step();
        return driver;
    }

    /// <summary>Starts a scene of models on a pale floor at y = 0, seen from -z.</summary>
    /// <param name="width">How many units fit across the picture.</param>
    public EngineDriver Models(
        Action build,
        float width = 4,
        Vector3 target = default,
        float pitch = 55,
        float yaw = 0
    ) =>
        Scene(() =>
        {
            AddFloor();
            AddCamera(target, width, pitch, yaw);
            build();
        });

    /// <summary>Adds a main camera that looks down at a point, with this many units across the picture there.</summary>
    public static Camera AddCamera(Vector3 target, float width, float pitch = 55, float yaw = 0)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = LensAngle });
        var distance = width / camera.Aspect / 2 / MathF.Tan(LensAngle / 2 * Maths.Deg2Rad);
        camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
        return camera;
    }

    /// <summary>Reports a failure and goes on, so that one broken screen does not cost all the pictures.</summary>
    public bool TryShoot(Album album)
    {
        (_album, _hasButtonUnderGui) = (album.Name, false);
        ResizeScreen();
        try
        {
            album.Shoot(this);
            return !_hasButtonUnderGui;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"The album {album.Name} failed: {problem}");
            return false;
        }
    }

    public void Dispose() => _window.Dispose();

    private static void AddFloor()
    {
        const float reach = 100;
        const float belowSheets = -0.005f;
        Vector3[] corners =
        [
            new(-reach, belowSheets, -reach),
            new(-reach, belowSheets, reach),
            new(reach, belowSheets, reach),
            new(reach, belowSheets, -reach),
        ];
        new SceneObject("Floor").Add(
            new MeshRenderer
            {
                Mesh = new Mesh("Floor").Set(corners, [], [0, 1, 2, 0, 2, 3]),
                Material = new Material(Color.Hex("#FFF6E3")) { Gloss = 0, Rim = 0 },
                CastsShadows = false,
            }
        );
    }

    private void ResizeScreen() => Screen.Resize(_width, _width * 16 / 9);
}
