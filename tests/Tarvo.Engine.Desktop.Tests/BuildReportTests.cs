using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Tarvo.DevTools;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>The report that the game's build writes for the developer overlay.</summary>
public sealed class BuildReportTests
{
    [Fact]
    public void The_build_embeds_the_commit_branch_platform_and_time_that_it_was_made_from()
    {
        var game = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "PlinxDash.dll"));
        var report = EasyBuild.ReadEmbedded(game);

        Assert.NotNull(report);
        Assert.Equal(Git("rev-parse HEAD"), report.commitHash);
        Assert.Equal(Git("rev-parse --abbrev-ref HEAD"), report.branch);
        Assert.Equal(Git("log -1 --format=%s"), report.buildNotes);
        Assert.Equal(RuntimeInformation.RuntimeIdentifier, report.platform);
#if DEBUG
        Assert.Equal("Debug", report.buildOptions);
#else
        Assert.Equal("Release", report.buildOptions);
#endif
        Assert.InRange(report.BuildDate, DateTime.Now.AddDays(-30), DateTime.Now.AddMinutes(1));
    }

    private static string Git(string arguments)
    {
        var start = new ProcessStartInfo("git", arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
        };
        using var git = Process.Start(start)!;
        var output = git.StandardOutput.ReadToEnd().TrimEnd('\n');
        git.WaitForExit();
        return output;
    }
}
