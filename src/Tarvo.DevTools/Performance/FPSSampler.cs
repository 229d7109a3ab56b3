namespace Tarvo.DevTools;

/// <summary>The frame rates of some recent frames.</summary>
public readonly record struct FPSSample(int nFrames, int meanFPS, int minFPS, int maxFPS, int medianFPS);

/// <summary>Measures the frame rate over the last frame times, each held within bounds.</summary>
public sealed class FPSSampler(int bufferSize, int defaultFPS, float minAllowedDeltaTime, float maxAllowedDeltaTime)
{
    private readonly RingBuffer<double> deltaTimes = new(bufferSize);
    private readonly double[] medianFPSCalculationBuffer = new double[bufferSize];

    /// <summary>As every sampler of the game is made: the last 100 frames, each counted as 1 to 1000 FPS.</summary>
    public static FPSSampler Standard() => new(100, 30, 0.001f, 1f);

    public void Update(float deltaTime) =>
        deltaTimes.Add(Math.Clamp(deltaTime, minAllowedDeltaTime, maxAllowedDeltaTime));

    public FPSSample Sample(int nFrames)
    {
        var n = Math.Min(nFrames, deltaTimes.Count);
        if (n == 0)
            return new FPSSample(0, defaultFPS, defaultFPS, defaultFPS, defaultFPS);

        var sum = 0.0;
        for (var i = 0; i < n; i++)
            sum += medianFPSCalculationBuffer[i] = deltaTimes[i];
        var sorted = medianFPSCalculationBuffer.AsSpan(0, n);
        sorted.Sort();
        return new FPSSample(n, FPS(sum / n), FPS(sorted[^1]), FPS(sorted[0]), FPS(sorted[n / 2]));
    }

    /// <summary>The labels that show a sample, one a line.</summary>
    public static IEnumerable<string> Lines(FPSSample sample) =>
        [
            $"Sampled Frame Count {sample.nFrames}",
            $"Mean FPS: {sample.meanFPS}",
            $"Median FPS: {sample.medianFPS}",
            $"Max FPS: {sample.maxFPS}",
            $"Min FPS: {sample.minFPS}",
        ];

    private static int FPS(double seconds) => (int)Math.Round(1 / seconds, MidpointRounding.ToEven);
}
