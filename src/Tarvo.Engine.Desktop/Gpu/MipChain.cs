namespace Tarvo.Engine.Desktop;

/// <summary>
/// A picture followed by its smaller copies, each half the size of the one before, rounded down, to a single texel.
/// A texel of a level is what a smooth read at its centre finds in the level before, as a driver that draws each
/// level from the one before makes it. A software driver finishes every such draw before it returns, which takes
/// it milliseconds for each picture; here it is one pass over the texels.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Of all levels together, RGBA.</summary>
    public static int ByteCount(int width, int height) => Offset(width, height, LevelCount(width, height));

    /// <summary>Where the given level starts, which is the bytes of all the levels before it.</summary>
    public static int Offset(int width, int height, int level)
    {
        var bytes = 0;
        for (var i = 0; i < level; i++)
        {
            bytes += width * height * Texture.BytesPerPixel;
            (width, height) = Halve(width, height);
        }
        return bytes;
    }

    /// <summary>The size of the given level.</summary>
    public static (int Width, int Height) Size(int width, int height, int level)
    {
        for (var i = 0; i < level; i++)
            (width, height) = Halve(width, height);
        return (width, height);
    }

    /// <summary>Makes every level after the first, which the chain must begin with.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        var (start, levels) = (0, LevelCount(width, height));
        for (var level = 1; level < levels; level++)
        {
            var (smallWidth, smallHeight) = Halve(width, height);
            var next = start + width * height * Texture.BytesPerPixel;
            Shrink(chain[start..next], width, height, chain[next..], smallWidth, smallHeight);
            (start, width, height) = (next, smallWidth, smallHeight);
        }
    }

    /// <summary>The size of the level after one of this size.</summary>
    public static (int Width, int Height) Halve(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    private static void Shrink(
        ReadOnlySpan<byte> from,
        int width,
        int height,
        Span<byte> to,
        int smallWidth,
        int smallHeight
    )
    {
        const int channels = Texture.BytesPerPixel;
        var columns = Taps(width, smallWidth);
        var rows = Taps(height, smallHeight);
        var stride = width * channels;
        for (var y = 0; y < smallHeight; y++)
        {
            var (top, bottom, down) = rows[y];
            var upperRow = from.Slice(top * stride, stride);
            var lowerRow = from.Slice(bottom * stride, stride);
            var target = to.Slice(y * smallWidth * channels, smallWidth * channels);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right, across) = columns[x];
                for (var channel = 0; channel < channels; channel++)
                {
                    var (a, b) = (left * channels + channel, right * channels + channel);
                    var upper = upperRow[a] + (upperRow[b] - upperRow[a]) * across;
                    var lower = lowerRow[a] + (lowerRow[b] - lowerRow[a]) * across;
                    target[x * channels + channel] = (byte)(upper + (lower - upper) * down + 0.5f);
                }
            }
        }
    }

    /// <summary>For each texel of the smaller size, the two texels of the larger that it lies between, and how far.</summary>
    private static (int First, int Second, float Share)[] Taps(int size, int smallSize)
    {
        var taps = new (int, int, float)[smallSize];
        for (var i = 0; i < smallSize; i++)
        {
            var centre = (i + 0.5f) * size / smallSize - 0.5f;
            var first = (int)MathF.Floor(centre);
            taps[i] = (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), centre - first);
        }
        return taps;
    }
}
