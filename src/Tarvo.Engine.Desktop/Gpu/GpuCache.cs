namespace Tarvo.Engine.Desktop;

/// <summary>Keeps the graphics card's copy of each source up to date, and frees those that are no longer drawn.</summary>
/// <param name="upload">Makes a copy that may leave out as many levels of detail as it is given.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, int> versionOf, Func<TSource, int, TCopy> upload)
    : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public GpuCache(Func<TSource, int> versionOf, Func<TSource, TCopy> upload)
        : this(versionOf, (source, _) => upload(source)) { }

    /// <summary>Updates a copy in place; without this a changed source is uploaded afresh.</summary>
    public Action<TCopy, TSource>? Refresh { get; init; }

    /// <summary>How many levels of detail a copy leaves out; without this, none.</summary>
    public Func<TCopy, int> OmittedLevels { get; init; } = _ => 0;

    public TCopy this[TSource source] => Get(source, omittable: 0);

    /// <summary>
    /// A copy that lacks no more than <paramref name="omittable"/> levels of detail: a new copy lacks that many, and one
    /// that lacks more is made again. A copy that could lack more is left as it is until it is swept.
    /// </summary>
    public TCopy Get(TSource source, int omittable)
    {
        var version = versionOf(source);
        if (!_entries.TryGetValue(source, out var entry))
            _entries[source] = entry = new Entry { Copy = upload(source, omittable) };
        else if (entry.Version != version)
            Update(entry, source, Math.Min(omittable, OmittedLevels(entry.Copy)));
        else if (OmittedLevels(entry.Copy) > omittable)
            Replace(entry, source, omittable);

        entry.Version = version;
        entry.UsedSinceSweep = true;
        return entry.Copy;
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

    private void Update(Entry entry, TSource source, int omittable)
    {
        if (Refresh is not null)
            Refresh(entry.Copy, source);
        else
            Replace(entry, source, omittable);
    }

    private void Replace(Entry entry, TSource source, int omittable)
    {
        entry.Copy.Dispose();
        entry.Copy = upload(source, omittable);
    }

    private sealed class Entry
    {
        public required TCopy Copy;
        public int Version;
        public bool UsedSinceSweep;
    }
}
