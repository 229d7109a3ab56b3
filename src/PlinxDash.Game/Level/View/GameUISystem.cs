using System.Collections;

namespace PlinxDash.Game;

/// <summary>The level's heads-up display.</summary>
public struct GameUIComp : IComponent
{
    public Label levelNoText;
    public SceneObject hardLevelNotification;

    /// <summary>Plays as a level that is not hard begins; a hard one has its own announcement.</summary>
    public AudioSource? startSound;
}

/// <summary>Shows the level's number, and announces a hard level.</summary>
public sealed class GameUISystem : LevelSystem
{
    public void Awake() =>
        Q()
            .For(
                (ref GameUIComp ui) =>
                {
                    var isHard = GetInjection<LevelSettings>().IsHardLevel();
                    ui.levelNoText.Text = $"Level {CustomSceneManager.CurrentLevelNo}";
                    ui.hardLevelNotification.SetActive(isHard);
                    if (isHard)
                        Resources.Require<Template>(ResourceC.HardLevelIntro).Instantiate();
                    else
                        ui.startSound?.Play();
                }
            );
}

/// <summary>Removes the hard-level banner when its animation has played.</summary>
public sealed class HardIntroBehaviour : Behaviour
{
    private const float PlayedAt = 0.99f;

    public Animator animator = null!;

    protected override void OnCreate() => StartRoutine(LeaveWhenPlayed());

    private IEnumerator LeaveWhenPlayed()
    {
        while (animator.Current.NormalizedTime <= PlayedAt)
            yield return null;
        Object.Destroy();
    }
}
