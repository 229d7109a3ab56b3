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
        try
        {
            DurableFile.Replace(path, RecordJson.Write(keys, indented: true), path + ".tmp");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file keeps the keys of its last write; the next key tries again with all of them.
            Log.Warning($"The crash keys can't be written to {path}: {error.Message}");
        }
    }
}
