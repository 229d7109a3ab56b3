using System.IO.Compression;

namespace Tarvo.Engine;

/// <summary>A picture of RGBA bytes, top row first; texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private byte[] _bytes;
    private bool _isPacked;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var length = width * height * BytesPerPixel;
        if (pixels is not null && pixels.Length != length)
            throw new ArgumentException($"A {width} x {height} texture takes {length} bytes.", nameof(pixels));

        Width = width;
        Height = height;
        _bytes = pixels ?? new byte[length];
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public int ByteCount => Width * Height * BytesPerPixel;

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_isPacked)
            {
                var pixels = new byte[ByteCount];
                CopyPixelsTo(pixels);
                (_bytes, _isPacked) = (pixels, false);
            }
            return _bytes;
        }
    }

    /// <summary>Whether the colour bytes have already been multiplied by alpha.</summary>
    public bool IsPremultiplied { get; set; }

    /// <summary>
    /// Whether the picture is a distance field: only its red channel carries anything, and it is only read at its
    /// full size, so the graphics card needs neither the other channels nor the smaller copies.
    /// </summary>
    public bool IsDistanceField { get; init; }

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Compresses a finished picture, whose pixels are seldom needed once the graphics card has them.</summary>
    public Texture Pack()
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(Pixels);
        (_bytes, _isPacked) = (packed.ToArray(), true);
        return this;
    }

    /// <summary>Unlike reading <see cref="Pixels"/>, this leaves a packed picture packed.</summary>
    public void CopyPixelsTo(Span<byte> target)
    {
        if (_isPacked)
        {
            using var unpacker = new DeflateStream(new MemoryStream(_bytes), CompressionMode.Decompress);
            unpacker.ReadExactly(target[..ByteCount]);
        }
        else
        {
            _bytes.CopyTo(target);
        }
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
        var full = IsPremultiplied && pixel[3] > 0 ? pixel[3] : 255f;
        return new Color(pixel[0] / full, pixel[1] / full, pixel[2] / full, pixel[3] / 255f);
    }
}
