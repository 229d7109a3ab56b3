using System.Globalization;
using System.Reflection;

namespace Tarvo.DevTools;

/// <summary>What the build pipeline knew when it made the build. The defaults stand for a build that wrote none.</summary>
public sealed class EasyBuildReportScriptable
{
    public string buildMachineName = Environment.MachineName;
    public long buildTime = Application.Now.Ticks;
    public string platform = "editor";
    public string buildNotes = string.Join(
        "\n",
        "",
        "Test build notes, test build notes,",
        "Test build notes, test build notes,",
        "Test build notes, test build notes,",
        "Test build notes, test build notes!"
    );
    public string branch = "test_branch";
    public string commitHash = "test_commit_hash";
    public string gitStatus = "test_git_status";
    public string gitDiff = "test_git_diff";
    public string? buildOptions;

    public string BuildName => Application.Name;
    public string PackageName => Application.Identifier;
    public string Version => Application.Version;
    public bool IsDebugBuild => Application.IsDebugBuild;
    public DateTime BuildDate => new(buildTime);

    public override string ToString() =>
        string.Join(
            "\n",
            "Build Name: " + BuildName,
            "Package Name: " + PackageName,
            "Version: " + Version,
            "Build Machine Name: " + buildMachineName,
            $"Build Time: {BuildDate}",
            "Platform: " + platform,
            "Build Notes: " + buildNotes,
            "Branch: " + branch,
            "Commit Hash: " + commitHash,
            "Build Options: " + buildOptions,
            $"Debug Build: {IsDebugBuild}",
            "Git Status: " + gitStatus,
            "Git Diff: " + gitDiff
        );
}

/// <summary>Reads the build report, which the build pipeline puts into the resources.</summary>
public static class EasyBuild
{
    public const string ResourcePath = "EasyBuildReport";

    private static EasyBuildReportScriptable? debug;

    /// <summary>The prefix under which the build embeds the report's fields, one text a field.</summary>
    public const string EmbeddedPrefix = ResourcePath + "/";

    /// <summary>The report that the build embedded into an assembly, or null when it wrote none.</summary>
    public static EasyBuildReportScriptable? ReadEmbedded(Assembly assembly)
    {
        string? Field(string name)
        {
            using var stream = assembly.GetManifestResourceStream(EmbeddedPrefix + name);
            return stream is null ? null : new StreamReader(stream).ReadToEnd().TrimEnd('\r', '\n');
        }

        if (Field(nameof(EasyBuildReportScriptable.commitHash)) is not { } commit)
            return null;
        return new EasyBuildReportScriptable
        {
            commitHash = commit,
            buildMachineName = Field(nameof(EasyBuildReportScriptable.buildMachineName)) ?? "",
            buildTime = long.TryParse(
                Field(nameof(EasyBuildReportScriptable.buildTime)),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var ticks
            )
                ? ticks
                : 0,
            platform = Field(nameof(EasyBuildReportScriptable.platform)) ?? "",
            buildNotes = Field(nameof(EasyBuildReportScriptable.buildNotes)) ?? "",
            branch = Field(nameof(EasyBuildReportScriptable.branch)) ?? "",
            gitStatus = Field(nameof(EasyBuildReportScriptable.gitStatus)) ?? "",
            gitDiff = Field(nameof(EasyBuildReportScriptable.gitDiff)) ?? "",
            buildOptions = Field(nameof(EasyBuildReportScriptable.buildOptions)),
        };
    }

    /// <summary>The report of this build; without one, a report of defaults made at the first call.</summary>
    public static EasyBuildReportScriptable GetReport() =>
        Resources.Load<EasyBuildReportScriptable>(ResourcePath) ?? (debug ??= new EasyBuildReportScriptable());

    [StartupHook(StartupPhase.Reset, Order = int.MinValue)]
    private static void Reset() => debug = null;
}
