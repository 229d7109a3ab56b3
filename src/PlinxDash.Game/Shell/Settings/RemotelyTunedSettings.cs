namespace PlinxDash.Game;

/// <summary>
/// Settings that remote configuration may overwrite. A remote value is outside input, so each such class must say
/// which values the game could not run on: a remote object that has any of them is refused whole and logged.
/// </summary>
public abstract class RemotelyTunedSettings<T> : GlobalSettingsWithCopyJsonButton<T>
    where T : RemotelyTunedSettings<T>
{
    protected abstract override IEnumerable<string> FindFaults();

    /// <summary>A reason when the value is outside its range, both ends included; NaN is outside every range.</summary>
    protected static string? Outside(string name, double value, double least, double most) =>
        value >= least && value <= most ? null : $"{name} must be at least {least} and at most {most}.";
}
