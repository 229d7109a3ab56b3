using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

public enum StartupPhase
{
    /// <summary>The earliest point: put process-wide state back to how a new process has it.</summary>
    Reset,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static, parameterless method to be run at every start of the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupPhase phase) : Attribute
{
    public StartupPhase Phase { get; } = phase;

    /// <summary>Lower runs earlier within a phase; ties run in the order of the game's assemblies.</summary>
    public int Order { get; init; }
}

/// <summary>Finds and runs the methods marked with <see cref="StartupHookAttribute"/>.</summary>
internal static class StartupHooks
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Lazy<(StartupHookAttribute Mark, Action Run)[]>> Found = [];

    public static void Run(StartupPhase phase, IEnumerable<Assembly> assemblies)
    {
        var hooks = Searched(assemblies).SelectMany(assembly => HooksOf(assembly).Value);
        foreach (var hook in hooks.Where(hook => hook.Mark.Phase == phase).OrderBy(hook => hook.Mark.Order))
            Log.Guard(hook.Run);
    }

    /// <summary>Searching every type of the game takes tens of milliseconds, which a spare core can spend.</summary>
    public static void FindAhead(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in Searched(assemblies))
            HooksOf(assembly);
    }

    private static IEnumerable<Assembly> Searched(IEnumerable<Assembly> assemblies) =>
        assemblies.Prepend(typeof(StartupHooks).Assembly).Distinct();

    private static Lazy<(StartupHookAttribute Mark, Action Run)[]> HooksOf(Assembly assembly) =>
        Found.GetOrAdd(
            assembly,
            _ =>
                HeadStart.On<(StartupHookAttribute, Action)[]>(() =>
                    [
                        .. from type in assembly.GetTypes()
                        from method in type.GetMethods(Statics)
                        where method.IsDefined(typeof(StartupHookAttribute))
                        select (method.GetCustomAttribute<StartupHookAttribute>()!, method.CreateDelegate<Action>()),
                    ]
                )
        );
}
