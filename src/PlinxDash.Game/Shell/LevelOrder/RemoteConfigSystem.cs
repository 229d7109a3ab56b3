namespace PlinxDash.Game;

/// <summary>Carries a remotely changed difficulty into the level scene's own settings.</summary>
public sealed class RemoteConfigSystem : SystemBase
{
    public void PreAwake()
    {
        if (
            CustomSceneManager.CurrentUniqSceneBehaviour is { } record
            && SceneOrderSettings.Instance.UpdatedFromRemoteSettings
        )
            Scenes.Find<LevelSettingsBehaviour>()!.levelSettings.levelDifficulty = record.levelSettings.levelDifficulty;
    }
}
