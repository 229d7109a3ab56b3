namespace Tarvo.DevTools;

/// <summary>The frame rates of the last frames that the overlay saw while logged in.</summary>
public sealed class PerformanceTab : DevUITabBase
{
    private readonly FPSSampler fpsSampler = FPSSampler.Standard();

    public FPSSample Sample => fpsSampler.Sample(int.MaxValue);

    public override void Update() => fpsSampler.Update(Time.UnscaledDelta);

    public override void OnGUI(int width, int height)
    {
        foreach (var line in FPSSampler.Lines(Sample))
            Gui.Label(line);
    }
}
