using System.Diagnostics;

namespace Tarvo.Ecs;

/// <summary>A world's cached list of the archetypes that match one mask, in their order of creation.</summary>
public sealed class Query
{
    private readonly List<Archetype> _archetypes = [];
    private readonly List<int> _archetypeEntityNumberBuffer = [];
    private readonly Dictionary<string, string> _callers = [];

    internal Query(ComponentMask componentMask)
    {
        ComponentMask = componentMask;
        componentMask.RefreshFingerprint();
        Fingerprint = componentMask.Fingerprint;
        (Listed, ListCount) = componentMask.ListFromWords();
    }

    public event Action<Archetype>? OnNewArchetype;

    public ComponentMask ComponentMask { get; }

    public IReadOnlyList<Archetype> Archetypes => _archetypes;

    /// <summary>The mask's fingerprint, taken when the query was made, since the mask never changes.</summary>
    internal uint Fingerprint { get; }

    /// <summary>The mask's bits as a short list, if they are few; see <see cref="ComponentMask.IsSameAs"/>.</summary>
    internal ulong Listed { get; }

    internal int ListCount { get; }

    /// <summary>
    /// How many of its archetypes hold an entity, kept up as archetypes fill and empty, so that a query that matches
    /// nothing knows it without walking them.
    /// </summary>
    internal int OccupiedArchetypes { get; set; }

    /// <summary>The source lines that used this query while <see cref="World.EnableDebug"/> was on.</summary>
    public IReadOnlyDictionary<string, string> Callers => _callers;

    public override string ToString() =>
        $"[+] {ComponentIdManager.GetComponentNames(ComponentMask.IncludeComponentSet.Iterate())}"
        + $" [-] {ComponentIdManager.GetComponentNames(ComponentMask.ExcludeComponentSet.Iterate())}";

    internal void AddIfCompatible(Archetype archetype)
    {
        if (ComponentMask.IsCompatible(archetype.ComponentBitSet))
            AddArchetype(archetype);
    }

    /// <summary>Notes how many rows each archetype has now, and returns the number of archetypes.</summary>
    internal int SnapshotCounts()
    {
        for (var i = 0; i < _archetypes.Count; i++)
            _archetypeEntityNumberBuffer[i] = _archetypes[i].Entities.NumberOfItems;
        return _archetypes.Count;
    }

    internal (Archetype Archetype, int RowCount) Snapshot(int index) =>
        (_archetypes[index], _archetypeEntityNumberBuffer[index]);

    internal Archetype? FirstOccupiedArchetype()
    {
        if (OccupiedArchetypes == 0)
            return null;
        foreach (var archetype in _archetypes)
        {
            if (archetype.Entities.NumberOfItems != 0)
                return archetype;
        }
        return null;
    }

    internal void AddCaller(StackTrace stackTrace)
    {
        var frame = Array.Find(stackTrace.GetFrames(), frame => frame.GetMethod()?.Name is not (".ctor" or "Q"));
        if (frame is null)
            return;

        var (path, line) = (frame.GetFileName(), frame.GetFileLineNumber());
        _callers.TryAdd($"{path}{line}", $"{Path.GetFileName(path)} {frame.GetMethod()?.Name}(): {line}");
    }

    private void AddArchetype(Archetype archetype)
    {
        _archetypes.Add(archetype);
        _archetypeEntityNumberBuffer.Add(0);
        archetype.AddQuery(this);
        if (archetype.Entities.NumberOfItems != 0)
            OccupiedArchetypes++;
        OnNewArchetype?.Invoke(archetype);
    }
}
