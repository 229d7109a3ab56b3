using System.Runtime.ExceptionServices;

namespace PlinxDash.Content;

/// <summary>The levels that ship with the game, in the order of their files' names.</summary>
public static class LevelLibrary
{
    private static readonly Lazy<LevelFile[]> Files = new(ReadEmbeddedFiles);

    public static IReadOnlyList<LevelFile> Campaign => Files.Value;

    /// <summary>The files are read side by side, since the game's first scene waits for all of them.</summary>
    private static LevelFile[] ReadEmbeddedFiles()
    {
        var assembly = typeof(LevelLibrary).Assembly;
        string[] fileNames =
        [
            .. assembly.GetManifestResourceNames().Where(name => name.EndsWith(LevelFile.Extension)).Order(),
        ];
        var files = new LevelFile[fileNames.Length];
        try
        {
            Parallel.For(0, fileNames.Length, index => files[index] = Read(fileNames[index]));
        }
        catch (AggregateException failures)
        {
            // The file's own error, which names it, as when they were read one after another.
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
        return files;

        LevelFile Read(string fileName)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(fileName)!);
            return LevelFile.Parse(Path.GetFileNameWithoutExtension(fileName), reader.ReadToEnd());
        }
    }
}
