using System.Collections;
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
/// Which bounds of a range refuse a value past them rather than bring it back to them: those whose own value would pay
/// what play never earned, such as a ladder's top, which would leave every step's reward to claim.
/// </summary>
[Flags]
public enum Refused
{
    Neither = 0,
    BelowLeast = 1,
    AboveMost = 2,
    Outside = BelowLeast | AboveMost,
}

/// <summary>
/// The rules of one saved value as it was just read, beside the JSON that it was read from. A member that is missing
/// keeps its default, as a save from before it existed does; a value saved as null, or as an object that holds none of
/// its members, is damage.
/// </summary>
public sealed class Ranges
{
    /// <summary>
    /// A moment that play wrote lies after the calendar's first day, unless it was never set: a clock may be put back
    /// as far as a device lets it, before 1970 too, and what it wrote there is the player's own.
    /// </summary>
    public static readonly DateTime EarliestClock = DateTime.MinValue.AddDays(1);

    /// <summary>
    /// The latest moment of play, a year before the calendar ends so that a period worked out from it still fits: the
    /// clock that the rules read never goes past it (<see cref="TimeProvider"/>), and a saved moment past it is brought
    /// to it rather than refused, since a device's clock once stood there and the copy holds the player's progress.
    /// </summary>
    public static readonly DateTime LatestClock = DateTime.MaxValue.Date.AddYears(-1);

    /// <summary>What the value is named as a whole.</summary>
    private readonly string path;
    private readonly JObject? saved;
    private readonly Findings findings;

    /// <summary>
    /// Where the value's members are saved: under its own path, or under its owner's for a value saved as the owner's
    /// members.
    /// </summary>
    private readonly string membersAt;

    /// <summary>The saved names of members that are saved under another name than their own.</summary>
    private readonly Dictionary<string, string> savedAs;

    private Ranges(
        string path,
        JObject? saved,
        Findings findings,
        string? membersAt = null,
        Dictionary<string, string>? savedAs = null
    )
    {
        this.path = path;
        this.saved = saved;
        this.findings = findings;
        this.membersAt = membersAt ?? path;
        this.savedAs = savedAs ?? [];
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

    /// <summary>
    /// The rules of a value that is saved not as a member of its own but as members of this one, each of its members
    /// that <paramref name="members"/> names under the saved name given there (the race's start, a timer saved as the
    /// race's own moments): what the loader says of the value, or of one of its members, names what the save holds.
    /// </summary>
    public Ranges SavedAs(params (string Member, string Saved)[] members)
    {
        var fields = members.ToDictionary(member => member.Member, member => member.Saved);
        var whole = members.Select(member => $"{membersAt}.{member.Saved}").ToArray();
        var named = whole.Length > 1 ? $"{string.Join(", ", whole[..^1])} and {whole[^1]}" : string.Concat(whole);
        return new Ranges(named, saved, findings, membersAt, fields);
    }

    /// <summary>The rules of each item of an array saved in a member of this one.</summary>
    public Ranges[] Elements(string name, int count)
    {
        name = SavedName(name);
        var token = saved?[name];
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Ranges(
                    $"{membersAt}.{name}[{i}]",
                    (token as JArray)?.ElementAtOrDefault(i) as JObject,
                    findings
                )),
        ];
    }

    /// <summary>
    /// Holds a number to its range; a range that closes up is its least value, and a number too long to quote is named
    /// by its digits. A bound named in <paramref name="refused"/> refuses the copy instead, for a value past it that
    /// play never writes and whose clamp would pay what play never earned.
    /// </summary>
    public void Clamp<T>(
        ref T field,
        T least,
        T most,
        Refused refused = Refused.Neither,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
        where T : INumber<T> => field = Hold(name, field, least, most, refused);

    /// <summary>
    /// Holds a moment to the clock's reach: not before <paramref name="earliest"/>, not after <paramref name="latest"/>.
    /// A moment refused before <see cref="EarliestClock"/> is one that no clock wrote. A moment past
    /// <paramref name="latest"/> is brought to it, never refused: some clock stood there, and whatever reads the moment
    /// works it out again from now, so that a copy is never lost for where a clock once stood. Ticks past the
    /// calendar's end are no moment at all.
    /// </summary>
    public void Moment(
        ref long ticks,
        DateTime earliest,
        DateTime latest,
        Refused refused = Refused.Neither,
        [CallerArgumentExpression(nameof(ticks))] string name = ""
    )
    {
        if (ticks > DateTime.MaxValue.Ticks)
            findings.Refuse($"Its {Named(name)} {Quoted(ticks)} is no moment of the calendar.");
        else
            Clamp(ref ticks, earliest.Ticks, latest.Ticks, refused & Refused.BelowLeast, name);
    }

    /// <summary>
    /// Holds an item's number to those of its list, bringing one outside it to <paramref name="otherwise"/>: the
    /// nearest number would name another item than the one saved.
    /// </summary>
    public void OneOf(
        ref int field,
        int least,
        int most,
        int otherwise,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
    {
        if (field >= least && field <= most)
            return;
        Note(string.Create(CultureInfo.InvariantCulture, $"{Named(name)} {field} was brought to {otherwise}"));
        field = otherwise;
    }

    /// <summary>
    /// Refuses a count of the items of a list that disagrees with the list: either of the two may be the damaged one,
    /// and whatever reads them takes one for the other.
    /// </summary>
    public void Counts(
        int count,
        ICollection items,
        [CallerArgumentExpression(nameof(count))] string name = "",
        [CallerArgumentExpression(nameof(items))] string itemsName = ""
    )
    {
        if (count != items.Count)
            findings.Refuse($"Its {Named(name)} {count} counts the {items.Count} items of {Named(itemsName)}.");
    }

    /// <summary>Refuses the copy when the value can't be mended without guessing at the player's progress.</summary>
    public void Refuse(bool when, string why, [CallerArgumentExpression(nameof(when))] string rule = "")
    {
        if (when)
            findings.Refuse($"Its {path} breaks the rule {rule}: {why}");
    }

    /// <summary>
    /// Forgets <paramref name="what"/>, which this value keeps, with a word, when play could not have written it and
    /// nothing of the player's progress hangs on it, so that the copy is kept.
    /// </summary>
    public void Forget(bool when, Action forget, string what, string why)
    {
        if (!when)
            return;
        Note($"{what} that {path} kept was forgotten: {why}");
        forget();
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

    private T Hold<T>(string name, T read, T least, T most, Refused refused)
        where T : INumber<T>
    {
        most = T.Max(least, most);
        var (low, high) = (read < least, read > most);
        if ((low && refused.HasFlag(Refused.BelowLeast)) || (high && refused.HasFlag(Refused.AboveMost)))
        {
            var bound = low ? $"below {Quoted(least)}, the least" : $"above {Quoted(most)}, the most";
            findings.Refuse($"Its {Named(name)} {Quoted(read)} lies {bound} that play leaves there.");
            return read;
        }
        var kept = T.Clamp(read, least, most);
        if (kept != read)
            Note($"{Named(name)} {Quoted(read)} was brought to {Quoted(kept)}");
        return kept;
    }

    /// <summary>A number as read; one too long to quote is named by its digits.</summary>
    private static string Quoted<T>(T value)
        where T : INumber<T>
    {
        var text = value.ToString(null, CultureInfo.InvariantCulture);
        return text.Length > 30 ? $"of {text.Length} digits" : text;
    }

    private void Note(string adjustment) => Log.Warning($"[SaveUtils] The saved {adjustment}.");

    private string Named(string name) => $"{membersAt}.{SavedName(Bare(name))}";

    private string SavedName(string member) => savedAs.GetValueOrDefault(member, member);

    private static string Bare(string expression) =>
        expression.StartsWith("ref ", StringComparison.Ordinal) ? expression[4..] : expression;

    /// <summary>A member that is saved must be an object that holds at least one of <paramref name="members"/>, if any are named.</summary>
    private Ranges MemberAt(string name, string[] members)
    {
        name = SavedName(name);
        var token = saved?[name];
        var child = new Ranges($"{membersAt}.{name}", token as JObject, findings);
        if (token is null)
            return child;
        if (token is not JObject member)
            findings.Refuse($"Its {child.path} is {(token.Type == JTokenType.Null ? "null" : "no object")}.");
        else if (!member.HasValues || (members.Length > 0 && !members.Any(member.ContainsKey)))
            findings.Refuse($"Its {child.path} holds none of its members.");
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
