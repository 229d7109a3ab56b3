namespace Tarvo.Ecs;

/// <summary>A callback of <see cref="Filter.For{T1, TEach}"/>, as a struct that the loop inlines.</summary>
public interface IForEach<T1>
{
    void Invoke(ref T1 component1);
}

/// <summary>A callback of <see cref="Filter.For{T1, T2, TEach}"/>, as a struct that the loop inlines.</summary>
public interface IForEach<T1, T2>
{
    void Invoke(ref T1 component1, ref T2 component2);
}

/// <summary>A callback of <see cref="Filter.For{T1, T2, T3, TEach}"/>, as a struct that the loop inlines.</summary>
public interface IForEach<T1, T2, T3>
{
    void Invoke(ref T1 component1, ref T2 component2, ref T3 component3);
}

/// <summary>A callback of <see cref="Filter.For{T1, T2, T3, T4, TEach}"/>, as a struct that the loop inlines.</summary>
public interface IForEach<T1, T2, T3, T4>
{
    void Invoke(ref T1 component1, ref T2 component2, ref T3 component3, ref T4 component4);
}

/// <summary>A callback of <see cref="Filter.ForWithEntity{T1, TEach}"/>, with the entity of the row.</summary>
public interface IForEachWithEntity<T1>
{
    void Invoke(Entity entity, ref T1 component1);
}

/// <summary>A callback of <see cref="Filter.ForWithEntity{T1, T2, TEach}"/>, with the entity of the row.</summary>
public interface IForEachWithEntity<T1, T2>
{
    void Invoke(Entity entity, ref T1 component1, ref T2 component2);
}

/// <summary>A callback of <see cref="Filter.ForWithEntity{T1, T2, T3, TEach}"/>, with the entity of the row.</summary>
public interface IForEachWithEntity<T1, T2, T3>
{
    void Invoke(Entity entity, ref T1 component1, ref T2 component2, ref T3 component3);
}

/// <summary>A callback of <see cref="Filter.ForWithEntity{T1, T2, T3, T4, TEach}"/>, with the entity of the row.</summary>
public interface IForEachWithEntity<T1, T2, T3, T4>
{
    void Invoke(Entity entity, ref T1 component1, ref T2 component2, ref T3 component3, ref T4 component4);
}

/// <summary>A callback of <see cref="Filter.ForWithEntity{T1, T2, T3, T4, T5, TEach}"/>, with the entity of the row.</summary>
public interface IForEachWithEntity<T1, T2, T3, T4, T5>
{
    void Invoke(
        Entity entity,
        ref T1 component1,
        ref T2 component2,
        ref T3 component3,
        ref T4 component4,
        ref T5 component5
    );
}
