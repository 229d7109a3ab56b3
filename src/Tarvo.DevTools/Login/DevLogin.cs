using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvo.DevTools;

/// <summary>
/// What the developer overlay's login expects. The values come with the build, never with the source: from
/// "dev-login.json" in the data folder, or from the file that the environment variable PLINXDASH_DEV_LOGIN names,
/// read each time that ten taps open the login. Without them no text logs in.
/// </summary>
/// <remarks>
/// The file holds a salted, slow one-way hash of the login text, so that it lets the game check a login but tells
/// nobody who reads it what to type. Checking takes a noticeable moment: never do it on the frame's thread.
/// </remarks>
public sealed record DevLogin(byte[] Salt, int Iterations, byte[] Hash)
{
    public const string FileName = "dev-login.json";
    public const string EnvironmentVariable = "PLINXDASH_DEV_LOGIN";
    public const int SaltLength = 16;
    public const int HashLength = 32;

    /// <summary>The rounds that a new file gets, and the fewest that a file may have.</summary>
    public const int LeastIterations = 600_000;

    public const int ShortestLoginText = 8;

    /// <summary>Far more than any login file needs; a larger file is not read at all.</summary>
    public const int LargestFile = 64 * 1024;

    // Base64 holds "+", which the default writer would spell as an escape.
    private static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The settings read when the login last opened, or null when none were supplied.</summary>
    public static DevLogin? Current { get; private set; }

    /// <summary>Whether the text is the login text. Slow by design.</summary>
    public bool Accepts(string clearText) =>
        clearText.Length > 0 && CryptographicOperations.FixedTimeEquals(HashOf(clearText, Salt, Iterations), Hash);

    /// <summary>New settings for a login text, with a random salt.</summary>
    public static DevLogin Make(string loginText)
    {
        if (loginText.Length < ShortestLoginText)
            throw new ArgumentException($"The login text must be at least {ShortestLoginText} letters long.");
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        return new DevLogin(salt, LeastIterations, HashOf(loginText, salt, LeastIterations));
    }

    /// <summary>The settings as the file holds them.</summary>
    public string ToJson() =>
        JsonSerializer.Serialize(
            new Dictionary<string, object>
            {
                ["algorithm"] = Algorithm,
                ["iterations"] = Iterations,
                ["salt"] = Convert.ToBase64String(Salt),
                ["hash"] = Convert.ToBase64String(Hash),
            },
            Indented
        );

    /// <summary>
    /// Reads the settings; a file that is missing, malformed or of the old form leaves the login shut. Only a
    /// regular file of at most <see cref="LargestFile"/> bytes is read, never through a link, and a refusal quotes
    /// nothing of what the file holds.
    /// </summary>
    public static DevLogin? Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = UnlinkedFile.ReadSmall(path, LargestFile);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refuse(path, $"it is not a regular file of at most {LargestFile / 1024} KB: {error.Message}");
        }

        Dictionary<string, JsonElement>? values;
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes);
        }
        catch (JsonException)
        {
            return Refuse(path, "it is not a JSON object");
        }
        if (values is null)
            return Refuse(path, "it is not a JSON object");
        if (values.ContainsKey("passPhrase"))
            return Refuse(
                path,
                "it is of the old form, from which the login text can be recovered; make a new file with the level"
                    + " tool's dev-login command"
            );
        return FromValues(values) ?? Refuse(path, Form);
    }

    /// <summary>Reads the file of this install again; the overlay does so when its login opens.</summary>
    public static void Reload()
    {
        var beside = Path.Combine(Application.DataFolder, FileName);
        var named = Environment.GetEnvironmentVariable(EnvironmentVariable);
        Current = File.Exists(beside) || string.IsNullOrEmpty(named) ? Read(beside) : Read(named);
    }

    private const string Algorithm = "PBKDF2-SHA256";

    private static readonly string Form =
        $"it must name the algorithm {Algorithm}, at least {LeastIterations} iterations, a salt of {SaltLength}"
        + $" bytes and a hash of {HashLength} bytes, in Base64";

    private static DevLogin? FromValues(Dictionary<string, JsonElement> values)
    {
        if (
            !values.TryGetValue("algorithm", out var algorithm)
            || algorithm.ValueKind != JsonValueKind.String
            || algorithm.GetString() != Algorithm
            || !values.TryGetValue("iterations", out var iterations)
            || !iterations.TryGetInt32(out var rounds)
            || rounds < LeastIterations
            || Base64Of(values, "salt") is not { Length: SaltLength } salt
            || Base64Of(values, "hash") is not { Length: HashLength } hash
        )
            return null;
        return new DevLogin(salt, rounds, hash);
    }

    private static byte[]? Base64Of(Dictionary<string, JsonElement> values, string key) =>
        values.TryGetValue(key, out var value)
        && value.ValueKind == JsonValueKind.String
        && value.TryGetBytesFromBase64(out var bytes)
            ? bytes
            : null;

    private static byte[] HashOf(string clearText, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(clearText),
            salt,
            iterations,
            HashAlgorithmName.SHA256,
            HashLength
        );

    private static DevLogin? Refuse(string path, string reason)
    {
        Log.Warning($"[DevUI] The login settings in {path} are ignored: {reason}");
        return null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => Current = null;
}
