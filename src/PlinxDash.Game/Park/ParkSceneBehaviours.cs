namespace PlinxDash.Game;

/// <summary>
/// The park's render settings: a copy of the game's own with the area's shadow distance. The copy is in force while the
/// player is in the park, and the game's own everywhere else.
/// </summary>
public sealed class WaterParkRendererBehaviour : Behaviour
{
    public float shadowDistance = 60;

    public static QualitySettings RenderPipelineOriginal { get; private set; } = Quality.Default;
    private static QualitySettings? renderPipelineWaterPark;

    public static QualitySettings RenderPipelineWaterPark =>
        renderPipelineWaterPark ??= RenderPipelineOriginal with { };

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Init()
    {
        renderPipelineWaterPark = null;
        RenderPipelineOriginal = Quality.Current;
        Scenes.Loaded += RestoreOutsideThePark;
    }

    protected override void OnCreate()
    {
        RenderPipelineWaterPark.ShadowDistance = shadowDistance;
        Quality.Current = RenderPipelineWaterPark;
    }

    /// <summary>A park left through the plain loader leaves no park shadows in the menu or a level.</summary>
    private static void RestoreOutsideThePark(Scene scene)
    {
        if (CustomSceneManager.GetSceneType() != SceneType.WaterPark && !WaterParkTransitionBehaviour.IsRunning)
            Quality.Current = RenderPipelineOriginal;
    }
}

/// <summary>Marks the group of trees that stays in view while one scene gives way to the next.</summary>
public sealed class TransitionTreesTagBehaviour : Behaviour;

/// <summary>Starts a prop's animation at a random speed and moment, so that props don't move in step.</summary>
public sealed class WaterParkRandomAnim : Behaviour
{
    public FloatRange animationSpeedRange = new(0.8f, 1.2f);

    protected override void OnStart()
    {
        if (Object.Find<Animator>() is not { } animator)
            return;
        animator.Speed = animationSpeedRange.Random();
        animator.Play(animator.Current.FullPathHash, GameRandom.Range(0f, 1f));
    }
}

/// <summary>Starts a tentacle's idle at a random moment.</summary>
public sealed class TentacleAnimatorBehaviour : Behaviour
{
    public Animator? animator;

    protected override void OnCreate()
    {
        animator = Object.FindInChildren<Animator>(includeInactive: true);
        animator?.Play(AnimC.StateHash.Base_Layer_OctopusIdle, GameRandom.Range(0f, 1f));
    }
}
