namespace PlinxDash.Game;

/// <summary>Everything that is saved about the player.</summary>
[SaveSettings("player_data", backupNumber: 3)]
public sealed class PlayerData : SerializedData<PlayerData>
{
    /// <summary>The number of the level played next; it grows without bound.</summary>
    public int lastUnlockedLevel = 1;

    /// <summary>The position in the level list; it stops one past the list's end.</summary>
    public int realLastUnlockedLevel = 1;
    public int currentLevelFailCount;
    public bool vibrationOn = true;
    public bool soundOn = true;
    public bool shuffleTutorialShowed;
    public bool extendPoolAreaTutorialShowed;
    public bool pickAnyTutorialShowed;
    public bool magicWandTutorialShowed;
    public CountMap toolMap = [];
    public BigNumber coinCurrency;

    /// <summary>How often the game has been started.</summary>
    public int sessionCounter;
    public bool adsRemoved;
    public bool noAdsPopupShowed;

    /// <summary>While set, one level follows the next with no menu in between.</summary>
    public bool isMainMenuLocked = true;
    public long installDateTicks = -1;
    public HeartData heartData = new();
    public LuckyWheelData luckyWheelData = new();
    public WinStreakData winStreakData = new();
    public WaterParkData waterParkData = new();

    public static PlayerData Current => SaveUtils.Load<PlayerData>();

    /// <summary>Tells this run's progress locks from those that an earlier run left behind.</summary>
    public string SessionId => sessionCounter.ToString();

    public bool IsWithinMenuLockLevels => lastUnlockedLevel <= MiscSettings.Instance.cancelMainMenuLockFirstLevel;

    public void Save() => SaveUtils.Save(this);

    public DateTime InstallDate() => new(installDateTicks);

    public int GetDaysSinceInstall() => (TimeProvider.Now - InstallDate()).Days;

    public override void SetupNewData()
    {
        Log.Info("Fresh Install");
        heartData.heartCount = EconomySettings.Instance.maxHeartCount;
    }

    public override void UpgradeExistingData(ref string oldSaveJson, string oldSaveVersion) =>
        PlayerDataUpgradeHandlers.UpgradeExistingData(ref oldSaveJson, oldSaveVersion);

    public override void OnAfterLoad()
    {
        if (CustomSceneManager.GetSceneType() == SceneType.Preload)
            sessionCounter++;
        if (installDateTicks <= 0)
            installDateTicks = TimeProvider.Now.Ticks;
        HeartSystem.Initialize(heartData, SessionId);
    }
}
