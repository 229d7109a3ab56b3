using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>A doubling array that hands out references to its slots, valid until it next grows.</summary>
public sealed class ECSDynamicArray<T>
{
    private T[] _items;

    public ECSDynamicArray(int initSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(initSize);
        _items = new T[initSize];
    }

    /// <summary>The owner removes elements by lowering this.</summary>
    public int NumberOfItems { get; set; }

    /// <summary>Any allocated slot, in use or not.</summary>
    public ref T this[int i] => ref _items[i];

    /// <summary>Appends a slot and hands it out as it is, without clearing it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Add()
    {
        if (NumberOfItems >= _items.Length)
            Grow();
        return ref _items[NumberOfItems++];
    }

    private void Grow() => Array.Resize(ref _items, _items.Length << 1);
}
