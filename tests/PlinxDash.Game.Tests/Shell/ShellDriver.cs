/*
 * Runs the game's start, saves and scene changes without real levels or a real menu. The
 * constructor hands EngineDriver a definition in which each level and the main menu load a scene
 * holding one Room, and that Room runs just the systems for remote settings, hearts, the settings
 * popup and the UI. The static helpers make actions that plant files or announce expected errors;
 * tests join them with + and pass them as prepare. After a start or scene change, call Arrive
 * before using RoomWorld.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlinxDash.Game.Tests;

/// <summary>Boots the real game, but into bare rooms in place of its levels and its main menu.</summary>
internal sealed class ShellDriver(
    Action<EngineDriver>? prepare = null,
    LevelFile[]? levels = null,
    bool isEditor = false,
    int seed = 1
) : EngineDriver(WithRooms(levels ?? Levels(20)), prepare, isEditor, seed)
{
    /// <summary>
    /// Looked up at each use, so it gives the current record after a restart too.
    /// </summary>
    public static PlayerData Player => PlayerData.Current;
    /// <summary>
    /// Fails with a null reference while no Room stands in the scene, as during loading.
    /// </summary>
    public static World RoomWorld => Scenes.Find<Room>()!.Systems.World;

    /// <summary>Levels that run through Medium, Hard, VeryHard and SuperHard in turn.</summary>
    public static LevelFile[] Levels(int count) =>
        [.. Enumerable.Range(1, count).Select(number => Level(number, LevelDifficulty.Medium + (number - 1) % 4))];

    /// <summary>
    /// The board is there only to give the parser a complete file, hence mustBeWinnable: false.
    /// Tests tell levels apart by the name, such as Room5, and by the difficulty.
    /// </summary>
    public static LevelFile Level(
        int number,
        LevelDifficulty difficulty = LevelDifficulty.Medium,
        TutorialType tutorial = TutorialType.None,
        params Mechanic[] mechanics
    )
    {
        // Ends with a line break, so that the slides line follows correctly with or without a
        // tutorial.
        var lesson = tutorial == TutorialType.None ? "" : $"tutorial: {tutorial}\ntargets: 0,2\ntext: Tap!\n";
        var text = $"difficulty: {difficulty}\n{lesson}slides: R B Y\n\nboard:\nR R R\n. . .";
        var level = LevelFile.Parse($"Room{number}", text, mustBeWinnable: false);
        level.Mechanics.UnionWith(mechanics);
        return level;
    }

    /// <summary>
    /// Gives an action and not a written file, because the data folder is known only once there is
    /// a driver. An existing file is overwritten.
    /// </summary>
    public static Action<EngineDriver> FileAt(string path, string text) =>
        game =>
        {
            var file = new FileInfo(Path.Combine(game.DataFolder, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        };

    /// <summary>
    /// A save with these members over the ones that every save has, from today's version unless another is given.
    /// </summary>
    public static Action<EngineDriver> Saved(string members, string? version = null, int slot = 0) =>
        FileAt($"TarvoGames/player_data/player_data_{slot}.data", SaveText(members, version, slot));

    /// <summary>Leaves out the members named in <paramref name="without"/>.</summary>
    public static string SaveText(string members, string? version = null, int slot = 0, params string[] without)
    {
        version ??= GameContent.Definition.Version;
        // With three dollar signs only triple braces are filled in, so the braces of the JSON can
        // stand as they are.
        var save = JObject.Parse(
            $$$"""
            {"applicationVersionAtLastSave":"{{{version}}}","currentFileIdx":{{{slot}}},"lastUnlockedLevel":1,
            "sessionCounter":3,"coinCurrency":{"serializedNumber":"0"},"toolMap":{},"heartData":{"heartCount":0}}
            """
        );
        // By default Json.NET appends arrays and skips nulls. Here a given array replaces the old
        // one and a given null overwrites, so a test can plant exactly the value that it names.
        // Objects still merge member by member.
        var merging = new JsonMergeSettings
        {
            MergeArrayHandling = MergeArrayHandling.Replace,
            MergeNullValueHandling = MergeNullValueHandling.Merge,
        };
        save.Merge(JObject.Parse($"{{{members}}}"), merging);
        // Comes after the merge, so a name listed here is gone even if members had set it.
        foreach (var name in without)
            save.Remove(name);
        return save.ToString(Formatting.None);
    }

    public static Action<EngineDriver> Remote(string json) => FileAt("remote_config.json", json);

    public static Action<EngineDriver> Expecting(string error) => game => game.ExpectError(error);

    /// <summary>Lets the loader's word that it mended a saved value pass, for a save that plants one.</summary>
    public static Action<EngineDriver> Mending => game => game.ExpectMendedSave();

    /// <summary>Waits for the scene that is on its way, and gives its name.</summary>
    public string Arrive()
    {
        // The steps let a requested change begin; without them the condition below could already
        // hold for the scene that is about to go.
        Step(2);
        WaitUntil(() =>
            CustomSceneManager.GetSceneType() != SceneType.Preload && Scenes.Find<LoadingUIBehaviour>() is null
        );
        return Scenes.Active.Name;
    }

    private static GameDefinition WithRooms(LevelFile[] levels) =>
        GameContent.Definition with
        {
            AddContent =
                GameContent.Definition.AddContent
                + (
                    catalog =>
                    {
                        // Runs after the game's own AddContent, as the delegates are joined in
                        // that order. Each scene's factory makes a new Room at every load, so no
                        // world outlives its scene.
                        LevelOrder.AddTo(catalog, levels);
                        foreach (
                            var path in levels.Select(level => level.ScenePath).Append(CustomSceneManager.MainMenuScene)
                        )
                            catalog.AddScene(path, () => new SceneObject("Room").Add<Room>());
                    }
                ),
        };

    /// <summary>Runs the shell's systems and nothing else.</summary>
    private sealed class Room : Behaviour
    {
        private static readonly Template Shop = new("Shop", () => Popup.WithPanel("Shop", "The Shop").Root);

        public SystemManager Systems { get; private set; } = null!;

        public override int ExecutionOrder => 1;

        protected override void OnCreate()
        {
            Object.Add<LevelSettingsBehaviour>();
            Systems = new SystemManager(new World());
            // Goes before the hearts, whose maximum and renewal time the remote file may change.
            Systems.Get<RemoteConfigSystem>().PreAwake();
            Systems.Get<HeartSystem>().PreAwake();
            CurrencyCounters.Follow(Systems.World);
            Systems.Get<SettingsPopupSystem>().PreAwake();
        }

        protected override void OnUpdate()
        {
            // The UI system updates last, after the systems that may have changed what it shows.
            Systems.Get<HeartSystem>().Update();
            Systems.Get<SettingsPopupSystem>().Update(Shop);
            Systems.Get<UISystem>().Update();
        }

        protected override void OnLateUpdate() => Systems.Get<UISystem>().LateUpdate();
    }
}
