namespace Tarvo.Framework;

/// <summary>Helpers on any indexable list; those that draw use the game's one generator and never seed it.</summary>
public static class ListExtensions
{
    public static T TvoGetRandom<T>(this IList<T> list) => list[GameRandom.Range(0, list.Count)];

    public static T TvoLast<T>(this IList<T> list) => list[^1];

    public static void TvoRemoveLast<T>(this IList<T> list) => list.RemoveAt(list.Count - 1);

    public static void TvoShuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = GameRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
