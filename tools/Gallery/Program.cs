/*
 * Parses the command line and runs either the albums or, under the sounds subcommand, the sound
 * sheet. The exit code is 2 if no album matches, 1 if at least one failed and 0 otherwise.
 */
using System.CommandLine;
using PlinxDash.Gallery;

var folder = new Argument<DirectoryInfo>("OUT_DIR") { Description = "Where the pictures go." };
var filters = new Argument<string[]>("ALBUM") { Description = "Only the albums whose names contain one of these." };
var width = new Option<int>("--width") { Description = "The pictures' width.", DefaultValueFactory = _ => 720 };

var command = new RootCommand("Takes a picture of every screen of Plinx Dash.") { folder, filters, width };
command.SetAction(given =>
{
    // No filter gives an empty list, which matches every album, and the message below uses the
    // same to list all names.
    var albums = Album.Matching(given.GetValue(filters) ?? []);
    if (albums.Count == 0)
    {
        Console.Error.WriteLine(
            $"No such album. There are: {string.Join(", ", Album.Matching([]).Select(a => a.Name))}"
        );
        return 2;
    }

    using var studio = new Studio(given.GetRequiredValue(folder), given.GetValue(width));
    // Counting visits all the albums, so a failed one does not keep the rest from being shot.
    var failures = albums.Count(album => !studio.TryShoot(album));
    return failures == 0 ? 0 : 1;
});
var soundFolder = new Argument<DirectoryInfo>("OUT_DIR") { Description = "Where the sound files go." };
var sounds = new Command("sounds", "Writes every clip, and the busiest moments of play, through the mixer to WAV.")
{
    soundFolder,
};
sounds.SetAction(given => SoundSheet.Write(given.GetRequiredValue(soundFolder)));
command.Subcommands.Add(sounds);
return command.Parse(args).Invoke();
