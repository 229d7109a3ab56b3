namespace PlinxDash.Game;

/// <summary>
/// Lists that a dude's journey hands back once it has arrived, for the paths of the taps after it, so that a tap
/// allocates none. A list is given back only by the one that holds it alone.
/// </summary>
internal static class SpareLists<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Take() => Spare.TryPop(out var list) ? list : [];

    public static void GiveBack(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
