using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace PlinxDash.Game;

/// <summary>Turns JSON into a short Base64 text of Brotli bytes, and back.</summary>
public static class JsonCompressor
{
    public static string Compress(string json)
    {
        using var packed = new MemoryStream();
        using (var brotli = new BrotliStream(packed, CompressionLevel.Optimal))
            brotli.Write(Encoding.UTF8.GetBytes(MinifyJson(json)));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string[] CompressAndSplit(string json, int maxChunkLength) =>
        [.. Compress(json).Chunk(maxChunkLength).Select(chunk => new string(chunk))];

    public static string Decompress(string compressedJson)
    {
        var packed = new MemoryStream(Convert.FromBase64String(compressedJson));
        using var reader = new StreamReader(new BrotliStream(packed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    /// <summary>Leaves a text that is not a JSON object as it is.</summary>
    public static string MinifyJson(string json)
    {
        try
        {
            return RecordJson.ParseObject(json).ToString(Formatting.None);
        }
        catch (JsonException)
        {
            return json;
        }
    }
}
