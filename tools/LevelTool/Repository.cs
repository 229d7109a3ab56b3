/*
 * Finds the repository's files from wherever the tool was built, by climbing from the program's
 * folder to the one that holds PlinxDash.slnx.
 */
namespace PlinxDash.LevelTool;

/// <summary>The checkout that this tool was built in.</summary>
internal static class Repository
{
    /// <summary>
    /// The order matters: CampaignTable numbers the levels by their place in it.
    /// </summary>
    public static FileInfo[] LevelFiles =>
        [
            .. new DirectoryInfo(PathOf("src/PlinxDash.Content/Levels"))
                .GetFiles($"*{LevelFile.Extension}")
                .OrderBy(file => file.Name),
        ];

    public static string PathOf(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "PlinxDash.slnx")))
                return Path.Combine(folder.FullName, relativePath);
        throw new DirectoryNotFoundException("The level tool must run from within the repository.");
    }
}
