/*
 * Sets up the command line and runs the chosen command. The commands that work on levels have two
 * roles: without the worker flag they hand files to worker processes through Workers.Run, and with
 * it they are such a worker, which reads paths from standard input. ForEachLevel builds the
 * commands that need no figures back; autoplay is built by hand because it passes options on and
 * gathers verdicts.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using PlinxDash.LevelTool;

var files = new Argument<FileInfo[]>("files") { Description = "Level files; the whole campaign if none is given" };
var processes = new Option<int>("--processes", "-p")
{
    Description = "How many levels are worked on at once",
    DefaultValueFactory = _ => Environment.ProcessorCount,
};
var worker = new Option<bool>(Workers.Flag) { Hidden = true };

var table = new Command("table", "Rewrites the table of levels in docs/levels.md");
table.SetAction(_ => CampaignTable.Write());

var attempts = new Option<int>(AutoPlay.AttemptsOption)
{
    Description = "Failed runs of a level after which the bot gives up on it",
    DefaultValueFactory = _ => AutoPlayBehaviour.DefaultAttempts,
};
var repeats = new Option<int>(AutoPlay.RepeatsOption)
{
    Description = "Won runs of a level before the bot goes on",
    DefaultValueFactory = _ => AutoPlayBehaviour.DefaultRepeats,
};
var tileAreaBooster = new Option<bool>(AutoPlay.TileAreaBoosterOption)
{
    Description = "Gives every level ten extra pool slots",
};
var write = new Option<bool>("--write") { Description = "Puts the table into docs/levels.md" };
var autoplay = new Command(
    "autoplay",
    "Lets the game's auto-play bot play each level, and tabulates its wins, failures and dead ends"
)
{
    files.AcceptExistingOnly(),
    processes,
    worker,
    attempts,
    repeats,
    tileAreaBooster,
    write,
};
autoplay.SetAction(given =>
{
    var settings = new BotSettings(given.GetValue(attempts), given.GetValue(repeats), given.GetValue(tileAreaBooster));
    // A worker gets its paths from its parent, so it must branch off before files are chosen;
    // otherwise it would start workers of its own.
    if (given.GetValue(worker))
        return Workers.Serve(path => AutoPlay.Play(path, settings));

    // Workers.Run calls the gatherer under its lock and returns after its feeding tasks end, so a
    // plain list will do and is complete when Summarise reads it.
    var verdicts = new List<BotVerdict>();
    var watch = Stopwatch.StartNew();
    // With less than 1, no level would be handed out.
    var parallel = Math.Max(1, given.GetValue(processes));
    var exitCode = Workers.Run(
        "autoplay",
        given.GetValue(files) is [_, ..] named ? named : Repository.LevelFiles,
        parallel,
        settings.AsOptions(),
        (_, data) => verdicts.Add(JsonSerializer.Deserialize<BotVerdict>(data)!)
    );
    // The write option stays with the parent, which alone has the verdicts of the whole run.
    AutoPlay.Summarise(verdicts, settings, watch.Elapsed, parallel, given.GetValue(write));
    return exitCode;
});

var loginText = new Argument<string>("login-text")
{
    Description = "What a tester types to log in: at least 8 letters",
};
var devLogin = new Command(
    "dev-login",
    "Prints login settings for the developer overlay: a new salt and a slow one-way hash of the login text"
)
{
    loginText,
};
devLogin.SetAction(given =>
{
    // An ArgumentException from Make becomes a message on standard error and exit code 1 instead
    // of a stack trace.
    try
    {
        Console.WriteLine(Tarvo.DevTools.DevLogin.Make(given.GetRequiredValue(loginText)).ToJson());
        return 0;
    }
    catch (ArgumentException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

return new RootCommand("Deals, solves, rates and checks levels by playing the real game without a window")
{
    ForEachLevel("check", "Replays each level's solution", Jobs.Check),
    ForEachLevel("rate", "Measures each level's win rate, and writes it and a solution into the file", Jobs.Rate),
    ForEachLevel("deal", "Deals each level's colours until its win rate fits its difficulty, then rates it", Jobs.Deal),
    autoplay,
    table,
    devLogin,
}
    .Parse(args)
    .Invoke();

Command ForEachLevel(string name, string description, Func<string, Report> job)
{
    // The name goes to Workers.Run as well, because a worker is started with the same command.
    var command = new Command(name, description) { files.AcceptExistingOnly(), processes, worker };
    command.SetAction(given =>
        given.GetValue(worker)
            ? Workers.Serve(job)
            : Workers.Run(
                name,
                given.GetValue(files) is [_, ..] named ? named : Repository.LevelFiles,
                Math.Max(1, given.GetValue(processes))
            )
    );
    return command;
}
