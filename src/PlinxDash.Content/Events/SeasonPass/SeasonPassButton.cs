/*
 * Adds the pass's button to a menu column and feeds its entity two components. The first gets the
 * views for time, level, badge and progress, with the templates of the event's popups. The second
 * gets what a flying ball needs: its template, where it starts, where it lands and the animator of
 * the landing. Build only wires these together and leaves it to the components to drive them.
 */
namespace PlinxDash.Content;

/// <summary>The pass's round button in the menu, and the balls that fly to it from the middle of the screen.</summary>
internal static class SeasonPassButton
{
    private const float BallSize = 64;

    /// <summary>Where the balls set off, from the button: about the middle of the screen.</summary>
    private static readonly Vector2 BallStart = new(430, -760);

    /// <summary>
    /// The keys are fractions of the clip's length: the bump peaks at 1.18 after 0.3 of 0.3, or
    /// 0.09, then springs back. It starts and ends at scale 1, so going back to Idle causes no
    /// jump.
    /// </summary>
    private static readonly AnimatorController Landing = new AnimatorController()
        .State("Idle")
        .State(
            "SeasonPassCurrency",
            AnimationClip.Once(0.3f).Scale((0, 1), (0.3f, 1.18f, Ease.Out), (1, 1, Ease.OutBack)),
            next: "Idle"
        );

    private static readonly Template Ball = new(
        "SeasonPassBall",
        () =>
        {
            var ball = Ui.Piece("SeasonPassBall", BallSize, BallSize);
            ball.Icon(SeasonPassArt.Ball, BallSize);
            return ball.Object.MarkAsEntity().Object;
        }
    );

    public static void Build(RectTransform column)
    {
        var view = column.EventButton("SeasonPassButton", SeasonPassArt.Ticket, SeasonPassArt.Gold);
        // A point without size, hung from the button so that it moves along with it. It is both
        // the balls' parent and their starting place.
        var start = view.Rect.Box("Ball start", 0, 0).At(Anchor.Top, BallStart.X, BallStart.Y);
        view.News.Text = "open me";
        view.AsEntity()
            .Feed(
                new SeasonPassEventButtonComp
                {
                    timeLeftText = view.Timer,
                    unlockAtLevelText = view.LockedLevel,
                    notificationSceneObject = view.Badge.Object,
                    notificationText = view.Badge.Label,
                    stageProgressBar = view.Progress,
                    openTextSceneObject = view.News.Object,
                    activeStateSceneObject = view.Open.Object,
                    inactiveStateSceneObject = view.Locked.Object,
                    seasonPassPopupTemplate = SeasonPassPopup.Template,
                    tutorialPopupTemplate = SeasonPassTutorialOverlay.Template,
                    endPopupTemplate = SeasonEndPopups.End,
                    bonusBankClaimPopupTemplate = SeasonEndPopups.BankPaid,
                    unclaimedGiftPopupTemplate = SeasonEndPopups.Unclaimed,
                    newSeasonStartPopupTemplate = SeasonEndPopups.NewSeason,
                }
            )
            .Feed(
                new SeasonPassCurrencySpawnerComp
                {
                    seasonPassCurrencyEntityTemplate = Ball,
                    seasonPassCurrencyTargetPos = view.Target,
                    seasonPassCurrencyParentAndSpawnPos = start,
                    animator = UiMotion.Animate(view.Open.Object, Landing),
                }
            );
    }
}
