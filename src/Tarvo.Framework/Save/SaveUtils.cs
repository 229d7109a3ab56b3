using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Tarvo.Framework;

/// <summary>Loads each record once, from the newest readable of its copies, and writes those copies in turn.</summary>
public static class SaveUtils
{
    private static readonly OrderedDictionary<Type, ISerializedData> Cache = [];
    private static bool refusing;

    public static string RootPath => Path.Combine(Application.DataFolder, "TarvoGames");

    public static string GetDirectory(string directoryName) => Path.Combine(RootPath, directoryName);

    public static T Load<T>()
        where T : SerializedData<T>, new() =>
        Cache.TryGetValue(typeof(T), out var cached) ? (T)cached : LoadNewestReadable<T>() ?? CreateNew<T>();

    /// <summary>
    /// Raised with the disk's reason when a save is refused after the saves before it went through, so that a full
    /// disk is told once, not at every save.
    /// </summary>
    public static event Action<string>? Refused;

    /// <summary>Whether the last save was refused.</summary>
    public static bool Refusing => refusing;

    /// <inheritdoc cref="Save{T}(T)"/>
    public static bool Save<T>()
        where T : SerializedData<T>, new() => TrySave(Load<T>());

    /// <summary>
    /// Writes the record into the next copy of its ring. A disk that refuses (full, or not ours to write) is logged
    /// and told through <see cref="Refused"/> once, and play goes on: the copies written before stay whole.
    /// </summary>
    /// <returns>Whether the record is on the disk.</returns>
    public static bool Save<T>(T serializedData)
        where T : SerializedData<T> => TrySave(serializedData);

    /// <returns>Whether every record is on the disk.</returns>
    public static bool SaveAll()
    {
        var saved = true;
        foreach (var record in Cache.Values.ToArray())
            saved &= TrySave(record);
        return saved;
    }

    /// <summary>The file that a record was last written to; null if it never was.</summary>
    public static FileInfo? NewestFile<T>()
        where T : SerializedData<T> => RingOf(typeof(T)).NewestFirst().FirstOrDefault();

    public static void ResetAllData()
    {
        Cache.Clear();
        DeleteAllSaveFiles();
    }

    public static void DeleteAllSaveFiles()
    {
        var root = new DirectoryInfo(RootPath);
        if (!root.Exists)
            return;
        foreach (var file in root.EnumerateFiles("*", SearchOption.AllDirectories))
            file.Attributes = FileAttributes.Normal;
        root.Delete(recursive: true);
    }

    /// <summary>When no copy is readable they are kept aside, so that the saves of a new record overwrite none.</summary>
    private static T? LoadNewestReadable<T>()
        where T : SerializedData<T>, new()
    {
        var ring = RingOf(typeof(T));
        var damaged = 0;
        foreach (var file in ring.NewestFirst())
        {
            try
            {
                return Adopt(ReadAndUpgrade<T>(File.ReadAllText(file.FullName), ring));
            }
            catch (Exception error)
            {
                Log.Error($"File Corrupted {file.FullName}");
                Log.Error(error.Message);
                damaged++;
            }
        }

        if (damaged > 0)
            MoveAside(ring);
        return null;
    }

    private static T ReadAndUpgrade<T>(string json, SaveRing ring)
        where T : SerializedData<T>, new()
    {
        var record = RecordJson.Read<T>(json);
        record.UpgradeExistingData(ref json, record.applicationVersionAtLastSave);
        RecordJson.Overwrite(record, json);
        var saved = RecordJson.ParseObject(json);
        var damage =
            FindCommonDamage(saved, ring) ?? record.FindDamage(saved) ?? Ranges.Apply(record, saved, typeof(T).Name);
        if (damage is not null)
            throw new InvalidDataException(damage);
        record.applicationVersionAtLastSave = Application.Version;
        return record;
    }

    private static string? FindCommonDamage(JObject saved, SaveRing ring)
    {
        if (saved["applicationVersionAtLastSave"] is not { Type: JTokenType.String })
            return "It names no version of the game.";
        if (saved["currentFileIdx"] is not { Type: JTokenType.Integer } index)
            return "It has no file index.";
        return (long)index is >= 0 and var slot && slot < ring.Capacity
            ? null
            : $"Its file index {index} is outside the ring of {ring.Capacity}.";
    }

    private static void MoveAside(SaveRing ring)
    {
        try
        {
            Log.Warning($"No copy of {ring.FileName} is readable, so they were moved to {ring.MoveAside()}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable copies of {ring.FileName} could not be moved aside: {error.Message}");
        }
    }

    private static T CreateNew<T>()
        where T : SerializedData<T>, new()
    {
        var record = new T();
        record.SetupNewData();
        return Adopt(record);
    }

    /// <summary>Caches first, so that the after-load step may ask for the record.</summary>
    private static T Adopt<T>(T record)
        where T : SerializedData<T>
    {
        Cache[typeof(T)] = record;
        record.OnAfterLoad();
        return record;
    }

    /// <summary>Every save passes here, so that none can forget the disk's refusal.</summary>
    private static bool TrySave(ISerializedData record)
    {
        var slot = record.CurrentFileIdx;
        try
        {
            RawSave(record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The slot was not written, so the ring goes on from the copy that is newest on the disk.
            record.CurrentFileIdx = slot;
            if (!refusing)
            {
                refusing = true;
                Log.Warning(
                    $"[Save] The progress can't be saved, and play goes on from the copies before: {error.Message}"
                );
                Refused?.Invoke(error.Message);
            }
            return false;
        }

        if (refusing)
        {
            refusing = false;
            Log.Info("[Save] The progress is saved again.");
        }
        record.OnAfterSave();
        return true;
    }

    private static void RawSave(ISerializedData record)
    {
        var ring = RingOf(record.GetType());
        record.CurrentFileIdx = (record.CurrentFileIdx + 1) % ring.Size;
        record.ApplicationVersionAtLastSave = Application.Version;
        record.OnBeforeSave();
        ring.Write(record.CurrentFileIdx, RecordJson.Write(record, indented: Application.IsEditor));
    }

    private static SaveRing RingOf(Type recordType)
    {
        var settings =
            recordType.GetCustomAttribute<SaveSettingsAttribute>()
            ?? throw new InvalidOperationException($"{recordType.Name} has no [SaveSettings].");
        return new(
            GetDirectory(settings.FileName),
            settings.FileName,
            Application.IsEditor ? 1 : settings.BackupNumber,
            settings.BackupNumber
        );
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        Cache.Clear();
        refusing = false;
        Refused = null;
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Instantiate()
    {
        var autoSave = new SceneObject("[Tarvo] Auto Save");
        autoSave.KeepAcrossScenes();
        autoSave.Add<AutoSaveBehaviour>();
    }

    /// <summary>Saves whenever the game may be about to be ended.</summary>
    private sealed class AutoSaveBehaviour : Behaviour
    {
        protected override void OnFocusChanged(bool focused)
        {
            if (!focused)
                SaveAll();
        }

        protected override void OnPauseChanged(bool paused)
        {
            if (paused)
                SaveAll();
        }

        protected override void OnQuit() => SaveAll();
    }
}
