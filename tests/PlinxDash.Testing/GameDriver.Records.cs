using System.Text.Json.Nodes;

namespace PlinxDash.Testing;

// What the game has written down, and whether the screen agrees with it.
public sealed partial class GameDriver
{
    /// <summary>The player's record as it lies on disk now.</summary>
    public PlayerData SavedPlayer =>
        RecordJson.Read<PlayerData>(File.ReadAllText(SaveUtils.NewestFile<PlayerData>()!.FullName));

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
