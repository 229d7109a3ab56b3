namespace PlinxDash.Content;

/// <summary>The boosters at work. Their props animate on the level's clock, so a pause holds them with the dudes.</summary>
public static class BoosterEffects
{
    /// <summary>Long enough for the last glint to fade, and over before a flown dude has gone down its slide.</summary>
    private const float EffectSeconds = 1.6f;

    /// <summary>How far towards the camera the props over the board float, to be clear of every dude.</summary>
    private const float Foreground = 6f;

    private static readonly Vector3 Chest = new(0, 0.65f, 0);

    public static Template WandFlight { get; } = Effect("WandFlight", BuildWandFlight);
    public static Template PickFlight { get; } = Effect("PickFlight", BuildPickFlight);
    public static Template ShuffleFlight { get; } = Effect("ShuffleFlight", BuildShuffleFlight);

    public static BoosterTemplates Templates { get; } =
        new()
        {
            wandFlight = WandFlight,
            pickFlight = PickFlight,
            shuffleFlight = ShuffleFlight,
            lifeRing = new Template("LifeRing", BuildLifeRing),
            wandCast = Effect("WandCast", BuildWandCast),
            shuffleWhirl = Effect("ShuffleWhirl", BuildShuffleWhirl),
            pickReadySound = OneShot.Sound(Sounds.Sparkle),
            purchaseSound = OneShot.Sound(Sounds.Purchase),
        };

    /// <param name="build">Puts the parts under the root and returns the clip that moves them.</param>
    private static Template Effect(string name, Func<SceneObject, AnimationClip> build)
    {
        return new Template(name, Build);

        SceneObject Build()
        {
            var root = new SceneObject(name);
            return root.Animated(new AnimatorController().State(name, build(root)))
                .Feed(new DestroyLaterComp { lifeTime = EffectSeconds });
        }
    }

    private static AnimationClip BuildWandFlight(SceneObject root)
    {
        var chest = root.Child("Chest").At(Chest).Transform;
        Effects.Trail(chest, Palette.Gold, width: 0.8f, seconds: 0.35f);
        Effects.Pop(chest, Palette.Gold);
        var dust = Effects.Stardust(chest);
        (dust.Loop, dust.Duration, dust.Rate) = (false, BoosterFlight.Seconds, 18);
        return AnimationClip.Once(BoosterFlight.Seconds + 0.3f).On("Chest/Trail").Active((0, true), (0.99f, false));
    }

    private static AnimationClip BuildShuffleFlight(SceneObject root)
    {
        Effects.Trail(root.Child("Chest").At(Chest).Transform, Color.White.WithAlpha(0.7f), 0.5f, 0.18f);
        return AnimationClip.Once(0.7f).On("Chest/Trail").Active((0, true), (0.99f, false));
    }

    /// <summary>A bunch of balloons lifts the dude, and bursts as it lands.</summary>
    private static AnimationClip BuildPickFlight(SceneObject root)
    {
        const float Seconds = BoosterFlight.Seconds + 0.05f;
        var bunch = root.Child("Bunch").At(0, 1.1f, 0);
        var burst = root.Child("Burst").At(0, 2.3f, 0).SwitchedOff();
        foreach (var (tone, lean) in ((Tone, float)[])[(Tone.Teal, -27), (Tone.Pink, 27), (Tone.Red, 0)])
        {
            bunch.Part("Balloon", BoosterModels.Balloon(tone.Base)).Turned(lean == 0 ? -22 : -6, 0, lean);
            Effects.Pop(burst.Child("Pop").At(-lean / 45, 0, 0).Scaled(0.7f).Transform, tone.Base);
        }
        burst.Add(new AudioSource { Clip = Sounds.Pop });
        root.Add(new AudioSource { Clip = Sounds.Whoosh });

        return AnimationClip
            .Once(Seconds)
            .On("Bunch")
            .Scale((0, 0), (0.25f, 1, Ease.OutBack), (0.84f, 1), (0.93f, 1.2f))
            .TurnZ(t => 10 * Wave.Sin(t, 1.5f))
            .Active((0, true), (0.93f, false))
            .On("Burst")
            .Active((0, false), (0.93f, true));
    }

    /// <summary>Snaps round a saved dude, and rocks there until the dude goes back.</summary>
    private static SceneObject BuildLifeRing()
    {
        var root = new SceneObject("LifeRing");
        Inked(root.Part("Ring", BoosterModels.LifeRing).At(0, 0.36f, 0), 0.025f);
        Effects.Sparkles(root.Child("Chest").At(Chest).Transform, Color.White);
        root.Add(
            new AudioSource
            {
                Clip = Sounds.Boing,
                Volume = 0.6f,
                Pitches = Note.Around(new(-2)),
            }
        );

        var snap = AnimationClip
            .Once(0.5f)
            .On("Ring")
            .Scale((0, 1.9f), (0.4f, 1, Ease.OutBack))
            .TurnY((0, -270), (1, 0, Ease.Out));
        var rock = AnimationClip.Looping(1.8f).On("Ring").TurnZ(t => 7 * Wave.Sin(t));
        var shrink = AnimationClip.Once(0.22f).On("Ring").Scale((0, 1), (1, 0, Ease.InBack));
        var motion = new AnimatorController()
            .State("On", snap, next: "Worn")
            .State("Worn", rock)
            .State(PickedRowSystem.RingOffState, shrink);
        return root.Animated(motion);
    }

    /// <summary>A great wand swishes before the board and strews stars.</summary>
    private static AnimationClip BuildWandCast(SceneObject root)
    {
        var wand = Inked(Facing(root).Part("Wand", BoosterModels.Wand, Finish.Matte), 0.045f)
            .At(0, -1.6f, 0)
            .Shadowless();
        var tip = wand.Child("Tip").At(0, BoosterModels.WandLength, 0.8f).Transform;
        Effects.Trail(tip, Tone.Coin.Base, width: 0.9f, seconds: 0.25f);
        var dust = Effects.Stardust(tip);
        (dust.Loop, dust.Duration, dust.Rate) = (false, 0.4f, 36);
        root.Add(new AudioSource { Clip = Sounds.Booster });

        return AnimationClip
            .Once(0.55f)
            .On("View/Wand")
            .Scale((0, 0.3f), (0.18f, 1, Ease.OutBack), (0.72f, 1), (1, 0, Ease.InBack))
            .TurnZ((0, 62), (0.55f, -48, Ease.Out), (1, -30))
            .MoveX((0, -0.7f), (0.55f, 0.5f, Ease.Out), (1, 0.6f))
            .On("View/Wand/Tip/Trail")
            .Active((0, false), (0.08f, true));
    }

    /// <summary>The icon's two arrows stir the board.</summary>
    private static AnimationClip BuildShuffleWhirl(SceneObject root)
    {
        var view = Facing(root);
        Inked(view.Child("Arrows").Part("Model", BoosterModels.Whirl), 0.045f).Turned(-90, 0, 0).Shadowless();
        root.Add(new AudioSource { Clip = Sounds.Shuffle });

        return AnimationClip
            .Once(0.7f)
            .On("View/Arrows")
            .Scale((0, 0), (0.3f, 1.45f, Ease.OutBack), (0.65f, 1.5f), (1, 0, Ease.InBack))
            .TurnZ(t => -480 * t);
    }

    /// <summary>Outlines a prop, which would otherwise be lost among the dudes' colours.</summary>
    private static SceneObject Inked(SceneObject prop, float width)
    {
        prop.Get<MeshRenderer>().EdgedIn(Palette.Ink, width);
        return prop;
    }

    /// <summary>A place in front of the board that looks the camera in the face.</summary>
    private static SceneObject Facing(SceneObject root)
    {
        var view = root.Child("View").At(StageView.Rotation * Vector3.Back * Foreground);
        view.Transform.LocalRotation = StageView.Rotation;
        return view;
    }
}
