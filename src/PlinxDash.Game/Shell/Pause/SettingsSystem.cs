namespace PlinxDash.Game;

/// <summary>Pauses the level while its settings popup is open.</summary>
public sealed class SettingsSystem : LevelSystem
{
    // Another system's pause is not this one's to end.
    private bool paused;

    public void PreAwake() => Get<SettingsPopupSystem>().PreAwake();

    public void Awake()
    {
        LetTheSceneMove(true);
        SettingsPopupSystem.ApplySoundSetting();
    }

    public void Update()
    {
        Q().For(OpenOrResumeStep);
        Get<SettingsPopupSystem>().Update(Templates.iapShopPopup, Templates.returnHomePopup);
    }

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<SettingsUIComp> OpenOrResumeStep =>
        field ??= (ref SettingsUIComp ui) => OpenOrResume(ref ui);

    public void PauseGame() => SetPaused(true);

    public void UnPauseGame() => SetPaused(false);

    private void OpenOrResume(ref SettingsUIComp ui)
    {
        if (ui.settingsButton.clicked && !State.paused && !paused)
        {
            PauseGame();
            paused = true;
            ui.settingsPopupEntity = World.Instantiate(ui.settingsPopupEntityTemplate);
        }
        else if (paused && State.paused && !ui.settingsPopupEntity.IsAlive())
        {
            UnPauseGame();
            paused = false;
        }
    }

    private void SetPaused(bool pause)
    {
        State.paused = pause;
        LetTheSceneMove(!pause);
        GetInjection<LevelEvents>().onPause?.Invoke(pause);
    }

    private void LetTheSceneMove(bool move)
    {
        Q().For((ref AnimatorComp animated) => animated.animator.Speed = move ? 1 : 0);
        Physics.AutoStep = move;
    }
}
