using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>A growable array whose elements never move, so a reference to one survives later appends.</summary>
public sealed class ECSChunkArray<T>
    where T : struct
{
    private readonly int _chunkShift;

    /// <param name="chunkSize">A power of two, which makes indexing a shift and a mask.</param>
    /// <param name="nChunks">How many chunks to allocate up front.</param>
    public ECSChunkArray(int chunkSize, int nChunks)
    {
        if (!BitOperations.IsPow2(chunkSize))
            throw new ArgumentOutOfRangeException(nameof(chunkSize), chunkSize, "Must be a power of two.");

        ChunkSize = chunkSize;
        _chunkShift = BitOperations.Log2((uint)chunkSize);
        ItemArrays = new T[nChunks][];
        for (var i = 0; i < nChunks; i++)
            ItemArrays[i] = new T[chunkSize];
    }

    public T[][] ItemArrays { get; private set; }

    public int ChunkSize { get; }

    /// <summary>The owner removes elements by lowering this.</summary>
    public int NumberOfItems { get; set; }

    /// <summary>Any allocated slot, in use or not.</summary>
    public ref T this[int i]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ref ItemArrays[i >> _chunkShift][i & (ChunkSize - 1)];
    }

    /// <summary>Appends a slot and hands it out as it is, without clearing it.</summary>
    public ref T Add() => ref this[Extend()];

    /// <summary>Appends a slot and returns its index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Extend()
    {
        var index = NumberOfItems;
        if (index >> _chunkShift >= ItemArrays.Length)
            AddChunk();
        NumberOfItems = index + 1;
        return index;
    }

    private void AddChunk() => ItemArrays = [.. ItemArrays, new T[ChunkSize]];
}
