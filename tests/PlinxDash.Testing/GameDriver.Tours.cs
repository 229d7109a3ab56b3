namespace PlinxDash.Testing;

// The menu's first-time tours, each taken as a player would: tap what they point at, then tap on.
public sealed partial class GameDriver
{
    /// <summary>A menu tour brings its own highlight layer, and takes it away as it ends.</summary>
    public bool IsOnTour => IsInMenu && !World.Q().Include<HighlightUIComp>().IsEmpty();

    /// <summary>Takes the tour that is showing, up to the popup with which it ends.</summary>
    public GameDriver TakeTour()
    {
        if (SeasonPassData.IsTutorialDue() || IsShowingSeasonPassTourSteps)
            return TakeSeasonPassTour();
        // Another tour points at one of the menu's targets, once its hand has come to rest.
        WaitUntil(() => !IsOnTour || TutorialTargets.Any(CanTap), description: "a target of the menu's tour");
        if (TutorialTargets.FirstOrDefault(CanTap) is { } target)
            Click(target).Wait(PopupSeconds);
        return this;
    }

    /// <summary>Taps the pass's button, and taps on past its two notes; the info popup then stays open.</summary>
    public GameDriver TakeSeasonPassTour()
    {
        Click("SeasonPassButton").Wait(PopupSeconds);
        for (var note = 0; note < 2; note++)
            TapAnywhere().Wait(PopupSeconds);
        return this;
    }

    /// <summary>A tap on the middle of the screen, on whatever lies there.</summary>
    public GameDriver TapAnywhere()
    {
        Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Step();
        return this;
    }

    private bool IsShowingSeasonPassTourSteps => !World.Q().Include<SeasonPassPopupComp>().IsEmpty();
}
