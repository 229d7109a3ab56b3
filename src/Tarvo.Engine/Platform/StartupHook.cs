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

    private static readonly Dictionary<Assembly, (StartupHookAttribute Mark, Action Run)[]> Found = [];

    public static void Run(StartupPhase phase, IEnumerable<Assembly> assemblies)
    {
        var hooks = assemblies.Prepend(typeof(StartupHooks).Assembly).Distinct().SelectMany(HooksOf);
        foreach (var hook in hooks.Where(hook => hook.Mark.Phase == phase).OrderBy(hook => hook.Mark.Order))
            Log.Guard(hook.Run);
    }

    private static (StartupHookAttribute Mark, Action Run)[] HooksOf(Assembly assembly)
    {
        if (!Found.TryGetValue(assembly, out var hooks))
            Found[assembly] = hooks = [
                .. from type in assembly.GetTypes()
                from method in type.GetMethods(Statics)
                where method.IsDefined(typeof(StartupHookAttribute))
                select (method.GetCustomAttribute<StartupHookAttribute>()!, method.CreateDelegate<Action>()),
            ];
        return hooks;
    }
}
