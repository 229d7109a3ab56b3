namespace PlinxDash.Benchmarks;

/// <summary>Writing the player's record, which some features do in every frame: it must stay under 2 ms.</summary>
public class SaveBenchmarks : IDisposable
{
    private EngineDriver? _game;

    [GlobalSetup]
    public void Boot() => _game = new EngineDriver(GameContent.Definition);

    [Benchmark]
    public void SavePlayer() => PlayerData.Current.Save();

    [GlobalCleanup]
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _game?.Dispose();
        _game = null;
    }
}
