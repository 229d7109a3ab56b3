/*
 * Runs the park button in three passes per Update: what the button shows, the icons for currency
 * that has not been flown in yet, and the tap that leaves for the park. The passes share no
 * fields; they meet in the saved WaterParkData and in the components on the button entity. Icons
 * outlive the pass that made them, each ending in its own Land callback, while the tap hands the
 * world over to WaterParkTransitionBehaviour.
 */
namespace PlinxDash.Game;

/// <summary>The menu's park button: its state for the player, the fly-in of park currency won, and the way in.</summary>
public sealed class WaterParkMainMenuButtonSystem : SystemBase
{
    private const float PopSeconds = 0.1f;
    private const float LongestWait = 0.25f;
    private static readonly FloatRange FlightSeconds = new(0.3f, 0.5f);
    private static readonly int CurrencyBump = AnimC.StateHash.Base_Layer_WaterParkButtonCurrency;

    private static WaterParkData Park => WaterParkData.Get();

    public void Update()
    {
        StatePass();
        FlyInPass();
        TapPass();
    }

    private void StatePass() =>
        Q()
            .Include<ButtonComp>()
            .For(
                (Entity entity, ref WaterParkMainMenuButtonComp button) =>
                {
                    var state = WaterParkData.EventState();
                    if (state == WaterParkData.WaterParkButtonState.Hide)
                    {
                        entity.GetSceneObject().SetActive(false);
                        return;
                    }
                    entity.GetSceneObject().SetActive(true);
                    bool unlocked = state == WaterParkData.WaterParkButtonState.ShowUnlocked;
                    button.unlockedGO.SetActive(unlocked);
                    button.lockedGO.SetActive(!unlocked);
                    if (!unlocked)
                    {
                        entity.GetComponent<ButtonComp>().buttons[0].Interactable = false;
                        button.unlockLevelText.Text = $"Unlock \nlevel {WaterParkSettings.Instance.unlockReachedLevel}";
                        return;
                    }
                    // A finished area calls for attention only if another follows: with 3 areas
                    // and index 2 completed, 3 < 3 fails and the mark stays off. In an unfinished
                    // area, any currency above zero is enough.
                    button.attentionGO.SetActive(
                        Park.levelCompleted
                            ? Park.currentLevelIndex + 1 < WaterParkSceneSettings.Instance.waterParkScenes.Length
                            : Park.currency.value > 0
                    );
                    button.sceneNameText.Text = $"Area {Park.currentLevelIndex + 1}";
                }
            );

    private void FlyInPass()
    {
        // Entities are gathered first and handled after the query, because FlyIcon instantiates
        // new entities.
        var spawners = new List<Entity>();
        Q().Include<WaterParkCurrencySpawnerComp, WaterParkMainMenuButtonComp>().For(spawners.Add);
        foreach (var entity in spawners)
        {
            var spawner = entity.GetComponent<WaterParkCurrencySpawnerComp>();
            if (spawner.paused)
                continue;
            // The count returned here becomes the number of icons, one flight each; zero makes
            // none.
            int count = Park.currency.StartAnimateAll();
            var animator = entity.GetComponent<WaterParkMainMenuButtonComp>().animator;
            for (int i = 0; i < count; i++)
                FlyIcon(spawner, animator);
        }
    }

    private void FlyIcon(in WaterParkCurrencySpawnerComp spawner, Animator animator)
    {
        var icon = World.Instantiate(spawner.waterParkCurrencyEntityTemplate);
        var rect = icon.RectTransform();
        rect.SetParent(spawner.waterParkCurrencyParentAndSpawnPos, keepWorldPose: false);
        rect.LocalPosition = Vector3.Zero;
        float seconds = FlightSeconds.Random();
        // The template's scale must be read before the tween sets it to zero, as the pop grows the
        // icon back to this size.
        var size = rect.LocalScale;
        var target = spawner.waterParkCurrencyTargetPos.Position;
        // Run in turn, the steps take at most 0.25 + 0.1 + 0.5 = 0.85 seconds; the random wait and
        // flight time spread the icons out.
        icon.Tween()
            .SetScale(Vector3.Zero)
            .Wait(GameRandom.Range(0, LongestWait))
            .ScaleBounce(PopSeconds, size)
            .MoveTo(seconds, target, Easing.SmoothStart2)
            .AddCallback(() => Land(icon, animator));
    }

    private void Land(Entity icon, Animator animator)
    {
        // The menu canvas may be gone or hidden by the time an icon lands; the bump is then
        // skipped, but the icon is destroyed all the same.
        var canvas = Q().Include<MainMenuCanvasComp>().Singleton();
        if (canvas.IsAlive() && canvas.GetSceneObject().ActiveSelf)
            animator.CrossFade(CurrencyBump, 0);
        icon.Destroy();
    }

    private void TapPass()
    {
        bool tapped = false;
        Q().Include<ClickedComp, WaterParkMainMenuButtonComp>().For(_ => tapped = true);
        // A second tap while the camera is already on its way would start a second load.
        if (!tapped || WaterParkTransitionBehaviour.IsRunning)
            return;
        ParkAnalytics.Event("meta_scene_opened").Send();
        // Only the two animation counters are cleared on the way in; the currency value itself is
        // untouched.
        Park.currency.notAnimatedPart = Park.currency.currentlyAnimatingPart = 0;
        WaterParkTransitionBehaviour.MainMenuToWaterParkTransition(World);
    }
}
