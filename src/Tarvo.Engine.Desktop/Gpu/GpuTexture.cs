using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Tarvo.Engine.Desktop;

/// <summary>A smoothly filtered picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>The texture unit that is kept free for uploads.</summary>
    public const int UploadUnit = 7;

    /// <summary>Uploads the texture with mipmaps, its colours multiplied by alpha so that edges filter cleanly.</summary>
    /// <param name="omittedLevels">
    /// How many of the largest levels to leave out, since nothing reads them: the copy then starts at the level that
    /// many halvings down, and every read finds the same texels as in the whole chain.
    /// </param>
    public GpuTexture(Texture texture, int omittedLevels = 0)
    {
        var (width, height) = (texture.Width, texture.Height);
        var bytes = MipChain.ByteCount(width, height);
        // Off the managed heap, where a popup's worth of large arrays would set off a full collection.
        var memory = NativeMemory.Alloc((nuint)bytes);
        var chain = new Span<byte>(memory, bytes);
        texture.CopyPixelsTo(chain);
        if (texture.IsDistanceField)
        {
            Id = Driver.CreateTexture(width, height, levels: 1, KeepRed(chain[..texture.ByteCount]), redOnly: true);
            SetSampling(Id, Rlgl.TEXTURE_FILTER_LINEAR, texture.Repeats);
        }
        else
        {
            if (!texture.IsPremultiplied)
                Premultiply(chain[..texture.ByteCount]);
            MipChain.Fill(chain, width, height);
            OmittedLevels = Math.Clamp(omittedLevels, 0, MipChain.LevelCount(width, height) - 1);
            var start = MipChain.Offset(width, height, OmittedLevels);
            (width, height) = MipChain.Size(width, height, OmittedLevels);
            Id = Driver.CreateTexture(
                width,
                height,
                MipChain.LevelCount(width, height),
                chain[start..],
                redOnly: false
            );
            SetSampling(Id, Rlgl.TEXTURE_FILTER_MIP_LINEAR, texture.Repeats);
        }
        NativeMemory.Free(memory);
    }

    /// <summary>Uploads one number for each texel.</summary>
    public GpuTexture(int width, int height, ReadOnlySpan<float> values)
    {
        fixed (float* start = values)
            Id = Rlgl.LoadTexture(start, width, height, PixelFormat.UncompressedR32, 1);
        SetSampling(Id, Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
    }

    public uint Id { get; }

    /// <summary>How many of the largest levels of the chain this copy lacks.</summary>
    public int OmittedLevels { get; }

    public static void SetSampling(uint texture, int shrinkFilter, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinkFilter);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>Moves each texel's red byte to the front, in order, and gives back that part.</summary>
    private static Span<byte> KeepRed(Span<byte> pixels)
    {
        var count = pixels.Length / Texture.BytesPerPixel;
        for (var i = 0; i < count; i++)
            pixels[i] = pixels[i * Texture.BytesPerPixel];
        return pixels[..count];
    }

    private static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha < byte.MaxValue && channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }
}
