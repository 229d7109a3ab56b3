using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>
/// Gives the tester coins, boosters and live-event progress, removes ads and edits the player's record; each change is
/// saved at once.
/// </summary>
public sealed class CheatTab : DevUITabBase
{
    private const int BoostersGiven = 5;
    private const float EditorHeight = 260;
    private const int ParkCurrencyGiven = 1000;

    private string playerDataJson = "";
    private bool manualSave;

    /// <summary>The world whose counters show the coins: the menu's, else the level's.</summary>
    public static World? GetWorld() =>
        Scenes.Find<MainMenuController>()?.World ?? Scenes.Find<LevelController>()?.World;

    public static void GiveCoins(int amount)
    {
        PlayerData.Current.coinCurrency.value += amount;
        SaveUtils.Save<PlayerData>();
        if (GetWorld() is not { } world)
            return;
        Log.Info($"[CheatTab] Give {amount} Coins");
        world
            .Q()
            .For(
                (ref CurrencyDataComp counter, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType == CurrencyType.CoinCurrency)
                        counter.Update(amount);
                }
            );
    }

    /// <summary>Unlocks every booster button of the level, and gives five of each booster.</summary>
    public static void GiveBooster()
    {
        if (CustomSceneManager.GetSceneType() != SceneType.Level || Scenes.Find<LevelController>() is not { } level)
            return;
        Log.Info("[CheatTab] Give Booster");
        var tools = new List<Entity>();
        level.World.Q().Include<ToolComp>().For(tools.Add);
        foreach (var tool in tools)
            level.Systems.Get<ToolBeltSystem>().UnlockTool(tool);
        var counts = PlayerData.Current.toolMap;
        foreach (var tool in ToolManager.Instance.tools)
            counts.Increase(tool.saveId, BoostersGiven);
        SaveUtils.Save<PlayerData>();
    }

    public override void OnGUI(int width, int height)
    {
        if (Gui.Button("Give 1000 Coins"))
            GiveCoins(1000);
        if (Gui.Button("Give 100000 Coins"))
            GiveCoins(100000);
        if (Gui.Button("Give Booster"))
            GiveBooster();
        DrawEventCheats();
        if (Gui.Button("Remove Ads"))
        {
            PlayerData.Current.adsRemoved = true;
            SaveUtils.Save<PlayerData>();
        }
        DrawRecordEditor();
    }

    private static void DrawEventCheats()
    {
        if (Gui.Button("Give Ball++"))
            GiveBalls(1);
        if (Gui.Button("Give Ball +7"))
            GiveBalls(7);

        // Outside a running session the record's own rules leave it as it is.
        var session = WipeOutData.Get().ActiveSession;
        if (
            Gui.Button(
                session is null ? "[PlinxFrenzy++] Not in session" : $"[PlinxFrenzy++] Step {session.currentStep} Win"
            )
        )
        {
            WipeOutData.Get().StepWin();
            WipeOutData.Save();
        }
        if (
            Gui.Button(
                session is null ? "[PlinxFrenzy--] Not in session" : $"[PlinxFrenzy--] Step {session.currentStep} Fail"
            )
        )
        {
            WipeOutData.Get().StepFail();
            WipeOutData.Save();
        }

        if (Gui.Button($"[WaterPark] Give {ParkCurrencyGiven} WaterPark Currency"))
        {
            // Straight into the value, past the part that is flown in, so the park shows it at once. No more than a
            // player of the level can hold, or the next start would take the record for a damaged one.
            var currency = WaterParkData.Get().currency;
            var most = WaterParkData.MostCurrency(PlayerData.Current.lastUnlockedLevel);
            currency.value = Math.Max(currency.value, Math.Min(currency.value + ParkCurrencyGiven, most));
            WaterParkData.Save();
        }

        if (
            Gui.Button("[WinStreak] Complete Level")
            && WinStreakData.EventState() != WinStreakData.EventLockStateWinStreak.EventLocked
        )
        {
            WinStreakData.Get().CompleteLevel();
            WinStreakData.Save();
        }
        if (
            Gui.Button("[WinStreak] Fail Level")
            && WinStreakData.EventState() != WinStreakData.EventLockStateWinStreak.EventLocked
        )
        {
            WinStreakData.Get().FailLevel();
            WinStreakData.Save();
        }
    }

    /// <summary>
    /// Season-pass balls, flown in wherever the pass's button shows them; no more than a player of the level can hold,
    /// or the next start would take the record for a damaged one.
    /// </summary>
    private static void GiveBalls(int count)
    {
        var balls = PlayerData.Current.seasonPassData.currency;
        var most = SeasonPassData.MostBalls(PlayerData.Current.lastUnlockedLevel);
        balls.Increase(Math.Clamp(most - balls.value, 0, count));
        SaveUtils.Save<PlayerData>();
    }

    private void DrawRecordEditor()
    {
        Gui.Label("Player Data");
        Gui.SameLine();
        manualSave = Gui.Toggle("Manually Save Data", manualSave);
        if (!manualSave)
            playerDataJson = RecordJson.Write(PlayerData.Current, indented: true);
        else if (Gui.Button("Save Player Data Changes"))
            SaveEdits();
        playerDataJson = Gui.TextArea("Player Data Json", playerDataJson, EditorHeight);
    }

    private void SaveEdits()
    {
        try
        {
            // Tried on a copy first, so that a text that fails halfway leaves the record whole.
            var trial = RecordJson.Read<PlayerData>(RecordJson.Write(PlayerData.Current));
            RecordJson.Overwrite(trial, playerDataJson);
            RecordJson.Overwrite(PlayerData.Current, playerDataJson);
            SaveUtils.Save<PlayerData>();
            Log.Info("[CheatTab] Save Player Data Success");
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or IOException or FormatException)
        {
            Log.Error($"[CheatTab] Save Player Data Error: {error.Message}");
            playerDataJson = RecordJson.Write(PlayerData.Current, indented: true);
        }
    }

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad() => DevUI.Instance.AddTab("Cheat", new CheatTab());
}
