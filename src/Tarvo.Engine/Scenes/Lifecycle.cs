/*
 * Keeps, for each scheduled callback, a list of the running behaviours that override it, sorted by
 * execution order. Schedule updates the lists when a behaviour starts or stops running, and Run
 * walks one of them after the pending starts. Destruction is queued apart from this until
 * DestroyDoomed empties both queues.
 */
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>Knows which behaviours want which step of the frame, and what is to be destroyed at its end.</summary>
internal static class Lifecycle
{
    private static readonly Callback[] Scheduled =
    [
        Callback.Start,
        Callback.FixedUpdate,
        Callback.Update,
        Callback.LateUpdate,
        Callback.Gui,
    ];

    private static readonly Dictionary<Callback, List<Behaviour>> Listeners = Scheduled.ToDictionary(
        callback => callback,
        _ => new List<Behaviour>()
    );

    private static readonly Dictionary<Type, Callback[]> OverridesByType = [];
    private static readonly Queue<SceneObject> DoomedObjects = new();
    private static readonly Queue<Behaviour> DoomedBehaviours = new();

    public static void Schedule(Behaviour behaviour, bool running)
    {
        foreach (var callback in OverridesOf(behaviour.GetType()))
        {
            var listeners = Listeners[callback];
            // Start is listed only until it has run, so enabling a behaviour again does not start
            // it twice.
            if (!running)
                listeners.Remove(behaviour);
            else if (callback != Callback.Start || !behaviour.Started)
                InsertInOrder(listeners, behaviour);
        }
    }

    public static void RunPendingStarts()
    {
        var pending = Listeners[Callback.Start];
        while (pending.Count > 0)
        {
            // Taken off the list before it runs, because OnStart may enable or disable behaviours
            // and so change the list. Those it adds are started in this same loop.
            var behaviour = pending[0];
            pending.RemoveAt(0);
            behaviour.Run(Callback.Start);
        }
    }

    /// <summary>Runs one step on all who want it. Behaviours enabled meanwhile join in from the next step on.</summary>
    public static void Run(Callback callback)
    {
        RunPendingStarts();
        using var listeners = PooledList<Behaviour>.Rent();
        // Callbacks may change the list, so a copy is walked; the check below then skips those
        // disabled or ended by an earlier callback.
        listeners.Items.AddRange(Listeners[callback]);
        foreach (var behaviour in listeners.Items)
            if (behaviour.IsActiveAndEnabled)
                behaviour.Run(callback);
    }

    /// <summary>Sends one of the application's rare notices to every running behaviour.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>().OrderBy(behaviour => behaviour.ExecutionOrder))
            if (behaviour.IsActiveAndEnabled)
                behaviour.Run(callback);
    }

    public static void DestroyAtFrameEnd(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    public static void DestroyAtFrameEnd(Behaviour doomed) => DoomedBehaviours.Enqueue(doomed);

    public static void DestroyDoomed()
    {
        // OnDestroy may doom more behaviours or objects, so both queues are checked again until
        // neither holds anything.
        while (DoomedBehaviours.Count + DoomedObjects.Count > 0)
        {
            while (DoomedBehaviours.TryDequeue(out var behaviour))
                behaviour.DestroyNow();
            while (DoomedObjects.TryDequeue(out var doomed))
                doomed.DestroyNow();
        }
    }

    private static void InsertInOrder(List<Behaviour> listeners, Behaviour behaviour)
    {
        // Searches from the end and stops at an equal order, so equals run in the order they were
        // enabled: a new 0 among 0, 0, 5 goes in at index 2.
        var index = listeners.Count;
        while (index > 0 && listeners[index - 1].ExecutionOrder > behaviour.ExecutionOrder)
            index--;
        listeners.Insert(index, behaviour);
    }

    private static Callback[] OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var overrides))
            OverridesByType[type] = overrides = FindOverrides(type);
        return overrides;
    }

    /// <summary>
    /// A callback counts as overridden when its method is declared below Behaviour. The lookup goes
    /// by name, so an enum member and its method must be renamed together, or GetMethod returns
    /// null and this throws.
    /// </summary>
    private static Callback[] FindOverrides(Type type) =>
        Array.FindAll(
            Scheduled,
            callback =>
                type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Behaviour)
        );
}
