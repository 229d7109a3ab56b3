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

    [StartupHook(StartupPhase.Reset)]
    public static void Init()
    {
        popupSpawnCounter = 0;
        popupStackCount = 0;
        dirty = false;
        passFrame = -1;
        ComponentPool<PopupComp>.Reset = Reset;
        ComponentPool<PopupComp>.Assign = Assign;
    }

    /// <summary>
    /// A popup made after the interface's pass of its frame (<see cref="PopupUISystem.Update"/>), as by a routine,
    /// stays undrawn until the end of the pass of the next frame: by then every system that fills it in has had its
    /// turn, so its first frame on screen never shows its template's texts or a stack half sorted. One made before the
    /// pass ends is drawn at once, so that one popup swapped for the next within the updates leaves no frame without
    /// either.
    /// </summary>
    public static void Assign(ref PopupComp comp, PopupComp value)
    {
        dirty = true;
        comp = value with { popupSpawnIdx = popupSpawnCounter++, drawn = passFrame != Time.Frame };
        // A popup made bare, as the framework's own tests make them, has no canvas to hold back.
        if (!comp.drawn && comp.canvas is { } canvas)
            canvas.Enabled = false;
    }

    /// <summary>Notes the interface's pass of this frame, and draws the popups that waited for it.</summary>
    internal static void Pass(World world)
    {
        passFrame = Time.Frame;
        world.Q().For(DrawWaiting);
    }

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
