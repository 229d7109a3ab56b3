namespace PlinxDash.Game;

/// <summary>A level's tutorial: whom it has the player tap, and what it says.</summary>
public struct TutorialComp : IComponent
{
    public Entity[] targetEntityArray;
    public Entity[] textEntityArray;
    public Routine? tutorialRoutine;
    public TutorialType tutorialType;

    /// <summary>Whether the first match must be tapped as the hand shows it. No other tutorial reads this.</summary>
    public bool forceInput;
}

/// <summary>Turns the scene's targets and texts into their entities.</summary>
public sealed class TutorialSerialized : SerializedComponent<TutorialComp>
{
    public SceneObjectEntity[] targetGOEntityArray = [];
    public SceneObjectEntity[] textGOArray = [];

    public override TutorialComp GetComponent() =>
        component with
        {
            targetEntityArray = targetGOEntityArray.TvoToEntityArray(),
            textEntityArray = textGOArray.TvoToEntityArray(),
        };
}
