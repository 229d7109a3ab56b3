namespace PlinxDash.Content;

/// <summary>
/// The swimmers of the menu's pool: the player's own dressed dude on a life preserver, the walls that keep the
/// others in, and the spots from which a win throws three more in on floats.
/// </summary>
internal static class Swimmers
{
    private const float WallHeight = 3;
    private const float WallTop = 1;
    private const float WallLean = 35;
    private const float WallThickness = 0.5f;

    public static Template Swimmer { get; } = new("MenuSwimmer", BuildSwimmer);

    public static void Build(SceneObject parent)
    {
        AddPlayer(parent);
        AddWalls(parent.Child("Pool walls"));
        // Thrown down and across from beyond the right edge, each swimmer of a column higher and further out than the
        // one before, so that all three land in the water.
        AddSpawner(parent, new Vector3(8.5f, 6, -2.8f));
        AddSpawner(parent, new Vector3(8.5f, 6, 0.2f));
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

    /// <summary>
    /// A ring of boxes round the rim, each leaning in so that a swimmer landing on one slides back into the water,
    /// and the water's floor, all on the layer that bodies meet.
    /// </summary>
    private static void AddWalls(SceneObject walls)
    {
        var rim = Contour.Grown(Poolside.Outline, WallThickness / 2);
        var middleOfPool = rim.Aggregate(Vector2.Zero, (sum, point) => sum + point) / rim.Length;
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            var middle = (from + to) / 2;
            var along = Vector3.Normalize(new Vector3(to.X - from.X, 0, to.Y - from.Y));
            var lean = Vector3.Dot(
                Vector3.Cross(along, Vector3.Up),
                new Vector3(middleOfPool.X - middle.X, 0, middleOfPool.Y - middle.Y)
            );
            var yaw = Quaternion.Euler(0, MathF.Atan2(along.X, along.Z) * Maths.Rad2Deg, 0);
            var wall = walls.Child("Wall").At(middle.X, WallTop - WallHeight / 2, middle.Y);
            wall.Transform.LocalRotation =
                Quaternion.CreateFromAxisAngle(along, MathF.CopySign(WallLean, lean) * Maths.Deg2Rad) * yaw;
            wall.Add(
                new BoxCollider { Size = new Vector3(WallThickness, WallHeight, Vector2.Distance(from, to) + 0.1f) }
            );
        }
        walls.Add(
            new BoxCollider
            {
                Center = new Vector3(0, -0.5f, 0),
                Size = new Vector3(40, 1, 40),
                Friction = 0.5f,
            }
        );
    }

    private static void AddSpawner(SceneObject parent, Vector3 position) =>
        parent
            .Child("Swimmer spawner")
            .At(position)
            .Turned(32, -90, 0)
            .Feed(
                new MainMenuCharacterSpawnerComp
                {
                    characterEntityTemplate = Swimmer,
                    force = new FloatRange(16, 18.5f),
                    angle = new FloatRange(-6, 6),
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
