/*
 * Supplies the record and the game definition that the save tests run on. Slot gives the path of a
 * copy, so that tests can read or damage it directly, and WritePage makes one numbered save.
 */
namespace Tarvo.Framework.Tests;

/// <summary>A small record with one of each kind of saved field.</summary>
[SaveSettings("diary", backupNumber: 3)]
public sealed class Diary : SerializedData<Diary>
{
    public int page;
    public string text = "blank";
    public BigNumber coins;
    public CountMap tools = [];
    public UnlockMap prizes = [];
    public DateTimeTimer timer = new();

    /// <summary>
    /// Set when a record is made afresh and left out of the file, so a loaded record reads false.
    /// </summary>
    [NonSerialized]
    public bool isNew;

    public static GameDefinition Game { get; } =
        new("Diary", "1.0.0", [typeof(SaveUtils).Assembly], catalog => catalog.AddScene("Empty", () => { }));

    public static Diary Current => SaveUtils.Load<Diary>();

    public static string Slot(int index) => Path.Combine(SaveUtils.GetDirectory("diary"), $"diary_{index}.data");

    public static void WritePage(int number)
    {
        // This relies on Load handing out the same record that Save then writes.
        Current.page = number;
        SaveUtils.Save<Diary>();
    }

    public override void SetupNewData() => isNew = true;
}
