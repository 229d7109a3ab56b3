using System.Text.Json.Nodes;

namespace PlinxDash.Testing;

// What the game has written down, and whether the screen agrees with it.
public sealed partial class GameDriver
{
    /// <summary>The player's record as it lies on disk now.</summary>
    public PlayerData SavedPlayer =>
        RecordJson.Read<PlayerData>(File.ReadAllText(SaveUtils.NewestFile<PlayerData>()!.FullName));

    /// <summary>
    /// Makes a move, and gives the record's folder as a kill would leave it at each moment of the move: as it lay
    /// before, and right after each write. Writes are told apart by frame, and within a frame by their times.
    /// </summary>
    public List<RecordCopies> KillPointsOf(Action move)
    {
        var folder = SaveUtils.GetDirectory("player_data");
        var points = new List<RecordCopies> { RecordCopies.Of(folder) };
        void Look()
        {
            var now = RecordCopies.Of(folder);
            foreach (var (name, copy) in now.Files.OrderBy(file => file.Value.Written))
            {
                var last = points[^1];
                if (!last.Files.TryGetValue(name, out var before) || before.Text != copy.Text)
                    points.Add(new(new Dictionary<string, RecordCopy>(last.Files) { [name] = copy }));
            }
        }
        Stepped += Look;
        try
        {
            move();
            Look();
        }
        finally
        {
            Stepped -= Look;
        }
        return points;
    }

    /// <summary>The analytics events so far whose names start with a prefix, each as its name and its values.</summary>
    public string[] Reported(string prefix) =>
        [
            .. File.ReadLines(Path.Combine(DataFolder, "analytics.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => $"{entry["name"]}".StartsWith(prefix, StringComparison.Ordinal))
                .Select(entry =>
                    $"{entry["name"]} {string.Join(' ', entry["parameters"]?.AsObject().Select(pair => pair.Value) ?? [])}".Trim()
                ),
        ];

    /// <summary>Lets everything land, and fails unless each counter of the scene then shows what the record holds.</summary>
    public GameDriver CheckCounters()
    {
        const float LongestFlight = 2.5f;
        Wait(LongestFlight);
        foreach (var counter in Bound<CurrencyReferenceComp>())
        {
            var currency = counter.GetComponent<CurrencyTagComp>().currencyType;
            var held =
                currency == CurrencyType.Heart ? new BigNumber(Player.heartData.heartCount) : Player.coinCurrency;
            var shown = counter.GetComponent<TextComp>().uiTextLabel.Text;
            if (shown != NumberFormatter.FormatWithSeparator(held, '.'))
                throw new DriverException($"A {currency} counter shows {shown}, but the record holds {held}.");
        }
        return this;
    }

    /// <summary>The entities with a component among the objects of any scene, level or not.</summary>
    public static IEnumerable<Entity> Bound<T>()
        where T : struct, IComponent =>
        Scenes.FindAll<SceneObjectEntity>().Select(marker => marker.entity).Where(entity => entity.IsAliveWith<T>());
}

/// <summary>One copy of the record as it lay on disk.</summary>
public readonly record struct RecordCopy(string Text, DateTime Written);

/// <summary>The copies of the player's record in its folder, by file name.</summary>
public sealed record RecordCopies(IReadOnlyDictionary<string, RecordCopy> Files)
{
    public static RecordCopies Of(string folder) =>
        new(
            Directory.Exists(folder)
                ? Directory
                    .GetFiles(folder)
                    .ToDictionary(
                        file => Path.GetFileName(file),
                        file => new RecordCopy(File.ReadAllText(file), File.GetLastWriteTimeUtc(file))
                    )
                : []
        );

    /// <summary>Lays the copies into a new installation's data folder, before it starts.</summary>
    public void LayInto(EngineDriver game)
    {
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "TarvoGames", "player_data"));
        foreach (var (name, copy) in Files)
        {
            var file = Path.Combine(folder.FullName, name);
            File.WriteAllText(file, copy.Text);
            File.SetLastWriteTimeUtc(file, copy.Written);
        }
    }
}
