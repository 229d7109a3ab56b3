/*
 * Records the texts of heart and coin counters while a test runs. The constructor hooks Read to
 * the driver's Stepped event; Read finds the visible counters and Note files their texts under the
 * counter's scene object. Of and Last give them back by kind, and Dispose ends the recording but
 * keeps what was read.
 */
namespace PlinxDash.Game.Tests;

/// <summary>What each counter on screen read, frame by frame, without repeats.</summary>
internal sealed class CounterReadings : IDisposable
{
    private readonly GameDriver game;
    private readonly Dictionary<SceneObject, List<string>> read = [];
    /// <summary>
    /// Has the same keys as read, since Note fills both; Of relies on that when it looks up a kind.
    /// </summary>
    private readonly Dictionary<SceneObject, string> kinds = [];

    public CounterReadings(GameDriver game)
    {
        this.game = game;
        game.Stepped += Read;
        // Reads once right away, so the texts from before the first step are included.
        Read();
    }

    /// <summary>For each heart counter, its pill and its count, such as "04:59 4", "MAX 5" or "∞ 00:59:59".</summary>
    public IEnumerable<List<string>> Hearts => Of(kind: "Hearts");

    public IEnumerable<List<string>> Coins => Of(kind: "Coins");

    public void Dispose() => game.Stepped -= Read;

    /// <summary>
    /// Evaluated lazily over the live lists, so finish enumerating before stepping the game on.
    /// </summary>
    public IEnumerable<List<string>> Of(string kind) =>
        read.Where(entry => kinds[entry.Key] == kind).Select(entry => entry.Value);

    private void Read()
    {
        foreach (var marker in Scenes.FindAll<SceneObjectEntity>())
        {
            var entity = marker.entity;
            if (entity.IsAliveWith<HeartUIComp>() && marker.Object.ActiveInHierarchy)
                Note(marker.Object, "Hearts", Showing(entity.GetComponent<HeartUIComp>()));
            else if (
                entity.IsAliveWith<CurrencyTagComp>()
                && entity.GetComponent<CurrencyTagComp>().currencyType == CurrencyType.CoinCurrency
                && entity.IsAliveWith<TextComp>()
                && marker.Object.ActiveInHierarchy
            )
                Note(marker.Object, "Coins", entity.GetComponent<TextComp>().uiTextLabel.Text);
        }
    }

    /// <summary>What each counter of a kind read last.</summary>
    public IEnumerable<string> Last(string kind) => Of(kind).Select(texts => texts[^1]).Distinct();

    /// <summary>
    /// Both views active at once gives a text of its own, so a test comparing readings sees it.
    /// </summary>
    private static string Showing(HeartUIComp view) =>
        view.unlimitedHeart.ActiveInHierarchy && view.normalHeart.ActiveInHierarchy ? "∞ and count at once"
        : view.unlimitedHeart.ActiveInHierarchy ? "∞ " + view.healthUnlimitedTimerText.Text
        : string.Join(" ", view.normalHeart.AllInChildren<Label>().Select(label => label.Text));

    private void Note(SceneObject counter, string kind, string text)
    {
        kinds[counter] = kind;
        if (!read.TryGetValue(counter, out var texts))
            read[counter] = texts = [];
        // Only a repeat of the last text is dropped: 5, 5, 4, 5 is kept as 5, 4, 5.
        if (texts is [] || texts[^1] != text)
            texts.Add(text);
    }
}
