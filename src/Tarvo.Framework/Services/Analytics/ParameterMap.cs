using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarvo.Framework;

/// <summary>Addresses one value of a <see cref="ParameterMap"/> and fixes its type.</summary>
public readonly struct ParameterMapKey<T>(string key)
{
    public readonly int hash = ParameterMap.Hash(key);
}

/// <summary>The typed values of one analytics event or ad request.</summary>
public sealed class ParameterMap
{
    private static readonly List<string> KeyTexts = [];
    private static readonly ParameterMap Shared = new();

    private readonly OrderedDictionary<int, object?> values = [];

    /// <summary>Empties and returns the one shared map, which is valid until the next call.</summary>
    public static ParameterMap New()
    {
        Shared.values.Clear();
        return Shared;
    }

    /// <summary>A map of its own with the same values, which outlives the next use of the shared one.</summary>
    public ParameterMap Copy()
    {
        var copy = new ParameterMap();
        foreach (var (hash, value) in values)
            copy.values[hash] = value;
        return copy;
    }

    /// <summary>Issues a new key id; the text serves for printing only.</summary>
    public static int Hash(string key)
    {
        KeyTexts.Add(key);
        return KeyTexts.Count;
    }

    public static string GetKey(int hash) => KeyTexts[hash - 1];

    public ParameterMap Set<T>(ParameterMapKey<T> key, T? value)
    {
        values[key.hash] = value;
        return this;
    }

    public T Get<T>(ParameterMapKey<T> key) =>
        TryGet(key, out var value) ? value : throw new KeyNotFoundException($"Missing parameter {GetKey(key.hash)}");

    public bool TryGet<T>(ParameterMapKey<T> key, [MaybeNullWhen(false)] out T value)
    {
        var found = values.TryGetValue(key.hash, out var stored);
        value = found ? (T)stored! : default;
        return found;
    }

    public bool Has<T>(ParameterMapKey<T> key) => values.ContainsKey(key.hash);

    public override string ToString()
    {
        var text = new StringBuilder("Params: ");
        foreach (var (hash, value) in values)
            text.Append($"{GetKey(hash)}:{value}, ");
        return text.ToString();
    }
}
