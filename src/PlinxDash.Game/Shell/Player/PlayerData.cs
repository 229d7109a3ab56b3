using System.Globalization;
using Newtonsoft.Json.Linq;

namespace PlinxDash.Game;

/// <summary>Everything that is saved about the player.</summary>
[SaveSettings("player_data", backupNumber: 3)]
public sealed class PlayerData : SerializedData<PlayerData>, IRanged
{
    /// <summary>Far beyond what years of play reach, and clear of the sums that would overflow.</summary>
    private const int MostLevels = 1_000_000;

    /// <summary>More coins than any play earns: a quintillion.</summary>
    private static readonly BigInteger MostCoins = BigInteger.Pow(10, 18);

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
    public ProfileData profileData = new();
    public SeasonPassData seasonPassData = new();
    public WipeOutData wipeOutData = new();
    public PoolRaceEventData poolRaceEventData = new();
    public WaterParkData waterParkData = new();

    public static PlayerData Current => SaveUtils.Load<PlayerData>();

    /// <summary>Tells this run's progress locks from those that an earlier run left behind.</summary>
    public string SessionId => sessionCounter.ToString();

    public bool IsWithinMenuLockLevels => lastUnlockedLevel <= MiscSettings.Instance.cancelMainMenuLockFirstLevel;

    /// <summary>
    /// A save that the disk refuses is told once, and play goes on: the copies before it are still whole. The rewards
    /// that a save pays are reported once it is written.
    /// </summary>
    public void Save() => SaveUtils.Save(this);

    public override void OnAfterSave() => Analytics.SendSavedRewards();

    public DateTime InstallDate() => new(installDateTicks);

    /// <summary>None while the clock stands before the install, as it does after a trip back.</summary>
    public int GetDaysSinceInstall() => Math.Max(0, (TimeProvider.Now - InstallDate()).Days);

    public override void SetupNewData()
    {
        Log.Info("Fresh Install");
        heartData.heartCount = EconomySettings.Instance.maxHeartCount;
    }

    public override void UpgradeExistingData(ref string oldSaveJson, string oldSaveVersion) =>
        PlayerDataUpgradeHandlers.UpgradeExistingData(ref oldSaveJson, oldSaveVersion);

    /// <summary>Every save has these; without them a copy is someone else's file or a cut one.</summary>
    public override string? FindDamage(JObject saved)
    {
        if (saved["lastUnlockedLevel"] is not { Type: JTokenType.Integer })
            return "It has no level number.";
        if (saved["coinCurrency"]?["serializedNumber"] is not { Type: JTokenType.String } coins)
            return "It has no coins.";
        if (
            !BigInteger.TryParse(
                (string)coins!,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var count
            )
        )
            return $"Its coins \"{coins}\" are no number.";
        if (count < 0)
            return $"Its coins {count} are below none.";
        if (saved["toolMap"] is not { Type: JTokenType.Object })
            return "It has no boosters.";
        return saved["heartData"] is not { Type: JTokenType.Object } ? "It has no hearts." : null;
    }

    /// <summary>
    /// A level below 1, a count below none, or more levels or coins than play reaches, is no value that play leaves,
    /// and refuses the copy; a level past the list is its end, and a date ahead of the clock is now. The sub-records
    /// keep their own rules.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        ranges.Clamp(ref lastUnlockedLevel, 1, MostLevels, Refused.Outside);
        ranges.Clamp(
            ref realLastUnlockedLevel,
            1,
            SceneOrderSettings.Instance.CapListPosition(lastUnlockedLevel),
            Refused.BelowLeast
        );
        ranges.Clamp(ref currentLevelFailCount, 0, int.MaxValue);
        ranges.Clamp(ref sessionCounter, 0, int.MaxValue - 1);
        ranges.Clamp(ref installDateTicks, -1, Ranges.LatestClock.Ticks);
        var negative = toolMap.FirstOrDefault(tool => tool.Value < 0);
        ranges.Refuse(negative.Key is not null, $"its {negative.Value} of {negative.Key} are below none.");
        ranges.Clamp(ref coinCurrency.value, BigInteger.Zero, MostCoins, Refused.AboveMost, nameof(coinCurrency));
    }

    /// <summary>
    /// Makes a level the player's last unlocked one, as the developer tools do. Below the levels played, the counters
    /// that levels pay keep no more than the new level could have paid, so that the next start takes the record for
    /// one that play wrote rather than a damaged one.
    /// </summary>
    public void SetLastUnlockedLevel(int levelNo)
    {
        lastUnlockedLevel = levelNo;
        realLastUnlockedLevel = SceneOrderSettings.Instance.CapListPosition(levelNo);
        seasonPassData.currency.HoldTo(SeasonPassData.MostBalls(levelNo));
        waterParkData.currency.HoldTo(WaterParkData.MostCurrency(levelNo));
    }

    public override void OnAfterLoad()
    {
        if (CustomSceneManager.GetSceneType() == SceneType.Preload)
            sessionCounter++;
        if (installDateTicks <= 0)
            installDateTicks = TimeProvider.Now.Ticks;
        HeartSystem.Initialize(heartData, SessionId);
    }
}
