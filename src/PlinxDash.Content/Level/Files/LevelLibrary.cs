namespace PlinxDash.Content;

/// <summary>The levels that ship with the game. A file's name begins with its number, which is its place and its id.</summary>
public static class LevelLibrary
{
    public static IReadOnlyList<LevelFile> Campaign => field ??= ReadEmbeddedFiles();

    public static int IdOf(LevelFile level) => int.Parse(level.Name.AsSpan(0, level.Name.IndexOf('-')));

    private static LevelFile[] ReadEmbeddedFiles()
    {
        var assembly = typeof(LevelLibrary).Assembly;
        return [.. assembly.GetManifestResourceNames().Where(name => name.EndsWith(LevelFile.Extension)).Order().Select(Read)];

        LevelFile Read(string fileName)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(fileName)!);
            return LevelFile.Parse(Path.GetFileNameWithoutExtension(fileName), reader.ReadToEnd());
        }
    }
}
