namespace Tarvo.Engine;

/// <summary>Lines that show over the scene for one frame, in the editor only.</summary>
public static class DebugLines
{
    /// <summary>Half a line's width for each unit of distance, which makes all lines equally thick on screen.</summary>
    private const float Thickness = 0.0012f;

    private static readonly List<(Vector3 From, Vector3 To, Color Color)> Lines = [];
    private static int _frame;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        DropOldLines();
        if (Application.IsEditor)
            Lines.Add((from, to, color));
    }

    public static void Fill(TriangleBatch batch, in ViewPoint view)
    {
        DropOldLines();
        batch.Use(null, alwaysOnTop: true);
        foreach (var (from, to, color) in Lines)
        {
            var sight = from - view.Position;
            var side = Vector3.Cross(to - from, sight).Normalized * sight.Length() * Thickness;
            batch.Quad(
                new BatchVertex(from - side, default, color),
                new BatchVertex(from + side, default, color),
                new BatchVertex(to + side, default, color),
                new BatchVertex(to - side, default, color)
            );
        }
    }

    private static void DropOldLines()
    {
        if (_frame != Time.Frame)
            Lines.Clear();
        _frame = Time.Frame;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => Lines.Clear();
}
