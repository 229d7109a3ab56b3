namespace PlinxDash.Game;

/// <summary>A saved counter that takes a gain at once, and shows it as its flying icons land.</summary>
public sealed class AnimatedIntValue
{
    public int value;

    [NonSerialized]
    public int notAnimatedPart;

    [NonSerialized]
    public int currentlyAnimatingPart;

    public int DisplayValue => value - notAnimatedPart - currentlyAnimatingPart;

    /// <summary>A counter of the record holds from none up to what its owner says play can reach.</summary>
    public void KeepInRange(Ranges ranges, int most) => ranges.Clamp(ref value, 0, most);

    public void Increase(int amount)
    {
        value += amount;
        notAnimatedPart += amount;
    }

    public void Decrease(int amount) => value -= amount;

    /// <summary>Returns the amount that the caller must now fly in.</summary>
    public int StartAnimateAll()
    {
        var amount = notAnimatedPart;
        currentlyAnimatingPart += amount;
        notAnimatedPart = 0;
        return amount;
    }

    public void EndAnimate(int amount) => currentlyAnimatingPart -= amount;
}
