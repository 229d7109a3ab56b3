namespace Tarvo.DevTools;

/// <summary>
/// The hidden developer overlay: an unseen 50 x 50 button in the top-left corner, which ten quick presses turn into a
/// login, and once logged in a grid of tabs over a scrolling area in which the selected tab draws itself. The three
/// switches below are kept in the preferences store, so they outlive the run.
/// </summary>
public sealed class DevUI : Behaviour
{
    public const int ReferenceWidth = 350;
    public const int ReferenceHeight = 700;
    public const int nTapToOpen = 10;
    private const float TapResetSeconds = 0.5f;
    private const int ButtonSize = 50;
    private const int LoginControlSize = 200;
    private const string VisibleKey = "com.tarvogames.devuivisible";
    private const string LoggedInKey = "com.tarvogames.devuiloggedin";
    private const string ShowHUDKey = "com.tarvogames.devuishowhud";

    private static DevUI? instance;

    private readonly Dictionary<string, DevUITabBase> tabInstances = [];
    private readonly List<string> tabs = [];
    private int currentTabIdx;
    private int tapCounter;
    private string password = "";

    // The login text is checked beside the frames, one text at a time, since a check takes a noticeable moment.
    private Task<bool>? loginCheck;
    private string checkedPassword = "";
    private Timer tapResetTimer = new(TapResetSeconds);

    /// <summary>Raised with the new value whenever the heads-up display is switched.</summary>
    public static event Action<bool>? OnShowHUDChanged;

    public static DevUI Instance => instance ??= Create();

    public static bool Visible
    {
        get => IsSet(VisibleKey);
        set => Preferences.SetInt(VisibleKey, value ? 1 : 0);
    }

    public static bool LoggedIn
    {
        get => IsSet(LoggedInKey);
        set => Preferences.SetInt(LoggedInKey, value ? 1 : 0);
    }

    public static bool ShowHUD
    {
        get => IsSet(ShowHUDKey);
        set
        {
            if (value != ShowHUD)
                OnShowHUDChanged?.Invoke(value);
            Preferences.SetInt(ShowHUDKey, value ? 1 : 0);
        }
    }

    /// <summary>The names of the tabs, in the order of the grid.</summary>
    public IReadOnlyList<string> Tabs => tabs;

    public int TapCounter => tapCounter;

    /// <summary>The check of the text typed last, while it runs; the next frame after it acts on its answer.</summary>
    public Task? PendingLoginCheck => loginCheck;

    /// <summary>The tab whose controls show below the grid, if any.</summary>
    public string? CurrentTab => tabs.Count == 0 ? null : tabs[Math.Clamp(currentTabIdx, 0, tabs.Count - 1)];

    public void AddTab(string uniqTabName, DevUITabBase tab, bool forceReplace = false)
    {
        if (HasTab(uniqTabName))
        {
            if (!forceReplace)
                return;
            Remove(uniqTabName);
        }
        tabs.Add(uniqTabName);
        tabInstances[uniqTabName] = tab;
    }

    public void Remove(string uniqTabName)
    {
        if (!tabInstances.Remove(uniqTabName))
            return;
        var index = tabs.IndexOf(uniqTabName);
        tabs[index] = tabs[^1];
        tabs.RemoveAt(tabs.Count - 1);
    }

    public void Remove(DevUITabBase tab)
    {
        foreach (var (name, registered) in tabInstances)
            if (registered == tab)
            {
                Remove(name);
                return;
            }
    }

    public bool HasTab(string uniqTabName) => tabInstances.ContainsKey(uniqTabName);

    public DevUITabBase? GetTab(string uniqTabName) => tabInstances.GetValueOrDefault(uniqTabName);

    public void RemoveAllTabs()
    {
        tabInstances.Clear();
        tabs.Clear();
    }

    /// <summary>Selects a tab by name, as a press on it in the grid does.</summary>
    public void Select(string uniqTabName)
    {
        var index = tabs.IndexOf(uniqTabName);
        if (index >= 0)
            currentTabIdx = index;
    }

    /// <summary>The overlay's turn in each GUI pass, at the reference size; always false, which keeps it drawn.</summary>
    public bool DrawGUI(int width, int height)
    {
        Gui.BeginArea("DevUI corner", new Rect(0, 0, ButtonSize, ButtonSize), clear: true);
        var pressed = Gui.InvisibleButton("##DevUI", ButtonSize, ButtonSize);

        if (LoggedIn)
        {
            if (pressed)
                Visible = !Visible;
            if (Visible)
                DrawTabs(ButtonSize, width, height - ButtonSize, 100, 32);
            return false;
        }

        if (pressed && tapCounter < nTapToOpen)
        {
            tapCounter++;
            tapResetTimer.Restart();
            // Read as the login opens, so that a file put in place while the game runs counts.
            if (tapCounter == nTapToOpen)
            {
                DevLogin.Reload();
                checkedPassword = "";
            }
        }
        if (tapCounter >= nTapToOpen)
            DrawLogin();
        return false;
    }

    public void DrawTabs(int areaStartY, int areaWidth, int areaHeight, int toolBarTopMargin, int toolBarBottomMargin)
    {
        Gui.BeginArea("DevUI tabs", new Rect(0, areaStartY, areaWidth, areaHeight));
        if (tabs.Count == 0)
        {
            Gui.Label("No Tab Added");
            return;
        }
        Gui.Space(toolBarTopMargin);
        currentTabIdx = Gui.SelectionGrid(currentTabIdx, tabs, 4);
        Gui.Space(toolBarBottomMargin);
        Gui.BeginScroll("DevUI tab");
        if (CurrentTab is { } name)
            Log.Guard(() => tabInstances[name].OnGUI(areaWidth, areaHeight - toolBarTopMargin - toolBarBottomMargin));
        Gui.EndScroll();
    }

    private void DrawLogin()
    {
        Gui.BeginArea("DevUI login", new Rect(0, ButtonSize, LoginControlSize + 8, 3 * LoginControlSize + 16));
        password = Gui.PasswordField("Login", password, LoginControlSize, LoginControlSize);
        if (LoginAccepted())
        {
            DevUIAndLoggerInitializer.LogIn();
            // Neither may outlive the login, or a reset would log the next run in again at once.
            (password, tapCounter, checkedPassword) = ("", 0, "");
            return;
        }
        if (Gui.Button("CLOSE", LoginControlSize, LoginControlSize))
            tapCounter = 0;
        if (Gui.Button("Share Log", LoginControlSize, LoginControlSize))
            ShareLog();
    }

    /// <summary>Whether the text checked last was right and is still the one typed; starts the next check.</summary>
    private bool LoginAccepted()
    {
        var accepted = false;
        if (loginCheck is { IsCompleted: true } done)
        {
            accepted = done.IsCompletedSuccessfully && done.Result && checkedPassword == password;
            loginCheck = null;
        }
        if (!accepted && loginCheck is null && password != checkedPassword && DevLogin.Current is { } login)
        {
            var typed = checkedPassword = password;
            loginCheck = Task.Run(() => login.Accepts(typed));
        }
        return accepted;
    }

    internal static void ShareLog()
    {
        lock (Logger.LogFileLock)
            if (Logger.LogFileIsOurs)
                TarvoNativeShare.Share(Logger.LogFilePath, TarvoNativeShare.FileType.TEXT, "", "");
    }

    protected override void OnCreate()
    {
        Log.Info("[DevUI] Initialized");
        IMGUIScaler.Create("DevConsole", ReferenceWidth, ReferenceHeight, DrawGUI).Object.KeepAcrossScenes();
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        if (ShowHUD)
            OnShowHUDChanged?.Invoke(true);
    }

    protected override void OnUpdate()
    {
        if (tapCounter < nTapToOpen && tapResetTimer.Update(Time.Delta))
            tapCounter = 0;
        ForEachTab(static tab => tab.Update());
    }

    protected override void OnLateUpdate() => ForEachTab(static tab => tab.LateUpdate());

    protected override void OnFixedUpdate() => ForEachTab(static tab => tab.FixedUpdate());

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    private void OnSceneLoaded(Scene scene) => ForEachTab(tab => tab.OnSceneLoaded(scene));

    private void OnSceneUnloaded(Scene scene) => ForEachTab(tab => tab.OnSceneUnloaded(scene));

    private void ForEachTab(Action<DevUITabBase> call)
    {
        if (!LoggedIn)
            return;
        // A tab may add or remove tabs as it goes.
        using var names = PooledList<string>.Rent();
        names.Items.AddRange(tabs);
        foreach (var name in names.Items)
        {
            if (!tabInstances.TryGetValue(name, out var tab))
                continue;
            try
            {
                call(tab);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static DevUI Create()
    {
        var host = new SceneObject("DevUI");
        host.KeepAcrossScenes();
        return host.Add<DevUI>();
    }

    private static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => (instance, OnShowHUDChanged) = (null, null);
}
