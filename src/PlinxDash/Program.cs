using System.CommandLine;
using System.CommandLine.Help;
using PlinxDash;

var dataFolder = Launcher.Takes(
    new Option<string>("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saves and preferences are kept.",
        DefaultValueFactory = _ => DataFolder.Default,
    },
    "the name of a folder"
);
var scene = Launcher.Takes(
    new Option<string>("--scene") { HelpName = "NAME", Description = "A scene to open once the game has started up." },
    "the name of a scene"
);
var editor = new Option<bool>("--editor") { Description = "Switch on the developers' aids." };
var debugBuild = new Option<bool>("--debug-build")
{
    Description = "Run as a debug build, which logs the developer overlay in at start.",
};
var developerInstall = new Option<bool>("--developer-install")
{
    Description = "Run as a developer's install, which logs the developer overlay in at start.",
};
var bot = Launcher.Takes(
    new Option<Bot>("--bot")
    {
        HelpName = string.Join('|', Launcher.BotNames),
        Description =
            "Let a bot play once the game has started up: autoplay solves levels, and in it the space key "
            + "makes one move at a time; boosters tries the boosters on every level.",
        CustomParser = Launcher.ParseBot,
    },
    string.Join(" or ", Launcher.BotNames)
);

var command = new RootCommand("Plinx Dash: tap the dudes into the pool, three of a colour at a time.")
{
    dataFolder,
    scene,
    editor,
    debugBuild,
    developerInstall,
    bot,
};
command.SetAction(given =>
    Launcher.Play(
        given.GetRequiredValue(dataFolder),
        given.GetValue(scene),
        new PlatformSettings(
            given.GetValue(editor),
            given.GetValue(debugBuild),
            given.GetValue(developerInstall) ? InstallMode.Developer : InstallMode.Store
        ),
        given.GetValue(bot)
    )
);

var parsed = command.Parse(args);

// The parser lets --help and --version pass over words that it doesn't know; the game refuses those whatever else was
// asked for, so that a mistyped option is never taken as meant.
if (parsed.UnmatchedTokens is [var unknown, ..])
    return Launcher.Refuse($"Unrecognized command or argument '{unknown}'. See {Launcher.CommandName} --help.");
if (parsed.Errors is [var error, ..])
    return Launcher.Refuse($"{error.Message} See {Launcher.CommandName} --help.");
if (parsed.Action is not HelpAction)
    return parsed.Invoke();

// The usage line names the command that the player typed, which the scripts that start the game pass on.
var help = new StringWriter();
parsed.Invoke(new InvocationConfiguration { Output = help });
Console.Out.Write(help.ToString().Replace($"  {command.Name} [options]", $"  {Launcher.CommandName} [options]"));
return 0;
