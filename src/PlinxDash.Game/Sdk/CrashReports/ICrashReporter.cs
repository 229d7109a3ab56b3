namespace PlinxDash.Game;

/// <summary>Attaches named texts to whatever crash comes next.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string value);

    /// <summary>
    /// Lets a reporter that stores every key as it is set store the keys set within the scope once, when the scope
    /// ends, however it ends.
    /// </summary>
    IDisposable HoldStores() => NoHold.Instance;

    private sealed class NoHold : IDisposable
    {
        public static readonly NoHold Instance = new();

        public void Dispose() { }
    }

    /// <summary>Whether what the reporter needs on this machine is there; asked by the developer overlay's self-test.</summary>
    bool CheckDependencies() => true;

    /// <summary>Whether crashes are collected at all.</summary>
    bool IsCollectionEnabled => true;
}
