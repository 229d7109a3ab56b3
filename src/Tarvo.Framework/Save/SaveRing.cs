namespace Tarvo.Framework;

/// <summary>The files of one record, of which the one written last is the newest.</summary>
internal sealed record SaveRing(string Folder, string FileName, int Size)
{
    private static readonly TimeSpan SmallestLead = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LargestLead = TimeSpan.FromSeconds(5);

    public IEnumerable<FileInfo> NewestFirst() =>
        Directory.Exists(Folder)
            ? new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc)
            : [];

    /// <summary>Writes beside the folder and then moves in, so that a slot is only ever whole.</summary>
    public void Write(int slot, string json)
    {
        Directory.CreateDirectory(Folder);
        var draft = Folder + ".tmp";
        File.WriteAllText(draft, json);
        if (NewestFirst().FirstOrDefault() is { } newest)
            MakeNewerThan(draft, newest.LastWriteTimeUtc);
        File.Move(draft, Path.Combine(Folder, $"{FileName}_{slot}.data"), overwrite: true);
    }

    /// <summary>File times are coarse, on some disks to two seconds, and the clock may have been set back.</summary>
    private static void MakeNewerThan(string path, DateTime time)
    {
        for (var lead = SmallestLead; lead < LargestLead && File.GetLastWriteTimeUtc(path) <= time; lead *= 2)
            File.SetLastWriteTimeUtc(path, time + lead);
    }
}
