using System.Collections;

namespace Tarvo.Framework;

/// <summary>A doubling array that hands out references, so that large values are changed in place.</summary>
/// <remarks>Slots beyond the count keep what they last held, and indices are checked against the storage only.</remarks>
public sealed class DynamicArray<T>(int initSize) : IList<T>
    where T : struct
{
    public T[] items = new T[initSize];
    public int numberOfItems;

    public int Count => numberOfItems;
    public bool IsReadOnly => false;

    public ref T this[int index] => ref items[index];

    T IList<T>.this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    /// <summary>Appends a slot without clearing it: the caller writes the whole element.</summary>
    public ref T Add()
    {
        if (numberOfItems >= items.Length)
            Array.Resize(ref items, Math.Max(1, items.Length * 2));
        return ref items[numberOfItems++];
    }

    public ref T Push() => ref Add();

    public void Add(T item) => Add() = item;

    public void Insert(int index, T item)
    {
        Add();
        Array.Copy(items, index, items, index + 1, numberOfItems - 1 - index);
        items[index] = item;
    }

    public void RemoveAt(int index)
    {
        Array.Copy(items, index + 1, items, index, numberOfItems - 1 - index);
        numberOfItems--;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void Clear() => numberOfItems = 0;

    public int IndexOf(T item) => Array.IndexOf(items, item, 0, numberOfItems);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(items, 0, array, arrayIndex, numberOfItems);

    public DynamicArrayEnumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"DynamicArray[{numberOfItems}]";

    /// <summary>Walks the live elements, including those added on the way.</summary>
    public struct DynamicArrayEnumerator(DynamicArray<T> dynamicArray) : IEnumerator<T>
    {
        private int _currentIndex = -1;

        public readonly T Current => dynamicArray.items[_currentIndex];
        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_currentIndex < dynamicArray.numberOfItems;

        public void Reset() => _currentIndex = -1;

        public void Dispose() => Reset();
    }
}
