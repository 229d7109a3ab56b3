using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// A developer's bot that tries the boosters on every level instead of solving it: slot savers first, then pick any
/// again and again, after a restart the magic wand again and again, and then a forced win. It works only through the
/// belt's buttons, a scripted finger and the saved booster counts.
/// </summary>
public sealed class AutoPlayWithBoosterBehaviour : Behaviour
{
    public const string ObjectName = "[Tarvo] AutoPlayWithBoosterBehaviour";

    private const int SlotSaverPresses = 15;

    /// <summary>How long a booster may stay unusable before the bot gives up on it in this run.</summary>
    private const float PatienceSeconds = 1f;

    /// <summary>Frames in a row in which the wand's button must be usable before it is pressed.</summary>
    private const int WandFrames = 5;

    /// <summary>Makes the target of a scripted tap hard to miss.</summary>
    private const float ColliderGrowth = 5f;

    private static readonly Vector3 AimAbove = Vector3.Up * 0.5f;

    public enum CurrentPlayType
    {
        PickAny,
        MagicWand,
        END,
    }

    public static AutoPlayWithBoosterBehaviour? instance { get; private set; }

    public World? world;
    public SystemManager? sm;
    public CurrentPlayType currentPlayType;

    private Routine? routine;

    /// <summary>
    /// The last run loaded the next level; restarting in the same frame would take that load's place and bring back
    /// the level that was just left.
    /// </summary>
    private bool loadingNextLevel;

    /// <summary>The progress before the level's pick-any run.</summary>
    private (int Level, int RealLevel) progress;

    private LevelState State => world!.GetInjection<LevelState>();

    /// <summary>Starts a bot on a new object, as the test tab's button does; none if one runs already.</summary>
    public static AutoPlayWithBoosterBehaviour? Launch()
    {
        var bot = new SceneObject(ObjectName).Add(new AutoPlayWithBoosterBehaviour());
        return instance == bot ? bot : null;
    }

    /// <summary>Adds to the saved count of the booster whose button this is, and saves.</summary>
    public static void IncreaseBoosterCount(Entity toolEntity, int amount)
    {
        PlayerData.Current.toolMap.Increase(toolEntity.GetComponent<ToolComp>().toolDataAsset.saveId, amount);
        PlayerData.Current.Save();
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        Object.Name = ObjectName;
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;
        currentPlayType = CurrentPlayType.PickAny;
        routine = new Routine(RunRoutine());
    }

    protected override void OnUpdate()
    {
        if (routine is null || !routine.Update())
            return;
        if (currentPlayType != CurrentPlayType.END && !loadingNextLevel)
            CustomSceneManager.RestartLevel();
        loadingNextLevel = false;
        routine = new Routine(RunRoutine());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;

    private IEnumerator RunRoutine()
    {
        if (currentPlayType == CurrentPlayType.END)
        {
            currentPlayType = CurrentPlayType.PickAny;
            sm!.Get<LevelEndDetectionSystem>().triggerLevelComplete = true;
            yield return BotLevel.WaitFrames(2);
            CustomSceneManager.LoadLastUnlockedLevel();
            loadingNextLevel = true;
            yield break;
        }

        yield return BotLevel.WaitForLevel();
        var controller = BotLevel.Controller!;
        (world, sm) = (controller.World, controller.Systems);
        if (currentPlayType == CurrentPlayType.PickAny)
            progress = (PlayerData.Current.lastUnlockedLevel, PlayerData.Current.realLastUnlockedLevel);
        else
            TakeBackWin();

        if (!world.Q().Include<TutorialComp>().IsEmpty())
        {
            currentPlayType = CurrentPlayType.END;
            yield break;
        }

        var tools = new List<Entity>();
        world.Q().Include<ToolComp>().For(tools.Add);
        foreach (var tool in tools)
            sm.Get<ToolBeltSystem>().UnlockTool(tool);
        var slotSaver = ToolOf(tools, ToolType.ExtendPoolArea);
        var pickAny = ToolOf(tools, ToolType.PickAny);
        var magicWand = ToolOf(tools, ToolType.MagicWand);

        for (var i = 0; i < SlotSaverPresses; i++)
        {
            if (i > 0)
                yield return BotLevel.WaitFrames(2);
            IncreaseBoosterCount(slotSaver, 1);
            Press(slotSaver);
        }

        yield return currentPlayType == CurrentPlayType.PickAny ? PickAnyRoutine(pickAny) : MagicWandRoutine(magicWand);
        currentPlayType++;
    }

    private IEnumerator PickAnyRoutine(Entity pickAny)
    {
        var patience = new Timer(PatienceSeconds);
        while (State.state is LevelState.GameState.Game or LevelState.GameState.PickAnyBooster)
        {
            if (IsUsable(pickAny))
            {
                patience.Restart();
                IncreaseBoosterCount(pickAny, 1);
                yield return BotLevel.WaitFrames(2);
                Press(pickAny);
                yield return BotLevel.WaitFrames(2);
                if (Target() is { } target)
                {
                    patience.Restart();
                    yield return TapWithScriptedFinger(target);
                    continue;
                }
            }
            if (patience.Update(Time.Delta))
                yield break;
            yield return Routine.Wait;
        }
    }

    private IEnumerator MagicWandRoutine(Entity magicWand)
    {
        var patience = new Timer(PatienceSeconds);
        while (State.state == LevelState.GameState.Game)
        {
            var usableThroughout = true;
            for (var i = 0; i < WandFrames; i++)
            {
                usableThroughout &= IsUsable(magicWand);
                yield return Routine.Wait;
            }

            if (usableThroughout)
            {
                patience.Restart();
                IncreaseBoosterCount(magicWand, 1);
                yield return BotLevel.WaitFrames(2);
                Press(magicWand);
                yield return BotLevel.WaitFrames(2);
                continue;
            }
            if (patience.Update(Time.Delta))
                yield break;
            yield return Routine.Wait;
        }
    }

    private static IEnumerator TapWithScriptedFinger(Entity target)
    {
        var finger = new FakeFinger();
        finger.Start();
        var collider = target.GetComponent<ItemComp>().dudeInputCollider;
        collider.Radius *= ColliderGrowth;
        collider.Height *= ColliderGrowth;
        finger.DownWorld(target.GetTransform().Position + AimAbove, Camera.Main);
        yield return Routine.Wait;
        finger.Up();
        yield return Routine.Wait;
        finger.End();
        yield return Routine.Wait;
    }

    /// <summary>The first tappable dude, by the order of the world, that takes taps as a plain dude does.</summary>
    private Entity? Target()
    {
        Entity? target = null;
        world!
            .Q()
            .Include<SelectableComp, TransformComp>()
            .For(entity =>
            {
                if (
                    target is null
                    && entity.GetSceneObject().FindInChildren<Collider>() is { } collider
                    && collider.Object.Layer == LayerC.DudeInputLayer
                )
                    target = entity;
            });
        return target;
    }

    private static Entity ToolOf(List<Entity> tools, ToolType type) =>
        tools.Find(tool => tool.GetComponent<ToolComp>().toolType == type);

    private static bool IsUsable(Entity tool) => tool.GetComponent<ButtonComp>().buttons[0].Interactable;

    /// <summary>A click as the belt's own button would report it, which the belt takes whatever the button shows.</summary>
    private static void Press(Entity tool) => tool.AddComponent(new ClickedComp { buttonEntity = tool });

    /// <summary>A level that pick any has won, even in the frame of the restart, is not to count twice.</summary>
    private void TakeBackWin()
    {
        if (PlayerData.Current.lastUnlockedLevel == progress.Level)
            return;
        (PlayerData.Current.lastUnlockedLevel, PlayerData.Current.realLastUnlockedLevel) = progress;
        PlayerData.Current.Save();
    }
}
