namespace Tarvo.Engine;

/// <summary>A scratch list borrowed for one <c>using</c> block, for walks that callbacks may re-enter.</summary>
public readonly struct PooledList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
