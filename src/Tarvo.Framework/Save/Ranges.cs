using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Tarvo.Framework;

/// <summary>
/// A saved class whose fields have rules of range. Loading a record walks every such value among its saved fields, and
/// those fields' own, and brings each one into range before anything of the game reads it.
/// </summary>
public interface IRanged
{
    /// <summary>One line a field: a clamp where that keeps the player's progress, a refusal where no clamp is sound.</summary>
    void KeepInRange(Ranges ranges);
}

/// <summary>
/// The rules of one saved value as it was just read, beside the JSON that it was read from. A member that is missing
/// keeps its default, as a save from before it existed does; a value saved as null, or as an object that holds none of
/// its members, is damage.
/// </summary>
public sealed class Ranges
{
    private readonly string path;
    private readonly JObject? saved;
    private readonly Findings findings;

    private Ranges(string path, JObject? saved, Findings findings)
    {
        this.path = path;
        this.saved = saved;
        this.findings = findings;
    }

    /// <summary>Why the copy can't be a save that play wrote, once a rule has refused it.</summary>
    public string? Damage => findings.Damage;

    /// <summary>The whole record being loaded, for rules that weigh one value against another of it.</summary>
    public T Record<T>() => (T)findings.Record;

    /// <summary>Brings a record and every ranged value in it into range. Returns the damage found, if any.</summary>
    public static string? Apply(object record, JObject saved, string recordName)
    {
        var ranges = new Ranges(recordName, saved, new Findings(record));
        ranges.Walk(record);
        return ranges.Damage;
    }

    /// <summary>The rules of a value saved in a member of this one.</summary>
    public Ranges Member(string name) => MemberAt(name, []);

    /// <summary>The rules of each item of an array saved in a member of this one.</summary>
    public Ranges[] Elements(string name, int count)
    {
        var token = saved?[name];
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Ranges(
                    $"{path}.{name}[{i}]",
                    (token as JArray)?.ElementAtOrDefault(i) as JObject,
                    findings
                )),
        ];
    }

    /// <summary>Holds a whole number to its range; a range that closes up is its least value.</summary>
    public void Clamp(ref int field, int least, int most, [CallerArgumentExpression(nameof(field))] string name = "") =>
        field = Adjust(name, field, Math.Clamp(field, least, Math.Max(least, most)));

    public void Clamp(
        ref long field,
        long least,
        long most,
        [CallerArgumentExpression(nameof(field))] string name = ""
    ) => field = Adjust(name, field, Math.Clamp(field, least, Math.Max(least, most)));

    /// <summary>Holds a number without bounds to its range; one too long to quote is named by its digits.</summary>
    public void Clamp(
        ref BigInteger field,
        BigInteger least,
        BigInteger most,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
    {
        var kept = BigInteger.Clamp(field, least, most);
        if (kept == field)
            return;
        var read = field.ToString(CultureInfo.InvariantCulture);
        Note($"{Named(name)} {(read.Length > 30 ? $"of {read.Length} digits" : read)} was brought to {kept}");
        field = kept;
    }

    /// <summary>Holds a moment to the clock's reach: not before <paramref name="earliest"/>, not after <paramref name="latest"/>.</summary>
    public void Moment(
        ref long ticks,
        DateTime earliest,
        DateTime latest,
        [CallerArgumentExpression(nameof(ticks))] string name = ""
    ) => Clamp(ref ticks, earliest.Ticks, latest.Ticks, name);

    /// <summary>Refuses the copy when the value can't be mended without guessing at the player's progress.</summary>
    public void Refuse(bool when, string why, [CallerArgumentExpression(nameof(when))] string rule = "")
    {
        if (when)
            findings.Refuse($"Its {path} breaks the rule {rule}: {why}");
    }

    /// <summary>Refuses a value that its enumeration doesn't name.</summary>
    public void Known<T>(T field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : struct, Enum
    {
        if (!Enum.IsDefined(field))
            findings.Refuse($"Its {Named(name)} {field} is no {typeof(T).Name}.");
    }

    /// <summary>Keeps a list to at most so many items, each within its range, dropping those outside it.</summary>
    public void Items(
        List<int> items,
        int least,
        int most,
        int longest,
        [CallerArgumentExpression(nameof(items))] string name = ""
    )
    {
        var before = items.Count;
        items.RemoveAll(item => item < least || item > most);
        var kept = items.Distinct().Take(longest).ToList();
        items.Clear();
        items.AddRange(kept);
        if (items.Count != before)
            Note($"{Named(name)} of {before} items was brought to the {items.Count} items within {least}..{most}");
    }

    private T Adjust<T>(string name, T read, T kept)
        where T : IEquatable<T>
    {
        if (!read.Equals(kept))
            Note(string.Create(CultureInfo.InvariantCulture, $"{Named(name)} {read} was brought to {kept}"));
        return kept;
    }

    private void Note(string adjustment) => Log.Warning($"[SaveUtils] The saved {adjustment}.");

    private string Named(string name) => $"{path}.{Bare(name)}";

    private static string Bare(string expression) =>
        expression.StartsWith("ref ", StringComparison.Ordinal) ? expression[4..] : expression;

    /// <summary>A member that is saved must be an object that holds at least one of <paramref name="members"/>, if any are named.</summary>
    private Ranges MemberAt(string name, string[] members)
    {
        var token = saved?[name];
        var child = new Ranges($"{path}.{name}", token as JObject, findings);
        if (token is null)
            return child;
        if (token is not JObject member)
            findings.Refuse($"Its {path}.{name} is {(token.Type == JTokenType.Null ? "null" : "no object")}.");
        else if (!member.HasValues || (members.Length > 0 && !members.Any(member.ContainsKey)))
            findings.Refuse($"Its {path}.{name} holds none of its members.");
        return child;
    }

    /// <summary>Rules a value, then the ranged values among its saved fields, which older saves may leave out.</summary>
    private void Walk(object value)
    {
        if (value is IRanged ranged)
            ranged.KeepInRange(this);
        foreach (var field in RangedFields(value.GetType()))
        {
            if (field.GetValue(value) is { } member)
                MemberAt(field.Name, SavedNames(field.FieldType)).Walk(member);
        }
    }

    private static string[] SavedNames(Type type) =>
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .Select(field => field.Name),
        ];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>The saved fields that hold a class of rules of its own.</summary>
    private static FieldInfo[] RangedFields(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = [
                .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                    .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                    .Where(field => field.FieldType.IsAssignableTo(typeof(IRanged))),
            ];
        return fields;
    }

    private sealed class Findings(object record)
    {
        public object Record { get; } = record;

        public string? Damage { get; private set; }

        public void Refuse(string why) => Damage ??= why;
    }
}
