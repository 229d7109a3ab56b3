/*
 * Draws the build report as a column of labels, asking EasyBuild for the report on each OnGUI
 * call. Commit hash, status and diff go through Copyable, which adds a button that puts the value,
 * without its heading, on the clipboard.
 */
namespace Tarvo.DevTools;

/// <summary>The build report, with the version-control state ready to copy.</summary>
public sealed class BuildReportTab : DevUITabBase
{
    public override void OnGUI(int width, int height)
    {
        var report = EasyBuild.GetReport();
        Gui.Label("-- Build Report --");
        Gui.Label("Build Name: " + report.BuildName);
        Gui.Label("Package Name: " + report.PackageName);
        Gui.Label("Version: " + report.Version);
        Gui.Label("Build Machine Name: " + report.buildMachineName);
        Gui.Label($"Build Date: {report.BuildDate}");
        Gui.Label("Platform: " + report.platform);
        Gui.Label("Build Notes: " + report.buildNotes);
        Gui.Label("Build Options: " + report.buildOptions);
        Gui.Label($"Debug Build: {report.IsDebugBuild}");
        Gui.Label("Git");
        Gui.Label("Branch: " + report.branch);
        Copyable("Commit Hash: ", report.commitHash);
        Copyable("Git Status: ", report.gitStatus);
        Copyable("Git Diff: ", report.gitDiff);
    }

    private static void Copyable(string heading, string value)
    {
        Gui.Label(heading + value);
        // The heading keeps the button strings apart, as in "Copy##Git Diff: ", where a plain
        // "Copy" would be the same for all three.
        if (Gui.Button($"Copy##{heading}"))
            Application.Clipboard = value;
    }
}
