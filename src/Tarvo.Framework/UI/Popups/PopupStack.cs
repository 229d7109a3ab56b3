namespace Tarvo.Framework;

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

    [StartupHook(StartupPhase.Reset)]
    public static void Init()
    {
        popupSpawnCounter = 0;
        popupStackCount = 0;
        dirty = false;
        ComponentPool<PopupComp>.Reset = Reset;
        ComponentPool<PopupComp>.Assign = Assign;
    }

    public static void Assign(ref PopupComp comp, PopupComp value)
    {
        dirty = true;
        comp = value with { popupSpawnIdx = popupSpawnCounter++ };
    }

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

    public static int Count(World world)
    {
        UpdateStack(world);
        return popupStackCount;
    }

    /// <summary>The newest popup, or <see cref="Entity.Null"/> when none is open.</summary>
    public static Entity Topmost(World world) => Count(world) > 0 ? popupStack[popupStackCount - 1] : Entity.Null;

    public static bool IsTopmost(Entity popup) => popup == Topmost(popup.World);

    /// <summary>No popup is open, nor still playing its way out.</summary>
    public static bool IsClear(World world) =>
        Count(world) == 0 && world.Q().Include<PopupAnimationComp>().Exclude<PopupComp>().IsEmpty();

    /// <summary>The popups, oldest first.</summary>
    public static IEnumerable<Entity> Iterate(World world)
    {
        UpdateStack(world);
        for (var i = 0; i < popupStackCount; i++)
            yield return popupStack[i];
    }

    /// <summary>The same order for walks that run every frame and must not allocate.</summary>
    internal static ReadOnlySpan<Entity> OldestFirst(World world) => popupStack.AsSpan(0, Count(world));
}
