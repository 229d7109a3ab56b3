namespace PlinxDash.Content;

/// <summary>
/// The lanes of the race popup, side by side: a swimmer on a ring swims from the wall at the bottom up to the finish
/// band, with its level under it; past the finish it rests at the top of the lane wearing its medal, with its place or
/// its claim just under the band.
/// </summary>
public static class PoolRaceLines
{
    public const float Width = 186;

    /// <summary>
    /// The rope along each edge of a lane, on the edge itself. Side by side, neighbours touch and so share a rope, and
    /// the outer lanes close the row with one of their own, however many racers swim.
    /// </summary>
    public const float RopeWidth = 24;

    public const float Height = 1140;
    public const string ClaimName = "Claim";

    private const float StartY = -470;
    private const float FinishY = 330;
    private const float EndY = 420;
    private const float MedalY = 505;

    /// <summary>The finished racer's medal, on its chest; its face stays clear above.</summary>
    private const float WornMedalY = EndY + 10;

    private const float WornMedalSize = 96;

    /// <summary>The place or the claim, on the water under the band, which a finished racer has left.</summary>
    private const float ResultY = 250;

    private const float DudeScale = 88;

    private static readonly string[] Places = ["1st", "2nd", "3rd"];

    private static readonly AnimatorController Result = new AnimatorController()
        .State("Idle", AnimationClip.Looping(1).Scale(_ => 1))
        .State("PoolRaceClaimButton", AnimationClip.Once(0.35f).Scale((0, 0.4f), (1, 1, Ease.OutBack)))
        .State("PoolRaceClaimButtonRevert", AnimationClip.Once(0.25f).Scale((0, 1), (0.3f, 1.1f), (1, 0, Ease.In)));

    public static Template Player { get; } = new("PoolRacePlayerLine", () => Build("PoolRacePlayerLine", true));

    public static Template Opponent { get; } = new("PoolRaceOpponentLine", () => Build("PoolRaceOpponentLine", false));

    /// <summary>A slot that no racer swims in: it takes no room, so the pool shows a lane for each racer and no more.</summary>
    public static Template Empty { get; } =
        new(
            "PoolRaceEmptyLine",
            () =>
            {
                var slot = Ui.Piece("PoolRaceEmptyLine", 0, Height);
                slot.Object.Add(new LayoutElement { Ignore = true });
                return slot.Object.MarkAsEntity().Object;
            }
        );

    /// <summary>A swimmer lying on a ring, dressed by the line.</summary>
    public static Template Racer { get; } = new("PoolRaceRacer", BuildRacer);

    private static SceneObject BuildRacer()
    {
        var root = new SceneObject("PoolRaceRacer");
        var model = DressedDude.Build(root.Child("Model"));
        model.Transform.LocalScale = new Vector3(DudeScale);
        model.Transform.LocalRotation = Quaternion.Euler(105, 0, 180);
        model.Transform.LocalPosition = new Vector3(0, 0, -60);
        return root.Feed(
            new PoolRaceRaceLineCharacterComp { smoothTime = 0.45f, dressedCharacterModelBehaviour = model }
        );
    }

    /// <summary>The water of a lane: its floor mark, the ropes on its sides, the wall and the finish band.</summary>
    private static RectTransform Lane(string name, bool isPlayer)
    {
        var lane = Ui.Piece(name, Width, Height);
        lane.Plate(isPlayer ? PoolRaceArt.Water.Lighter(0.12f) : PoolRaceArt.Water, Width, Height, 10);
        lane.Picture(PoolRaceArt.FloorLine, 36, Height - 170).Tinted(PoolRaceArt.DeepWater.WithAlpha(0.55f)).At(0, -30);
        lane.Plate(PoolRaceArt.DeepWater.WithAlpha(0.55f), 96, 18, 8).At(0, StartY - 40);
        lane.Plate(Color.White.WithAlpha(0.85f), Width, 22, 6).At(Anchor.Bottom, 0, 11);
        foreach (var side in (ReadOnlySpan<Vector2>)[Anchor.Left, Anchor.Right])
        {
            var rope = lane.Picture(PoolRaceArt.RopeFloat, RopeWidth, Height);
            rope.TileSize = new Vector2(RopeWidth, 34);
            rope.Rect.At(side, 0, 0);
        }
        var finish = lane.Picture(PoolRaceArt.Checker, Width - RopeWidth, 30);
        finish.TileSize = new Vector2(30, 30);
        finish.Rect.At(0, FinishY);
        return lane;
    }

    private static SceneObject Build(string name, bool isPlayer)
    {
        var lane = Lane(name, isPlayer);
        var highlight = lane.Plate(Tone.Coin.Light.WithAlpha(0.22f), Width - RopeWidth, Height - 30, 10);
        if (!isPlayer)
            highlight.Object.SetActive(false);

        var start = lane.Box("Start", 0, 0).At(0, StartY);
        var target = lane.Box("Finish", 0, 0).At(0, FinishY);
        var end = lane.Box("End", 0, 0).At(0, EndY);
        var medalPoint = lane.Box("MedalPoint", 0, 0).At(0, MedalY);

        var result = lane.Box("Result", Width, 120).At(0, ResultY);
        var glow = result.Icon(Icons.Glow, 210).Tinted(Tone.Gold.Light.WithAlpha(0.7f));
        glow.Object.SetActive(false);
        var worn = lane.Box("Medal", 0, 0).At(0, WornMedalY);
        var medals = new SceneObject[3];
        var claims = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var medal = worn.Icon(PoolRaceArt.MedalOf(i + 1), WornMedalSize).PoppingIn();
            medal.Rect.Title($"{i + 1}", 36, PoolRaceArt.Podium[i]).At(0, -12);
            medals[i] = medal.Object;
            claims[i] = isPlayer
                ? result.Button(ClaimName, Tone.Go, 168, 84).Object
                : result.Badge(Places[i], PoolRaceArt.Podium[i], 60, 120).Object;
            medal.Object.SetActive(false);
            claims[i].SetActive(false);
        }
        var resultAnimator = UiMotion.Animate(result.Object, Result);

        var level = lane.Box("Level", 0, 0).At(0, StartY);
        level.Badge("0", isPlayer ? Tone.Coin : PoolRaceArt.Lane, 54, 84).At(0, -78);
        level.Object.SetActive(false);

        var root = lane.Object;
        root.Feed(
            new PoolRaceLineSerialized
            {
                component = new()
                {
                    raceLineModelParentTransform = start,
                    raceLineModelEntityTemplate = Racer,
                    raceLineDelayTimer = new Timer(isPlayer ? 0.5f : 0.8f),
                    raceLineModelTargetTransform = target,
                    raceLineModelEndTransform = end,
                    medalPoint = medalPoint,
                    raceResultMaskAnimator = resultAnimator,
                    claimBackgroundGO = glow.Object,
                    medalButtonGO = claims,
                    medalsGO = medals,
                    raceLineCurrentLevel = level,
                },
            }
        );
        if (isPlayer)
        {
            // Behind the finished player, who is drawn over it.
            var cheer = lane.Rays(320, Tone.Gold.Light.WithAlpha(0.75f)).At(0, EndY + 40);
            cheer.Rect.SiblingIndex = start.SiblingIndex;
            cheer.Object.SetActive(false);
            root.Feed(
                new PoolRaceLinePlayerComp { medalBackgroundGO = highlight.Object, winParticleGO = cheer.Object }
            );
        }
        return root;
    }
}
