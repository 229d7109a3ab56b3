namespace PlinxDash.Content;

/// <summary>
/// The swimmers of the menu's pool: the player's own dressed dude on a life preserver, the walls that keep the
/// others in, and the spots from which a win throws three more in on floats.
/// </summary>
internal static class Swimmers
{
    private const float WallHeight = 1.6f;
    private const float WallThickness = 0.5f;

    public static Template Swimmer { get; } = new("MenuSwimmer", BuildSwimmer);

    public static void Build(SceneObject parent)
    {
        AddPlayer(parent);
        AddWalls(parent.Child("Pool walls"));
        AddSpawner(parent, new Vector3(8.5f, 5.5f, -0.5f), yaw: -90);
        AddSpawner(parent, new Vector3(-1, 6, 11), yaw: 180);
    }

    private static void AddPlayer(SceneObject parent)
    {
        var spot = parent.Child("Player").At(-1.1f, 0, -2.85f).Turned(0, 180 - 6, 0).Scaled(1.15f);
        spot.Looping(
            AnimationClip
                .Looping(10)
                .Move(t => new(0.12f * Wave.Sin(t, 1), 0.03f * Wave.Sin(t, 4), 0.1f * Wave.Cos(t, 1)))
                .Turn(t => new(3 * Wave.Sin(t, 3), 10 * Wave.Sin(t, 1), 3 * Wave.Cos(t, 2)))
        );
        var dude = spot.Child("Dude");
        var model = DressedDude.Build(dude);
        dude.Add(new SphereCollider { Center = new Vector3(0, 0.3f, 0), Radius = 0.7f });
        dude.Feed(
            new PlayerMainMenuCharacterSerialized
            {
                component = new() { characterModelBehaviour = model, animator = model.animator },
            }
        );
    }

    /// <summary>A ring of boxes round the rim, and the water's floor, on the layer that bodies meet.</summary>
    private static void AddWalls(SceneObject walls)
    {
        var rim = Contour.Grown(Poolside.Outline, WallThickness / 2);
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            var middle = (from + to) / 2;
            var along = to - from;
            walls
                .Child("Wall")
                .At(middle.X, 0, middle.Y)
                .Turned(0, MathF.Atan2(along.X, along.Y) * Maths.Rad2Deg, 0)
                .Add(new BoxCollider { Size = new Vector3(WallThickness, WallHeight, along.Length() + 0.1f) });
        }
        walls.Add(
            new BoxCollider
            {
                Center = new Vector3(0, -0.5f, 0),
                Size = new Vector3(40, 1, 40),
                Friction = 0.1f,
            }
        );
    }

    private static void AddSpawner(SceneObject parent, Vector3 position, float yaw) =>
        parent
            .Child("Swimmer spawner")
            .At(position)
            .Turned(-30, yaw, 0)
            .Feed(
                new MainMenuCharacterSpawnerComp
                {
                    characterEntityTemplate = Swimmer,
                    force = new FloatRange(8.5f, 10.5f),
                    angle = new FloatRange(-12, 12),
                    bodyMaterials = [.. Colours.All.Select(colour => DudeMaterials.Of(colour).Character)],
                    shortMaterials = [.. Colours.All.Select(colour => DudeMaterials.Of(colour).Colour)],
                }
            );

    private static SceneObject BuildSwimmer()
    {
        var root = new SceneObject("MenuSwimmer");
        var body = root.Add(
            new Rigidbody
            {
                Drag = 0.9f,
                FreezeTilt = true,
                AngularDrag = 2,
            }
        );
        root.Add(
            new SphereCollider
            {
                Center = new Vector3(0, 0.35f, 0),
                Radius = 0.55f,
                Friction = 0.1f,
                Bounciness = 0.2f,
            }
        );

        var floats = root.Child("Floats").At(0, 0.05f, 0).Scaled(1.25f);
        var rings = ParkProps.Rings.Select((ring, i) => floats.Part($"Float {i}", ring)).ToArray();
        var dude = Bathers.Add(root, Colour.Blue, BatherClips.Drifting);
        var skin = dude.FindInChildren<MeshRenderer>()!;
        DressedDude.Unmark(skin);
        return root.Feed(
            new MainMenuCharacterComp
            {
                rigidbody = body,
                stickmanRenderer = skin,
                floats = rings,
            }
        );
    }
}
