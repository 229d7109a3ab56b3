/*
 * Boots the game in two steps. OnCreate sets up the process, applies the remote settings, prepares
 * and saves the player's record and loads the services. OnStart then waits for the logo and
 * chooses the first scene.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>Prepares the process, then sends the player into their level or to the main menu.</summary>
public sealed class PreloadBehaviour : Behaviour
{
    public const float LogoSeconds = 1;

    private const int FrameRate = 60;

    protected override void OnCreate()
    {
        Log.Info("[Tarvo Preload]");
        Application.TargetFrameRate = FrameRate;
        AvoidBrokenMultisampling();
        // Must come before the record is prepared, since a first session takes its coins from
        // EconomySettings, which this can overwrite.
        RemoteSettings.ApplyRemoteSettings();

        var player = PlayerData.Current;
        if (player.sessionCounter == 1)
            OnFirstSession(player);
        player.Save();

        // AudioFixBehaviour uses AdService.Instance in its OnCreate, so keep the services ahead of
        // it.
        ServiceProvider.LoadServices();
        new SceneObject("[TarvoAudioFixBehaviour]").Add<AudioFixBehaviour>();
        Log.Info("[Tarvo Preload] PlayerData: " + RecordJson.Write(player, indented: true));
    }

    protected override void OnStart() => StartRoutine(ChooseFirstScene());

    private static void AvoidBrokenMultisampling()
    {
        if (Application.GraphicsDeviceName.Contains("PowerVR", StringComparison.OrdinalIgnoreCase))
            Quality.Current = Quality.Default with { Multisampling = false };
    }

    private static void OnFirstSession(PlayerData player) =>
        player.coinCurrency = new(EconomySettings.Instance.initialCoinAmount);

    private static IEnumerator ChooseFirstScene()
    {
        yield return new WaitSeconds(LogoSeconds);

        // Without a heart there is no level to be locked into, and only the menu sells more.
        var player = PlayerData.Current;
        // This can only take the lock away: a locked player without a heart goes to the menu, and
        // an unlocked one stays unlocked.
        player.isMainMenuLocked &= player.IsWithinMenuLockLevels && player.heartData.CanPlay();
        if (player.isMainMenuLocked)
            CustomSceneManager.LoadLastUnlockedLevel();
        else
            CustomSceneManager.LoadMainMenu();
    }
}
