namespace PlinxDash.Testing;

// The season pass as a player meets it: its button, its ladder, its claims and its balls.
public sealed partial class GameDriver
{
    public SeasonPassData SeasonPass => Player.seasonPassData;

    /// <summary>The balls on their way to the pass's button.</summary>
    public int BallsInFlight =>
        Scenes
            .FindAll<SceneObjectEntity>()
            .Count(ball => ball.Object.Name.StartsWith("SeasonPassBall", StringComparison.Ordinal));

    /// <summary>Opens the menu at a level from which the pass runs, and takes its tour.</summary>
    public GameDriver StartSeasonPass(int levelNo = 30)
    {
        GoToMenu(levelNo).SettleMenu();

        // The jump left the level that the boot opened without ending it.
        Player.heartData.RemoveLoseHeartProgressInterruptionLock();
        if (!SeasonPass.tutorialShown)
            throw new DriverException("The season pass did not start.");
        return this;
    }

    /// <summary>Wins the current level, as a hard one or not, in three taps.</summary>
    public GameDriver WinQuickly(bool hard)
    {
        var header = hard ? "difficulty: Hard\nslides: R B Y\n\nboard:\n" : "";
        Open(LevelFile.Parse("QuickWin", header + "R R R\n. . .", mustBeWinnable: false)).PlayOut();
        WaitUntil(() => CanTap("Continue"), description: "the level-complete popup");
        Wait(PopupSeconds);
        return this;
    }

    /// <summary>Opens the ladder and waits until it has climbed to the steps reached.</summary>
    public GameDriver OpenSeasonPass() => Click("SeasonPassButton").WaitForClimb();

    /// <summary>Waits until the open ladder has climbed to the steps reached.</summary>
    public GameDriver WaitForClimb()
    {
        WaitUntil(
            () => World.Q().Singleton<SeasonPassPopupComp>().Ref1.stepAnimation.IsCompleted,
            description: "the ladder's climb"
        );
        Wait(PopupSeconds);
        return this;
    }

    /// <summary>Scrolls the ladder to a step and taps one of its claim buttons.</summary>
    public GameDriver ClaimStep(int levelNo, bool premium = false)
    {
        GiftStepUIComp_SeasonPass step = default;
        World
            .Q()
            .For(
                (ref GiftStepUIComp_SeasonPass view) =>
                {
                    if (view.level == levelNo)
                        step = view;
                }
            );
        var claim =
            (premium ? step.premiumGiftClaimButtonBehaviour : step.freeGiftClaimButtonBehaviour)
            ?? throw new DriverException($"The ladder has no step {levelNo}.");
        ScrollIntoView(claim.Object);
        Tap(claim.Object);
        Step();
        return this;
    }

    /// <summary>Ends the game the way the system kills it: without the save on quitting.</summary>
    public GameDriver KillAndRestart(TimeSpan closedFor = default)
    {
        Scenes.FindByName("[Tarvo] Auto Save")!.Destroy();
        Step();
        Restart(closedFor);
        return WaitForScene();
    }

    private void ScrollIntoView(SceneObject element)
    {
        if (element.FindInParents<ScrollView>() is not { Content: { } content } list)
            return;
        var offCentre = (element.Rect.WorldCenter - list.Rect.WorldCenter).Y / content.LossyScale.Y;
        list.VerticalNormalizedPosition += offCentre / (content.Size.Y - list.Rect.Size.Y);
        list.StopMovement();
        Step(2);
    }
}
