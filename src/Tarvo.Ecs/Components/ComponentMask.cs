using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>The components that a match must have and must not have; masks with the same bits are equal.</summary>
public sealed class ComponentMask : IEquatable<ComponentMask>
{
    // Up to this many bits set through Include and Exclude are also listed in _listed, so that a lookup can compare
    // a few ids instead of words that were written a moment ago, which a processor reads back slowly.
    private const int ListLength = 4;
    private const int ExcludedFlag = 1 << 15;
    private const int Unlisted = -1;

    private readonly BitSet _include = BitSetFactory.CreateComponentBitSet();
    private readonly BitSet _exclude = BitSetFactory.CreateComponentBitSet();

    // Sixteen bits an entry: the id, and the flag of an excluded one. Unlisted for good once the sets have been
    // handed out, since their holders may write them directly at any later time.
    private ulong _listed;
    private int _listCount;
    private bool _isHandedOut;

    // The fingerprint of an unlisted mask, kept up as its bits are set. A listed mask's is worked out from its list
    // when asked for, so that a filter that finds its query by id never pays for it.
    private uint _fingerprint;

    /// <summary>The set a match must contain. Bits written into it directly are honoured, by the slow way.</summary>
    public BitSet IncludeComponentSet
    {
        get
        {
            HandOut();
            return _include;
        }
    }

    /// <summary>The set a match must not touch; as <see cref="IncludeComponentSet"/>.</summary>
    public BitSet ExcludeComponentSet
    {
        get
        {
            HandOut();
            return _exclude;
        }
    }

    /// <summary>
    /// A digest of the bits set through this class, kept up as they are set, by which the world finds a query
    /// without reading every word. Bits written into the sets directly leave it stale, which only makes that lookup
    /// take the slow way.
    /// </summary>
    internal uint Fingerprint => _listCount == Unlisted ? _fingerprint : ListedFingerprint();

    public void Include(int componentId) => Add(_include, componentId, isExcluded: false);

    public void Exclude(int componentId) => Add(_exclude, componentId, isExcluded: true);

    public void Include<T>()
        where T : struct, IComponent => Include(ComponentInfo<T>.Id);

    /// <summary>Replaces this mask's bits with the other's.</summary>
    public void Set(ComponentMask other)
    {
        _include.CopyFrom(other._include);
        _exclude.CopyFrom(other._exclude);
        _fingerprint = other.Fingerprint;
        (_listed, _listCount) = (other._listed, _isHandedOut ? Unlisted : other._listCount);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Clear()
    {
        // A listed mask's words hold just the listed bits, so only their words need clearing: a filter's one or two.
        if (_listCount == Unlisted)
            ClearAllWords();
        for (var i = 0; i < _listCount; i++)
        {
            var entry = (int)(_listed >> (16 * i)) & 0xFFFF;
            ((entry & ExcludedFlag) == 0 ? _include : _exclude).WordOf(entry & ~ExcludedFlag) = 0;
        }
        _fingerprint = 0;
        (_listed, _listCount) = (0, _isHandedOut ? Unlisted : 0);
    }

    /// <summary>
    /// Includes a component if nothing has been set since the mask was cleared, and says whether it did. The words of
    /// a clear listed mask are all zero, so the bit is written without reading its word back.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IncludeFirst(int componentId)
    {
        if (_listCount != 0 || componentId >= ExcludedFlag)
            return false;
        _include.WordOf(componentId) = 1 << componentId;
        (_listed, _listCount) = ((ulong)componentId, 1);
        return true;
    }

    public bool IsCompatible(BitSet componentBitSet) =>
        _include.IsSubsetOf(componentBitSet) && !_exclude.AnyMatchingBits(componentBitSet);

    public ComponentMask Clone()
    {
        var clone = new ComponentMask();
        clone.Set(this);
        return clone;
    }

    public bool Equals(ComponentMask? other) =>
        other is not null && _include.IsSame(other._include) && _exclude.IsSame(other._exclude);

    public override bool Equals(object? obj) => Equals(obj as ComponentMask);

    public override int GetHashCode() => HashCode.Combine(BitSet.Hash(_include), BitSet.Hash(_exclude));

    /// <summary>The id of the one component that this mask includes, if that is all it holds; otherwise 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal int OnlyIncluded() => _listCount == 1 && (_listed & ExcludedFlag) == 0 ? (int)_listed : 0;

    /// <summary>Whether this mask has the value of a query's, by their lists where both have one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IsSameAs(Query query)
    {
        if (_listCount == Unlisted || query.ListCount == Unlisted)
            return Equals(query.ComponentMask);
        if (_listCount != query.ListCount)
            return false;

        // Both lists hold distinct entries, so they are the same set when one holds every entry of the other.
        for (var i = 0; i < _listCount; i++)
        {
            var entry = (_listed >> (16 * i)) & 0xFFFF;
            var differences = query.Listed ^ (entry * 0x0001_0001_0001_0001UL);
            if (((differences - 0x0001_0001_0001_0001UL) & ~differences & 0x8000_8000_8000_8000UL) == 0)
                return false;
        }
        return true;
    }

    /// <summary>The list of a mask that holds still, such as a query's own, worked out from its words.</summary>
    internal (ulong Listed, int Count) ListFromWords()
    {
        var list = new ComponentMask();
        foreach (var id in _include.Iterate())
            list.Include(id);
        foreach (var id in _exclude.Iterate())
            list.Exclude(id);
        return (list._listed, list._listCount);
    }

    /// <summary>Works the fingerprint out again from the words, for when they were written behind this mask's back.</summary>
    internal void RefreshFingerprint()
    {
        var fingerprint = 0u;
        foreach (var id in _include.Iterate())
            fingerprint ^= Digest(id, isExcluded: false);
        foreach (var id in _exclude.Iterate())
            fingerprint ^= Digest(id, isExcluded: true);
        _fingerprint = fingerprint;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(BitSet set, int componentId, bool isExcluded)
    {
        ref var word = ref set.WordOf(componentId);
        var bit = 1 << componentId;
        if ((word & bit) != 0)
            return;
        word |= bit;
        List(componentId, isExcluded);
        if (_listCount == Unlisted)
            _fingerprint ^= Digest(componentId, isExcluded);
    }

    private void ClearAllWords()
    {
        _include.ClearAll();
        _exclude.ClearAll();
    }

    private void List(int componentId, bool isExcluded)
    {
        if (_listCount is Unlisted)
            return;
        // An id must leave the entry's top bit to the flag.
        if (_listCount == ListLength || componentId >= ExcludedFlag)
        {
            Unlist();
            return;
        }
        var entry = componentId | (isExcluded ? ExcludedFlag : 0);
        _listed |= (ulong)entry << (16 * _listCount++);
    }

    private void HandOut()
    {
        _isHandedOut = true;
        if (_listCount != Unlisted)
            Unlist();
    }

    // From here on the fingerprint is kept up bit by bit, starting from that of the list.
    private void Unlist() => (_fingerprint, _listCount) = (ListedFingerprint(), Unlisted);

    private uint ListedFingerprint()
    {
        var fingerprint = 0u;
        for (var i = 0; i < _listCount; i++)
        {
            var entry = (int)(_listed >> (16 * i)) & 0xFFFF;
            fingerprint ^= Digest(entry & ~ExcludedFlag, isExcluded: (entry & ExcludedFlag) != 0);
        }
        return fingerprint;
    }

    // A bit's own pseudo-random word; the xor of these over the set bits is the fingerprint.
    private static uint Digest(int componentId, bool isExcluded)
    {
        var x = ((uint)componentId << 1 | (isExcluded ? 1u : 0u)) * 0x9E3779B1u;
        x ^= x >> 15;
        return x * 0x85EBCA77u;
    }
}
