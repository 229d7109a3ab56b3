namespace PlinxDash.Content;

/// <summary>
/// The race popup: the pool with a lane for each racer side by side, the player's in the middle, three medals riding on
/// the lanes of the top three with a bubble of their prizes, the shelf of the three chests, and the layer in front in
/// which the finish shows the won chest and its rewards.
/// </summary>
public static class PoolRacePopup
{
    public const string ContinueText = "Tap to continue";
    public const string OpenText = "Tap to open";

    private const float PoolY = -50;
    private const float PoolWidth = 990;
    private const float PoolHeight = 1190;
    private const float ShelfY = -790;
    private const float ShelfWidth = 900;
    private const float ShelfHeight = 250;
    private const float ChestSize = 150;
    private const float MedalSize = 112;

    private static readonly AnimatorController MedalMotion = new AnimatorController()
        .State("Idle", AnimationClip.Looping(2.2f).Scale(t => 1 + 0.05f * Wave.Sin(t)))
        .State(
            "Medals",
            AnimationClip.Once(0.45f).Scale((0, 1), (0.4f, 1.5f, Ease.Out), (1, 2)).Alpha((0, 1), (0.4f, 1), (1, 0))
        );

    private static readonly AnimatorController ChestMotion = new AnimatorController()
        .State("Idle", AnimationClip.Looping(3).TurnZ((0, 0), (0.8f, 0), (0.85f, 4), (0.9f, -4), (0.95f, 2), (1, 0)))
        .State(
            "Collect_Anim",
            AnimationClip
                .Once(0.6f)
                .Squash((0, 1), (0.25f, 0.8f), (0.5f, 1.2f), (1, 1, Ease.OutElastic))
                .MoveY((0, 0), (0.5f, 40, Ease.Out), (1, 0, Ease.In))
        )
        .State(
            "ChestCenterAnim",
            AnimationClip.Looping(1.1f).TurnZ(t => 5 * Wave.Sin(t, 2)).Scale(t => 1 + 0.04f * Wave.Sin(t))
        );

    private static readonly AnimatorController BubbleMotion = new AnimatorController()
        .State("Idle", AnimationClip.Looping(1).Scale(_ => 1))
        .State("StartAnim", AnimationClip.Once(0.25f).Scale((0, 0.5f), (1, 1, Ease.OutBack)));

    public static Template Template { get; } = new(ResourceC.PoolRacePopupEntity, Build);

    /// <summary>The bubble of a standing's prizes, which opens under its medal, leaning to the left or to the right.</summary>
    public static Template Bubble { get; } = new("PoolRaceRewardBubble", BuildBubble);

    public static void AddTo(Catalog catalog) => catalog.AddResource(ResourceC.PoolRacePopupEntity, Template);

    private static SceneObject Build()
    {
        var popup = Popup.Bare(ResourceC.PoolRacePopupEntity);
        var stage = popup.Stage;
        stage.Ribbon("Pool Race", PoolRaceArt.Lane, 860).At(0, 790);
        popup.ClosedBy(stage.CloseButton().At(440, 860));
        // Beside the time, out of the screen's top-left corner, where the developer overlay's hidden button takes presses.
        var info = stage.RoundButton("Info", PoolRaceArt.Info, PoolRaceArt.Lane, 110).At(-440, 610);

        var during = stage.Title("Win levels to swim ahead!", 54, PoolRaceArt.Lane, 900).At(0, 660);
        var won = stage.Title("You made the podium!", 54, Tone.Coin, 900).At(0, 660).Hidden();
        var lost = stage.Title("The race is over", 54, Tone.Grey, 900).At(0, 660).Hidden();
        var time = stage.Well(600, 76).At(0, 588);
        time.Icon(Icons.Clock, 60).At(Anchor.Left, 50, 0);
        time.Caption(PoolRaceLobby.TimeCaption, 38, 250).At(-70, 0);
        time.Title("", 42, Tone.Blue, 220).At(170, 0).Counting(ShownClock.PoolRaceEnd);

        var pool = stage.Box("Pool", PoolWidth, PoolHeight).At(0, PoolY);
        pool.Plate(PoolRaceArt.Lane.Dark, PoolWidth, PoolHeight, 44);
        pool.Plate(PoolRaceArt.DeepWater, PoolWidth - 28, PoolHeight - 28, 34);
        // The swimmers never show outside the water, whatever the popup's spring does.
        var water = pool.Box("Water", PoolWidth - 28, PoolHeight - 28);
        water.Object.Add(new RectClip { CornerRadius = 34 });
        // Lanes touch, so that two neighbours share the rope on the edge between them.
        var lanes = water.Row(0, "Lanes");
        lanes.Object.Get<HorizontalLayout>().Reverse = true;
        var medalsLayer = pool.Group("Medals");
        var bubbles = pool.Group("Bubbles");
        var medals = Enumerable.Range(1, 3).Select(standing => Medal(medalsLayer, standing)).ToArray();

        AddShelf(stage);

        var front = popup.Front;
        var finish = front.Group("Finish");
        finish.Plate(PoolRaceArt.Lane.Dark.WithAlpha(0), Ui.ScreenWidth * 2, Ui.ScreenHeight * 2, 0).Named("Backdrop");
        var chestTarget = finish.Box("ChestTarget", 0, 0).At(0, 140);
        chestTarget.LocalScale = new Vector3(2.2f);
        var rewardText = finish.Title("Your Rewards", 80, Tone.Coin, 900).At(0, 640).Hidden();
        var tapToOpen = finish.Title(OpenText, 70, Tone.Blue, 800).At(0, -420).Hidden();
        var tapToClaim = finish.Title("Tap to claim", 70, Tone.Blue, 800).At(0, -720).Hidden();
        // Out of the prizes, the player's shelf of chests gives way to the hint, on a well of its own in its place.
        var continueWell = front.Well(ShelfWidth, ShelfHeight).At(0, ShelfY);
        continueWell.Title(ContinueText, 70, Tone.Blue, 800).Pulsing();
        continueWell.Object.SetActive(false);
        var tapToContinue = continueWell;
        tapToOpen.Pulsing();
        tapToClaim.Pulsing();
        var blocker = front.Group("InputBlocker").Clickable();
        blocker.Object.SetActive(false);

        var root = popup.Root;
        root.Feed(
            new PoolRacePopUpSerialized
            {
                component = new()
                {
                    popupInputBlocker = blocker,
                    tapToContinueGO = tapToContinue.Object,
                    tapToClaimGO = tapToClaim.Object,
                    chestTargetTransform = chestTarget,
                    packageEntityTemplate = PackageOpenPopup.Template,
                    giftGroupTable = GiftViews.Table,
                    tapToOpenChestGO = tapToOpen.Object,
                    rewardTextGO = rewardText.Object,
                    playerRaceLineEntityTemplate = PoolRaceLines.Player,
                    opponentRaceLineEntityTemplate = PoolRaceLines.Opponent,
                    emptyRaceLineEntityTemplate = PoolRaceLines.Empty,
                    raceLineLayoutParent = lanes,
                    medalButtons = [.. medals.Select(medal => (ButtonBehaviour)medal)],
                    medalContentParentTransform = bubbles,
                    giftContentEntityTemplate = Bubble,
                    raceJoinPopupEntityTemplate = PoolRaceLobby.Template,
                    raceEndLosePopupEntityTemplate = PoolRaceNotices.Lost,
                    raceEndWinPopupEntityTemplate = PoolRaceNotices.Won,
                    infoPopupEntityTemplate = PoolRaceNotices.Info,
                    infoPopupButton = info,
                    raceEndLoseTextGO = lost.Object,
                    raceEndWinTextGO = won.Object,
                    raceEndDefaultTextGO = during.Object,
                    poolRaceBackgroundTarget = PoolRaceArt.Lane.Dark.WithAlpha(0.88f),
                },
            }
        );
        root.Feed(new PoolRaceMainMenuSerialized());
        return root;
    }

    /// <summary>A standing's medal, which rides on the lane of the racer in that place and shows its prizes.</summary>
    private static ButtonView Medal(RectTransform layer, int standing)
    {
        var medal = layer.Box($"Medal {standing}", MedalSize, MedalSize);
        medal.Object.Add<CanvasGroup>();
        medal.Icon(PoolRaceArt.MedalOf(standing), MedalSize);
        medal.Title($"{standing}", 40, PoolRaceArt.Podium[standing - 1]).At(0, -10);
        UiMotion.Animate(medal.Object, MedalMotion);
        return medal.Clickable();
    }

    /// <summary>The three chests under the pool, the winner's in the middle.</summary>
    private static void AddShelf(RectTransform stage)
    {
        var shelf = stage.Well(ShelfWidth, ShelfHeight).At(0, ShelfY);
        shelf.Caption("Prizes", 40, 300).At(Anchor.Top, 0, -26);
        foreach (var (standing, x) in new[] { (2, -280f), (1, 0f), (3, 280f) })
        {
            var holder = shelf.Box($"Chest {standing}", ChestSize, ChestSize).At(x, -4);
            holder.Icon(PoolRaceArt.MedalOf(standing), 64).At(Anchor.BottomRight, -10, 14);
            var chest = holder.Box("Chest", ChestSize, ChestSize);
            chest.Icon(PoolRaceArt.ChestOf(standing), ChestSize);
            // Opening shows the rays and the open chest over the shut one.
            var opened = chest.Group("Opened");
            opened.Rays(ChestSize * 2.2f, Tone.Gold.Light.WithAlpha(0.8f));
            opened.Icon(PoolRaceArt.OpenChest(standing), ChestSize);
            opened.Object.SetActive(false);
            var gifts = chest.Row(10, "Gifts").At(0, -ChestSize * 0.95f);
            chest
                .Object.Feed(
                    new PoolRaceChestComp
                    {
                        poolRaceChestOfStanding = (PoolRace_ChestStanding)standing,
                        chestOpenParticleGO = opened.Object,
                        chestGiftLayout = gifts,
                        giftParentTemplate = RewardSlotSmall,
                        giftScale = new Vector3(GiftScale),
                    }
                )
                .Feed(new AnimatorComp { animator = UiMotion.Animate(chest.Object, ChestMotion) });
        }
    }

    /// <summary>How large the medals' and chests' gifts show: enough that their amounts read at the smallest text size.</summary>
    private const float GiftScale = Ui.SmallestText / GiftViews.AmountSize + 0.02f;

    private const float GiftSlot = GiftViews.Size * GiftScale;

    /// <summary>How large a bubble's gifts show: enough that the amounts of a package's contents read at the smallest text size.</summary>
    private const float BubbleScale = Ui.SmallestText / GiftViews.ContentAmountSize + 0.02f;

    private static Template RewardSlotSmall { get; } =
        new(
            "PoolRaceChestRewardSlot",
            () => Ui.Piece("ChestRewardSlot", GiftSlot, GiftSlot).Object.MarkAsEntity().Object
        );

    private static SceneObject BuildBubble()
    {
        var root = Ui.Piece("PoolRaceRewardBubble", 0, 0);
        var left = Side(root, "Left", -1);
        var right = Side(root, "Right", 1);
        // Taps go through to the medals under it.
        foreach (var image in root.Object.AllInChildren<Image>(includeInactive: true))
            image.RaycastTarget = false;
        return root.Object.Feed(
            new PoolRaceContentComp
            {
                contentTransform = left.Container,
                contentPivotTransform = left.Pivot,
                contentRightTransform = right.Container,
                contentRightPivotTransform = right.Pivot,
                poolRaceGiftContentAnimator = UiMotion.Animate(root.Object, BubbleMotion),
                giftIconScales = Vector3.One,
                giftGroupTable = GiftViews.Table,
            }
        );
    }

    private static (RectTransform Pivot, RectTransform Container) Side(RectTransform root, string name, int direction)
    {
        // The card hangs under the medal, where no other medal is, its pointer aimed up at the medal. It leans to its
        // side and slides along the pool as far as it must to stay inside it, so that every lane's bubble fits.
        const float PointerY = -MedalSize / 2 - 36;
        const float Lean = 70;
        var pivot = root.Box(name, 0, 0);
        var pointer = pivot.Plate(Tone.Cream.Base, 44, 44, 8).At(0, PointerY);
        pointer.Rect.LocalRotation = Quaternion.Euler(0, 0, 45);
        var card = pivot.Card(0, 0, Tone.Cream).At(-direction * Lean, PointerY);
        card.Pivot = new Vector2(direction < 0 ? 1 : 0, 1);
        // Scaled as a whole, so that the row lays the gifts out by the size they show at.
        var container = card.Row(8, "Gifts");
        container.LocalScale = new Vector3(BubbleScale);
        card.Object.Add(
            new BubbleCard
            {
                content = container,
                padding = new Vector2(28, 40),
                margin = 16,
            }
        );
        pivot.Object.SetActive(false);
        return (pivot, container);
    }
}
