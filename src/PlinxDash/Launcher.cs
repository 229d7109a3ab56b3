using System.CommandLine;
using System.CommandLine.Parsing;
using Tarvo.DevTools;

namespace PlinxDash;

/// <summary>The developer bots that can be let loose from the command line.</summary>
internal enum Bot
{
    None,
    Autoplay,
    Boosters,
}

/// <summary>What the game is told of the platform that it runs on; all off for a player's install.</summary>
internal sealed record PlatformSettings(bool IsEditor, bool IsDebugBuild, InstallMode InstallMode);

/// <summary>Checks what the player asked for, then plays the game in a window.</summary>
internal static class Launcher
{
    private const string Title = "Plinx Dash";
    private const int BadRequest = 2;

    /// <summary>Set by the scripts that start the game to the command that the player typed.</summary>
    private const string CommandVariable = "PLINXDASH_COMMAND";

    /// <summary>The bots by the names that the command line takes, in the order that its help lists them.</summary>
    private static readonly (string Name, Bot Bot)[] Bots = [("autoplay", Bot.Autoplay), ("boosters", Bot.Boosters)];

    public static IEnumerable<string> BotNames => Bots.Select(bot => bot.Name);

    /// <summary>What the player typed to start the game, for the usage line and the pointer to the help.</summary>
    public static string CommandName =>
        Environment.GetEnvironmentVariable(CommandVariable) is { Length: > 0 } typed ? typed : Title.Replace(" ", "");

    /// <summary>The game with the report that its build embedded here.</summary>
    private static readonly GameDefinition Game = GameContent.Definition.With(AddBuildReport);

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, string? sceneName, PlatformSettings platform, Bot bot = Bot.None)
    {
        WarmUp.Begin();
        Runtime.Prepare(Game);
        var scene = sceneName is null ? null : ListContent().FindScene(sceneName);
        if (sceneName is not null && scene is null)
            return Refuse($"There is no scene '{sceneName}'. Try one of: {SomeScenes(ListContent())}.");
        // Asked before the data folder is made, so that a machine that can't play is left as it was.
        if (DisplayCheck.WhyNone() is { } noDisplay)
            return Refuse(
                $"{noDisplay} On a machine without a screen, run the game on a virtual one: xvfb-run -a {CommandName} "
                    + "(xvfb-run comes in the package xvfb)."
            );
        if (DataFolder.WhyNotWritable(dataFolder) is { } reason)
            return Refuse($"The data folder '{dataFolder}' can't be written: {reason}");
        using var claim = DataFolder.Claim(dataFolder);
        if (claim is null)
            return Refuse($"The game is already running with the data folder '{dataFolder}'.");

        // Painted on a spare core while the window opens, and given to the window once done: the game doesn't wait.
        var icon = Task.Run(() => AppIcon.Sprite.Texture);
        using var window = new GameWindow(Title);
        var host = new DesktopHost(window);
        Once(host, () => icon.IsCompleted, () => window.SetIcon(icon.Result));
        if (scene is { Index: > 0 })
            OpenAfterStartUp(host, scene);
        if (bot != Bot.None)
            AfterStartUp(host, () => Launch(bot));
        host.Run(
            Game,
            new RunOptions(Path.GetFullPath(dataFolder))
            {
                IsEditor = platform.IsEditor,
                IsDebugBuild = platform.IsDebugBuild,
                InstallMode = platform.InstallMode,
            }
        );
        return 0;
    }

    /// <summary>A bot by its name, in any case, or an error that lists the names there are.</summary>
    public static Bot ParseBot(ArgumentResult given)
    {
        // Without a value, the option's own check names the bots.
        if (given.Tokens is not [{ Value: var name }])
            return Bot.None;
        foreach (var bot in Bots)
            if (string.Equals(bot.Name, name, StringComparison.OrdinalIgnoreCase))
                return bot.Bot;
        given.AddError($"--bot takes {string.Join(" or ", BotNames)}, not '{name}'.");
        return Bot.None;
    }

    /// <summary>
    /// Makes an option that is given without its value, or with an empty one, say what it takes, where the parser's
    /// own words ("Required argument missing") would not.
    /// </summary>
    public static T Takes<T>(T option, string what)
        where T : Option
    {
        option.Arity = ArgumentArity.ZeroOrOne;
        option.Validators.Add(given =>
        {
            if (given.Implicit)
                return;
            if (given.Tokens is [])
                given.AddError($"{option.Name} takes {what}.");
            else if (given.Tokens is [{ Value: "" }])
                given.AddError($"{option.Name} takes {what}, and '' names none.");
        });
        return option;
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{Title}: {reason}");
        return BadRequest;
    }

    private static void OpenAfterStartUp(DesktopHost host, SceneEntry scene) =>
        AfterStartUp(
            host,
            () =>
            {
                if (Scenes.Active.Index != scene.Index)
                    Scenes.Load(scene.Index);
            }
        );

    /// <summary>Start-up is over when the game leaves its first scene.</summary>
    private static void AfterStartUp(DesktopHost host, Action action) =>
        Once(host, () => Scenes.Active.Index != 0, action);

    /// <summary>Runs the action after the first frame at whose end the condition holds.</summary>
    private static void Once(DesktopHost host, Func<bool> condition, Action action)
    {
        host.Stepped += RunIfTime;

        void RunIfTime()
        {
            if (!condition())
                return;
            host.Stepped -= RunIfTime;
            action();
        }
    }

    /// <summary>With the values that the developer overlay starts the bots with.</summary>
    private static void Launch(Bot bot)
    {
        if (bot == Bot.Autoplay)
            AutoPlayBehaviour.Launch(
                AutoPlayBehaviour.DefaultAttempts,
                AutoPlayBehaviour.DefaultRepeats,
                useTileAreaBooster: false
            );
        else
            AutoPlayWithBoosterBehaviour.Launch();
    }

    private static void AddBuildReport(Catalog catalog)
    {
        if (EasyBuild.ReadEmbedded(typeof(Launcher).Assembly) is { } report)
            catalog.AddResource(EasyBuild.ResourcePath, () => report);
    }

    private static Catalog ListContent()
    {
        var catalog = new Catalog();
        Game.AddContent(catalog);
        return catalog;
    }

    /// <summary>The scenes by name, and the levels, too many for one line, by their first and last.</summary>
    private static string SomeScenes(Catalog catalog)
    {
        var levels = LevelLibrary.Campaign.Select(level => level.Name).ToHashSet();
        var others = catalog.SceneEntries.Where(scene => !levels.Contains(scene.Name)).Select(scene => scene.Name);
        return $"{string.Join(", ", others)}, or a level by its file's name, {LevelLibrary.Campaign[0].Name} to "
            + $"{LevelLibrary.Campaign[^1].Name} (docs/levels.md lists all {levels.Count})";
    }
}
