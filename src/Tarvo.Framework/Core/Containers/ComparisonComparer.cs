/*
 * Adapts one comparison delegate to the generic and the untyped comparer interface, the untyped
 * one checking argument types first.
 */
using System.Collections;

namespace Tarvo.Framework;

/// <summary>A comparison function as a comparer object.</summary>
public sealed class ComparisonComparer<T>(Comparison<T> comparison) : IComparer<T>, IComparer
{
    public int Compare(T? x, T? y) => comparison(x!, y!);

    int IComparer.Compare(object? x, object? y) => comparison(Convert(x), Convert(y));

    /// <summary>
    /// Null fails the type test too, so the untyped path throws where the generic one passes null
    /// on.
    /// </summary>
    private static T Convert(object? value) =>
        value is T typed ? typed : throw new InvalidCastException($"Expected a {typeof(T).Name}.");
}
