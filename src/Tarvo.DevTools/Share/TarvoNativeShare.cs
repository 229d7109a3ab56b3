namespace Tarvo.DevTools;

/// <summary>
/// Shares one file through the system's share sheet. The desktop has none: the file is copied into the "Shared"
/// folder beside the saves, and its path is logged for the developer to pick it up.
/// </summary>
public static class TarvoNativeShare
{
    public enum FileType
    {
        Video = 0,
        Audio = 1,
        Image = 2,
        File = 3,
        PDF = 4,
        TEXT = 5,
    }

    public static readonly IReadOnlyDictionary<FileType, string> FileTypeEnumToString = new Dictionary<FileType, string>
    {
        [FileType.Video] = "video/*",
        [FileType.Audio] = "audio/*",
        [FileType.Image] = "image/*",
        [FileType.File] = "*/*",
        [FileType.PDF] = "application/pdf",
        [FileType.TEXT] = "text/plain",
    };

    private static NativeShareBehaviour? sharer;

    public static string SharedFolder => Path.Combine(Application.DataFolder, "Shared");

    public static void Init()
    {
        if (sharer is { Object.IsDestroyed: false })
            return;
        // The share sheet starts up once it has all its parts, as it does when the object wakes.
        var host = new SceneObject("TarvoNativeShare");
        host.SetActive(false);
        sharer = host.Add<NativeShareBehaviour>();
        host.KeepAcrossScenes();
        host.SetActive(true);
    }

    public static void Share(string filePath, FileType fileType, string title, string message)
    {
        Init();
        sharer!.Share(filePath, FileTypeEnumToString[fileType], message, title);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => sharer = null;
}

/// <summary>The share sheet of the desktop: a folder.</summary>
public sealed class NativeShareBehaviour : Behaviour
{
    public void Share(string filePath, string contentType, string message, string title)
    {
        try
        {
            Directory.CreateDirectory(TarvoNativeShare.SharedFolder);
            var target = Path.Combine(TarvoNativeShare.SharedFolder, Path.GetFileName(filePath));
            File.Copy(filePath, target, overwrite: true);
            Log.Info($"[NativeShare] Shared {contentType} at {target} {title} {message}".TrimEnd());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[NativeShare] Could not share {filePath}: {error.Message}");
        }
    }
}
