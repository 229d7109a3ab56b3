namespace Tarvo.Framework;

/// <summary>A named bundle of tunables, shipped as a resource; its public fields are its JSON.</summary>
public abstract class SettingsAsset
{
    private protected static readonly Dictionary<Type, SettingsAsset> InForce = [];

    protected SettingsAsset() => Name = GetType().Name;

    public string Name { get; private set; }

    /// <summary>
    /// Replaces the fields that the text names: all of them or, if it throws, none. Values that the game could not
    /// run on throw as a malformed text does.
    /// </summary>
    public void Overwrite(string json)
    {
        var trial = Copy();
        RecordJson.Overwrite(trial, json);
        if (trial.Faults() is { } faults)
            throw new FormatException(faults);

        RecordJson.Overwrite(this, json);
    }

    /// <summary>Every reason why the game could not run on these values, in one text; null when there is none.</summary>
    public string? Faults() => string.Join(" ", FindFaults()) is { Length: > 0 } faults ? faults : null;

    /// <summary>
    /// The checks that a remote value meets, for values that come with the build: a fault there is one of the build,
    /// logged as an error so that no test passes over it.
    /// </summary>
    internal void LogFaults(string origin)
    {
        if (Faults() is { } faults)
            Log.Error($"[Settings] The {origin} {GetType().Name} holds values that the game can't run on: {faults}");
    }

    /// <summary>Makes this very object the one that the game reads.</summary>
    internal virtual void PutInForce() =>
        throw new InvalidOperationException($"{Name} is not a global settings asset.");

    /// <summary>Each reason why the game could not run on these values, one sentence each.</summary>
    protected virtual IEnumerable<string> FindFaults() => [];

    private protected SettingsAsset Copy()
    {
        var copy = (SettingsAsset)MemberwiseClone();
        copy.Name += " [RuntimeInstance]";

        // The trip through JSON gives the copy arrays and nested objects of its own.
        RecordJson.Overwrite(copy, RecordJson.Write(this));
        return copy;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => InForce.Clear();
}
