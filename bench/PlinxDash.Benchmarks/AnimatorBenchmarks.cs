/*
 * Setup starts the engine on a headless host and adds 80 animated dudes, so that each measured
 * call is one host step over them, once with poses on and once with them off.
 */
using PlinxDash.Content;
using Tarvo.Engine;

namespace PlinxDash.Benchmarks;

/// <summary>One headless frame of a full board of walking dudes, posed and with timing only.</summary>
public class AnimatorBenchmarks
{
    private const int DudeCount = 80;

    private readonly HeadlessHost _host = new();

    [Params(true, false)]
    public bool Posed { get; set; }

    [GlobalSetup]
    public void Start()
    {
        var game = new GameDefinition("Benchmark", "1.0.0", [], catalog => catalog.AddScene("Board", () => { }));
        Runtime.Start(game, _host, new RunOptions(Directory.CreateTempSubdirectory("tarvo-").FullName));
        // Dude 40 starts at 40 / 80 = 0.5; without the cast, integer division would give every
        // dude 0.
        for (var i = 0; i < DudeCount; i++)
            DudeModel.Build(Colour.Red, new SceneObject("Dude")).Animator.Play("Walking", i / (float)DudeCount);
        Animator.PosesEnabled = Posed;
    }

    [GlobalCleanup]
    public void Stop()
    {
        Runtime.Stop();
        Directory.Delete(Runtime.Options.DataFolder, recursive: true);
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
