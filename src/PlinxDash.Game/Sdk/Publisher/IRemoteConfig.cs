namespace PlinxDash.Game;

/// <summary>The values that the publisher has set for this player.</summary>
public interface IRemoteConfig
{
    string? Get(string key);
    IReadOnlyDictionary<string, string> GetAll();
}
