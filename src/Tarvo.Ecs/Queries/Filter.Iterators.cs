/*
 * Declares the callback shapes for visiting a filter's matches: components come by ref, so a
 * callback changes a value by assigning to its parameter and returns nothing.
 */
namespace Tarvo.Ecs;

public readonly partial struct Filter
{
    /// <summary>
    /// Receives neither entity nor component, so a callback can only work on state it captures or
    /// reaches otherwise.
    /// </summary>
    public delegate void Iterator();

    public delegate void Iterator<T1>(ref T1 component1);

    public delegate void Iterator<T1, T2>(ref T1 component1, ref T2 component2);

    public delegate void Iterator<T1, T2, T3>(ref T1 component1, ref T2 component2, ref T3 component3);

    public delegate void Iterator<T1, T2, T3, T4>(
        ref T1 component1,
        ref T2 component2,
        ref T3 component3,
        ref T4 component4
    );

    /// <summary>
    /// The lambdas in DestroyAll and RemoveComponentAll fit this shape: their bare entity parameter
    /// has no ref modifier, so it cannot bind to Iterator&lt;T1&gt;.
    /// </summary>
    public delegate void IteratorWithEntity(Entity entity);

    public delegate void IteratorWithEntity<T1>(Entity entity, ref T1 component1);

    public delegate void IteratorWithEntity<T1, T2>(Entity entity, ref T1 component1, ref T2 component2);

    public delegate void IteratorWithEntity<T1, T2, T3>(
        Entity entity,
        ref T1 component1,
        ref T2 component2,
        ref T3 component3
    );

    public delegate void IteratorWithEntity<T1, T2, T3, T4>(
        Entity entity,
        ref T1 component1,
        ref T2 component2,
        ref T3 component3,
        ref T4 component4
    );

    public delegate void IteratorWithEntity<T1, T2, T3, T4, T5>(
        Entity entity,
        ref T1 component1,
        ref T2 component2,
        ref T3 component3,
        ref T4 component4,
        ref T5 component5
    );

    /// <summary>
    /// Iteration is a struct, so it must come by ref: setting Done on a by-value copy would be lost
    /// to the caller.
    /// </summary>
    public delegate void IteratorWithEntityWithIteration<T1>(ref Iteration iteration, Entity entity, ref T1 component1);

    public delegate void IteratorWithEntityWithIteration<T1, T2>(
        ref Iteration iteration,
        Entity entity,
        ref T1 component1,
        ref T2 component2
    );
}
