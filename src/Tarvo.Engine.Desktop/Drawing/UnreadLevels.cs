namespace Tarvo.Engine.Desktop;

/// <summary>
/// Tells, for each picture of the UI's list, how many of its largest mipmap levels no pixel of this frame reads, so
/// that the graphics card need not keep them. A picture drawn at a third of its size reads only smaller levels.
/// </summary>
internal sealed class UnreadLevels
{
    /// <summary>The bias that Canvas.glsl reads pictures with.</summary>
    private const float Sharpening = -0.5f;

    /// <summary>Kept short of a whole level, so that rounding in the driver never reaches for a level left out.</summary>
    private const float Margin = 1 / 32f;

    /// <summary>Corners that differ more than this in depth belong to a slanted triangle.</summary>
    private const float FlatTolerance = 1e-4f;

    private readonly Dictionary<Texture, int> _levels = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many levels may be left out: none of a texture that the list lacks, any of one that covers nothing.</summary>
    public int Of(Texture texture) => _levels.GetValueOrDefault(texture);

    public void Measure(UIDrawList list)
    {
        _levels.Clear();
        var halfScreen = Screen.Size / 2;
        foreach (var batch in list.Batches)
        {
            if (batch is not { Kind: UIBatchKind.Picture or UIBatchKind.Tint, Texture: { } texture })
                continue;
            var unread = batch.Canvas?.Mode == CanvasMode.World ? 0 : Count(list, batch, texture, halfScreen);
            _levels[texture] = _levels.TryGetValue(texture, out var before) ? Math.Min(before, unread) : unread;
        }
    }

    private static int Count(UIDrawList list, in UIBatch batch, Texture texture, Vector2 halfScreen)
    {
        var corners = list.Vertices.Slice(batch.Start, batch.Count);
        var finest = float.PositiveInfinity;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var rate = TexelsPerPixel(corners[i], corners[i + 1], corners[i + 2], halfScreen, texture.Size);
            finest = MathF.Min(finest, rate);
        }
        if (float.IsPositiveInfinity(finest))
            return int.MaxValue;

        var level = MathF.Log2(finest) + Sharpening - Margin;
        return level >= 1 ? (int)MathF.Min(level, 30) : 0;
    }

    /// <summary>
    /// How many texels one pixel steps over, by the larger component of the steps along the screen's axes: no more
    /// than the driver measures, whichever way it measures. Infinite for a triangle that covers nothing.
    /// </summary>
    private static float TexelsPerPixel(in UIVertex a, in UIVertex b, in UIVertex c, Vector2 halfScreen, Vector2 size)
    {
        var depth = a.Position.W;
        if (
            MathF.Abs(b.Position.W - depth) > FlatTolerance * depth
            || MathF.Abs(c.Position.W - depth) > FlatTolerance * depth
        )
            return 0;

        var start = Pixel(a, halfScreen);
        var (across, along) = (Pixel(b, halfScreen) - start, Pixel(c, halfScreen) - start);
        var area = across.X * along.Y - across.Y * along.X;
        if (MathF.Abs(area) < 1e-3f)
            return float.PositiveInfinity;

        var (first, second) = ((b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);
        var perX = (first * along.Y - second * across.Y) / area;
        var perY = (second * across.X - first * along.X) / area;
        return MathF.Max(
            MathF.Max(MathF.Abs(perX.X), MathF.Abs(perX.Y)),
            MathF.Max(MathF.Abs(perY.X), MathF.Abs(perY.Y))
        );
    }

    private static Vector2 Pixel(in UIVertex corner, Vector2 halfScreen) =>
        new Vector2(corner.Position.X, corner.Position.Y) / corner.Position.W * halfScreen;
}
