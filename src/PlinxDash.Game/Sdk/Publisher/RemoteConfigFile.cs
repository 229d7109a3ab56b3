/*
 * Serves values from one JSON file, read at the first lookup and then kept, so this instance
 * doesn't see later edits. A missing, unreadable or malformed file gives an empty set, which is
 * kept too.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlinxDash.Game;

/// <summary>Stands in for remote configuration: a JSON object whose values are JSON, written out or as text.</summary>
public sealed class RemoteConfigFile(string path) : IRemoteConfig
{
    private Dictionary<string, string>? values;

    public string? Get(string key) => GetAll().GetValueOrDefault(key);

    public IReadOnlyDictionary<string, string> GetAll() => values ??= File.Exists(path) ? Read() : [];

    private Dictionary<string, string> Read()
    {
        try
        {
            return RecordJson
                .ParseObject(File.ReadAllText(path))
                .Properties()
                .ToDictionary(entry => entry.Name, entry => AsText(entry.Value));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[RemoteSettings] Cannot read {path}: {OutsideText.ForLog(error.Message)}");
            return [];
        }
    }

    /// <summary>
    /// A text value loses its quotes, so "{\"a\":1}" written as text and {"a":1} written out both
    /// give {"a":1}.
    /// </summary>
    private static string AsText(JToken value) => value is JValue ? value.ToString() : value.ToString(Formatting.None);
}
