using Newtonsoft.Json.Linq;

namespace Tarvo.Framework;

/// <summary>Names a record's folder and files, and says how many copies are kept in turn.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveSettingsAttribute(string fileName, int backupNumber) : Attribute
{
    public string FileName { get; } = fileName;
    public int BackupNumber { get; } = backupNumber;
}

/// <summary>What <see cref="SaveUtils"/> needs to write a record of any class.</summary>
public interface ISerializedData
{
    string ApplicationVersionAtLastSave { set; }
    int CurrentFileIdx { get; set; }
    void OnBeforeSave();
    void OnAfterSave();
}

/// <summary>The base of a saved record, which also needs a <see cref="SaveSettingsAttribute"/>.</summary>
public abstract class SerializedData<T> : ISerializedData
    where T : SerializedData<T>
{
    public string applicationVersionAtLastSave = "";
    public int currentFileIdx;

    string ISerializedData.ApplicationVersionAtLastSave
    {
        set => applicationVersionAtLastSave = value;
    }

    int ISerializedData.CurrentFileIdx
    {
        get => currentFileIdx;
        set => currentFileIdx = value;
    }

    public virtual void OnBeforeSave() { }

    /// <summary>Runs once the record is on the disk, by whichever call saved it.</summary>
    public virtual void OnAfterSave() { }

    /// <summary>Runs for a loaded record and for a new one.</summary>
    public virtual void OnAfterLoad() { }

    /// <summary>Runs when there is no readable file.</summary>
    public virtual void SetupNewData() { }

    /// <summary>May rewrite a file's text before the record is filled from it.</summary>
    public virtual void UpgradeExistingData(ref string oldSaveJson, string oldSaveVersion) { }

    /// <summary>
    /// Why the upgraded text, which this record was just filled from, can't be a save that play wrote: a member that
    /// every save has is missing or a value is out of all reach. Null when it may be. Such a copy counts as unreadable.
    /// </summary>
    public virtual string? FindDamage(JObject saved) => null;
}
