namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    /// <summary>The wipe-out's button in the menu.</summary>
    public Button WipeOutButton =>
        Bound<WipeOutButtonUIComp>().Single().GetSceneObject().FindInChildren<Button>(includeInactive: true)!;

    /// <summary>Whether the event popup is drawn, from its first frame on screen until it has played out.</summary>
    public bool ShowsWipeOut => Bound<WipeOutPopupComp>().Any(popup => popup.GetSceneObject().Get<Canvas>().Enabled);

    /// <summary>The players' figures on the event popup, the player's last.</summary>
    public List<Entity> WipeOutFigures =>
        Bound<WipeOutPopupComp>().Single().GetComponent<WipeOutPopupComp>().profileEntities;

    /// <summary>Taps the wipe-out's button in the menu.</summary>
    public GameDriver TapWipeOut()
    {
        WaitUntil(() => CanTap(WipeOutButton), description: "the wipe-out button");
        Tap(WipeOutButton);
        Step();
        return this;
    }

    /// <summary>Joins on the offer in view and waits for the matchmaking to give way to the event popup.</summary>
    public GameDriver JoinWipeOut()
    {
        Click("Join");
        WaitUntil(() => ShowsWipeOut, timeoutSeconds: 10, description: "the event popup after the matchmaking");
        return this;
    }

    /// <summary>Taps through the event popup's animation until it closes by itself.</summary>
    public GameDriver ContinueWipeOut()
    {
        WaitUntil(
            () => CanTap("TapToContinueArea") && Shows("Tap to continue"),
            timeoutSeconds: 15,
            description: "tap to continue"
        );
        Click("TapToContinueArea");
        WaitUntil(() => !ShowsWipeOut, description: "the event popup to close");
        Wait(PopupSeconds);
        return this;
    }
}
