/*
 * Defines the walking guests of the park: how their objects are assembled, how they move and which
 * materials they can wear. Each template has a builder that creates the body, attaches an animator
 * and a navigation agent, and then feeds the entity components that refer to them. The animator
 * controllers loop over clips: the visitor's come from the pose functions at the end, which turn a
 * time into a whole body pose, and the penguin's turn named child objects. The components must be
 * fed last, since they take references to what was added before.
 */
namespace PlinxDash.Content;

/// <summary>The park's visitors, the game's own dudes on a day out, and its penguins.</summary>
internal static class ParkGuests
{
    /// <summary>About the half width of a visitor's body, so that walkers steer clear of one another, not through.</summary>
    private const float VisitorRadius = 0.42f;

    /// <summary>About the half width of a penguin's body with its flippers, as it is drawn, 1.7 times its model.</summary>
    private const float PenguinRadius = 0.45f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the controllers and penguin solids that the
    /// builders read come further down. A builder must therefore run only once the class is fully
    /// initialised.
    /// </summary>
    public static Template Visitor { get; } = new("Visitor", BuildVisitor);

    public static Template Penguin { get; } = new("Penguin", BuildPenguin);

    /// <summary>A dude's body in each colour, and its shorts in each colour, for visitors to be dressed in at random.</summary>
    public static Material[] Skins { get; } = [.. Colours.All.Select(colour => DudeMaterials.Of(colour).Character)];

    /// <summary>
    /// Built from the same list as Skins, so an index means the same colour in both arrays.
    /// </summary>
    public static Material[] Shorts { get; } = [.. Colours.All.Select(colour => DudeMaterials.Of(colour).Colour)];

    /// <summary>
    /// Only Walk takes its pace from an animator parameter; the other states play at a fixed rate.
    /// The state and parameter names are plain strings, so a rename has to be matched wherever they
    /// are used.
    /// </summary>
    private static readonly AnimatorController VisitorMotion = new AnimatorController()
        .State("Idle", DudePose.Looping(2.4f, LookAbout))
        .State("Walk", DudePose.Looping(0.62f, Stroll), speedParameter: "MovementSpeed", speed: 0.7f)
        .State("Slide", DudePose.Looping(0.5f, Ride))
        .State("Swim", DudePose.Looping(1.1f, Paddle))
        .State("Climb", DudePose.Looping(0.7f, Clamber));

    /// <summary>
    /// The paths start at the penguin's root and must match the child names given in BuildPenguin.
    /// Flippers is a child of Body, so its sway adds to the body's, while the feet hang beside Body
    /// and stay still. In the walk, the absolute sine gives two hops per loop, one for each side of
    /// the waddle.
    /// </summary>
    private static readonly AnimatorController PenguinMotion = new AnimatorController()
        .State(
            "penguin_idle",
            AnimationClip
                .Looping(2)
                .On("Look/Body")
                .Turn(t => new(0, 0, 4 * Wave.Sin(t)))
                .On("Look/Body/Flippers")
                .Turn(t => new(0, 0, 6 * Wave.Sin(t, 2)))
        )
        .State(
            "penguin_walk",
            AnimationClip
                .Looping(0.5f)
                .On("Look/Body")
                .Turn(t => new(0, 0, 12 * Wave.Sin(t)))
                .Move(t => new(0, 0.06f * MathF.Abs(Wave.Sin(t)), 0))
        );

    private static SceneObject BuildVisitor()
    {
        var visitor = new SceneObject("Visitor");
        var model = DudeModel.Build(Colour.Blue, visitor);
        // Only the model is enlarged, not the root, so the agent's radius and distances are not
        // scaled with it. The lookup relies on DudeModel naming its child "Model".
        visitor.Transform.Find("Model")!.LocalScale = new Vector3(1.3f);
        model.Animator.Controller = VisitorMotion;
        model.Outline.SetActive(true);
        // No speed is set on the agent; the paces for walking, sliding and swimming are in the
        // visitor's component below.
        visitor.Add(
            new NavMeshAgent
            {
                Radius = VisitorRadius,
                StoppingDistance = 0.35f,
                Acceleration = 24,
            }
        );
        visitor.MarkAsEntity();
        visitor
            .Feed(new AnimatorSerialized { component = new() { animator = model.Animator } })
            .Feed(new NavMeshAgentComp { navMeshAgent = visitor.Get<NavMeshAgent>() })
            .Feed(
                new VisitorSerialized
                {
                    component = new()
                    {
                        skinnedMeshRenderer = model.Skin,
                        movementSpeed = 1.6f,
                        interactionMovementSpeed = 1.3f,
                        slideSpeed = 5.5f,
                        swimSpeed = 1.1f,
                        movementRotationSpeed = 420,
                    },
                }
            );
        return visitor;
    }

    /// <summary>
    /// The animator is on the root because its clip paths begin with "Look". The model is drawn at
    /// 1.7 times its size under Look, so the hop of 0.06 shows as about 0.1, while the agent's
    /// figures are already in full-size units.
    /// </summary>
    private static SceneObject BuildPenguin()
    {
        var penguin = new SceneObject("Penguin");
        var look = penguin.Child("Look").Scaled(1.7f);
        var body = look.Part("Body", PenguinBody, Finish.Toy);
        body.Part("Flippers", PenguinFlippers, Finish.Toy);
        look.Part("Feet", PenguinFeet, Finish.Toy).Shadowless();
        penguin.Add(new Animator { Controller = PenguinMotion });
        // The speed of 0.9 is given again in the penguin's component, so change the two together.
        penguin.Add(
            new NavMeshAgent
            {
                Radius = PenguinRadius,
                StoppingDistance = 0.3f,
                Acceleration = 16,
                Speed = 0.9f,
            }
        );
        penguin.MarkAsEntity();
        return penguin
            .Feed(new AnimatorSerialized())
            .Feed(new NavMeshAgentComp { navMeshAgent = penguin.Get<NavMeshAgent>() })
            .Feed(
                new WaterParkPenguinSerialized
                {
                    component = new()
                    {
                        state = PenguinState.Idle,
                        speed = 0.9f,
                        waitTimer = new Timer(2.5f),
                    },
                }
            );
    }

    /// <summary>
    /// The eyes and beak are at +z, so the penguin looks along its forward axis, unlike the
    /// buildings, which face -z.
    /// </summary>
    private static readonly Solid PenguinBody = Solid.Merge(
        Solid.Sphere(0.26f, 14).Scaled(1, 1.35f, 0.95f).At(0, 0.38f, 0).Painted(Color.Hex("#26324F")),
        Solid.Sphere(0.2f, 12).Scaled(1, 1.3f, 0.6f).At(0, 0.35f, 0.11f).Painted(Palette.White),
        Solid.Sphere(0.035f, 6).At(0.08f, 0.6f, 0.2f).Paired().Painted(Palette.Ink),
        Solid.Cone(0.06f, 0.14f, 0.01f, 8).Turned(90, 0, 0).At(0, 0.53f, 0.24f).Painted(Palette.Gold)
    );

    /// <summary>
    /// The tilt is applied before pairing, so the second flipper leans the opposite way. Both are
    /// one mesh, which is why the clip rocks them together.
    /// </summary>
    private static readonly Solid PenguinFlippers = Solid
        .Sphere(0.1f, 8)
        .Scaled(0.35f, 1.4f, 0.8f)
        .Turned(0, 0, 14)
        .At(0.26f, 0.36f, 0)
        .Paired()
        .Painted(Color.Hex("#26324F"));

    /// <summary>
    /// Squashed to a half height of 0.028 and centred on 0.03, the feet rest just above the ground.
    /// </summary>
    private static readonly Solid PenguinFeet = Solid
        .Sphere(0.08f, 8)
        .Scaled(1, 0.35f, 1.5f)
        .At(0.09f, 0.03f, 0.06f)
        .Paired()
        .Painted(Color.Hex("#FF9F1C"));

    /// <summary>
    /// The chest and arms go through two breaths for each sweep of the head. The narrow window on t
    /// shuts the eyes for 3% of the loop, which reads as a blink.
    /// </summary>
    private static DudePose LookAbout(float t) =>
        DudeClips.Standing with
        {
            Squash = 1 + 0.03f * Wave.Sin(t, 2),
            Head = new(0, 25 * Wave.Sin(t), 0),
            Arms = new(6, 14 + 6 * Wave.Sin(t, 2)),
            Face = t is > 0.6f and < 0.63f ? DudeFace.Dozing : DudeFace.Awake,
        };

    /// <summary>
    /// Each arm swings against the leg on its own side. One loop holds two steps, so the lift and
    /// the squash run at double rate: the body is lowest and flattest as the legs pass, and highest
    /// and tallest at full stride.
    /// </summary>
    private static DudePose Stroll(float t)
    {
        var stride = Wave.Sin(t);
        return new DudePose
        {
            Position = Vector3.Up * (0.03f * MathF.Abs(stride)),
            Squash = 1 - 0.03f * Wave.Cos(t, 2),
            Hips = new(0, 8 * stride, 0),
            LeftArm = new(-38 * stride, 12),
            RightArm = new(38 * stride, 12),
            LeftLeg = new(36 * stride, 2),
            RightLeg = new(-36 * stride, 2),
            Face = DudeFace.Awake,
        };
    }

    /// <summary>
    /// Keeps the seated pose and replaces only the arms, head and face: the arms are thrown up
    /// around 140 degrees and wobble by 12.
    /// </summary>
    private static DudePose Ride(float t) =>
        DudeClips.Seated with
        {
            Arms = new(20, 140 + 12 * Wave.Sin(t)),
            Head = new(-10, 0, 0),
            Face = DudeFace.Cheering,
        };

    /// <summary>
    /// The body tips 60 degrees forward and the head bends back by 55, so the face stays within 5
    /// degrees of upright. The arms swing in turn between 110 and 190 degrees, and the legs kick at
    /// twice their rate.
    /// </summary>
    private static DudePose Paddle(float t) =>
        new()
        {
            Position = new Vector3(0, -0.3f, 0),
            Tilt = new(60, 0, 0),
            Head = new(-55, 0, 0),
            LeftArm = new(150 + 40 * Wave.Sin(t), 20),
            RightArm = new(150 - 40 * Wave.Sin(t), 20),
            LeftLeg = new(15 * Wave.Sin(t, 2), 6),
            RightLeg = new(-15 * Wave.Sin(t, 2), 6),
            Face = DudeFace.Awake,
        };

    /// <summary>
    /// The arm and leg of one side reach up together while the other side's go down; the body is
    /// lifted twice per loop, once for each reach.
    /// </summary>
    private static DudePose Clamber(float t) =>
        new()
        {
            Position = new Vector3(0, 0.05f * MathF.Abs(Wave.Sin(t)), 0),
            Tilt = new(-10, 0, 0),
            LeftArm = new(160 + 20 * Wave.Sin(t), 12),
            RightArm = new(160 - 20 * Wave.Sin(t), 12),
            LeftLeg = new(50 + 30 * Wave.Sin(t), 4),
            RightLeg = new(50 - 30 * Wave.Sin(t), 4),
            Face = DudeFace.Awake,
        };
}
