namespace Tarvo.Framework;

/// <summary>A progress bar whose shown fill glides to the target that its feature sets.</summary>
public struct BarComp() : IComponent
{
    /// <summary>Whole bars per second.</summary>
    public float fillSpeed = 2;
    public float currentFillAmount;
    public float targetFillAmount;
}

/// <summary>The entity's slider.</summary>
public struct SliderComp : IComponent
{
    public Slider slider;
}
