namespace PlinxDash.Content;

/// <summary>
/// The lobby in which the player joins a race: an invitation with the prizes, then the search, in which the player's
/// card and one card for each opponent found come in.
/// </summary>
public static class PoolRaceLobby
{
    public const string StartName = "Start Race";
    public const string SearchingText = "Finding swimmers...";

    /// <summary>What the race's time pills count down to: the week's race window, which a race may outlast.</summary>
    public const string TimeCaption = "This week:";

    /// <summary>The invitation, which counts the opponents that the search may find: the player races them.</summary>
    public static string JoinText { get; } =
        $"Race {PoolRaceEventSettings.FewestRacers - 1} or {PoolRaceEventSettings.MAX_RACERS - 1} other swimmers! "
        + "Win levels to swim ahead, and finish first to take the gold.";

    private const float CardWidth = 136;
    private const float CardHeight = 186;
    private const float Inner = 760;

    public static Template Template { get; } = new("PoolRaceLobbyPopup", Build);

    public static Template PlayerCard { get; } = new("PoolRacePlayerCard", () => Card(isPlayer: true));

    public static Template OpponentCard { get; } = new("PoolRaceOpponentCard", () => Card(isPlayer: false));

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("PoolRaceLobbyPopup", "Pool Race", PoolRaceArt.Lane, PoolRaceArt.Lane);
        var body = popup.Body;

        var create = body.Column(24, "CreateLobby");
        var stage = create.Box("Illustration", Inner, 300);
        stage.Plate(PoolRaceArt.Water, Inner, 300, 36);
        stage.Rays(520, Color.White.WithAlpha(0.3f));
        stage.Icon(Icons.SwimRing, 230).At(-60, -10).Bobbing();
        stage.Icon(PoolRaceArt.GoldMedal, 160).At(120, 30).Wiggling();
        var join = create.Text(JoinText, 44, Inner);
        // Any place off the podium, the last one too.
        var fail = create.Text("No medal this time! Jump into a new race and swim for the podium.", 44, Inner).Hidden();
        var win = create.Text("What a swim! Ready to defend your medal?", 44, Inner).Hidden();
        var prizes = create.Row(40, "Prizes");
        for (var standing = 1; standing <= 3; standing++)
        {
            var prize = prizes.Box($"Prize {standing}", 150, 170);
            prize.Icon(PoolRaceArt.ChestOf(standing), 130).At(0, 16);
            prize.Icon(PoolRaceArt.MedalOf(standing), 70).At(Anchor.Bottom, 0, 30);
        }

        var searching = body.Box("SearchingLobby", Inner, CardHeight + 130);
        searching.Title(SearchingText, 60, PoolRaceArt.Lane, Inner).At(Anchor.Top, 0, -40).Pulsing();
        searching.Row(12, "Cards").At(0, -50);
        searching.Object.SetActive(false);

        var time = body.Well(640, 90);
        time.Icon(Icons.Clock, 70).At(Anchor.Left, 60, 0);
        time.Caption(TimeCaption, 40, 270).At(-60, 0);
        time.Title("", 46, Tone.Blue, 240).At(180, 0).Counting(ShownClock.PoolRaceEnd);

        var start = body.Button(StartName, Tone.Go, 520, 170);
        var root = popup.Root;
        var receiver = root.MarkAsEntity();
        start.AsEntity(receiver);
        return root.Feed(
            new PoolRaceEventStartPopUpSerialized
            {
                component = new()
                {
                    playerProfile = PlayerCard,
                    closeButtonGO = popup.Close!.Object,
                    createLobbyGO = create.Object,
                    searchingLobbyGO = searching.Object,
                    popupFailJoinText = fail.Object,
                    popupJoinText = join.Object,
                    popupWinJoinText = win.Object,
                    opponentProfileGO = OpponentCard,
                    startSearchButtonGO = start.Object,
                },
            }
        );
    }

    /// <summary>A swimmer's card; the player's shows their portrait, an opponent's a swimmer on a ring.</summary>
    private static SceneObject Card(bool isPlayer)
    {
        var root = Ui.Piece(isPlayer ? "PlayerCard" : "OpponentCard", CardWidth, CardHeight);
        root.Card(CardWidth, CardHeight, isPlayer ? Tone.Coin : PoolRaceArt.Lane);
        if (isPlayer)
            root.Portrait(110).At(0, 22);
        else
        {
            root.Icon(Surfaces.Disc, 110).Tinted(PoolRaceArt.Water).At(0, 22);
            root.Icon(Icons.SwimRing, 92).At(0, 22);
        }
        root.Badge(isPlayer ? "You" : "Ready", isPlayer ? Tone.Coin : Tone.Go, 46, 110).At(Anchor.Bottom, 0, 30);
        root.Object.Add(new Image { Alpha = 0 })
            .PoppingIn(sound: Sounds.Pop, pitch: isPlayer ? 1 : Note.Interval(new(0), new(1)));
        root.Object.MarkAsEntity();
        return root.Object;
    }
}
