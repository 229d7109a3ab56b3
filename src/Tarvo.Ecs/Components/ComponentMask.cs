namespace Tarvo.Ecs;

/// <summary>The components that a match must have and must not have; masks with the same bits are equal.</summary>
public sealed class ComponentMask : IEquatable<ComponentMask>
{
    public BitSet IncludeComponentSet { get; } = BitSetFactory.CreateComponentBitSet();

    public BitSet ExcludeComponentSet { get; } = BitSetFactory.CreateComponentBitSet();

    public void Include(int componentId) => IncludeComponentSet.SetBit(componentId);

    public void Exclude(int componentId) => ExcludeComponentSet.SetBit(componentId);

    public void Include<T>()
        where T : struct, IComponent => Include(ComponentInfo<T>.Id);

    /// <summary>Replaces this mask's bits with the other's.</summary>
    public void Set(ComponentMask other)
    {
        IncludeComponentSet.CopyFrom(other.IncludeComponentSet);
        ExcludeComponentSet.CopyFrom(other.ExcludeComponentSet);
    }

    public void Clear()
    {
        IncludeComponentSet.ClearAll();
        ExcludeComponentSet.ClearAll();
    }

    public bool IsCompatible(BitSet componentBitSet) =>
        IncludeComponentSet.IsSubsetOf(componentBitSet) && !ExcludeComponentSet.AnyMatchingBits(componentBitSet);

    public ComponentMask Clone()
    {
        var clone = new ComponentMask();
        clone.Set(this);
        return clone;
    }

    public bool Equals(ComponentMask? other) =>
        other is not null
        && IncludeComponentSet.IsSame(other.IncludeComponentSet)
        && ExcludeComponentSet.IsSame(other.ExcludeComponentSet);

    public override bool Equals(object? obj) => Equals(obj as ComponentMask);

    public override int GetHashCode() =>
        HashCode.Combine(BitSet.Hash(IncludeComponentSet), BitSet.Hash(ExcludeComponentSet));
}
