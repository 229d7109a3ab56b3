namespace Tarvo.Framework;

/// <summary>A counter whose earnings show only as their icons land on it.</summary>
public struct CurrencyDataComp : IComponent
{
    public BigInteger value;

    /// <summary>The part of the value that is earned but not shown yet.</summary>
    public BigInteger notReadyToBeDisplayed;

    /// <summary>The part of that which icons are carrying now.</summary>
    public BigInteger liveParticleValues;

    public readonly BigInteger DisplayValue => value - notReadyToBeDisplayed;

    /// <summary>What is earned and has no icon yet.</summary>
    public readonly int Pending => (int)(notReadyToBeDisplayed - liveParticleValues);

    /// <summary>Sets the counter up; <paramref name="realValue"/> already contains what is to fly in.</summary>
    public void Init(BigInteger realValue, BigInteger newlyEarnedValue)
    {
        value = realValue;
        notReadyToBeDisplayed = newlyEarnedValue;
        liveParticleValues = 0;
    }

    public void Update(BigInteger newlyEarnedValue)
    {
        value += newlyEarnedValue;
        notReadyToBeDisplayed += newlyEarnedValue;
    }

    /// <summary>Shows the amount that an icon has brought, unless an <see cref="Init"/> has shown it meanwhile.</summary>
    public void Land(int amount)
    {
        var stillOwed = BigInteger.Min(amount, liveParticleValues);
        liveParticleValues -= stillOwed;
        notReadyToBeDisplayed -= stillOwed;
    }
}
