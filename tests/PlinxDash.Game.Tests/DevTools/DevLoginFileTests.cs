/*
 * Puts different things where the developer login settings are looked up and checks that the login
 * opens only for a sound file. Make prepares each bad case, either beside the save data or at a
 * path named by an environment variable, while the game is being launched. The login is then typed
 * with the right text, so a login that stays shut can only be due to the file. The log must give
 * the reason once, without any of the content.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

/// <summary>Whatever stands where the overlay's login file should: the start never waits and nothing is quoted.</summary>
public sealed class DevLoginFileTests
{
    /// <summary>
    /// A marker written into some of the files, so that a quote from them can be found in the log.
    /// </summary>
    private const string Secret = "SECRET-LOGIN-FILE-TEXT";

    /// <summary>
    /// Each case name selects a branch in Make and is paired with words that the refusal must
    /// contain.
    /// </summary>
    public static TheoryData<string, string> Files =>
        new()
        {
            { "300 MB", "larger than 65536 bytes" },
            { "a pipe", "not a regular file" },
            { "a device", "not a JSON object" },
            { "a link to a good file", "symbolic link" },
            { "garbage", "not a JSON object" },
            { "the old reversible form", "old form" },
            { "too few rounds", "at least 600000 iterations" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_that_fails_leaves_the_login_shut_and_is_refused_without_a_word_of_it(string file, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("dev-login").FullName;
        var named = Path.Combine(folder, "login.json");
        try
        {
            // Make runs inside the launch because it needs the data folder, which is known only
            // then.
            using var game = GameDriver.Launch(driver => Make(file, named, driver.DataFolder)).WaitForScene();

            game.TypeDevLogin(GameDriver.DevLoginText);

            Assert.False(DevUI.LoggedIn);
            var refusal = Assert.Single(game.Logs, entry => entry.Message.Contains("The login settings in"));
            Assert.Contains(reason, refusal.Message);
            // Looks for just the first three characters of the marker, so that even a short
            // excerpt counts as a leak.
            Assert.DoesNotContain(
                game.Logs,
                entry => entry.Message.Contains(Secret[..3]) || entry.Level >= LogLevel.Error
            );
        }
        finally
        {
            // The variable belongs to the whole process and would otherwise send later tests to a
            // deleted folder.
            Environment.SetEnvironmentVariable(DevLogin.EnvironmentVariable, null);
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_file_holds_no_login_text_and_is_read_when_the_ten_taps_open_the_login()
    {
        using var game = GameDriver.Launch().WaitForScene();
        var made = DevLogin.Make(GameDriver.DevLoginText).ToJson();
        Assert.DoesNotContain(GameDriver.DevLoginText, made);
        // Base64 is checked too, because it only re-encodes the text and anyone could turn it
        // back.
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes(GameDriver.DevLoginText)), made);

        game.TypeDevLogin(GameDriver.DevLoginText);
        Assert.False(DevUI.LoggedIn);
        game.TapGui("CLOSE");

        // Written while the game is running: the same text that has just failed must now open the
        // login without a restart.
        File.WriteAllText(Path.Combine(game.DataFolder, DevLogin.FileName), made);
        game.TypeDevLogin(GameDriver.DevLoginText);
        Assert.True(DevUI.LoggedIn);
    }

    private static void Make(string file, string named, string dataFolder)
    {
        var beside = Path.Combine(dataFolder, DevLogin.FileName);
        switch (file)
        {
            case "300 MB":
                using (var huge = new FileStream(beside, FileMode.Create))
                {
                    huge.Write(Encoding.UTF8.GetBytes(Secret));
                    // Stretches the file to 314,572,800 bytes without writing them, far over the
                    // limit of 65,536.
                    huge.SetLength(300L * 1024 * 1024);
                }
                break;
            case "a pipe":
                // Nothing ever writes to this pipe, so a plain blocking open would wait for good.
                Process.Start("mkfifo", [named])!.WaitForExit();
                Environment.SetEnvironmentVariable(DevLogin.EnvironmentVariable, named);
                break;
            case "a device":
                // This device never reaches an end, so the reader has to stop by itself and not
                // wait for the end of the file.
                Environment.SetEnvironmentVariable(DevLogin.EnvironmentVariable, "/dev/zero");
                break;
            case "a link to a good file":
                // The target is a valid file for the right text, which leaves the link itself as
                // the only ground for refusal.
                File.WriteAllText(named, DevLogin.Make(GameDriver.DevLoginText).ToJson());
                File.CreateSymbolicLink(beside, named);
                break;
            case "garbage":
                File.WriteAllText(beside, Secret);
                break;
            case "the old reversible form":
                File.WriteAllText(
                    beside,
                    $$"""{"passPhrase":"{{Secret}}","salt":"AAAAAAAAAAAAAAAAAA==","hash":"{{new string('A', 44)}}"}"""
                );
                break;
            case "too few rounds":
                var salt = RandomNumberGenerator.GetBytes(DevLogin.SaltLength);
                // The hash is correct for the login text, so only the 1,000 rounds, against the
                // 600,000 required, can make it fail.
                var hash = Rfc2898DeriveBytes.Pbkdf2(GameDriver.DevLoginText, salt, 1000, HashAlgorithmName.SHA256, 32);
                File.WriteAllText(
                    beside,
                    $$"""
                    {"algorithm":"PBKDF2-SHA256","iterations":1000,
                     "salt":"{{Convert.ToBase64String(salt)}}","hash":"{{Convert.ToBase64String(hash)}}"}
                    """
                );
                break;
        }
    }
}
