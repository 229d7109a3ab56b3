using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarvo.DevTools;

/// <summary>
/// What the developer overlay's login expects. The values come with the build, never with the source: from
/// "dev-login.json" in the data folder, or from the file that the environment variable PLINXDASH_DEV_LOGIN names.
/// Without them no text logs in.
/// </summary>
public sealed record DevLogin(string PassPhrase, byte[] Salt, string Hash)
{
    public const string FileName = "dev-login.json";
    public const string EnvironmentVariable = "PLINXDASH_DEV_LOGIN";
    public const int SaltLength = 13;
    public const int HashLength = 44;
    private const int Iterations = 1000;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The settings of this run, or null when none were supplied.</summary>
    public static DevLogin? Current { get; private set; }

    /// <summary>Whether the text is the login text.</summary>
    public bool Accepts(string clearText) =>
        clearText.Length > 0
        && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Encrypt(clearText)),
            Encoding.ASCII.GetBytes(Hash)
        );

    /// <summary>The text as the build settings store it: Base64 of its cipher text.</summary>
    public string Encrypt(string clearText)
    {
        var keys = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(PassPhrase),
            Salt,
            Iterations,
            HashAlgorithmName.SHA1,
            32 + 16
        );
        using var aes = Aes.Create();
        aes.Key = keys[..32];
        var cipher = aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), keys[32..], PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>New settings for a login text: a random salt, and the hash that goes with it.</summary>
    /// <param name="loginText">8 to 15 letters, whose cipher text is as long as the hash must be.</param>
    public static DevLogin Make(string passPhrase, string loginText)
    {
        if (passPhrase.Length == 0)
            throw new ArgumentException("The pass phrase is empty.", nameof(passPhrase));
        var made = new DevLogin(passPhrase, RandomNumberGenerator.GetBytes(SaltLength), "");
        made = made with { Hash = made.Encrypt(loginText) };
        return made.Hash.Length == HashLength
            ? made
            : throw new ArgumentException("The login text must be 8 to 15 letters long.", nameof(loginText));
    }

    /// <summary>The settings as the file holds them.</summary>
    public string ToJson() =>
        JsonSerializer.Serialize(
            new Dictionary<string, string>
            {
                ["passPhrase"] = PassPhrase,
                ["salt"] = Convert.ToBase64String(Salt),
                ["hash"] = Hash,
            },
            Indented
        );

    /// <summary>Reads the settings; a file that is missing or malformed leaves the login shut.</summary>
    public static DevLogin? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (
                values is null
                || !values.TryGetValue("passPhrase", out var passPhrase)
                || !values.TryGetValue("salt", out var salt)
                || !values.TryGetValue("hash", out var hash)
            )
                return Refuse(path, "it lacks one of passPhrase, salt and hash");
            var saltBytes = Convert.FromBase64String(salt);
            if (passPhrase.Length == 0 || saltBytes.Length != SaltLength || hash.Length != HashLength)
                return Refuse(path, $"the salt must be {SaltLength} bytes and the hash {HashLength} letters");
            return new DevLogin(passPhrase, saltBytes, hash);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException)
        {
            return Refuse(path, error.Message);
        }
    }

    private static DevLogin? Refuse(string path, string reason)
    {
        Log.Warning($"[DevUI] The login settings in {path} are ignored: {reason}");
        return null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Load()
    {
        var beside = Path.Combine(Application.DataFolder, FileName);
        var named = Environment.GetEnvironmentVariable(EnvironmentVariable);
        Current = File.Exists(beside) || string.IsNullOrEmpty(named) ? Read(beside) : Read(named);
    }
}
