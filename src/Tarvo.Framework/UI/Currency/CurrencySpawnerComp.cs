namespace Tarvo.Framework;

/// <summary>A source of icons that carry a counter's earnings to it.</summary>
public struct CurrencySpawnerComp : IComponent
{
    public RectTransform container;
    public RectTransform spawnPos;
    public RectTransform targetPos;
    public Template template;
    public FloatRange movementDuration;
    public int currencyPerCurrencyParticle;

    /// <summary>Sources wait while one of a higher priority is busy.</summary>
    public int priority;
    public Entity currencyDataEntity;
    public int liveParticles;

    /// <summary>Set by a system that flies this source's icons itself.</summary>
    public bool pause;
}

/// <summary>Links a source to its counter's entity.</summary>
public sealed class CurrencySpawnerSerialized : SerializedComponent<CurrencySpawnerComp>
{
    public SceneObjectEntity? currencyDataEntity;

    public override CurrencySpawnerComp GetComponent() =>
        currencyDataEntity is null ? component : component with { currencyDataEntity = currencyDataEntity.entity };

    public string? Validate_CurrencyPerCurrencyParticle() =>
        component.currencyPerCurrencyParticle < 1 ? "currencyPerCurrencyParticle must be greater than 0" : null;
}
