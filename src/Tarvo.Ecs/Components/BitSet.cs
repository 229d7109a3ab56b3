using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tarvo.Ecs;

/// <summary>A fixed-length set of component ids. Copies share their words; only <see cref="Clone"/> separates them.</summary>
public readonly struct BitSet(int numberOfWords)
{
    public const int SetBitLength = 32;

    private readonly int[] _sets = new int[numberOfWords];

    /// <summary>False for the default value, which has no words.</summary>
    internal bool IsCreated => _sets is not null;

    /// <summary>A cheap hash that ignores which word a bit is in; the maps settle collisions by comparing.</summary>
    public static int Hash(BitSet bitSet)
    {
        var hash = 0;
        foreach (var word in bitSet._sets)
            hash |= word;
        return hash;
    }

    public static void GetIdx(int position, out int intIdx, out int bitIdx)
    {
        intIdx = (int)((uint)position / SetBitLength);
        bitIdx = position & (SetBitLength - 1);
    }

    public bool IsBitSet(int position)
    {
        GetIdx(position, out var word, out var bit);
        return (_sets[word] & (1 << bit)) != 0;
    }

    public void SetBit(int position)
    {
        GetIdx(position, out var word, out var bit);
        _sets[word] |= 1 << bit;
    }

    public void ClearBit(int position)
    {
        GetIdx(position, out var word, out var bit);
        _sets[word] &= ~(1 << bit);
    }

    // A filter clears and compares its masks every time it runs, and a mask is only a few words long: these loops
    // stay inline, where the library's span routines would be a call each.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void ClearAll()
    {
        ref var words = ref MemoryMarshal.GetArrayDataReference(_sets);
        var i = 0;
        for (; i <= _sets.Length - Vector128<int>.Count; i += Vector128<int>.Count)
            Vector128<int>.Zero.StoreUnsafe(ref words, (nuint)i);
        for (; i < _sets.Length; i++)
            Unsafe.Add(ref words, i) = 0;
    }

    /// <summary>The word that holds this position, whose bit for it is <c>1 &lt;&lt; position</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ref int WordOf(int position) => ref _sets[(uint)position / SetBitLength];

    public void CopyFrom(in BitSet other) => other._sets.AsSpan().CopyTo(_sets);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsSame(in BitSet other)
    {
        var length = _sets.Length;
        if (other._sets.Length != length)
            return false;
        ref var mine = ref MemoryMarshal.GetArrayDataReference(_sets);
        ref var theirs = ref MemoryMarshal.GetArrayDataReference(other._sets);
        var i = 0;
        for (; i <= length - Vector128<int>.Count; i += Vector128<int>.Count)
        {
            if (Vector128.LoadUnsafe(ref mine, (nuint)i) != Vector128.LoadUnsafe(ref theirs, (nuint)i))
                return false;
        }
        for (; i < length; i++)
        {
            if (Unsafe.Add(ref mine, i) != Unsafe.Add(ref theirs, i))
                return false;
        }
        return true;
    }

    public bool IsSubsetOf(in BitSet other)
    {
        for (var i = 0; i < _sets.Length; i++)
        {
            if ((_sets[i] & other._sets[i]) != _sets[i])
                return false;
        }
        return true;
    }

    public bool AnyMatchingBits(in BitSet other)
    {
        for (var i = 0; i < _sets.Length; i++)
        {
            if ((_sets[i] & other._sets[i]) != 0)
                return true;
        }
        return false;
    }

    /// <summary>The one position where the two sets differ, <see cref="NoDifference"/> or <see cref="Differences"/>.</summary>
    internal int SingleDifference(in BitSet other)
    {
        var length = _sets.Length;
        if (other._sets.Length != length)
            return Differences;
        ref var mine = ref MemoryMarshal.GetArrayDataReference(_sets);
        ref var theirs = ref MemoryMarshal.GetArrayDataReference(other._sets);
        var found = NoDifference;
        var i = 0;
        // Most words agree, so they are passed over four at a time.
        for (; i <= length - Vector128<int>.Count; i += Vector128<int>.Count)
        {
            if (Vector128.LoadUnsafe(ref mine, (nuint)i) == Vector128.LoadUnsafe(ref theirs, (nuint)i))
                continue;
            for (var word = i; word < i + Vector128<int>.Count; word++)
            {
                if (!NoteDifference(ref found, word, Unsafe.Add(ref mine, word) ^ Unsafe.Add(ref theirs, word)))
                    return Differences;
            }
        }
        for (; i < length; i++)
        {
            if (!NoteDifference(ref found, i, Unsafe.Add(ref mine, i) ^ Unsafe.Add(ref theirs, i)))
                return Differences;
        }
        return found;
    }

    // False once the sets differ in more than one position.
    private static bool NoteDifference(ref int found, int word, int difference)
    {
        if (difference == 0)
            return true;
        if (found != NoDifference || !BitOperations.IsPow2((uint)difference))
            return false;
        found = word * SetBitLength + BitOperations.TrailingZeroCount(difference);
        return true;
    }

    internal const int NoDifference = -1;
    internal const int Differences = -2;

    public BitSet Clone()
    {
        var clone = new BitSet(_sets.Length);
        clone.CopyFrom(this);
        return clone;
    }

    /// <summary>The positions of the set bits, ascending.</summary>
    public IEnumerable<int> Iterate()
    {
        for (var i = 0; i < _sets.Length; i++)
        {
            for (var word = (uint)_sets[i]; word != 0; word &= word - 1)
                yield return i * SetBitLength + BitOperations.TrailingZeroCount(word);
        }
    }

    public int NumberOfSetBits() => _sets.Sum(int.PopCount);
}
