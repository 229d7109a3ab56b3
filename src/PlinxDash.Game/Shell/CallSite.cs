namespace PlinxDash.Game;

/// <summary>Names a caller in the log the same way on every machine.</summary>
public static class CallSite
{
    private static readonly string[] SourceRoots = ["/src/", "/tests/", "/tools/"];

    /// <summary>Such as "src/PlinxDash.Game/Economy/HeartSystem.cs at line 12".</summary>
    public static string Describe(string file, int line)
    {
        var path = file.Replace('\\', '/');
        return $"{path[(SourceRoots.Max(path.LastIndexOf) + 1)..]} at line {line}";
    }
}
