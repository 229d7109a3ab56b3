using System.CommandLine;
using PlinxDash;

var dataFolder = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where saves and preferences are kept.",
    DefaultValueFactory = _ => DataFolder.Default,
};
var scene = new Option<string>("--scene")
{
    HelpName = "NAME",
    Description = "A scene to open once the game has started up.",
};
var editor = new Option<bool>("--editor") { Description = "Switch on the developers' aids." };

var command = new RootCommand("Plinx Dash: tap the dudes into the pool, three of a colour at a time.")
{
    dataFolder,
    scene,
    editor,
};
command.SetAction(given =>
    Launcher.Play(given.GetRequiredValue(dataFolder), given.GetValue(scene), given.GetValue(editor))
);

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
    return Launcher.Refuse($"{error.Message} See --help.");
return parsed.Invoke();
