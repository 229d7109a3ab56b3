namespace Tarvo.Engine.Desktop;

/// <summary>Keeps the graphics card's copy of each source up to date, and frees those that are no longer drawn.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, int> versionOf, Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Updates a copy in place; without this a changed source is uploaded afresh.</summary>
    public Action<TCopy, TSource>? Refresh { get; init; }

    public TCopy this[TSource source]
    {
        get
        {
            var version = versionOf(source);
            if (!_entries.TryGetValue(source, out var entry))
                _entries[source] = entry = new Entry { Copy = upload(source) };
            else if (entry.Version != version)
                Update(entry, source);

            entry.Version = version;
            entry.UsedSinceSweep = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees the copies that have not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in _entries)
        {
            if (!entry.UsedSinceSweep && _entries.Remove(source))
                entry.Copy.Dispose();
            entry.UsedSinceSweep = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    private void Update(Entry entry, TSource source)
    {
        if (Refresh is not null)
        {
            Refresh(entry.Copy, source);
            return;
        }
        entry.Copy.Dispose();
        entry.Copy = upload(source);
    }

    private sealed class Entry
    {
        public required TCopy Copy;
        public int Version;
        public bool UsedSinceSweep;
    }
}
