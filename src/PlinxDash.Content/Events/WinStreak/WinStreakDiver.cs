namespace PlinxDash.Content;

/// <summary>
/// The win streak's diver: one of our dudes in a diving mask, climbing with a pack of three oxygen tubes on its back.
/// Its animator's tube states empty or fill one tube each and hold every other tube as it is at that count.
/// </summary>
internal static class WinStreakDiver
{
    public const int Tubes = 3;

    /// <summary>The diver's height on screen, in canvas units.</summary>
    private const float Scale = 215;
    private const float TubeSeconds = 0.55f;
    private const float ClimbSeconds = 1.1f;
    private const float TubeRadius = 0.095f;
    private const float TubeHeight = 0.56f;
    private const float TubeSpacing = 0.2f;
    private const float TubeBack = -0.34f;
    private const float EmptyAir = 0.03f;

    private static readonly Color Steel = Color.Hex("#C9D6E6");
    private static readonly Color Air = Color.Hex("#FF8A1E");
    private static readonly Color MaskRim = Color.Hex("#FF6A1E");
    private static readonly Color Lens = Color.Hex("#9FE6F5");

    public static Template Template { get; } = new("WinStreakCharacter", Build);

    /// <summary>Where each tube's air column is, from the character's root.</summary>
    private static string AirOf(int tube) => $"Diver/Model/Rider/Figure/Hips/Tank/Tube{tube}/Air";

    private static SceneObject Build()
    {
        var root = Ui.Piece("WinStreakCharacter", 220, 260);
        // Turned three quarters to the player, so that its face and the tubes on its back both show.
        var diver = root.Object.Child("Diver").At(0, -150, 0).Turned(-6, 140, 0).Scaled(Scale);
        var model = DudeModel.Build(Colour.Blue, diver);
        model.Outline.SetActive(true);
        model.Animator.Controller = new AnimatorController().State("Climbing", Climbing);
        AddMask(diver.Transform.Find("Model/Rider/Figure/Hips/Head")!.Object);
        AddTank(diver.Transform.Find("Model/Rider/Figure/Hips")!.Object);

        return root
            .Object.Feed(new WinStreakCharacterComp { lifeState = CharacterLifeState.Done })
            .Feed(new AnimatorComp { animator = UiMotion.Animate(root.Object, TubeStates()) });
    }

    /// <summary>Hand over hand up the rail, legs kicking.</summary>
    private static AnimationClip Climbing { get; } =
        DudePose.Looping(
            ClimbSeconds,
            t => new DudePose
            {
                Position = new(0, 0.03f * Wave.Sin(t, 2), 0),
                Tilt = new(6, 0, 3 * Wave.Sin(t)),
                LeftArm = new(150 + 18 * Wave.Sin(t), 20),
                RightArm = new(150 - 18 * Wave.Sin(t), 20),
                LeftLeg = new(25 - 22 * Wave.Sin(t), 8),
                RightLeg = new(25 + 22 * Wave.Sin(t), 8),
                Head = new(-10, 0, 0),
                Face = DudeFace.Awake,
            }
        );

    private static void AddMask(SceneObject head)
    {
        var face = head.Child("Mask").At(0, 0.2f, 0.28f).Turned(-28, 0, 0);
        face.Part(
            "Rim",
            Solid.Torus(0.15f, 0.035f, 20, 8).Turned(90, 0, 0).Scaled(1.3f, 0.8f, 1),
            Finish.Plastic(MaskRim)
        );
        face.Part(
                "Lens",
                Solid.Cylinder(0.15f, 0.02f, 0.01f, 20).Turned(90, 0, 0).Scaled(1.3f, 0.8f, 1).At(0, 0, -0.02f),
                Finish.Metal with
                {
                    Color = Lens.WithAlpha(1),
                }
            )
            .Shadowless();
        head.Part(
                "Strap",
                Solid.Torus(DudeMeshes.HeadRadius + 0.005f, 0.022f, 24, 6).Turned(-28, 0, 0),
                Finish.Plastic(UiColours.Ink)
            )
            .At(0, DudeMeshes.HeadRise + 0.06f, 0)
            .Shadowless();
        var snorkel = Solid.Tube(Solid.Path(10, t => new Vector3(0.36f, 0.1f + 0.55f * t, 0.05f * (1 - t))), 0.035f);
        head.Part("Snorkel", snorkel, Finish.Plastic(Air)).At(0, DudeMeshes.HeadRise - 0.1f, 0);
    }

    /// <summary>Three tubes side by side; each shows its air as an orange column that sinks into the steel.</summary>
    private static void AddTank(SceneObject hips)
    {
        var tank = hips.Child("Tank").At(0, 0.4f, TubeBack);
        tank.Part("Harness", Solid.Box(0.5f, 0.08f, 0.06f, 0.02f), Finish.Plastic(UiColours.Ink)).At(0, 0.05f, 0.05f);
        for (var tube = 1; tube <= Tubes; tube++)
        {
            var holder = tank.Child($"Tube{tube}").At((tube - 2) * TubeSpacing, 0, 0);
            holder.Part(
                "Steel",
                Solid.Cylinder(TubeRadius, TubeHeight, 0.04f, 14),
                Finish.Metal with
                {
                    Color = Steel,
                }
            );
            holder
                .Part("Valve", Solid.Cylinder(0.03f, 0.08f, 0.01f, 10), Finish.Metal with { Color = Steel })
                .At(0, TubeHeight / 2 + 0.03f, 0);
            var air = holder.Child("Air").At(0, -TubeHeight / 2 + 0.02f, 0);
            air.Part("Column", Solid.Cylinder(TubeRadius + 0.006f, TubeHeight - 0.06f, 0.03f, 14), Finish.Plastic(Air))
                .At(0, (TubeHeight - 0.06f) / 2, 0)
                .Shadowless();
        }
    }

    /// <summary>
    /// The states that empty and fill tubes, numbered as the game plays them: the first empties the third tube, the
    /// last empties the first. Each also holds the other tubes where that count has them.
    /// </summary>
    private static AnimatorController TubeStates()
    {
        var controller = new AnimatorController().State("Full", Change(Tubes, Tubes));
        for (var i = 0; i < Tubes; i++)
        {
            var before = Tubes - i;
            controller = controller
                .State($"OxygenTubeFill-{i + 1}", Change(before, before - 1))
                .State($"OxygenTubeFill-{i + 1} Reverse", Change(before - 1, before));
        }
        return controller;
    }

    /// <summary>The tubes go from one count to the next; the tube between them drains or fills with a wobble.</summary>
    private static AnimationClip Change(int from, int to)
    {
        var clip = AnimationClip.Once(TubeSeconds);
        var changing = from == to ? 0 : Math.Max(from, to);
        for (var tube = 1; tube <= Tubes; tube++)
        {
            if (tube != changing)
            {
                var level = tube <= Math.Min(from, to) ? 1 : EmptyAir;
                clip = clip.On(AirOf(tube)).Scale(_ => new Vector3(1, level, 1));
                continue;
            }
            var (start, end) = to < from ? (1f, EmptyAir) : (EmptyAir, 1f);
            clip = clip.On(AirOf(tube))
                .Scale(t => new Vector3(
                    1 + 0.12f * Wave.Arc(t),
                    float.Lerp(start, end, Ease.Smooth.At(t)),
                    1 + 0.12f * Wave.Arc(t)
                ))
                .On($"Diver/Model/Rider/Figure/Hips/Tank/Tube{tube}")
                .Scale(t => new Vector3(1 + 0.18f * Wave.Arc(t)));
        }
        return clip;
    }
}
