namespace Tarvo.DevTools;

/// <summary>Keeps the last few items; adding to a full buffer drops the oldest.</summary>
public sealed class RingBuffer<T>(int size)
{
    private readonly T[] buffer = new T[size];
    private int head;
    private int tail;

    public int Count { get; private set; }

    /// <summary>The items in the order they came, 0 the oldest.</summary>
    public T this[int index] =>
        (uint)index < (uint)Count
            ? buffer[(head + index) % buffer.Length]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"The buffer holds {Count} items.");

    public void Add(T item)
    {
        buffer[tail] = item;
        tail = (tail + 1) % buffer.Length;
        if (Count == buffer.Length)
            head = (head + 1) % buffer.Length;
        else
            Count++;
    }
}
