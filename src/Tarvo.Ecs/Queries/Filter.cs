using System.Diagnostics;

namespace Tarvo.Ecs;

/// <summary>
/// Selects entities: <c>Q()</c>, any <c>Include</c> and <c>Exclude</c>, then one operation, all in one expression.
/// Filters share one mask, so another may start inside a callback but not in the middle of the chain.
/// </summary>
public readonly partial struct Filter
{
    private readonly World _world;
    private readonly StackTrace? _stackTrace;

    internal Filter(World world, ComponentMask componentMask)
    {
        componentMask.Clear();
        ComponentMask = componentMask;
        _world = world;
        _stackTrace = World.EnableDebug ? new StackTrace(fNeedFileInfo: true) : null;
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

    private Query GetQuery()
    {
        var query = _world.GetQuery(ComponentMask);
        if (_stackTrace is not null)
            query.AddCaller(_stackTrace);
        return query;
    }
}
