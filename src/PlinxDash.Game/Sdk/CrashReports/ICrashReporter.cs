namespace PlinxDash.Game;

/// <summary>Attaches named texts to whatever crash comes next.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string value);

    /// <summary>Whether what the reporter needs on this machine is there; asked by the developer overlay's self-test.</summary>
    bool CheckDependencies() => true;

    /// <summary>Whether crashes are collected at all.</summary>
    bool IsCollectionEnabled => true;
}
