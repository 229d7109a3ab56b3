namespace Tarvo.Framework;

/// <summary>
/// The files of one record, of which the one written last is the newest. The editor writes fewer than a device, so
/// a copy may have come from a ring of up to <paramref name="Capacity"/> slots.
/// </summary>
internal sealed record SaveRing(string Folder, string FileName, int Size, int Capacity)
{
    private static readonly TimeSpan SmallestLead = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LargestLead = TimeSpan.FromSeconds(5);

    public IEnumerable<FileInfo> NewestFirst() =>
        Directory.Exists(Folder)
            ? new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc)
            : [];

    /// <summary>
    /// Writes beside the folder and then moves in, so that a slot is only ever whole. The text is on the disk before
    /// the older copy goes, so that a power cut leaves the newest record or the one before it.
    /// </summary>
    public void Write(int slot, string json)
    {
        Directory.CreateDirectory(Folder);
        var draft = Folder + ".tmp";
        DurableFile.WriteDraft(draft, json);
        if (NewestFirst().FirstOrDefault() is { } newest)
            MakeNewerThan(draft, newest.LastWriteTimeUtc);
        DurableFile.MoveIn(draft, Path.Combine(Folder, $"{FileName}_{slot}.data"));
    }

    /// <summary>Moves the folder away under a name that no earlier move took; gives where it went.</summary>
    public string MoveAside()
    {
        var place = Folder + ".damaged";
        for (var number = 2; Directory.Exists(place) || File.Exists(place); number++)
            place = $"{Folder}.damaged.{number}";
        Directory.Move(Folder, place);
        return place;
    }

    /// <summary>File times are coarse, on some disks to two seconds, and the clock may have been set back.</summary>
    private static void MakeNewerThan(string path, DateTime time)
    {
        for (var lead = SmallestLead; lead < LargestLead && File.GetLastWriteTimeUtc(path) <= time; lead *= 2)
            File.SetLastWriteTimeUtc(path, time + lead);
    }
}
