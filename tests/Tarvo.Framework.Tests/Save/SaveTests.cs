/*
 * Checks how records are written, rotated, recovered and turned into JSON, mostly with real files
 * in the data folder of a test game. Diary keeps three copies, and a save goes to the next slot in
 * the ring, starting with slot 1. Many tests save some pages, alter the files or the disk, restart
 * the game without its automatic save and look at which page loads. The last tests need no game
 * and check the JSON shape, version comparison and digit grouping.
 */
namespace Tarvo.Framework.Tests;

public sealed class SaveTests
{
    [Fact]
    public void Saves_rotate_and_the_latest_loads_however_quickly_they_follow()
    {
        using var game = new EngineDriver(Diary.Game);
        Assert.True(Diary.Current.isNew);

        for (var page = 1; page <= 50; page++)
        {
            Diary.WritePage(page);
            // Page 1 goes to slot 1, page 2 to slot 2, page 3 to slot 0, and so on around the
            // ring.
            Assert.Equal(page, PageIn(page % 3));
            RestartWithoutSaving(game);
            Assert.Equal(page, Diary.Current.page);
        }
    }

    [Fact]
    public void A_save_wins_over_copies_from_before_the_clock_was_set_back()
    {
        using var game = new EngineDriver(Diary.Game);
        Diary.WritePage(1);
        // The older copy now has a file time a day ahead of the save that follows, so picking the
        // copy by file time alone would load page 1.
        File.SetLastWriteTimeUtc(Diary.Slot(1), DateTime.UtcNow.AddDays(1));

        Diary.WritePage(2);
        RestartWithoutSaving(game);

        Assert.Equal(2, Diary.Current.page);
    }

    [Fact]
    public void Losing_focus_pausing_and_quitting_save_and_coming_back_does_not()
    {
        using var game = new EngineDriver(Diary.Game);
        Diary.Current.page = 1;
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Diary.Current.page = 2;
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Diary.Current.page = 3;
        // This restart keeps the automatic save, so quitting writes page 3.
        game.Restart();

        // A save on regaining focus or resuming would take a slot of its own and shift the pages
        // that follow.
        Assert.Equal([1, 2, 3], [PageIn(1), PageIn(2), PageIn(0)]);
    }

    /// <summary>
    /// The cases range from empty, cut off or trailing text to complete JSON that still can't be
    /// trusted: a wrong type, two keys for one value, a missing version or slot index, and index 3,
    /// which lies outside slots 0 to 2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"page":2,"text":"bla""")]
    [InlineData("""{"page":2,""")]
    [InlineData("""{"page":2}{"pa""")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"page":"two"}""")]
    [InlineData("""{"page":2,"tools":{"keys":["a","b"],"values":[1]}}""")]
    [InlineData("""{"currentFileIdx":2,"page":2}""")]
    [InlineData("""{"applicationVersionAtLastSave":"1.0.0","page":2}""")]
    [InlineData("""{"applicationVersionAtLastSave":"1.0.0","currentFileIdx":3,"page":2}""")]
    public void A_damaged_newest_copy_is_logged_and_the_one_before_it_loads(string damage)
    {
        using var game = new EngineDriver(Diary.Game);
        Diary.WritePage(1);
        Diary.WritePage(2);
        File.WriteAllText(Diary.Slot(2), damage);
        // The later time makes the damaged copy the newest one, so that it is tried before the
        // good one.
        File.SetLastWriteTimeUtc(Diary.Slot(2), DateTime.UtcNow.AddMinutes(1));
        game.ExpectError("");

        RestartWithoutSaving(game);

        // The slot index comes back with page 1, so the next save would go on from slot 1.
        Assert.Equal((1, 1), (Diary.Current.page, Diary.Current.currentFileIdx));
        Assert.True(game.Logged("File Corrupted " + Diary.Slot(2)));
    }

    [Fact]
    public void A_refused_write_is_told_once_leaves_every_copy_whole_and_the_ring_goes_on_when_the_disk_takes_it()
    {
        using var game = new EngineDriver(Diary.Game);
        for (var page = 1; page <= 3; page++)
            Diary.WritePage(page);
        // A folder in the place of the draft file makes writing the draft fail before a slot is
        // touched.
        var blocker = Directory.CreateDirectory(SaveUtils.GetDirectory("diary") + ".tmp");
        var told = new List<string>();
        SaveUtils.Refused += told.Add;

        for (var page = 4; page <= 6; page++)
        {
            Diary.Current.page = page;
            Assert.False(SaveUtils.Save<Diary>());
            Assert.False(SaveUtils.SaveAll());
        }
        // Six refused calls, two per page, lead to one event and one log entry.
        Assert.Single(told);
        Assert.Single(game.Logs, entry => entry.Message.StartsWith("[Save] The progress can't be saved"));
        Assert.Equal([1, 2, 3], [PageIn(1), PageIn(2), PageIn(0)]);

        // The oldest copy is the one replaced, as if the refused saves had never been tried.
        blocker.Delete();
        Assert.True(SaveUtils.Save<Diary>());
        // Page 6 lands in slot 1, which held the oldest page, so the refused saves did not move
        // the ring on.
        Assert.Equal([6, 2, 3], [PageIn(1), PageIn(2), PageIn(0)]);
        Assert.False(SaveUtils.Refusing);
    }

    [Fact]
    public void A_save_is_on_the_disk_whole_before_it_takes_its_slot_and_the_folder_keeps_the_move_after()
    {
        using var game = new EngineDriver(Diary.Game);
        Diary.WritePage(1);
        var disk = new RecordingDisk();
        // The disk is shared static state, so it is swapped after the first save, to record just
        // the second, and put back even if that save throws.
        DurableFile.Disk = disk;
        try
        {
            Diary.WritePage(2);
        }
        finally
        {
            DurableFile.Disk = DurableFile.SystemDisk.Instance;
        }

        var (draft, slot) = (SaveUtils.GetDirectory("diary") + ".tmp", Diary.Slot(2));
        // The order is what makes the save durable. Moving before the flush could leave the slot's
        // name on half-written data after a power cut, and without the folder flush the move
        // itself could be lost. The length shows that the whole draft was there when it was
        // flushed.
        Assert.Equal(
            [
                $"flush {draft}, {new FileInfo(slot).Length} bytes",
                $"move {draft} to {slot}",
                $"flush folder {SaveUtils.GetDirectory("diary")}",
            ],
            disk.Calls
        );
        Assert.Equal(2, PageIn(2));
    }

    /// <summary>The system's own calls, each written down as it is made.</summary>
    private sealed class RecordingDisk : DurableFile.IDisk
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The call is passed on after it is noted, so the save really reaches the slot and can be
        /// read back.
        /// </summary>
        public void FlushFile(FileStream file)
        {
            Calls.Add($"flush {file.Name}, {file.Length} bytes");
            DurableFile.SystemDisk.Instance.FlushFile(file);
        }

        public void Move(string from, string to)
        {
            Calls.Add($"move {from} to {to}");
            DurableFile.SystemDisk.Instance.Move(from, to);
        }

        public void FlushFolder(string folder)
        {
            Calls.Add($"flush folder {folder}");
            DurableFile.SystemDisk.Instance.FlushFolder(folder);
        }
    }

    [Theory]
    [InlineData("diary.tmp")]
    [InlineData("diary/diary_1.data")]
    public void A_link_planted_in_the_data_folder_is_replaced_and_what_it_names_is_never_written(string planted)
    {
        using var game = new EngineDriver(Diary.Game);
        Diary.WritePage(1);
        var outside = Path.Combine(game.DataFolder, "outside.txt");
        File.WriteAllText(outside, "keep me");
        var link = Path.Combine(SaveUtils.RootPath, planted);
        // For slot 1 this removes the real copy; for the draft there is no file, and deleting a
        // missing file does nothing.
        File.Delete(link);
        File.CreateSymbolicLink(link, outside);

        // Pages 2, 3 and 4 go to slots 2, 0 and 1, so three saves are needed to come round to the
        // planted slot.
        for (var page = 2; page <= 4; page++)
            Diary.WritePage(page);
        RestartWithoutSaving(game);

        Assert.Equal("keep me", File.ReadAllText(outside));
        Assert.Equal(4, Diary.Current.page);
        Assert.All(
            Directory.GetFiles(SaveUtils.GetDirectory("diary")),
            file => Assert.Null(new FileInfo(file).LinkTarget)
        );
    }

    [Fact]
    public void The_editor_keeps_one_readable_copy_and_a_reset_forgets_it()
    {
        using var game = new EngineDriver(Diary.Game, isEditor: true);
        Diary.WritePage(1);
        Diary.WritePage(2);
        Assert.Equal([Diary.Slot(0)], Directory.GetFiles(SaveUtils.GetDirectory("diary")));
        // The line break and indentation show that the editor's copy is written for reading,
        // unlike the single line that other saves use.
        Assert.Contains("\n  \"page\": 2", File.ReadAllText(Diary.Slot(0)));

        SaveUtils.ResetAllData();

        // The record in memory must go as well as the file, or Current would still return page 2.
        Assert.True(Diary.Current.isNew);
    }

    [Fact]
    public void A_record_keeps_its_saved_shape()
    {
        // The values are chosen to expose lossy reading. The text looks like a date, which must
        // not be parsed and written in another form; the coins exceed a long; and the start ticks
        // end in a 1 that a double would drop.
        const string json = """
            {"applicationVersionAtLastSave":"","currentFileIdx":0,"page":0,"text":"2030-01-01T00:00:00+01:00",
            "coins":{"serializedNumber":"123456789012345678901234567890"},"tools":{"keys":["a","b"],"values":[2,0]},
            "prizes":{"keys":["x"]},"timer":{"startTimeTicks":640000000000000001,"durationTicks":5,"leftStartTicks":0,"followedStartTicks":0}}
            """;

        var diary = RecordJson.Read<Diary>(json);
        Assert.Equal((2, true), (diary.tools.GetNumber("a"), diary.prizes.IsUnlocked("x")));
        // The line breaks are there for the reader of the test; the written record is one line.
        Assert.Equal(json.Replace("\n", ""), RecordJson.Write(diary));

        diary.coins.value = 50;
        diary.tools.Decrease("a", 3);
        // Taking 3 from the 2 of "a" gives -1, but a key that was missing is added with 0, not -3.
        diary.tools.Decrease("c", 3);
        Assert.Contains(
            """{"serializedNumber":"50"},"tools":{"keys":["a","b","c"],"values":[-1,0,0]}""",
            RecordJson.Write(diary)
        );
    }

    [Fact]
    public void Missing_null_and_unknown_members_leave_the_defaults()
    {
        // The null leaves an empty map instead of a null one, and a number that can't be read
        // counts as 0.
        var diary = RecordJson.Read<Diary>("""{"tools":null,"gone":1,"coins":{"serializedNumber":"12x"}}""");

        Assert.Equal(("blank", 0, "0"), (diary.text, diary.tools.Count, diary.coins.ToString()));
    }

    /// <summary>
    /// Comparing text would put 1.2.10 before 1.2.9. Missing parts count as zero, so "1" equals
    /// "1.0.0".
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", AppVersionComparisonResult.SecondIsOlder)]
    [InlineData("1", "1.0.0", AppVersionComparisonResult.Equal)]
    [InlineData("0.9", "1", AppVersionComparisonResult.FirstIsOlder)]
    public void Versions_compare_number_by_number(string first, string second, AppVersionComparisonResult expected) =>
        Assert.Equal(expected, VersionComparer.CompareAppVersions(first, second));

    /// <summary>
    /// The minus sign is not counted as a digit, so -900 gets no separator and -123456 gets none
    /// right after its sign.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("999", "999")]
    [InlineData("1234567", "1.234.567")]
    [InlineData("-900", "-900")]
    [InlineData("-123456", "-123.456")]
    public void Digits_are_grouped_in_threes(string number, string expected) =>
        Assert.Equal(expected, NumberFormatter.FormatWithSeparator(number, '.'));

    /// <summary>
    /// Reads the slot's file itself, so the result depends neither on the record in memory nor on
    /// the choice of copy.
    /// </summary>
    private static int PageIn(int slot) => RecordJson.Read<Diary>(File.ReadAllText(Diary.Slot(slot))).page;

    /// <summary>
    /// Restart alone would save on quitting and add a copy to the ring. The object that does so is
    /// destroyed first, with a step in between for the destruction to take effect.
    /// </summary>
    private static void RestartWithoutSaving(EngineDriver game)
    {
        Scenes.FindByName("[Tarvo] Auto Save")!.Destroy();
        game.Step();
        game.Restart();
    }
}
