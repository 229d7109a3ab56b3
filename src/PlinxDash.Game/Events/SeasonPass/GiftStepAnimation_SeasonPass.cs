namespace PlinxDash.Game;

/// <summary>The popup's climb from the steps already seen to those reached now, shared by all its step views.</summary>
public sealed class GiftStepAnimation_SeasonPass(int lastAnimatedStepNo, int lastUnlockedStep)
{
    /// <summary>How a step looks at this moment of the climb.</summary>
    public enum StepState
    {
        None = 0,
        Unlocked = 1,
        Animate = 2,
        Locked = 3,
    }

    /// <summary>The animated number of reached steps.</summary>
    public float progress = Math.Min(lastAnimatedStepNo, lastUnlockedStep);

    public int maxValue = lastUnlockedStep;

    public bool IsCompleted => progress >= maxValue;

    /// <summary>The step being climbed past.</summary>
    public int AnimatedLevelNo => (int)progress + 1;

    public void Update(float delta, int maxValue)
    {
        this.maxValue = maxValue;
        progress = Math.Min(progress + delta, maxValue);
    }

    public StepProgress GetProgress(int levelNo)
    {
        var reached = (int)progress;
        if (levelNo <= reached)
            return new(StepState.Unlocked, 1);
        if (levelNo == reached + 1 && progress != maxValue)
            return new(StepState.Animate, progress - reached);
        return new(StepState.Locked, 0);
    }

    /// <summary>A step's look, and how far its line has filled.</summary>
    public readonly record struct StepProgress(StepState stepState, float fillAmount);
}
