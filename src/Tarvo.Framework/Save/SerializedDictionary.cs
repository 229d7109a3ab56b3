namespace Tarvo.Framework;

/// <summary>A dictionary that is saved as a list of keys and a list of values.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISavedForm
    where TKey : notnull
{
    [Saved]
    private List<TKey> keys = [];

    [Saved]
    private List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public void OnAfterDeserialize()
    {
        Clear();
        for (var i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}

/// <summary>A saved count for each id.</summary>
public sealed class CountMap : SerializedDictionary<string, int>
{
    public int GetNumber(string key) => this.GetValueOrDefault(key);

    public void Increase(string key, int n) => this[key] = GetNumber(key) + n;

    /// <summary>A known id may go below zero; an unknown one is entered with 0.</summary>
    public void Decrease(string key, int n) => this[key] = TryGetValue(key, out var count) ? count - n : 0;

    public override string ToString() => string.Join(",", this);
}
