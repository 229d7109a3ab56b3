/*
 * Checks, rates or deals one level file and answers with a Report. Check replays the stored
 * solution; Rate and Deal share RateAndSave, which playtests the text, writes the new win rate and
 * solution into the file and then looks for faults. One process can run one game at a time, so a
 * game is disposed before the next one boots.
 */
namespace PlinxDash.LevelTool;

/// <summary>What the tool can do to one level file.</summary>
internal static class Jobs
{
    public static Report Check(string path)
    {
        var level = LevelText.Load(path).Parse();
        return IsWonBySolution(level)
            ? new Report(true, $"won in {level.Solution.Count} taps")
            : new Report(false, "its solution does not win");
    }

    public static Report Rate(string path) => RateAndSave(LevelText.Load(path), path);

    public static Report Deal(string path)
    {
        LevelText dealt;
        using (var table = new Playtest())
            dealt = new Dealer(LevelText.Load(path), table).Deal();
        return RateAndSave(dealt, path);
    }

    private static Report RateAndSave(LevelText text, string path)
    {
        var level = text.Parse();
        Rating rating;
        using (var table = new Playtest())
            rating = table.Rate(level, Rating.FullGames);

        text = text.With("wins", [$"{rating.Percent}"])
            .With("solution", rating.Solution.Select(cell => $"{cell.X},{cell.Y}"));
        // Saved before the verdict, so a level reported as bad has its new figures on file too.
        text.Save(path);

        var band = Band.Of(level.Difficulty);
        // The first fault found is the one reported. The solution is replayed once the others are
        // ruled out, because the playtest used longer frames than the real game.
        var fault =
            rating.DeadEnd is { } taps
                ? $"the board is stuck after {string.Join(' ', taps.Select(cell => $"{cell.X},{cell.Y}"))}"
            : !band.Contains(rating.Percent) ? $"that is outside {band.Min}-{band.Max} %"
            : !IsWonBySolution(text.Parse()) ? "its solution does not win at the real frame rate"
            : null;
        var summary = $"{level.Difficulty}, {level.Dudes.Count} dudes, wins {rating.Percent} %";
        return new Report(fault is null, fault is null ? summary : $"{summary}: {fault}");
    }

    private static bool IsWonBySolution(LevelFile level)
    {
        using var game = GameDriver.Boot();
        return game.Open(level).PlaySolution(level).IsWon;
    }
}
