using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>
/// A world's queries by mask value, found through the masks' fingerprints in an open table, so that a lookup mostly
/// costs one comparison of the two masks.
/// </summary>
internal sealed class QueryTable
{
    private Query?[] _slots = new Query?[64];
    private int _count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Query? Find(ComponentMask mask) => Find(mask, mask.Fingerprint) ?? FindAfterRefresh(mask);

    /// <summary>Enters a query that <see cref="Find"/> has just missed.</summary>
    public void Add(Query query)
    {
        if (++_count * 2 > _slots.Length)
            Grow();
        Place(_slots, query);
    }

    private Query? Find(ComponentMask mask, uint fingerprint)
    {
        var slots = _slots;
        var last = slots.Length - 1;
        for (var i = (int)(fingerprint & last); ; i = (i + 1) & last)
        {
            var query = slots[i];
            if (query is null || (query.Fingerprint == fingerprint && mask.IsSameAs(query)))
                return query;
        }
    }

    // A miss may come of a fingerprint that bits written straight into the sets have made stale.
    private Query? FindAfterRefresh(ComponentMask mask)
    {
        var before = mask.Fingerprint;
        mask.RefreshFingerprint();
        return mask.Fingerprint == before ? null : Find(mask, mask.Fingerprint);
    }

    private void Grow()
    {
        var slots = new Query?[_slots.Length * 2];
        foreach (var query in _slots)
        {
            if (query is not null)
                Place(slots, query);
        }
        _slots = slots;
    }

    private static void Place(Query?[] slots, Query query)
    {
        var last = slots.Length - 1;
        var i = (int)(query.Fingerprint & last);
        while (slots[i] is not null)
            i = (i + 1) & last;
        slots[i] = query;
    }
}
