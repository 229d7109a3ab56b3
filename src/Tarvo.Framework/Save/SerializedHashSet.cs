namespace Tarvo.Framework;

/// <summary>A set that is saved as a list of keys.</summary>
public class SerializedHashSet<TKey> : HashSet<TKey>, ISavedForm
{
    [Saved]
    private List<TKey> keys = [];

    public void OnBeforeSerialize() => keys = [.. this];

    public void OnAfterDeserialize()
    {
        Clear();
        UnionWith(keys);
    }
}

/// <summary>A saved set of unlocked ids.</summary>
public sealed class UnlockMap : SerializedHashSet<string>
{
    public void Unlock(string key) => Add(key);

    public bool IsUnlocked(string key) => Contains(key);

    public override string ToString() => string.Join(",", this);
}
