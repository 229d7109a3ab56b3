namespace Tarvo.Engine.Desktop;

/// <summary>A draw whose place in the order matters: one see-through mesh section, or one run of a batch.</summary>
/// <param name="Sequence">Settles ties, in the order of collection.</param>
internal readonly record struct LayeredDraw(Blend Blend, DepthUse Depth, int SortingOrder, float Distance, int Sequence)
{
    public DrawKey Key { get; init; }
    public MeshInstance Instance { get; init; }
    public BatchRun? Run { get; init; }

    public static int InDrawingOrder(LayeredDraw a, LayeredDraw b) => a.Rank.CompareTo(b.Rank);

    private (bool, int, float, int) Rank => (Depth == DepthUse.None, SortingOrder, -Distance, Sequence);
}
