/*
 * Plays campaign levels with the game's own bot and turns the outcome into a one-line report, a
 * table and, on request, a section of docs/levels.md. Play does its work inside a worker process:
 * it boots a game, steps it until the bot leaves the level, and sends a BotVerdict along as JSON
 * in the report. The parent process collects those verdicts and calls Summarise once, after the
 * workers have finished. BotSettings crosses the same gap in the other direction, as command-line
 * options.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace PlinxDash.LevelTool;

/// <summary>How the auto-play bot is to play: the developer overlay's values unless others are given.</summary>
internal sealed record BotSettings(int Attempts, int Repeats, bool UseTileAreaBooster)
{
    /// <summary>
    /// Turns the settings back into the arguments that Program parses, so that a worker plays by
    /// the same values as its parent. The booster is a bare flag and is left out when off: 5, 2 and
    /// true give --attempts 5 --repeats 2 --tile-area-booster.
    /// </summary>
    public string[] AsOptions() =>
        [
            AutoPlay.AttemptsOption,
            $"{Attempts}",
            AutoPlay.RepeatsOption,
            $"{Repeats}",
            .. UseTileAreaBooster ? [AutoPlay.TileAreaBoosterOption] : Array.Empty<string>(),
        ];
}

/// <summary>What the auto-play bot made of one level.</summary>
/// <param name="Tries">The distinct sequences of taps that it tried.</param>
/// <param name="Stuck">Runs that ended in a dead end, which the bot counts as completed.</param>
internal sealed record BotVerdict(
    int LevelNo,
    string Level,
    bool Tutorial,
    int Won,
    int Failed,
    int Stuck,
    int Tries,
    bool GaveUp,
    double Seconds,
    long Frames,
    string[] StuckLines
);

/// <summary>Lets the game's auto-play bot loose on levels of the campaign, one game a level.</summary>
internal static class AutoPlay
{
    public const string AttemptsOption = "--attempts";
    public const string RepeatsOption = "--repeats";
    public const string TileAreaBoosterOption = "--tile-area-booster";

    /// <summary>
    /// Doubles as the marker by which WriteSection finds the old section, so a changed heading
    /// leaves the old one standing and adds a second.
    /// </summary>
    private const string Section = "## The auto-play bot";

    private const string Intro = """
        The game's auto-play bot plays each level as it stands, without boosters, in a game of its own in which the
        levels before it are won. It taps the dude that best finishes a colour in a crowded pool, or else the one that
        uncovers the most of the board, remembers the taps that led to a failure and avoids them in its next run. It
        plays a level again after a win, gives up after its failures, and passes a tutorial without playing it. A dead
        end, a board with nothing to tap while the pool still has room, is counted as a win by the bot and noted in the
        preference "ScenesStuck", whose lines the command prints. *Wins* is the level tool's rate, and *tries* the
        distinct sequences of taps.

        ```
        dotnet run -c Release --project tools/LevelTool -- autoplay [FILES] [--attempts 5] [--repeats 2] [--write]
        ```
        """;

    /// <summary>Two hours of play at one level: far more than five failures and two wins take.</summary>
    private const int MostFrames = 2 * 60 * 60 * 60;

    private const int FramesBetweenLogClears = 10_000;

    /// <summary>Plays the level with a new bot in a new game, until the bot goes on to the next level.</summary>
    public static Report Play(string path, BotSettings settings)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        // Level numbers count from 1, so FindIndex's -1 for an unknown name becomes 0. The file
        // name alone picks the level; the file's contents are not read here.
        var levelNo = LevelLibrary.Campaign.ToList().FindIndex(level => level.Name == name) + 1;
        if (levelNo == 0)
            return new Report(false, "is no level of the campaign");

        using var game = GameDriver.Boot();
        // The bot reports as an error that it had to make a move known to fail, and plays on.
        game.ExpectError("Discarded Move Picked");
        game.GoToLevel(levelNo);
        var watch = Stopwatch.StartNew();
        var firstFrame = Time.Frame;
        var bot = AutoPlayBehaviour.Launch(settings.Attempts, settings.Repeats, settings.UseTileAreaBooster)!;
        // The bot moves the game on by itself once it has its wins, gives up or passes a tutorial,
        // so a changed level number is the sign that it is done.
        for (var frames = 0; CustomSceneManager.CurrentLevelNo == levelNo; frames++)
        {
            // This report has no data, so a level that runs out of frames shows as failed but gets
            // no row in the table.
            if (frames == MostFrames)
                return new Report(false, $"the bot got nowhere in {MostFrames} frames");
            if (frames % FramesBetweenLogClears == 0)
                game.ClearLogs();
            game.Step();
        }

        var verdict = VerdictOf(bot, levelNo, name, watch.Elapsed.TotalSeconds, Time.Frame - firstFrame);
        // A dead end alone makes this report bad; a level on which the bot gave up still passes.
        return new Report(verdict.Stuck == 0, Describe(verdict), JsonSerializer.Serialize(verdict));
    }

    /// <summary>Prints the verdicts as a table, and the list of dead ends that the bots kept.</summary>
    public static void Summarise(
        List<BotVerdict> verdicts,
        BotSettings settings,
        TimeSpan took,
        int processes,
        bool write
    )
    {
        var table = Table(verdicts, settings, took, processes);
        Console.WriteLine();
        Console.Write(table);
        var stuck = verdicts.SelectMany(verdict => verdict.StuckLines).ToArray();
        Console.WriteLine();
        Console.WriteLine(
            stuck.Length == 0 ? $"{AutoPlayBehaviour.ScenesStuckKey}: none" : $"{AutoPlayBehaviour.ScenesStuckKey}:"
        );
        foreach (var line in stuck)
            Console.WriteLine(line);
        if (write)
            WriteSection(table);
    }

    private static BotVerdict VerdictOf(AutoPlayBehaviour bot, int levelNo, string name, double seconds, long frames)
    {
        // One line stands for one dead end, so blank lines must go before the lines are counted.
        var stuckLines = AutoPlayBehaviour
            .ScenesStuck.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToArray();
        var runs = bot.playDataList;
        // The bot marks a dead end as completed, so the stuck runs are taken off the wins: 4 runs
        // with 3 completed and 1 stuck line give 2 won, 1 failed and 1 stuck.
        var completed = runs.Count(run => run.isLevelCompleted);
        var failed = runs.Count - completed;
        return new BotVerdict(
            levelNo,
            name,
            bot.currentPlayData.isTutorial,
            completed - stuckLines.Length,
            failed,
            stuckLines.Length,
            bot.sceneToMoveTree.Values.Sum(tree => tree.GetLeafNodeCount()),
            failed >= bot.attemptCountPerLevel,
            seconds,
            frames,
            stuckLines
        );
    }

    private static string Describe(BotVerdict verdict) =>
        verdict.Tutorial
            ? "a tutorial, passed unplayed"
            : $"won {verdict.Won}, failed {verdict.Failed}, stuck {verdict.Stuck}, {verdict.Tries} distinct tries"
                + $"{(verdict.GaveUp ? ", gave up" : "")} in {verdict.Seconds:0} s";

    private static string Table(List<BotVerdict> verdicts, BotSettings settings, TimeSpan took, int processes)
    {
        var levels = LevelLibrary.Campaign;
        var table = new StringBuilder();
        // The seconds of work add up over processes that ran side by side, so they can exceed the
        // time taken: four levels of 30 s at once take about 30 s but count as 2.0 minutes.
        table.Append(
            $"{Count(settings.Attempts, "failure")} to give up, {Count(settings.Repeats, "win")} to go on"
                + $"{(settings.UseTileAreaBooster ? ", ten extra pool slots" : "")}; "
                + $"{Count(verdicts.Count, "level")} in {took.TotalSeconds:0} s, {Math.Min(processes, verdicts.Count)} at a time; "
                + $"{GameMinutes(verdicts):0.0} minutes of play at {Application.DefaultFrameRate} frames a second, "
                + $"{verdicts.Sum(verdict => verdict.Seconds) / 60:0.0} minutes of work for one core.\n\n"
        );
        table.Append("| no. | level | difficulty | wins | bot won | failed | stuck | tries | left |\n");
        table.Append("| ---: | --- | --- | ---: | ---: | ---: | ---: | ---: | --- |\n");
        foreach (var verdict in verdicts.OrderBy(verdict => verdict.LevelNo))
        {
            var level = levels[verdict.LevelNo - 1];
            // A tutorial was not played, so its cells stay blank instead of showing zeros that
            // would read as results. Both arrays need nine cells to match the header.
            object[] cells = verdict.Tutorial
                ?
                [
                    verdict.LevelNo,
                    Words(level.Name),
                    level.Difficulty,
                    $"{level.WinRate} %",
                    "",
                    "",
                    "",
                    "",
                    "tutorial",
                ]
                :
                [
                    verdict.LevelNo,
                    Words(level.Name),
                    level.Difficulty,
                    $"{level.WinRate} %",
                    verdict.Won,
                    verdict.Failed,
                    verdict.Stuck,
                    verdict.Tries,
                    verdict.GaveUp ? "gave up" : "won",
                ];
            table.Append($"| {string.Join(" | ", cells)} |\n");
        }
        return table.ToString();
    }

    private static string Count(int count, string thing) => $"{count} {thing}{(count == 1 ? "" : "s")}";

    /// <summary>
    /// Frames over frames a second gives seconds, and the 60.0 makes them minutes without integer
    /// division; at 60 frames a second, 7,200 frames are 2 minutes.
    /// </summary>
    private static double GameMinutes(List<BotVerdict> verdicts) =>
        verdicts.Sum(verdict => verdict.Frames) / (60.0 * Application.DefaultFrameRate);

    /// <summary>
    /// Drops what stands before the first hyphen: 012-red-river becomes red river. Without a hyphen
    /// IndexOf gives -1, the slice starts at 0 and the name stays whole.
    /// </summary>
    private static string Words(string levelName) => levelName[(levelName.IndexOf('-') + 1)..].Replace('-', ' ');

    /// <summary>Replaces the section that the last such run wrote, which stands before the campaign's table.</summary>
    private static void WriteSection(string table)
    {
        const string NextSection = "## The campaign";
        var path = Repository.PathOf("docs/levels.md");
        var text = File.ReadAllText(path);
        var end = text.IndexOf(NextSection, StringComparison.Ordinal);
        if (end < 0)
            throw new InvalidDataException($"docs/levels.md has no heading '{NextSection}'.");
        // Without an earlier section, start equals end: nothing is cut out and the new section
        // slips in before the campaign's heading.
        var start = text.IndexOf(Section, StringComparison.Ordinal) is >= 0 and var found ? found : end;
        File.WriteAllText(path, $"{text[..start].TrimEnd('\n')}\n\n{Section}\n\n{Intro}\n\n{table}\n{text[end..]}");
    }
}
