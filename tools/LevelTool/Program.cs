using System.CommandLine;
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

return new RootCommand("Deals, solves, rates and checks levels by playing the real game without a window")
{
    ForEachLevel("check", "Replays each level's solution", Jobs.Check),
    ForEachLevel("rate", "Measures each level's win rate, and writes it and a solution into the file", Jobs.Rate),
    ForEachLevel("deal", "Deals each level's colours until its win rate fits its difficulty, then rates it", Jobs.Deal),
    table,
}
    .Parse(args)
    .Invoke();

Command ForEachLevel(string name, string description, Func<string, Report> job)
{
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
