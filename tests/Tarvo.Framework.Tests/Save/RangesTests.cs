/*
 * Checks how Ranges treats saved numbers that lie outside what a record allows: some are brought
 * back into range and logged, others refuse the whole copy. Ladder declares one rule per kind of
 * field. The test puts a single saved value into otherwise valid JSON, reads it into a Ladder and
 * applies the rules. Ranges.Apply returns null when the copy is usable, or else a text that tells
 * the damage.
 */
using Newtonsoft.Json.Linq;

namespace Tarvo.Framework.Tests;

/// <summary>The rules of range on a small record: a ladder of ten steps that pay, a list and its count, a start.</summary>
public sealed class RangesTests
{
    private sealed class Ladder : IRanged
    {
        public int step;
        public int trimmed;
        public int racerCount;
        public int[] racers = [];
        public long startTicks;
        public int worn;

        public void KeepInRange(Ranges ranges)
        {
            // Just the upper bound refuses: 11 rejects the copy, while -3 becomes 0.
            ranges.Clamp(ref step, 0, 10, Refused.AboveMost);
            ranges.Clamp(ref trimmed, 0, 10);
            // The count must equal the list's length, so 3 and 5 are both refused for four racers.
            ranges.Counts(racerCount, racers);
            // The saved ticks can be a number that no DateTime holds, such as
            // -9000000000000000000, so the field stays a long and the bound is reported in ticks.
            ranges.Moment(ref startTicks, Ranges.EarliestClock, DateTime.MaxValue, Refused.BelowLeast);
            // A value outside the permitted ones falls back to -1, so 99999 and -7 both load as -1
            // and 3 stays.
            ranges.OneOf(ref worn, -1, 3, -1);
        }
    }

    private static readonly long Started = new DateTime(2030, 1, 1).Ticks;

    /// <summary>A field, the value saved in it, and what it loads as; where the copy is refused, how the refusal begins.</summary>
    public static TheoryData<string, string, string> Cases =>
        new()
        {
            { "step", "10", "10" },
            { "step", "-3", "0" },
            { "step", "11", "Its Ladder.step 11 lies above 10, the most that play leaves there." },
            { "step", $"{int.MaxValue}", $"Its Ladder.step {int.MaxValue} lies above 10," },
            { "trimmed", $"{int.MaxValue}", "10" },
            { "racerCount", "5", "Its Ladder.racerCount 5 counts the 4 items" },
            { "racerCount", "3", "Its Ladder.racerCount 3 counts the 4 items" },
            {
                "startTicks",
                "-9000000000000000000",
                $"Its Ladder.startTicks -9000000000000000000 lies below {Ranges.EarliestClock.Ticks}, the least that"
            },
            { "startTicks", "1", $"Its Ladder.startTicks 1 lies below {Ranges.EarliestClock.Ticks}," },
            { "startTicks", $"{DateTime.UnixEpoch.Ticks}", $"{DateTime.UnixEpoch.Ticks}" },
            { "worn", "3", "3" },
            { "worn", "99999", "-1" },
            { "worn", "-7", "-1" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_past_a_refused_bound_or_a_count_against_its_list_refuses_the_copy(
        string field,
        string saved,
        string loaded
    )
    {
        using var game = new EngineDriver(Diary.Game);
        game.ExpectMendedSave();
        // The other fields must satisfy their rules, or they would refuse the copy themselves. A
        // startTicks left at 0, for example, lies below the earliest clock.
        var json = JObject.FromObject(
            new Ladder
            {
                racerCount = 4,
                racers = [0, 1, 2, 3],
                startTicks = Started,
            }
        );
        json[field] = JToken.Parse(saved);
        var ladder = json.ToObject<Ladder>()!;

        var damage = Ranges.Apply(ladder, json, nameof(Ladder));

        // An expected text that begins with "Its " marks a case of refusal; the rest are loaded
        // values.
        if (loaded.StartsWith("Its ", StringComparison.Ordinal))
        {
            Assert.StartsWith(loaded, damage);
            return;
        }
        Assert.Null(damage);
        Assert.Equal(loaded, JObject.FromObject(ladder)[field]!.ToString());
        // The log line must be there when the value changed and must be missing when it did not.
        Assert.Equal(
            saved != loaded,
            game.Logged($"The saved {nameof(Ladder)}.{field} {saved} was brought to {loaded}.")
        );
    }
}
