/*
 * Rebuilds the campaign's table in docs/levels.md from the level files: Write keeps the text
 * before the table's header and appends a freshly made Row for each file, numbered from 1 in
 * file-name order.
 */
using System.Text;

namespace PlinxDash.LevelTool;

/// <summary>Keeps the table at the end of docs/levels.md in step with the level files.</summary>
internal static class CampaignTable
{
    private const string Header =
        "| no. | level | difficulty | wins | board | dudes | colours | mechanics | tutorial |";

    public static void Write()
    {
        var path = Repository.PathOf("docs/levels.md");
        // Cuts at the first header, or keeps the whole text if there is none. What follows the old
        // table is lost, so the table has to stay last; a changed Header no longer finds the old
        // table and adds a second one.
        var table = new StringBuilder(File.ReadAllText(path).Split(Header)[0]);
        table.Append($"{Header}\n| ---: | --- | --- | ---: | --- | ---: | ---: | --- | --- |\n");
        foreach (var (index, file) in Repository.LevelFiles.Index())
            table.Append(Row(index + 1, LevelText.Load(file.FullName).Parse()));
        File.WriteAllText(path, table.ToString());
    }

    private static string Row(int number, LevelFile level)
    {
        var mechanics = level
            .Mechanics.Select(mechanic => $"{mechanic}")
            .Concat(level.HasSlideBlocker ? ["slide blocker"] : []);
        object[] cells =
        [
            number,
            level.Name[(level.Name.IndexOf('-') + 1)..].Replace('-', ' '),
            level.Difficulty,
            $"{level.WinRate} %",
            $"{level.Layout.Columns} x {level.Layout.PlayRows}",
            level.Dudes.Count,
            level.Dudes.DistinctBy(dude => dude.Colour).Count(),
            string.Join(", ", mechanics),
            level.Tutorial == TutorialType.None ? "" : level.Tutorial,
        ];
        return $"| {string.Join(" | ", cells)} |\n";
    }
}
