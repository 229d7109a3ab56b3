/*
 * Checks a log file that is only ever appended to, in a temporary folder that each test case makes
 * for itself and deletes at its end. One test changes what stands at the path while the file is
 * open; the other mixes several writers and tries to open a link. Files are closed by their using
 * before Dispose removes the folder.
 */
using System.Text;

namespace Tarvo.Engine.Tests;

public sealed class AppendOnlyFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("append-only-").FullName;

    private string PathOf(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("left", true)]
    [InlineData("deleted", false)]
    [InlineData("moved aside", false)]
    [InlineData("replaced", false)]
    [InlineData("a link to it in its place", false)]
    public void It_knows_whether_its_path_still_names_it(string change, bool stillThere)
    {
        var (path, aside) = (PathOf("log.txt"), PathOf("old.txt"));
        using var file = AppendOnlyFile.Open(path);
        file.Append("one\n"u8);
        switch (change)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "moved aside":
                File.Move(path, aside);
                break;
            case "replaced":
                File.Move(path, aside);
                File.WriteAllText(path, "theirs\n");
                break;
            case "a link to it in its place":
                File.Move(path, aside);
                // The link leads to the very file that is open, so a check that followed it would
                // wrongly say yes.
                File.CreateSymbolicLink(path, aside);
                break;
        }

        Assert.Equal(stillThere, file.IsStillThere);
        // The open file goes on where it went, and what now stands at the path is left as it is.
        file.Append("two\n"u8);
        // A deleted file has no name left to read it by.
        if (change != "deleted")
            Assert.Equal("one\ntwo\n", File.ReadAllText(stillThere ? path : aside, Encoding.UTF8));
        if (change == "replaced")
            Assert.Equal("theirs\n", File.ReadAllText(path));
    }

    [Fact]
    public void Writes_land_at_the_end_whoever_appended_last_and_a_link_is_never_opened()
    {
        var path = PathOf("log.txt");
        File.WriteAllText(path, "kept\n");
        using (var first = AppendOnlyFile.Open(path))
        using (var second = AppendOnlyFile.Open(path))
        {
            first.Append("a\n"u8);
            // The second file was opened before "a" was written, so a position remembered from
            // then would overwrite it.
            second.Append("b\n"u8);
            File.AppendAllText(path, "c\n");
            first.Append("d\n"u8);
        }
        Assert.Equal("kept\na\nb\nc\nd\n", File.ReadAllText(path));

        File.CreateSymbolicLink(PathOf("planted.txt"), path);
        // The link's target exists and could be opened, so the refusal is due to the link itself.
        Assert.Throws<IOException>(() => AppendOnlyFile.Open(PathOf("planted.txt")));
        Assert.Equal("kept\na\nb\nc\nd\n", File.ReadAllText(path));
    }
}
