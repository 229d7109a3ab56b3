using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>
/// Selects entities: <c>Q()</c>, any <c>Include</c> and <c>Exclude</c>, then one operation, all in one expression.
/// Filters share one mask, so another may start inside a callback but not in the middle of the chain.
/// </summary>
public readonly partial struct Filter
{
    // The source line of the filter being built, while World.EnableDebug is on. It is kept aside rather than in the
    // filter, as the mask is: a filter of two references stays in registers, where one of three is copied through
    // memory and read back whole before the stores have landed, which stalls the processor.
    [ThreadStatic]
    private static StackTrace? _stackTrace;

    private readonly World _world;

    internal Filter(World world, ComponentMask componentMask)
    {
        componentMask.Clear();
        ComponentMask = componentMask;
        _world = world;
        if (World.EnableDebug)
            _stackTrace = new StackTrace(fNeedFileInfo: true);
    }

    public ComponentMask ComponentMask { get; }

    public void SetComponentMask(ComponentMask componentMask) => ComponentMask.Set(componentMask);

    public Filter Include<T1>()
        where T1 : struct, IComponent
    {
        ComponentMask.Include(ComponentInfo<T1>.Id);
        return this;
    }

    public Filter Include<T1, T2>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent => Include<T1>().Include<T2>();

    public Filter Include<T1, T2, T3>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent => Include<T1, T2>().Include<T3>();

    public Filter Include<T1, T2, T3, T4>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent => Include<T1, T2, T3>().Include<T4>();

    public Filter Include<T1, T2, T3, T4, T5>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where T5 : struct, IComponent => Include<T1, T2, T3, T4>().Include<T5>();

    public Filter Exclude<T1>()
        where T1 : struct, IComponent
    {
        ComponentMask.Exclude(ComponentInfo<T1>.Id);
        return this;
    }

    public Filter Exclude<T1, T2>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent => Exclude<T1>().Exclude<T2>();

    public Filter Exclude<T1, T2, T3>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent => Exclude<T1, T2>().Exclude<T3>();

    private QueryRun Run() => new(_world, GetQuery());

    /// <summary>
    /// Includes one component and starts a run, which a caller whose query has no entity to visit may leave at once,
    /// before any of the run's bookkeeping. Most filters include just the one component, on a mask that is still clear:
    /// their query is then found by the component's id alone, without reading back the mask that was written a moment
    /// ago.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private QueryRun RunOf<T1>()
        where T1 : struct, IComponent
    {
        var id = ComponentInfo<T1>.Id;
        return !World.EnableDebug && ComponentMask.IncludeFirst(id)
            ? new QueryRun(_world, _world.QueryOfOne(id, ComponentMask))
            : Include<T1>().Run();
    }

    private Query GetQuery()
    {
        var query = _world.GetQuery(ComponentMask);
        if (World.EnableDebug && _stackTrace is { } stackTrace)
            query.AddCaller(stackTrace);
        return query;
    }
}
