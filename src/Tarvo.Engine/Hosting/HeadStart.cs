namespace Tarvo.Engine;

/// <summary>Makes on spare cores what a later frame would otherwise have to stop for.</summary>
public static class HeadStart
{
    /// <summary>Off, values are made when first asked for, which suits runs in which little is seen or heard.</summary>
    public static bool IsOn { get; set; }

    /// <summary>Begins to make a value; whoever asks for it meanwhile waits only for the rest.</summary>
    /// <param name="make">Must leave scene objects alone, which belong to the main thread.</param>
    public static Lazy<T> On<T>(Func<T> make)
    {
        var value = new Lazy<T>(make);
        // A failure stays in the Lazy, and is thrown at whoever needs the value.
        if (IsOn)
            Task.Run(() => value.Value);
        return value;
    }
}
