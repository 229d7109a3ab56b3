using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Runs any public class of this project that has benchmarks:
/// <c>dotnet run -c Release --project bench/PlinxDash.Benchmarks -- --filter '*Ecs*'</c>. In place of a filter,
/// <c>level [NUMBER]</c> times the frames of a level, <c>launch GAME_DLL</c> times the start of the built game,
/// <c>tour</c> finds a session's slowest frames and peak memory, <c>soak FRAMES SEED</c> watches memory while the
/// monkey roams the whole game, <c>census</c> plays the heaviest level and prints what the ECS benchmarks build
/// their world from, and <c>goals GAME_DLL</c> runs all that has a goal and lists the figures together.
/// </summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is ["level", .. var number])
            LevelReport.Print(number is [var given] ? int.Parse(given) : null);
        else if (args is ["launch", var game])
            LaunchReport.Print(game);
        else if (args is ["goals", var built])
            GoalReport.Print(built);
        else if (args is ["tour"])
            TourReport.Print();
        else if (args is ["soak", var frames, var seed])
            SoakReport.Print(int.Parse(frames), int.Parse(seed));
        else if (args is [GameCensus.Command])
            GameCensus.Print();
        else
            RunBenchmarks(args);
    }

    private static void RunBenchmarks(string[] args)
    {
        // In process, because building a project for each benchmark takes longer than measuring it. The warm-up is
        // long enough for the compiler to have optimised the callees too, on a machine busy with other work.
        var job = Job
            .Default.WithToolchain(InProcessEmitToolchain.Instance)
            .WithIterationTime(TimeInterval.FromMilliseconds(150))
            .WithWarmupCount(15)
            .WithIterationCount(10);
        var config = DefaultConfig
            .Instance.AddJob(job)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"));

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
