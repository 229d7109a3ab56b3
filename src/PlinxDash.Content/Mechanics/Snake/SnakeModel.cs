/*
 * Builds the snake's root, its hole, its dust and one body for each length from 1 to LongestBody.
 * The root holds only a marker and components: Movement for the motion, and SnakeComp with the
 * templates from which the rest is made. A body is a chain of bones under Rig, a skin that follows
 * them and a head fixed to the second bone. Hole and head take their colours from Scales and
 * Bands, which must stay declared above them.
 */
namespace PlinxDash.Content;

/// <summary>A friendly rubber snake, and its hole, which is ringed in the same stripes.</summary>
public static class SnakeModel
{
    /// <summary>
    /// The body for n cells is at index n - 1 of snakeModelBehaviourArray, so a longer snake than
    /// this has no body to use.
    /// </summary>
    public const int LongestBody = 7;

    internal static readonly Color Scales = Color.Hex("#7BD12E");
    internal static readonly Color Bands = Color.Hex("#FFE45C");

    private static readonly Color Edge = Palette.LeafDark.Darker(0.45f);

    /// <summary>
    /// Sets both the number of spine bones and the spacing, 1 / 2 = 0.5 of a cell, so the two can't
    /// drift apart.
    /// </summary>
    private const int BonesPerCell = 2;

    private static readonly SnakeMovementParamComp Movement = new()
    {
        snakeSegmentLength = 1f / BonesPerCell,
        snakeSpeed = 5.5f,
        lerpRotation = true,
        rotationSpeedMultiplier = 20,
        snakePathParameters = new()
        {
            pathSamplerStepLenght = 0.1f,
            nIterations = 4,
            distanceConstraintStrength = 0.5f,
            frequency = MathF.PI,
            pathHalfWidth = 0.08f,
        },
    };

    // Bones look towards the tail, so the head faces -z.
    private static readonly Solid Eye = Solid.Merge(
        Solid.Sphere(0.145f, 12).Painted(Palette.White),
        Solid.Sphere(0.085f, 12).Scaled(1, 0.45f, 1).At(0, 0.125f, 0).Turned(-30, 0, 0).Painted(Palette.Ink)
    );

    /// <summary>
    /// Yellow below -0.12 and green above 0, with a blend between: at -0.06 the mix is even.
    /// </summary>
    private static readonly Solid Head = Solid.Merge(
        Solid
            .Sphere(1, 14)
            .Scaled(0.38f, 0.28f, 0.43f)
            .Painted(p => Color.Lerp(Bands, Scales, Maths.InverseLerp(-0.12f, 0, p.Y))),
        Eye.At(0.17f, 0.23f, -0.02f).Paired(),
        Solid.Sphere(0.028f, 5).At(0.08f, 0.16f, -0.33f).Paired().Painted(Palette.LeafDark.Darker(0.3f))
    );

    /// <summary>
    /// Starts at the origin and runs towards -z, so that ScaleZ pulls it back into the mouth: at
    /// 0.3 the fork's tips come from -0.3 to -0.09.
    /// </summary>
    private static readonly Solid Tongue = (
        Solid.Capsule(Vector3.Zero, new Vector3(0, 0, -0.2f), 0.035f, 5)
        + Solid.Capsule(new Vector3(0, 0, -0.2f), new Vector3(0.07f, 0, -0.3f), 0.028f, 5).Paired()
    ).Painted(Palette.Danger);

    /// <summary>
    /// The floor lies flat and is darkened by 0.85 in the middle but only about 0.46 at the rim,
    /// which makes it look deep. The ring at 0.27 gives the shading a step between.
    /// </summary>
    private static readonly Solid Hole =
        Solid.Torus(0.43f, 0.07f, 20, 6).Scaled(1, 0.8f, 1).At(0, 0.02f, 0).Wedged(10, Scales, Bands)
        + Solid
            .Lathe([new(0.42f, 0.012f), new(0.27f, 0.012f), new(0, 0.012f)], 20)
            .Painted(p => Palette.LeafDark.Darker(0.85f - 2.2f * p.XZ.LengthSquared()));

    /// <summary>
    /// Runs on the head, so "Tongue" is the head's child and the turn is the head's own. The tongue
    /// begins and ends at 0.3, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorController Watching = new AnimatorController().State(
        "Watching",
        AnimationClip
            .Looping(2.6f)
            .TurnY(t => 7 * Wave.Sin(t))
            .On("Tongue")
            .ScaleZ((0, 0.3f), (0.08f, 1), (0.16f, 0.6f), (0.24f, 1), (0.6f, 0.9f), (0.7f, 0.3f))
    );

    public static Template Snake { get; } = new("Snake", BuildSnake);

    private static SceneObject BuildSnake()
    {
        var snake = new SceneObject("Snake");
        return snake
            .Feed<InitializeComp>()
            .Feed(Movement)
            .Feed(
                new SnakeComp
                {
                    placeHolder = snake.Child("Marker"),
                    holeTemplate = new Template(
                        "SnakeHole",
                        () => new SceneObject("SnakeHole").Show(Hole).Object.Shadowless()
                    ),
                    snakeHoleParticleEntityTemplate = new Template("SnakeDust", BuildDust),
                    snakeModelBehaviourArray =
                    [
                        .. Enumerable
                            .Range(1, LongestBody)
                            .Select(cells => new Template($"Snake{cells}", () => BuildBody(cells))),
                    ],
                }
            );
    }

    private static SceneObject BuildBody(int bodyCells)
    {
        var root = new SceneObject("Body");
        var skin = root.Child("Skin").Add(new MeshRenderer { Material = Finish.Toy }).EdgedIn(Edge).Object;
        var rig = root.Child("Rig");
        // Three cells give six spine bones, with a nose and a tail besides.
        for (var bone = 0; bone < bodyCells * BonesPerCell; bone++)
            rig.Child("Spine");
        rig.Child("Nose");
        rig.Child("Tail");
        var model = root.Add<SnakeModelBehaviour>();
        // Must come after the rig has its bones and before bones is read below.
        model.FillBones();

        // The nose only leads the way; the bone behind it lies in the middle of the head's cell.
        var head = model.bones[1].Object.Child("Head").At(0, 0.17f, 0).Turned(12, 0, 0);
        // Children of a bone, so the head and tongue follow the rig without being part of the
        // skin.
        head.Show(Head).EdgedIn(Edge);
        head.Part("Tongue", Tongue).At(0, -0.02f, -0.36f);
        head.Add(new Animator { Controller = Watching });
        // Leaves out bone 0, the nose, so the skin starts at the bone that carries the head.
        skin.Add(new SnakeSkin { Bones = model.bones[1..] });
        return root;
    }

    private static SceneObject BuildDust()
    {
        var root = new SceneObject("SnakeDust");
        var dust = Effects.Dust(root.Transform, Palette.Sand);
        dust.Sound = Sounds.Slide;
        return root.Feed(new ParticleComp { particle = dust });
    }
}
