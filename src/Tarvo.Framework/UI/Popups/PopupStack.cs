using System.Collections;

namespace Tarvo.Framework;

/// <summary>
/// Popups that a feature shows one after another, held as one on the stack while its sequence runs
/// (<see cref="PopupStack.Chain"/>).
/// </summary>
public struct PopupChainComp : IComponent;

/// <summary>The open popups in the order they were opened. It follows one world at a time.</summary>
public static class PopupStack
{
    private const int Capacity = 64;

    private static readonly Entity[] popupStack = new Entity[Capacity];
    private static readonly Comparison<Entity> popupComparer = static (a, b) =>
        a.GetComponent<PopupComp>().popupSpawnIdx.CompareTo(b.GetComponent<PopupComp>().popupSpawnIdx);

    private static int popupStackCount;
    private static int popupSpawnCounter;
    private static bool dirty;
    private static int passFrame = -1;
    private static bool waiting;

    // The objects of the popups made so far that are still in the world, those that have left it in this frame, which
    // stay in view until the frame's end tells whether a popup waits to be drawn in their place, and those that stand
    // in view until it is.
    private static readonly HashSet<SceneObject> popupObjects = [];
    private static readonly List<SceneObject> leaving = [];
    private static readonly List<SceneObject> standingIn = [];

    [StartupHook(StartupPhase.Reset)]
    public static void Init()
    {
        popupSpawnCounter = 0;
        popupStackCount = 0;
        dirty = false;
        passFrame = -1;
        popupObjects.Clear();
        leaving.Clear();
        standingIn.Clear();
        ComponentPool<PopupComp>.Reset = Reset;
        ComponentPool<PopupComp>.Assign = Assign;
        SceneObjectEntity.TakesOverLeftObject = KeepInView;
    }

    /// <summary>
    /// A popup made after the interface's pass of its frame (<see cref="PopupUISystem.Update"/>), as by a routine,
    /// stays undrawn until the end of the pass of the next frame: by then every system that fills it in has had its
    /// turn, so its first frame on screen never shows its template's texts or a stack half sorted. One made before the
    /// pass ends is drawn at once, so that one popup swapped for the next within the updates leaves no frame without
    /// either; the popup that one made later takes the place of stays in view until it is drawn (<see cref="Settle"/>).
    /// </summary>
    public static void Assign(ref PopupComp comp, PopupComp value)
    {
        dirty = true;
        comp = value with { popupSpawnIdx = popupSpawnCounter++, drawn = passFrame != Time.Frame };
        // A popup made bare, as the framework's own tests make them, has no canvas to hold back.
        if (comp.canvas is not { } canvas)
            return;
        popupObjects.Add(canvas.Object);
        if (!comp.drawn)
            canvas.Enabled = false;
    }

    /// <summary>
    /// Notes the interface's pass of this frame and draws every popup that waited for it, so that those which stood in
    /// their place go now.
    /// </summary>
    internal static void Pass(World world)
    {
        passFrame = Time.Frame;
        world.Q().For(DrawWaiting);
        // Those of a scene that has gone.
        popupObjects.RemoveWhere(static shown => shown.IsDestroyed);
        foreach (var shown in standingIn)
            shown.Destroy();
        standingIn.Clear();
    }

    /// <summary>
    /// At the end of a frame's updates: the popups that left in it stand in view while a popup made after the pass
    /// waits to be drawn, so that a frame between the two never shows the scene bare, and go otherwise, as they would
    /// have. What stands in takes no taps, and its parts' entities end with it now, as nothing acts on them any more.
    /// </summary>
    internal static void Settle(World world)
    {
        if (leaving.Count == 0)
            return;
        var hold = AnyWaiting(world);
        foreach (var shown in leaving)
        {
            if (shown.IsDestroyed)
                continue;
            if (!hold)
            {
                shown.Destroy();
                continue;
            }
            standingIn.Add(shown);
            foreach (var part in shown.AllInChildren<SceneObjectEntity>(includeInactive: true))
            {
                if (part.entity.IsAlive())
                    part.entity.Destroy();
            }
        }
        leaving.Clear();
    }

    /// <summary>
    /// Takes over the object of a popup in view whose entity has gone, until the frame's end (<see cref="Settle"/>),
    /// and the objects of its parts with it.
    /// </summary>
    private static bool KeepInView(SceneObjectEntity marker)
    {
        var shown = marker.Object;
        if (popupObjects.Remove(shown))
        {
            if (!shown.ActiveInHierarchy || shown.Find<Canvas>() is not { Enabled: true })
                return false;
            if (shown.Find<InputReceiver>() is { } input)
                input.Enabled = false;
            leaving.Add(shown);
            return true;
        }
        if (leaving.Count + standingIn.Count == 0)
            return false;
        for (var above = shown.Transform.Parent; above is not null; above = above.Parent)
        {
            if (leaving.Contains(above.Object) || standingIn.Contains(above.Object))
                return true;
        }
        return false;
    }

    private static bool AnyWaiting(World world)
    {
        waiting = false;
        world.Q().For(FindWaiting);
        return waiting;
    }

    private static readonly Filter.Iterator<PopupComp> FindWaiting = static (ref PopupComp popup) =>
        waiting |= !popup.drawn;

    private static readonly Filter.Iterator<PopupComp> DrawWaiting = static (ref PopupComp popup) =>
    {
        if (popup.drawn)
            return;
        popup.drawn = true;
        if (popup.canvas is { } canvas)
            canvas.Enabled = true;
    };

    public static void Reset(ref PopupComp comp)
    {
        dirty = true;
        comp = default;
    }

    public static void UpdateStack(World world)
    {
        if (!dirty)
            return;

        dirty = false;
        popupStackCount = 0;
        world
            .Q()
            .For(
                static (Entity popup, ref PopupComp _) =>
                {
                    if (popupStackCount < Capacity)
                        popupStack[popupStackCount++] = popup;
                }
            );
        popupStack.AsSpan(0, popupStackCount).Sort(popupComparer);
    }

    /// <summary>
    /// The popups open; a chain of popups whose next one is yet to open counts as one, so that the gap in which one of
    /// them plays its way out reads as no free moment.
    /// </summary>
    public static int Count(World world)
    {
        UpdateStack(world);
        if (popupStackCount > 0)
            return popupStackCount;
        return world.Q().Include<PopupChainComp>().IsEmpty() ? 0 : 1;
    }

    /// <summary>The newest popup, or <see cref="Entity.Null"/> when none is open.</summary>
    public static Entity Topmost(World world)
    {
        UpdateStack(world);
        return popupStackCount > 0 ? popupStack[popupStackCount - 1] : Entity.Null;
    }

    public static bool IsTopmost(Entity popup) => popup == Topmost(popup.World);

    /// <summary>No popup is open, nor still playing its way out.</summary>
    public static bool IsClear(World world) =>
        Count(world) == 0 && world.Q().Include<PopupAnimationComp>().Exclude<PopupComp>().IsEmpty();

    /// <summary>
    /// Runs a sequence that shows popups one after another, and holds the stack as one popup for as long as it runs:
    /// while one plays its way out before the next opens, the menu's buttons stay out of reach and the events' own
    /// popups wait. A sequence that throws is logged and lets go of the stack.
    /// </summary>
    public static IEnumerator Chain(World world, Func<IEnumerator> popups)
    {
        var hold = world.CreateEntity(new PopupChainComp());
        yield return Routine.Guarded(popups);
        hold.Destroy();
    }

    /// <summary>
    /// Waits while a popup with the component is open; one that plays its way out no longer counts. A sequence of
    /// popups waits for each so: the next comes in over its fade, and after the last the stack comes free as it starts
    /// to close, as a single popup's close does, so that the menu's buttons come back as it fades, not onto a bare
    /// scene once it has gone.
    /// </summary>
    public static IEnumerator WhileOpen<T>(World world)
        where T : struct, IComponent
    {
        while (!world.Q().Include<T, PopupComp>().IsEmpty())
            yield return Routine.Wait;
    }

    /// <summary>
    /// Waits while the popup is open: its close, which it then plays out, ends the wait, so that what comes next comes
    /// in over its fade rather than onto the bare scene once it has gone.
    /// </summary>
    public static IEnumerator WhileOpen(Entity popup)
    {
        while (IsOpen(popup))
            yield return Routine.Wait;
    }

    /// <summary>Alive and not yet closing.</summary>
    public static bool IsOpen(Entity popup) => popup.IsAlive() && popup.HasComponent<PopupComp>();

    /// <summary>The popups, oldest first.</summary>
    public static IEnumerable<Entity> Iterate(World world)
    {
        UpdateStack(world);
        for (var i = 0; i < popupStackCount; i++)
            yield return popupStack[i];
    }

    /// <summary>The same order for walks that run every frame and must not allocate.</summary>
    internal static ReadOnlySpan<Entity> OldestFirst(World world)
    {
        UpdateStack(world);
        return popupStack.AsSpan(0, popupStackCount);
    }
}
