namespace PlinxDash.Game;

/// <summary>A saved counter that takes a gain at once, and shows it as its flying icons land.</summary>
public sealed class AnimatedIntValue
{
    public int value;

    [NonSerialized]
    public int notAnimatedPart;

    [NonSerialized]
    private int inFlight;

    /// <summary>The scene whose icons carry the part in flight. Its icons go with it, and can land no more.</summary>
    [NonSerialized]
    private Scene? flownIn;

    /// <summary>
    /// The part that icons carry on screen. Icons of a scene that has gone count as landed, so that leaving a scene
    /// in the middle of a flight leaves nothing behind.
    /// </summary>
    public int currentlyAnimatingPart
    {
        get => flownIn == Scenes.Active ? inFlight : 0;
        set => (inFlight, flownIn) = (value, Scenes.Active);
    }

    public int DisplayValue => value - notAnimatedPart - currentlyAnimatingPart;

    /// <summary>
    /// A counter of the record holds from none up to what its owner says play can reach; a counter that pays as it
    /// fills refuses more than that, as <paramref name="refused"/> says.
    /// </summary>
    public void KeepInRange(Ranges ranges, int most, Refused refused) => ranges.Clamp(ref value, 0, most, refused);

    /// <summary>Lowers the counter to at most <paramref name="most"/>, what waits to fly in and what flies first.</summary>
    public void HoldTo(int most)
    {
        var over = value - Math.Max(0, most);
        if (over <= 0)
            return;
        value -= over;
        var waiting = Math.Min(notAnimatedPart, over);
        notAnimatedPart -= waiting;
        if (over > waiting)
            currentlyAnimatingPart = Math.Max(0, currentlyAnimatingPart - (over - waiting));
    }

    public void Increase(int amount)
    {
        value += amount;
        notAnimatedPart += amount;
    }

    public void Decrease(int amount) => value -= amount;

    /// <summary>Returns the amount that the caller must now fly in, in the scene that is active.</summary>
    public int StartAnimateAll()
    {
        var amount = notAnimatedPart;
        currentlyAnimatingPart += amount;
        notAnimatedPart = 0;
        return amount;
    }

    public void EndAnimate(int amount) => currentlyAnimatingPart -= amount;
}
