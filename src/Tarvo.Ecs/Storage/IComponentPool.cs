namespace Tarvo.Ecs;

/// <summary>What can be done to a pool's rows without knowing its component type.</summary>
public interface IComponentPool
{
    /// <summary>Removes a row whose value lives on elsewhere; the last row takes its place and no hook runs.</summary>
    void SwapAndRemoveComponentMoved(int idx);

    /// <summary>Removes a row whose value leaves its entity: the reset hook runs, then the last row moves in.</summary>
    void SwapAndRemove(int idx);

    /// <summary>Appends a row for the caller to write.</summary>
    void AddComponent();

    /// <summary>Copies a row from another pool of the same component type.</summary>
    void CopyComponentData(IComponentPool otherPool, int componentIdxAtOther, int componentIdx);
}
