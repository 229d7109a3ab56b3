namespace PlinxDash.LevelTool;

/// <summary>
/// Searches for colours that give a level the win rate of its difficulty. Every "?" in the picture is dealt one of the
/// colours that its "deal:" line lists; a level without any has the colours that it holds dealt anew.
/// </summary>
internal sealed class Dealer
{
    private const char Blank = '?';
    private const int TrialGames = 24;
    private const int FreshDeals = 14;
    private const int MaxDeals = 90;
    private const double DeadEndPenalty = 100;

    private readonly LevelText draft;
    private readonly Playtest table;
    private readonly Band band;
    private readonly Random random;
    private readonly DudeLetter[] blanks;

    /// <summary>The colours to hand out, in groups that would leave together.</summary>
    private readonly List<Colour[]> groups;

    public Dealer(LevelText text, Playtest table)
    {
        var palette = text.Setting("deal")
            ?.Where(char.IsLetter)
            .Select(letter => (Colour)Token.ColourLetters.IndexOf(letter));
        draft = text.Without("deal");
        this.table = table;

        var level = (draft with { Text = draft.Text.Replace(Blank, Token.ColourLetters[0]) }).Parse(
            mustBeWinnable: false
        );
        var isBlank = level.Dudes.ToLookup(dude => draft.Text[dude.Offset] == Blank || palette is null);
        blanks = [.. isBlank[true]];
        band = Band.Of(level.Difficulty);
        random = new Random(draft.Text.Sum(character => character));

        var size = level.Slides.Count;
        if (level.Dudes.Count % size != 0)
            throw new InvalidDataException($"it holds {level.Dudes.Count} dudes, which is no multiple of {size}");
        groups = palette is null
            ? [.. blanks.Select(dude => dude.Colour).Order().Chunk(size)]
            : MakeGroups([.. palette], [.. isBlank[false].Select(dude => dude.Colour)], size);
    }

    /// <summary>Finds the right amount of disorder first, then swaps single dudes. Returns the nearest miss if all fail.</summary>
    public LevelText Deal()
    {
        var (best, bestMiss) = (Array.Empty<Colour>(), double.MaxValue);
        var disorder = 1.0 + (100 - band.Max) / 8.0;
        for (var deal = 0; deal < MaxDeals && bestMiss > 0; deal++)
        {
            var colours = deal < FreshDeals || deal % 4 == 0 ? Scatter(disorder) : Swap(best);
            var (miss, percent) = Try(colours);
            if (miss <= bestMiss)
                (best, bestMiss) = (colours, miss);
            disorder = Math.Clamp(disorder * (percent > band.Middle ? 1.5 : 0.7), 0.3, 4.0 * groups.Count);
        }
        return TextOf(best);
    }

    /// <summary>Tops up the colours that the author placed, then goes round the palette, scarcest colour first.</summary>
    private List<Colour[]> MakeGroups(Colour[] palette, Colour[] placed, int size)
    {
        List<Colour[]> made =
        [
            .. placed
                .CountBy(colour => colour)
                .Select(count => Enumerable.Repeat(count.Key, (size - count.Value % size) % size).ToArray()),
        ];
        if (made.Sum(group => group.Length) > blanks.Length || palette.Length == 0 || !palette.All(Enum.IsDefined))
            throw new InvalidDataException("its blanks and its deal line can't complete the colours that are placed");

        while (made.Sum(group => group.Length) < blanks.Length)
        {
            var soFar = made.SelectMany(group => group).Concat(placed).ToList();
            made.Add([.. Enumerable.Repeat(palette.MinBy(colour => soFar.Count(other => other == colour)), size)]);
        }
        return made;
    }

    /// <summary>Lays the groups out from the exit row to the back, each dude straying by up to so many groups.</summary>
    private Colour[] Scatter(double disorder)
    {
        var colours = groups
            .OrderBy(_ => random.Next())
            .SelectMany(
                (group, place) => group.Select(colour => (colour, place: place + disorder * random.NextDouble()))
            )
            .OrderBy(dude => dude.place)
            .Select(dude => dude.colour);
        var nearToFar = Enumerable.Range(0, blanks.Length).OrderBy(index => blanks[index].Cell.Y + random.NextDouble());
        return [.. nearToFar.Zip(colours).OrderBy(dealt => dealt.First).Select(dealt => dealt.Second)];
    }

    private Colour[] Swap(Colour[] colours)
    {
        Colour[] swapped = [.. colours];
        for (var swaps = random.Next(1, 4); swaps > 0; swaps--)
        {
            var (a, b) = (random.Next(swapped.Length), random.Next(swapped.Length));
            (swapped[a], swapped[b]) = (swapped[b], swapped[a]);
        }
        return swapped;
    }

    /// <summary>By how many points a deal misses its band. Only a promising one gets the full number of games.</summary>
    private (double Miss, int Percent) Try(Colour[] colours)
    {
        var level = TextOf(colours).Parse();
        var rating = table.Rate(level, TrialGames);
        if (Miss(rating) == 0)
            rating = table.Rate(level, Rating.FullGames);
        return (Miss(rating), rating.Percent);
    }

    private double Miss(Rating rating) =>
        Math.Abs(rating.Percent - Math.Clamp(rating.Percent, band.Min, band.Max))
        + (rating.DeadEnd is null ? 0 : DeadEndPenalty);

    private LevelText TextOf(Colour[] colours) => draft.WithLetters(blanks.Select(dude => dude.Offset).Zip(colours));
}
