/*
 * Computes a square texture pixel by pixel: the first channel holds a net of cell borders, the
 * next two hold separate smooth noises, and the last is full. Paint scales each pixel's place to
 * cell units, Net and Noise draw on Chance for the cells around it, and ToByte packs the results.
 * Chance repeats after as many cells as span the texture, so opposite edges match.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>The tiling texture that Water.glsl makes its ripples from.</summary>
internal static class WaterPattern
{
    private const int Size = 256;
    private const int NetCells = 6;
    private const int NoiseCells = 6;

    /// <summary>Higher values leave the net's meshes with sharper corners.</summary>
    private const float CornerSharpness = 6.5f;

    public static Texture Create()
    {
        var texture = new Texture(Size, Size) { Repeats = true };
        for (var i = 0; i < Size * Size; i++)
            Paint(texture.Pixels.AsSpan(i * Texture.BytesPerPixel), i % Size, i / Size);
        return texture;
    }

    private static void Paint(Span<byte> pixel, int x, int y)
    {
        var point = new Vector2(x, y) / Size;
        pixel[0] = ToByte(Net(point * NetCells));
        pixel[1] = ToByte(Noise(point * NoiseCells, seed: 3));
        pixel[2] = ToByte(Noise(point * NoiseCells + new Vector2(0.5f), seed: 4));
        pixel[3] = byte.MaxValue;
    }

    /// <summary>The distance to the border between scattered cells, rounded off where borders meet.</summary>
    private static float Net(Vector2 point)
    {
        Span<Vector2> centres = stackalloc Vector2[25];
        var nearest = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < centres.Length; i++)
        {
            // Covers the 5 by 5 cells around the point, with i = 12 as its own cell. Centres are
            // kept relative to the point, so their length is their distance.
            centres[i] = Scattered(Floor(point) + new Vector2(i % 5 - 2, i / 5 - 2), NetCells, 0.8f) - point;
            if (centres[i].LengthSquared() < nearest.LengthSquared())
                nearest = centres[i];
        }

        var closeness = 0f;
        foreach (var other in centres)
        {
            // The nearest centre has no border with itself, and normalizing the zero difference
            // would turn the sum into NaN.
            if (other != nearest)
                closeness += MathF.Exp(
                    -CornerSharpness * 2 * Vector2.Dot((other + nearest) / 2, Vector2.Normalize(other - nearest))
                );
        }
        // A smooth minimum of the border distances, doubled because the exponent's factor 2 is not
        // divided out. One border at 0.2 gives 0.4 + 0.07 = 0.47; two at 0.2 give about 0.36,
        // which rounds the corner.
        return -MathF.Log(closeness) / CornerSharpness + 0.07f;
    }

    private static float Noise(Vector2 point, uint seed)
    {
        var cell = Floor(point);
        var within = point - cell;
        // This curve is level at both ends, so no creases show at cell edges: 0.25 becomes about
        // 0.16.
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(Row(cell), Row(cell + Vector2.UnitY), blend.Y);

        float Row(Vector2 left) =>
            float.Lerp(Chance(left, NoiseCells, seed), Chance(left + Vector2.UnitX, NoiseCells, seed), blend.X);
    }

    private static Vector2 Scattered(Vector2 cell, int period, float spread) =>
        cell + new Vector2(0.5f) + new Vector2(Chance(cell, period, 1) - 0.5f, Chance(cell, period, 2) - 0.5f) * spread;

    /// <summary>A fixed number from 0 to 1 for each cell, repeating so that the texture tiles.</summary>
    private static float Chance(Vector2 cell, int period, uint seed)
    {
        // The period is added first because % keeps a negative sign: with period 6, cells -1 and 5
        // both give 5. This holds for cells down to -period, and Net reaches only -2.
        var hash = (uint)(((int)cell.X + period) % period + ((int)cell.Y + period) % period * period) + seed * 977;
        hash = (hash ^ (hash >> 3)) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        return (hash ^ (hash >> 13)) / (float)uint.MaxValue;
    }

    private static Vector2 Floor(Vector2 point) => Vector2.Round(point, MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// Adding 0.5 before the cut rounds to the nearest byte: 0.5 becomes 128, and 1 still gives
    /// 255.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * byte.MaxValue + 0.5f);
}
