namespace PlinxDash.Game;

/// <summary>Stands in for the crash reporter: this run's keys as one JSON object in a file.</summary>
public sealed class CrashKeysFile(string path) : ICrashReporter
{
    private readonly OrderedDictionary<string, string> keys = [];

    public void SetCustomKey(string key, string value)
    {
        if (keys.TryGetValue(key, out var old) && old == value)
            return;
        keys[key] = value;
        File.WriteAllText(path, RecordJson.Write(keys, indented: true));
    }
}
