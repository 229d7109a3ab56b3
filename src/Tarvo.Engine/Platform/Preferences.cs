using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvo.Engine;

/// <summary>A small key-value store in the data folder, written by <see cref="Save"/> and when the game quits.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static JsonObject _values = [];
    private static bool _changed;

    public static IEnumerable<string> Keys => _values.Select(entry => entry.Key);

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll() => (_values, _changed) = ([], true);

    /// <summary>
    /// Writes the store if it changed. A disk that refuses is logged and the store stays changed, so the next save
    /// tries again; the file keeps what it held.
    /// </summary>
    public static bool Save()
    {
        if (!_changed)
            return true;
        try
        {
            DurableFile.Replace(FilePath, _values.ToJsonString(), FilePath + ".tmp");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] {FileName} can't be written: {error.Message}");
            return false;
        }
        _changed = false;
        return true;
    }

    /// <summary>Read before the game starts, and so before it listens to the log: the fault waits for them.</summary>
    internal static string? LoadFault { get; private set; }

    internal static void Load()
    {
        (_values, _changed, LoadFault) = ([], false, null);
        if (!File.Exists(FilePath))
            return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            _values =
                JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            LoadFault = $"[Preferences] {FileName} can't be read, so the defaults apply: {problem.Message}";
        }
    }

    private static T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        _values[key] = value;
        _changed = true;
    }
}
