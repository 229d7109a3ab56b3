namespace Tarvo.Framework;

/// <summary>A process-wide table of text hashes, emptied at start-up.</summary>
public static class HashHelper
{
    public static readonly Dictionary<string, int> hashes = [];

    [StartupHook(StartupPhase.Reset)]
    public static void Init() => hashes.Clear();
}
