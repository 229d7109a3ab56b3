namespace Tarvo.Framework;

/// <summary>A display of a counter, with the value that it last showed.</summary>
public struct CurrencyReferenceComp : IComponent
{
    public Entity currencyDataEntity;
    public BigInteger value;
    public bool assigned;

    /// <summary>Takes the value to show; true when it differs from the last.</summary>
    public bool Update(BigInteger newValue, out bool firstAssignment)
    {
        firstAssignment = !assigned;
        assigned = true;
        var changed = value != newValue;
        value = newValue;
        return changed;
    }
}

/// <summary>Links a display to its counter's entity.</summary>
public sealed class CurrencyReferenceSerialized : SerializedComponent<CurrencyReferenceComp>
{
    public SceneObjectEntity? intDisplayDataEntity;

    public override CurrencyReferenceComp GetComponent() =>
        intDisplayDataEntity is null ? component : component with { currencyDataEntity = intDisplayDataEntity.entity };
}
