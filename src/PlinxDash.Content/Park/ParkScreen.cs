/*
 * Builds the park's interface as templates and wires it to the components that run it; the code
 * here lays things out and hands over references, and handles no input itself. Each template
 * receives a builder method, which assembles an object tree and finishes, in most cases, by
 * feeding a component with the parts it needs. Build is the largest: it feeds one component to the
 * build control and another to the whole screen, and passes the flying brick and claim popup on as
 * templates. The tutorial canvas shares PlaneDistance with the screen, so the two must be moved
 * together.
 */
namespace PlinxDash.Content;

/// <summary>
/// The park's screen, which stands before the park camera near enough that a brick flies from the build button to a
/// slider in about a second; and the slider, the claim popup, the tutorial layer and the flying bricks.
/// </summary>
public static class ParkScreen
{
    /// <summary>How far before the camera the screen stands, in world units.</summary>
    public const float PlaneDistance = 1.5f;
    private const float BottomRow = 250;
    private const float ButtonWidth = 640;
    private const float ButtonHeight = 190;

    /// <summary>
    /// The two scales meet end to start, 1 to 0.92 on press and 0.92 back to 1 on release, so a
    /// full press followed by a release shows no jump. Both move the child named Face, so whatever
    /// hangs on it is scaled too.
    /// </summary>
    private static readonly AnimatorController BuildButtonMotion = new AnimatorController()
        .State("BuildParkReleaseButton", AnimationClip.Once(0.12f).On("Face").Scale((0, 0.92f), (1, 1, Ease.OutBack)))
        .State("BuildParkPressButton", AnimationClip.Once(0.08f).On("Face").Scale((0, 1), (1, 0.92f, Ease.Out)));

    /// <summary>
    /// The builder is passed as a delegate and not called here, because it reads FlyingBrick and
    /// ClaimPopup, which static initialisation sets only after this property.
    /// </summary>
    public static Template Template { get; } = new("WaterParkUI", Build);

    public static Template Slider { get; } = new("ConstructSlider", BuildSlider);

    public static Template FlyingBrick { get; } = new("ParkCurrencyIcon", () => BrickIcon("ParkCurrencyIcon", 110));

    public static Template ClaimPopup { get; } = new("WaterParkClaimGiftPopup", BuildClaimPopup);

    public static Template TutorialCanvas { get; } = new("WaterParkTutorialCanvas", BuildTutorialCanvas);

    /// <summary>The ten coins of the pirate path, shown where it was tapped.</summary>
    public static Template CoinReward { get; } = new("PirateCoinReward", BuildCoinReward);

    private static SceneObject Build()
    {
        var screen = Ui.Screen("WaterParkUI").InFrontOfCamera(PlaneDistance);
        // The top-left corner belongs to the developer overlay's hidden button.
        var back = screen.RoundButton("Return", Icons.Home, Tone.Blue, 124).At(Anchor.TopRight, -104, LevelHud.TopRow);
        var wallet = screen.Counter(Icons.ParkBrick, "0", 300).At(Anchor.Top, 0, LevelHud.TopRow);

        // The build control, the two buttons and the coming-soon card all lie in this one box and
        // cover each other. Which of them shows is left to the component that receives their
        // objects below.
        var bottom = screen.Box("Bottom", ButtonWidth, ButtonHeight).At(Anchor.Bottom, 0, BottomRow);
        var build = bottom.Box("BuildControl", ButtonWidth, ButtonHeight);
        var hold = build.BlankButton("HoldToBuild", Tone.Go, ButtonWidth, ButtonHeight);
        hold.Face.Icon(Icons.Hammer, 118).At(Anchor.Left, 96, 6).Wiggling();
        hold.Face.Title("Hold to Build", 64, Tone.Go, 420).At(58, 4);
        var trigger = hold.Object.Add<PointerTrigger>();
        // Bricks start where the hammer is drawn: the anchor and offsets repeat the icon's, so
        // move both together.
        var spawn = hold.Face.Box("BrickStart", 10, 10).At(Anchor.Left, 96, 6);
        // A child of the screen rather than of the button's face, so the press animation does not
        // scale or shift it.
        var target = screen.Box("BrickTarget", 10, 10);

        var proceed = bottom.Button("Continue", Tone.Coin, ButtonWidth, ButtonHeight).Pulsing();
        var next = bottom.Button("Next Area", Tone.Go, ButtonWidth, ButtonHeight, Icons.Next).Pulsing();
        var soon = bottom.Card(760, 230, Tone.Blue);
        soon.Object.Name = "ComingSoon";
        soon.Title("Coming Soon!", 76, Tone.Blue, 700).At(0, 40);
        soon.Title("New areas are on their way", 40, Tone.Blue, 700).At(0, -50);

        // The build control is an entity of its own inside the screen, with its own component, and
        // must be marked before that component is fed.
        build.Object.MarkAsEntity();
        build.Object.Feed(
            new ConstructionButtonSerialized
            {
                eventTrigger = trigger,
                component = new()
                {
                    currencyUITemplate = FlyingBrick,
                    holdToBuildButtonGO = hold.Object,
                    targetRectTransform = target,
                    spawnRectTransform = spawn,
                    buttonAnimator = UiMotion.Animate(hold.Object, BuildButtonMotion),
                    currencySpawnTime = 0.3f,
                    minCurrencySpawnTime = 0.06f,
                    currencySpawnTimeDecreaseRate = 0.15f,
                },
            }
        );
        // The buildButtonGO given here is the outer BuildControl box, which carries the
        // construction component, while the holdToBuildButtonGO given above is the button inside
        // it. Swapping them would let the screen act on the wrong level of the tree.
        return screen.Object.Feed(
            new WaterParkUISerialized
            {
                component = new()
                {
                    canvas = screen.Object.Get<Canvas>(),
                    buildButtonGO = build.Object,
                    comingSoonGO = soon.Object,
                    claimGiftPopupTemplate = ClaimPopup,
                    returnMainMenuButtonBehaviour = back,
                    nextLevelButtonBehaviour = next,
                    continueButtonBehaviour = proceed,
                    waterParkCurrencyText = wallet.Label,
                },
            }
        );
    }

    private static SceneObject BuildSlider()
    {
        var slider = Ui.Piece("ConstructSlider", 300, 150);
        // The image and the label handed to the component belong to this same bar, so the fill and
        // its text stay together; "%0" is the text shown until the label is first written.
        var bar = slider.Bar(260, 76, Tone.Teal, text: "%0").At(0, -20);
        slider.Icon(Icons.ParkBrick, 96).At(Anchor.Left, 4, -20);
        slider.Object.MarkAsEntity();
        return slider.Object.Feed(new ConstructionSliderComp { fillImage = bar.Image, fillText = bar.Label });
    }

    private static SceneObject BrickIcon(string name, float size)
    {
        var icon = Ui.Piece(name, size, size);
        icon.Icon(Icons.ParkBrick, size);
        icon.Object.MarkAsEntity();
        return icon.Object;
    }

    /// <summary>
    /// The popup is made without a close control of its own, so the Claim button passed to ClosedBy
    /// is the one way out that is set up here.
    /// </summary>
    private static SceneObject BuildClaimPopup()
    {
        var popup = Popup.WithPanel("WaterParkClaimGiftPopup", "Area Complete!", ribbon: Tone.Teal, closable: false);
        popup.Body.Showpiece(Icons.ParkBrick, 300);
        popup.Body.Object.Add(new AudioSource { Clip = Sounds.Fanfare });
        popup.Body.Text("Your guests love it! Here is your reward:", 46);
        // The row stays empty here; the component gets it together with the table of gift views,
        // so its content depends on the reward.
        var gifts = popup.Body.Row(40, "Gifts");
        popup.ClosedBy(popup.Body.Button("Claim", Tone.Go, 520, 170).Pulsing());
        return popup.Root.Feed(
            new WaterParkClaimGiftPopupComp { giftGroupUITable = GiftViews.Table, giftContainer = gifts }
        );
    }

    /// <summary>The tint and the hand that lead the player to the park button, the first time it opens.</summary>
    public static Template MenuTutorial { get; } =
        new("WaterParkMenuTutorial", () => TutorialLayer("WaterParkMenuTutorial"));

    /// <summary>Stands before the park camera with the park screen, so that the lifted build button can show above its tint.</summary>
    private static SceneObject BuildTutorialCanvas()
    {
        var layer = TutorialLayer("WaterParkTutorialCanvas");
        // Inactive canvases are included because one that is skipped would stay off the park
        // screen's plane, and the lifted build button could then fall on the wrong side of its
        // tint.
        foreach (var canvas in layer.AllInChildren<Canvas>(includeInactive: true))
            canvas.Rect.InFrontOfCamera(PlaneDistance);
        return layer.Feed(new TutorialComp { targetEntityArray = [], textEntityArray = [] });
    }

    /// <summary>
    /// Shared by both tutorials: the menu's uses the layer as it comes, while the park's also moves
    /// its canvases and adds a TutorialComp.
    /// </summary>
    private static SceneObject TutorialLayer(string name) =>
        TutorialKit.Overlay(new SceneObject(name)).MarkAsEntity().Object;

    private static SceneObject BuildCoinReward()
    {
        var reward = Ui.Piece("PirateCoinReward", 260, 160);
        reward.Icon(Icons.CoinsStack, 150).At(-50, 0);
        // The amount is fixed text and is not read from the reward, so it has to be changed by
        // hand whenever the coins given change.
        reward.Title("+10", 72, Tone.Coin, 140).At(70, 0);
        return reward.Object;
    }
}
