/*
 * Sends analytics events and crash keys through a headless game, then reads back the files they
 * leave in its data folder. Analytics appends one JSON object a line to analytics.jsonl, while the
 * crash reporter keeps one JSON object in crash_keys.json. The crash report event ties the two
 * together: sending it stores the compressed player record in crash_keys.json, split over several
 * keys, and ReportAndCheckChunks joins and checks them.
 */
using Newtonsoft.Json.Linq;
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void Known_events_go_out_under_their_own_names_and_incomplete_ones_not_at_all()
    {
        using var game = new ShellDriver(Expecting("Missing parameter heart"));

        Analytics.Event(AnalyticsEvents.LevelCompleted, 4).Set(CustomKeys.Heart, 5).Set(CustomKeys.Time, 1.5).Send();
        Analytics.Event("heartrefill_clicked").Send();
        Analytics.Event("giveup_clicked").Send();
        Analytics.Event("never_heard_of").Send();

        // Collection demands exactly two lines, so the event without its heart and the unknown one
        // left nothing. The first line has time before heart although heart was set first: the
        // file doesn't follow the order of the Set calls.
        Assert.Collection(
            game.Read("analytics.jsonl").TrimEnd().Split('\n'),
            line =>
                Assert.EndsWith(
                    """level_completed","level":4,"originalLevelId":"4","parameters":{"time":1.5,"heart":5}}""",
                    line
                ),
            line => Assert.EndsWith("""heartrefill_clicked","level":1,"originalLevelId":"","parameters":null}""", line)
        );
    }

    [Fact]
    public void Level_events_name_the_scene_that_is_played_after_the_list_has_grown()
    {
        // The level number and the place in the list differ here: level 30 plays Room21, so the
        // event must carry 30 as its level and 21 as its originalLevelId.
        var saved = Saved(
            """
            "lastUnlockedLevel":30,"realLastUnlockedLevel":21,"heartData":{"heartCount":5}
            """
        );
        using var game = new ShellDriver(saved, Levels(40));
        game.Arrive();
        CustomSceneManager.LoadLastUnlockedLevel();
        Assert.Equal("Room21", game.Arrive());

        LevelAnalytics.Started();

        Assert.EndsWith(
            "\"level\":30,\"originalLevelId\":\"21\",\"parameters\":{\"money\":0,\"meta_currency_wallet\":0}}",
            game.Read("analytics.jsonl").TrimEnd()
        );
    }

    [Fact]
    public void The_event_file_stays_small_and_keeps_its_newest_lines_whole()
    {
        using var game = new ShellDriver();
        var file = new AnalyticsFile(Path.Combine(game.DataFolder, "small.jsonl"), maxBytes: 2000);

        for (var level = 1; level <= 100; level++)
            file.Event("tick", level, null, "");

        var text = game.Read("small.jsonl");
        // Parsing fails on a line cut in the middle, so this also proves that trimming removes
        // whole lines.
        var levels = text.TrimEnd().Split('\n').Select(line => (int)JObject.Parse(line)["level"]!).ToList();
        // The lower bound catches a trim that throws away nearly everything.
        Assert.InRange(text.Length, 800, 2000);
        // With 30 lines left, for example, they must be levels 71 to 100: the newest, in order and
        // without a gap.
        Assert.Equal(Enumerable.Range(101 - levels.Count, levels.Count), levels);
    }

    [Fact]
    public void The_crash_keys_join_to_the_record_also_after_it_has_shrunk()
    {
        using var game = new ShellDriver();
        // Random tool names compress badly, which makes the record long enough for more than two
        // chunks.
        for (var i = 0; i < 300; i++)
            Player.toolMap.Increase($"tool{GameRandom.Value}", i);
        Assert.True(ReportAndCheckChunks(game) > 2);

        // The record is now much shorter. A chunk left over from the longer one would be joined to
        // the end and spoil the comparison.
        Player.toolMap.Clear();

        ReportAndCheckChunks(game);
    }

    [Fact]
    public void The_crash_keys_keep_their_last_whole_write_when_the_disk_refuses_one()
    {
        using var game = new ShellDriver();
        ReportAndCheckChunks(game);
        var before = game.Read("crash_keys.json");
        // A folder under the temporary file's name makes the write to it fail before
        // crash_keys.json is touched.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "crash_keys.json.tmp"));

        // Changes the record, so that a write that did go through would show as a difference.
        Player.toolMap.Increase("more", 1);
        Analytics.Event(CrashReporterAnalyticsHandler.EventName).Send();

        Assert.Equal(before, game.Read("crash_keys.json"));
        Assert.True(game.Logged("The crash keys can't be written"));
    }

    [Fact]
    public void Crash_keys_set_while_held_are_written_together_when_the_hold_ends_also_by_an_error()
    {
        using var game = new ShellDriver();
        var reporter = Sdks.CrashReporter;
        reporter.SetCustomKey("first", "1");

        Assert.Throws<InvalidOperationException>(HoldAndFail);

        var keys = JObject.Parse(game.Read("crash_keys.json")).Properties().Select(key => key.Name);
        // The file may hold other keys, so only these three are compared, in the order in which
        // they were set.
        Assert.Equal(["first", "second", "third"], keys.Where(name => name is "first" or "second" or "third"));
        // Written at once, which shows that the error released the hold instead of leaving it in
        // force.
        reporter.SetCustomKey("fourth", "4");
        Assert.Contains("fourth", game.Read("crash_keys.json"));

        void HoldAndFail()
        {
            using var held = reporter.HoldStores();
            reporter.SetCustomKey("second", "2");
            using (reporter.HoldStores())
                reporter.SetCustomKey("third", "3");
            // The inner hold has ended by now, yet nothing is written: holds nest, and the end of
            // the outermost one writes. The throw then ends it by unwinding.
            Assert.DoesNotContain("second", game.Read("crash_keys.json"));
            throw new InvalidOperationException("a key that can't be made");
        }
    }

    /// <summary>
    /// Reports the current record, joins its chunks in file order and checks them both ways,
    /// compressed and unpacked. Returns the number of chunks. Player must not change between the
    /// report and the comparison.
    /// </summary>
    private static int ReportAndCheckChunks(ShellDriver game)
    {
        Analytics.Event(CrashReporterAnalyticsHandler.EventName).Send();
        var keys = JObject.Parse(game.Read("crash_keys.json")).Properties();
        var chunks = keys.Where(key => key.Name.StartsWith("player_data_compressed_"))
            .Select(key => (string?)key.Value)
            .ToList();

        Assert.Equal(JsonCompressor.Compress(RecordJson.Write(Player)), string.Concat(chunks));
        Assert.Equal(RecordJson.Write(Player), JsonCompressor.Decompress(string.Concat(chunks)));
        return chunks.Count;
    }
}
