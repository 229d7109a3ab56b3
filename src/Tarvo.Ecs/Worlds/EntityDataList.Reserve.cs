namespace Tarvo.Ecs;

public sealed partial class EntityDataList
{
    /// <summary>How many slots have been handed out so far, the free ones included.</summary>
    internal int SlotsUsed => _count;

    /// <summary>
    /// Grows the table, as making that many entities would, ahead of the frames that make them: growing makes a
    /// component set for every new slot.
    /// </summary>
    internal void Reserve(int slots)
    {
        var length = _items.Length;
        while (length < slots)
            length *= 2;
        if (length == _items.Length)
            return;
        var first = _items.Length;
        Array.Resize(ref _items, length);
        CreateBitSets(first);
    }
}
