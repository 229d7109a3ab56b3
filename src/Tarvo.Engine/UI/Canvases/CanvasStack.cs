namespace Tarvo.Engine;

/// <summary>The enabled canvases, and the order in which they are drawn.</summary>
internal static class CanvasStack
{
    public static readonly ActiveSet<Canvas> Active = new();

    private static readonly List<Entry> Entries = [];

    public static void FitToScreen()
    {
        foreach (var canvas in Active)
            canvas.FitToScreen();
    }

    /// <summary>
    /// The canvases with a place of their own, back to front: those in the world first, then by layer, those in front
    /// of a camera before overlays, by order, and the youngest last. The list is valid until the next call.
    /// </summary>
    public static List<Entry> BackToFront()
    {
        Entries.Clear();
        foreach (var canvas in Active)
        {
            if (!canvas.IsSorted || !canvas.Root.Enabled)
                continue;
            var camera = canvas.EventCamera;
            var onScreen = canvas.Mode != CanvasMode.World;
            if (camera is null ? !onScreen : camera.Target is not null)
                continue;

            var nearness = onScreen ? 0 : -camera!.WorldToViewportPoint(canvas.Transform.Position).Z;
            var layer = SortingLayers.RankOf(canvas.SortingLayer);
            Entries.Add(
                new Entry(
                    canvas,
                    camera,
                    (onScreen, layer, camera is null, canvas.SortingOrder, nearness, Entries.Count)
                )
            );
        }
        Entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return Entries;
    }

    public readonly record struct Entry(Canvas Canvas, Camera? Camera, (bool, int, bool, int, float, int) Rank);
}
