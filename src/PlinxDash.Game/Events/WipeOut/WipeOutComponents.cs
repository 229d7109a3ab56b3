namespace PlinxDash.Game;

/// <summary>The wipe-out's button in the menu: its two looks, its texts and the popups that a tap opens.</summary>
public struct WipeOutButtonUIComp : IComponent
{
    public SceneObject activeStateSceneObject;
    public SceneObject inactiveStateSceneObject;

    /// <summary>Not opened from here: the event popup is loaded by its path, also inside levels.</summary>
    public Template wipeOutPopupTemplate;
    public Template joinWipeOutPopupTemplate;
    public Template joinFailedWipeOutPopupTemplate;
    public Template joinWonWipeOutPopupTemplate;
    public Label unlockAtLevelText;
    public Label timeLeftText;
}

/// <summary>Marks the rules popup, which the new session's opening waits for.</summary>
public struct WipeOutInfoPopupComp : IComponent;

/// <summary>Marks the player's own figure.</summary>
public struct WipeOutPlayerProfileComp : IComponent;

/// <summary>The event popup: the course, the figures on it, the panels and the first-time messages.</summary>
public struct WipeOutPopupComp : IComponent
{
    public Template playerProfileEntityTemplate;
    public Template otherProfileEntityTemplate;
    public Template wipeOutWinPopupTemplate;
    public Template tutorialPopupTemplate;
    public Template infoPopupTemplate;
    public SceneObject timerInfo;
    public SceneObject losePanel;
    public SceneObject timesUpPanel;
    public SceneObject defaultPanel;
    public SceneObject tapToContinueText;
    public Label grandPrizeAmountText;
    public Label competingPlayersText;
    public Label currentStepText;
    public Label timeLeftText;

    /// <summary>What the time counts: the session's end, or the wait until the event can be joined again.</summary>
    public Label? timeLeftCaption;
    public RectTransform profileParent;
    public ButtonBehaviour infoButtonBehaviour;
    public ButtonBehaviour tapToContinueButtonBehaviour;

    /// <summary>The figures made for this popup, the player's last.</summary>
    public List<Entity> profileEntities;

    /// <summary>The platforms in course order: the start, then one for each step won.</summary>
    public Entity[] wipeOutStepModelEntities;
    public Label playerCountTutorialText;
    public SceneObject playerCountTutorialMessage;
    public SceneObject eventRuleTutorialMessage;
    public SceneObject prizeTutorialMessage;
    public SceneObject prizeSceneObject;
    public SceneObject prizeText;
    public SceneObject prizeIcon;
}

/// <summary>Turns the authored platforms into entities, and starts with no figures.</summary>
public sealed class WipeOutPopupSerialized : SerializedComponent<WipeOutPopupComp>
{
    public SceneObjectEntity[] stepModels = [];

    public override WipeOutPopupComp GetComponent() =>
        component with
        {
            profileEntities = [],
            wipeOutStepModelEntities = stepModels.TvoToEntityArray(),
        };
}

/// <summary>A figure on the course, and the splash it makes when it drops into the water.</summary>
public struct WipeOutProfileComp : IComponent
{
    public Template waterSplashEffect;
}

/// <summary>A figure whose jump is under way.</summary>
public struct WipeOutProfileJumpComp : IComponent;

/// <summary>One platform of the course: where figures stand on it, and where those who fall off land.</summary>
public struct WipeOutStepModelComp : IComponent
{
    public RectTransform[] dropToWaterPositions;

    /// <summary>The platform's glow, taken away once it has been passed.</summary>
    public SceneObject effectTemplate;
    public RectTransform sampleProfilePositionParent;

    /// <summary>The standing places, the player's last.</summary>
    public RectTransform[] sampleProfilePositions;
}

/// <summary>Takes the standing places from the marker's children, and makes them invisible.</summary>
public sealed class WipeOutStepModelSerialized : SerializedComponent<WipeOutStepModelComp>
{
    public override WipeOutStepModelComp GetComponent()
    {
        var places = component.sampleProfilePositionParent.Children.OfType<RectTransform>().ToArray();
        foreach (var place in places)
        {
            foreach (var image in place.Object.AllInChildren<Image>(includeInactive: true))
                image.Destroy();
        }
        return component with { sampleProfilePositions = places };
    }
}

/// <summary>The popup of a won session: the grand prize, the player's share and the coin counter.</summary>
public struct WipeOutWinPopupComp : IComponent
{
    public Label grandPrizeText;
    public Label earningPrizeText;
    public Label sharingText;
    public SceneObject currencyUIGO;
}

/// <summary>Keeps the coin counter back until the prize flies into it.</summary>
public sealed class WipeOutWinPopupSerialized : SerializedComponent<WipeOutWinPopupComp>
{
    public override WipeOutWinPopupComp GetComponent()
    {
        component.currencyUIGO.SetActive(false);
        return component;
    }
}

/// <summary>The offer to join today's event, and the matchmaking that follows.</summary>
public struct JoinWipeOutPopupComp : IComponent
{
    public SceneObject requestStateSceneObject;
    public SceneObject searchingStateSceneObject;
    public ButtonBehaviour joinButtonBehaviour;
    public Label competingPlayerCountText;
    public Label grandPrizeText;
}

/// <summary>After a won day: the wait until the next.</summary>
public struct JoinWonWipeOutPopupComp : IComponent
{
    public Template joinWipeOutPopupTemplate;
}

/// <summary>After a lost session: the wait until the event can be joined again.</summary>
public struct JoinFailedWipeOutPopupComp : IComponent
{
    public Template joinWipeOutPopupTemplate;
}
