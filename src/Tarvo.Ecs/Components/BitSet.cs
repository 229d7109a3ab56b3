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

    public void ClearAll() => _sets.AsSpan().Clear();

    public void CopyFrom(in BitSet other) => other._sets.AsSpan().CopyTo(_sets);

    public bool IsSame(in BitSet other) => _sets.AsSpan().SequenceEqual(other._sets);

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
