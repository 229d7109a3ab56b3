/*
 * Wraps a texture's pixel bytes as a raylib image without copying them and lends it to a callback,
 * as SavePng does to write a file.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>Hands textures to the system as images.</summary>
public static unsafe class Pictures
{
    public static void SavePng(this Texture texture, string path) =>
        AsImage(
            texture,
            image =>
            {
                if (!Raylib.ExportImage(image, path))
                    throw new IOException($"Can't write {path}.");
            }
        );

    /// <summary>
    /// The array is pinned just while the callback runs, so it must neither keep the image nor free
    /// it.
    /// </summary>
    internal static void AsImage(Texture texture, Action<Raylib_cs.Image> use)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            use(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }
}
