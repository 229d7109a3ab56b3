namespace PlinxDash.Game;

/// <summary>Where in the game an interstitial is asked for.</summary>
public enum InterstitialSource
{
    InLevel,
    LevelComplete,
    LevelFail,
    Restart,
    InMeta,
    InSideLoop,
    Other,
}

/// <summary>Where in the game a rewarded ad is offered.</summary>
public enum RewardedSource
{
    NormalLevel,
    Shop,
    SpecialLevel,
    Meta,
    IapStore,
    LiveEvent,
    Other,
}

/// <summary>What kind of thing a rewarded ad pays.</summary>
public enum RewardedCategory
{
    Upgrade,
    Cosmetic,
    Booster,
    Income,
    Gatcha,
    Level,
    Other,
}
