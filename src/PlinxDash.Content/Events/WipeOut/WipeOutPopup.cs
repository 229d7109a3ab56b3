namespace PlinxDash.Content;

/// <summary>
/// The event popup: eight platforms over water, the players on the one they stand on, and what they have left to
/// win. It is loaded by its path, in the menu and in levels.
/// </summary>
public static class WipeOutPopup
{
    public const int PlaceCount = 12;

    private const float PoolWidth = 1000;
    private const float PoolHeight = 1130;
    private const float PoolY = -85;

    // Low enough that the start platform and its label stay inside the pool's frame when it has sunk.
    private const float FirstStepY = -415;

    // Little enough that the winners on the last platform, the player's label on their heads, stand inside the pool's
    // frame, and a jump to it stays under the header; enough that those on a platform stand below the one two above.
    private const float StepRise = 110;

    /// <summary>How far in from the pool picture's edges its water begins, inside the rim.</summary>
    public const float PoolRim = 10;
    private const float Swing = 200;
    private const float PlatformWidth = 300;
    private const float PlatformHeight = 140;

    private static readonly AnimatorController Platform = new AnimatorController()
        .State(
            "WipeOutStepIdle",
            AnimationClip
                .Looping(3.2f)
                .On("Body")
                .MoveY(t => 4 * Wave.Sin(t))
                .TurnZ(_ => 0)
                .On("Body/Flood")
                .Alpha(_ => 0)
                .On("Foam")
                .Scale(t => 1 + 0.03f * Wave.Sin(t))
                .Alpha(_ => 1)
        )
        .State(
            "WipeOutStepSinking",
            AnimationClip
                .Once(1.1f)
                .On("Body")
                .MoveY((0, 0), (0.15f, 8, Ease.Out), (1, -46, Ease.Smooth))
                .TurnZ((0, 0), (0.1f, 3), (0.2f, -3), (0.3f, 2), (0.4f, 0), (1, 0))
                .On("Body/Flood")
                .Alpha((0, 0), (0.3f, 0), (1, 0.7f))
                .On("Foam")
                .Scale((0, 1), (0.6f, 1.25f, Ease.Out), (1, 0.8f))
                .Alpha((0, 1), (1, 0.2f))
        );

    private static readonly AnimatorController Blink = new AnimatorController().State(
        "Blinking",
        AnimationClip.Looping(1.4f).Alpha(t => 0.8f + 0.2f * Wave.Cos(t)).Scale(t => 1 + 0.04f * Wave.Cos(t))
    );

    public static Template Template { get; } = new(ResourceC.WipeOutPopupEntity, Build);

    public static void AddTo(Catalog catalog) => catalog.AddResource(ResourceC.WipeOutPopupEntity, Template);

    /// <summary>Where platform k stands: the course zigzags from the bottom of the pool to its top.</summary>
    public static Vector2 PlatformSpot(int step) => new(step % 2 == 0 ? -Swing : Swing, FirstStepY + StepRise * step);

    private static SceneObject Build()
    {
        var popup = Popup.Bare("WipeOutPopup");
        var stage = popup.Stage;
        stage.Ribbon("Wipe Out", WipeOutArt.HotPink, 900).At(0, 850);

        var pool = stage.Picture(WipeOutArt.Pool, PoolWidth, PoolHeight).At(0, PoolY).Rect;
        var course = stage.Box("Course", PoolWidth, PoolHeight).At(0, PoolY);
        var platforms = Enumerable.Range(0, WipeOutData.MaxStepCount + 1).Select(k => AddPlatform(course, k)).ToArray();
        var profiles = stage.Box("Profiles", PoolWidth, PoolHeight).At(0, PoolY);
        pool.Object.Name = "Pool";

        var tap = stage.Group("TapToContinueArea").Clickable();
        var tapText = stage.Title("Tap to continue", 62, WipeOutArt.HotPink).At(0, -840);
        UiMotion.Animate(tapText.Object, Blink);
        tapText.Object.SetActive(false);

        var header = stage.Box("Header", 980, 250).At(0, 640);
        var (prize, prizeIcon, prizeAmount, prizeCaption) = AddPrize(header);
        var (defaultPanel, players, steps) = AddCounts(header);
        var lose = AddNotice(header, "LosePanel", "You fell in!", Icons.BrokenHeart);
        var timesUp = AddNotice(header, "TimesUpPanel", "Time's Up!", Icons.Clock);

        // Says what it counts: the session's end, or after a fall the wait until the event can be joined again.
        var timer = stage.Counter(Icons.Clock, "23:59:59", 700, caption: "Session ends in").At(0, -724);
        timer.Object.Name = "TimerInfo";
        var timeLeft = timer.Label.Counting(ShownClock.WipeOut);

        // Below the ribbon's tail, clear of the developer overlay's corner, which takes every press on the top left.
        var info = stage.RoundButton("Info", Icons.Alert, Tone.Blue, 110).At(Anchor.TopLeft, 90, -250);
        popup.ClosedBy(stage.CloseButton().At(Anchor.TopRight, -90, -90));

        var (countMessage, countText) = Message(
            stage,
            "PlayerCountMessage",
            "{x} players start together.\nWin levels to jump from platform to platform!",
            -220
        );
        var (ruleMessage, _) = Message(
            stage,
            "EventRuleMessage",
            "Lose a level and you fall into the water!\nAt every step some players drop out.",
            180
        );
        var (prizeMessage, _) = Message(
            stage,
            "PrizeMessage",
            "Reach the last platform and share the grand prize with the other winners!",
            300
        );

        return popup.Root.Feed(
            new WipeOutPopupSerialized
            {
                stepModels = [.. platforms.Select(platform => platform.MarkAsEntity())],
                component = new()
                {
                    playerProfileEntityTemplate = WipeOutFigures.Player,
                    otherProfileEntityTemplate = WipeOutFigures.Other,
                    wipeOutWinPopupTemplate = WipeOutWinPopup.Template,
                    tutorialPopupTemplate = WipeOutTutorialOverlay.Template,
                    infoPopupTemplate = WipeOutInfoPopup.Template,
                    timerInfo = timer.Object,
                    losePanel = lose,
                    timesUpPanel = timesUp,
                    defaultPanel = defaultPanel,
                    tapToContinueText = tapText.Object,
                    grandPrizeAmountText = prizeAmount,
                    competingPlayersText = players,
                    currentStepText = steps,
                    timeLeftText = timeLeft,
                    timeLeftCaption = timer.Caption,
                    profileParent = profiles,
                    infoButtonBehaviour = info,
                    tapToContinueButtonBehaviour = tap,
                    playerCountTutorialText = countText,
                    playerCountTutorialMessage = countMessage,
                    eventRuleTutorialMessage = ruleMessage,
                    prizeTutorialMessage = prizeMessage,
                    prizeSceneObject = prize,
                    prizeText = prizeCaption,
                    prizeIcon = prizeIcon,
                },
            }
        );
    }

    /// <summary>A platform with its standing places, the places where those who fall off land, and its glow.</summary>
    private static SceneObject AddPlatform(RectTransform course, int step)
    {
        var spot = PlatformSpot(step);
        var root = course.Box($"Step{step}", PlatformWidth, PlatformHeight).At(spot.X, spot.Y);
        var glow = root.Icon(Icons.Glow, 400).Tinted(WipeOutArt.Sunny.Light.WithAlpha(0.7f)).Named("Glow");
        glow.Pulsing();
        root.Picture(WipeOutArt.Foam, 340, 110).At(0, -32).Named("Foam");
        var body = root.Box("Body", PlatformWidth, PlatformHeight);
        body.Picture(WipeOutArt.Platform, PlatformWidth, PlatformHeight);
        body.Picture(WipeOutArt.Flood, PlatformWidth, PlatformHeight).Named("Flood").Tinted(Color.White.WithAlpha(0));
        var label = step switch
        {
            0 => "START",
            WipeOutData.MaxStepCount => "",
            _ => $"{step}",
        };
        // On the side that faces the pool's edge, where no one stands.
        var (side, inwards) = spot.X < 0 ? (Anchor.Left, 1) : (Anchor.Right, -1);
        if (step == WipeOutData.MaxStepCount)
            body.Icon(WipeOutArt.Trophy, 110).At(side, -20 * inwards, 30);
        else if (step == 0)
            // On the first platform's front, where the crowd that starts on it can't hide it.
            body.Badge(label, WipeOutArt.Sunny, 52, 130).At(Anchor.Bottom, 0, 10);
        else
            body.Badge(label, WipeOutArt.Sunny, 52).At(side, -6 * inwards, 26);

        var places = root.Box("Places", PlatformWidth, PlatformHeight);
        foreach (var (x, y) in StandingPlaces())
            places.Icon(Icons.Glow, 12).At(x, y);
        var drops = new[] { (-196f, -16f), (196f, -8f), (-168f, -66f), (172f, -60f) }
            .Select(drop => root.Box("Drop", 0, 0).At(drop.Item1, drop.Item2))
            .ToArray();

        return root
            .Object.Feed(
                new WipeOutStepModelComp
                {
                    dropToWaterPositions = drops,
                    effectTemplate = glow.Object,
                    sampleProfilePositionParent = places,
                }
            )
            .Feed(new AnimatorComp { animator = UiMotion.Animate(root.Object, Platform) });
    }

    /// <summary>Seven along the back, four along the front and the player's place in the middle of the front, last.</summary>
    private static IEnumerable<(float X, float Y)> StandingPlaces()
    {
        for (var i = 0; i < 7; i++)
            yield return (-105 + 35 * i, 34);
        foreach (var x in new[] { -92f, -48f, 48f, 92f })
            yield return (x, 4);
        yield return (0, -2);
    }

    private static (SceneObject Group, SceneObject Icon, Label Amount, SceneObject Caption) AddPrize(
        RectTransform header
    )
    {
        var prize = header.Box("Prize", 560, 120).At(0, 78);
        prize.Badge("", WipeOutArt.Sunny, 110, 560);
        var icon = prize.Icon(Icons.CoinsPile, 150).At(Anchor.Left, 40, 6);
        // Dark on the pale badge: white letters would vanish into it.
        var caption = prize.Text("Grand Prize", 40, 360).At(40, 26);
        caption.Color = WipeOutArt.Sunny.Dark;
        var amount = prize.Title("5000", 64, WipeOutArt.Sunny).At(40, -20);
        return (prize.Object, icon.Object, amount, caption.Object);
    }

    private static (SceneObject Group, Label Players, Label Steps) AddCounts(RectTransform header)
    {
        var group = header.Box("DefaultPanel", 900, 110).At(0, -70);
        var players = group.Counter(WipeOutArt.Players, "30 / 30", 360).At(-200, 0);
        var steps = group.Counter(WipeOutArt.Flag, "0/7", 260).At(230, 0);
        return (group.Object, players.Label, steps.Label);
    }

    private static SceneObject AddNotice(RectTransform header, string name, string text, Sprite icon)
    {
        var notice = header.Box(name, 760, 120).At(0, -70);
        notice.Badge("", Tone.Danger, 110, 760);
        notice.Icon(icon, 130).At(Anchor.Left, 30, 4);
        notice.Title(text, 62, Tone.Danger).At(40, 0);
        notice.Object.SetActive(false);
        return notice.Object;
    }

    /// <summary>A first-time message on a note; hidden until the tutorial shows it.</summary>
    private static (SceneObject Message, Label Text) Message(RectTransform stage, string name, string text, float y)
    {
        var note = stage.Note(name, text, WipeOutArt.HotPink.Base, 42, 900).At(0, y);
        note.Object.SetActive(false);
        return (note.Object, note.Label);
    }
}
