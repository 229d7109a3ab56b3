namespace PlinxDash.Game;

/// <summary>Stands in for the crash reporter: this run's keys as one JSON object in a file.</summary>
public sealed class CrashKeysFile(string path) : ICrashReporter
{
    private readonly OrderedDictionary<string, string> keys = [];

    // Each write goes to the disk and waits for it, so the keys of one scene's start are written together.
    private int holds;
    private bool changedWhileHeld;

    public void SetCustomKey(string key, string value)
    {
        if (keys.TryGetValue(key, out var old) && old == value)
            return;
        keys[key] = value;
        if (holds > 0)
            changedWhileHeld = true;
        else
            Write();
    }

    public IDisposable HoldStores()
    {
        holds++;
        return new Hold(this);
    }

    private void Release()
    {
        if (--holds > 0 || !changedWhileHeld)
            return;
        changedWhileHeld = false;
        Write();
    }

    private void Write()
    {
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

    private sealed class Hold(CrashKeysFile file) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (released)
                return;
            released = true;
            file.Release();
        }
    }
}
