/*
 * Collects a level's tutorial type, targets and texts into the LevelFile as they are read, then
 * checks them against the whole board. The Read methods may come in any order; Check has to follow
 * them, once the plan and the level's dudes and slides are known. It compares the counts with what
 * the script takes, then looks at each target, then at the extra rules of two scripts. A failed
 * rule is thrown as an error made from a token of the file.
 */
namespace PlinxDash.Content;

/// <summary>Reads the tutorial settings of a level file, and refuses a tutorial that could not run or would lock the board.</summary>
internal sealed class TutorialReader(LevelFile level)
{
    private const int Match = TutorialSystem.MatchSize;
    private const int Many = int.MaxValue;

    private readonly List<Token> targets = [];
    /// <summary>
    /// What errors about the tutorial as a whole are tied to: the type once it is read, else the
    /// first target or text. Null means that the level sets no tutorial, and Check lets it pass.
    /// </summary>
    private Token? firstSetting;

    /// <summary>The fewest and the most targets that a script takes, and its number of texts.</summary>
    private static (int Fewest, int Most, int Texts) NeedsOf(TutorialScript script) =>
        script switch
        {
            TutorialScript.TwoForcedMatches or TutorialScript.ForcedFirstMatch => (2 * Match, 2 * Match, 2),
            TutorialScript.GuidedFirstMatch => (Match + 1, Many, 2),
            TutorialScript.ThreeForcedTaps => (TutorialSystem.MagicPipeTaps, TutorialSystem.MagicPipeTaps, 1),
            TutorialScript.ForcedTaps => (0, Many, 1),
            TutorialScript.ForcedTapsThenClose => (1, Many, 1),
            TutorialScript.Text or TutorialScript.TextUntilFirstMove or TutorialScript.ForcedHutTap => (0, 0, 1),
            _ => (0, 0, 0),
        };

    public void ReadType(Token type) => (firstSetting, level.Tutorial) = (type, type.Name<TutorialType>());

    public void ReadTargets(Token[] cells)
    {
        firstSetting ??= cells[0];
        targets.AddRange(cells);
        // Rebuilt from the full list, since targets may come in several calls.
        level.TutorialTargets = [.. targets.Select(target => target.Position())];
    }

    public void ReadText(Token[] words)
    {
        firstSetting ??= words[0];
        var text = string.Join(' ', words.Select(word => word.Text));
        if (text.Count(letter => letter != '*') > SpeechBubble.LongestText)
            throw words[0].Error($"the bubble holds {SpeechBubble.LongestText} letters at most");
        level.TutorialTexts.Add(text);
    }

    /// <param name="isDude">Whether a piece of the board is a dude that takes taps itself.</param>
    public void Check(LevelPlan plan, Func<Token, bool> isDude)
    {
        if (firstSetting is null)
            return;

        var script = level.Tutorial.Script(level.TutorialForcesInput);
        CheckCounts(script);
        foreach (var (index, target) in targets.Index())
        {
            if (plan.At(target.Position()) is not { } piece || !isDude(piece))
                throw target.Error($"the target {target.Text} holds no dude");
            // Looks at the earlier targets only, so the error falls on the second mention.
            if (level.TutorialTargets.Take(index).Contains(target.Position()))
                throw target.Error($"{target.Text} is a target twice");
        }
        if (script == TutorialScript.ForcedFirstMatch)
            CheckFirstMatch();
        if (script == TutorialScript.ForcedHutTap)
            AimAtHut(plan, isDude);
    }

    private void CheckCounts(TutorialScript script)
    {
        var (fewest, most, texts) = NeedsOf(script);
        if (level.TutorialTexts.Count != texts)
            throw Error($"takes {texts} 'text:', not {level.TutorialTexts.Count}");
        // Where a script has no upper limit, most is int.MaxValue, which no count exceeds, and the
        // message says "at least".
        if (targets.Count < fewest || targets.Count > most)
            throw Error($"takes {(most == Many ? "at least " : "")}{fewest} targets, not {targets.Count}");
    }

    private void CheckFirstMatch()
    {
        // CheckCounts has already asked for two matches of targets, so the first match is there in
        // full. The level must also have exactly as many slides as a match has dudes. dudes[0] is
        // reached only after the count has proved right, so an empty list is not indexed.
        var cells = level.TutorialTargets.Take(Match);
        var dudes = level.Dudes.FindAll(dude => cells.Contains(dude.Cell));
        if (level.Slides.Count != Match || dudes.Count != Match || dudes.Exists(dude => dude.Colour != dudes[0].Colour))
            throw Error($"needs its first {Match} targets to make a match");
    }

    private void AimAtHut(LevelPlan plan, Func<Token, bool> isDude)
    {
        var cell = TutorialSystem.HutCell;
        // Steps back from the cell against the way: for a way of (1, 0) the hut must stand at x
        // less 1 and itself point along (1, 0).
        bool FeedsCell(GridDirection way) =>
            plan.At(cell - way.ToVector2Int()) is { Keyword: "hut" } hut && hut.Direction(1) == way;

        if (!Array.Exists(Enum.GetValues<GridDirection>(), FeedsCell))
            throw Error($"needs a hut that feeds {cell.X},{cell.Y}");
        if (plan.At(cell) is not { } piece || (piece.Text != LevelPlan.Empty && !isDude(piece)))
            throw Error($"needs {cell.X},{cell.Y} to be empty or to hold a dude");
        // This script takes no targets from the file, so the cell is filled in here, after the hut
        // and the cell have passed.
        level.TutorialTargets = [cell];
    }

    /// <summary>
    /// Its callers run inside Check, past the null test, so firstSetting is set.
    /// </summary>
    private LevelFileException Error(string reason) => firstSetting!.Error($"the tutorial {level.Tutorial} {reason}");
}
