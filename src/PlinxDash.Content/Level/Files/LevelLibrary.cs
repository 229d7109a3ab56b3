namespace PlinxDash.Content;

/// <summary>The levels that ship with the game, in the order of their files' names.</summary>
public static class LevelLibrary
{
    private static readonly Lazy<LevelFile[]> Files = new(ReadEmbeddedFiles);

    public static IReadOnlyList<LevelFile> Campaign => Files.Value;

    private static LevelFile[] ReadEmbeddedFiles()
    {
        var assembly = typeof(LevelLibrary).Assembly;
        return
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(name => name.EndsWith(LevelFile.Extension))
                .Order()
                .Select(Read),
        ];

        LevelFile Read(string fileName)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(fileName)!);
            return LevelFile.Parse(Path.GetFileNameWithoutExtension(fileName), reader.ReadToEnd());
        }
    }
}
