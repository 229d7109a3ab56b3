using System.Globalization;
using PlinxDash.Content;
using PlinxDash.Game;
using PlinxDash.Testing;
using Tarvo.Ecs;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>Clicks the game's own window where a player aims.</summary>
public sealed class TapTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly Vector2Int Window = new(360, 640);

    /// <summary>What the game logs in the frame in which it sees a click's release.</summary>
    private const string ClickSeen = "[Input] 0 Ended";

    private const string SavedAtLevelThree = """
        {"applicationVersionAtLastSave":"3.0.0","currentFileIdx":0,"lastUnlockedLevel":3,"realLastUnlockedLevel":3,
        "sessionCounter":3,"coinCurrency":{"serializedNumber":"100"},"toolMap":{},"heartData":{"heartCount":5}}
        """;

    [Fact]
    public void A_click_on_the_head_of_a_blocked_dude_behind_a_free_one_leaves_the_free_one_standing()
    {
        var (behindsHead, frontsBody) = WhereToClick();
        var save = Path.Combine(display.Folder, "TarvoGames/player_data/player_data_0.data");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, SavedAtLevelThree);
        using var game = ChildProcess.Ours("PlinxDash", ["--data-dir", display.Folder], display.Variable);
        display.Do($"search --sync --onlyvisible --name Plinx windowmove 0 0 windowsize {Window.X} {Window.Y}");
        SpinWait.SpinUntil(() => display.Reported("level_started"), ChildProcess.Patience);
        SpinWait.SpinUntil(() => Logged(LoadingUIBehaviour.GoneMessage) > 0, ChildProcess.Patience);
        Assert.True(Logged(LoadingUIBehaviour.GoneMessage) > 0, "The loading screen stayed.");
        // A loaded machine may give the game no time for a while, and then the picture holds whatever it showed, here
        // the last of the loading screen: so this waits for what the game has done, never for the picture to hold.
        StopForAWhile(game);
        // The frame that took the loading screen away was on the screen before the game looked for this click.
        ClickTheTitle();
        var standing = display.Pixel(frontsBody.X, frontsBody.Y);

        Click(behindsHead);
        PlayOn();
        Assert.True(IsNear(standing, display.Pixel(frontsBody.X, frontsBody.Y)), "The free dude left.");

        Click(frontsBody);
        SpinWait.SpinUntil(() => !IsNear(standing, display.Pixel(frontsBody.X, frontsBody.Y)), ChildProcess.Patience);
        Assert.False(IsNear(standing, display.Pixel(frontsBody.X, frontsBody.Y)), "The free dude stayed.");
        Assert.Empty(game.Errors);
    }

    /// <summary>Longer than any picture would have to hold to be taken for one at rest.</summary>
    private static void StopForAWhile(ChildProcess game)
    {
        game.Signal("STOP");
        Task.Run(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            game.Signal("CONT");
        });
    }

    /// <summary>
    /// Clicks the level's title, which does nothing, and waits for the game to see it: every frame before that one
    /// has been shown.
    /// </summary>
    private void ClickTheTitle() => Click(new Vector2Int(Window.X / 2, 30));

    /// <summary>Clicks the window and waits for the frame in which the game saw the release, from its log.</summary>
    private void Click(Vector2Int at)
    {
        var clicks = Logged(ClickSeen) + 1;
        display.Do($"mousemove {at.X} {at.Y} click 1");
        SpinWait.SpinUntil(() => Logged(ClickSeen) >= clicks, ChildProcess.Patience);
        Assert.Equal(clicks, Logged(ClickSeen));
    }

    /// <summary>
    /// Lets the game play on after a click for longer than a dude that the click sent off takes to leave its cell:
    /// until it has seen a click on the title two seconds later by its own log's clock, which counts whole seconds.
    /// </summary>
    private void PlayOn()
    {
        const long TwoSeconds = 2 * TimeSpan.TicksPerSecond;
        var clicked = LastClickSeenAt();
        do ClickTheTitle();
        while ((LastClickSeenAt() - clicked + TimeSpan.FromDays(1)).Ticks % TimeSpan.TicksPerDay < TwoSeconds);
    }

    /// <summary>When the game saw the last click, by the time of day in its log's line ("[Log 30/12-10:11:20 33]").</summary>
    private TimeSpan LastClickSeenAt()
    {
        var line = File.ReadLines(LogPath).Last(line => line.Contains(ClickSeen, StringComparison.Ordinal));
        return TimeSpan.ParseExact(line.Split(' ', 3)[1].Split('-')[1], @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>How often the game's log holds the text so far.</summary>
    private int Logged(string text) => File.Exists(LogPath) ? File.ReadAllText(LogPath).Split(text).Length - 1 : 0;

    private string LogPath => Path.Combine(display.Folder, "TarvoGames/Logs/log.txt");

    /// <summary>Aims on the real camera of the same level, without a window.</summary>
    private static (Vector2Int BehindsHead, Vector2Int FrontsBody) WhereToClick()
    {
        Screen.Resize(Window.X, Window.Y);
        using var rehearsal = GameDriver.Boot();
        rehearsal.GoToLevel(3).AwaitMove();
        var front = rehearsal.TappableCells.First(cell => rehearsal.DudeAt(cell.X, cell.Y + 1) is not null);
        var (behind, free) = (Model(rehearsal.At(front.X, front.Y + 1)), Model(rehearsal.At(front.X, front.Y)));
        var top = OnScreen(behind.Center with { Y = behind.Max.Y });
        var freeTop = OnScreen(free.Center with { Y = free.Max.Y + 0.15f });
        return (Vector2Int.Round(Vector2.Lerp(freeTop, top, 0.6f)), Vector2Int.Round(OnScreen(free.Center)));
    }

    private static Bounds Model(Entity dude) => dude.GetComponent<ItemComp>().skinnedMeshRenderer.Bounds;

    private static Vector2 OnScreen(Vector3 point)
    {
        var onScreen = Camera.Main!.WorldToScreenPoint(point).XY;
        return onScreen.WithY(Window.Y - onScreen.Y);
    }

    /// <summary>
    /// Whether two colours can be the same dude's middle. As it sways at rest its shading moves the three channels by
    /// up to 120 together (C12A2E to EF5052), while the floor that shows once it has gone lies 300 and more away.
    /// </summary>
    private static bool IsNear(int rgb, int other) =>
        Enumerable.Range(0, 3).Sum(shift => Math.Abs(((rgb >> (8 * shift)) & 0xFF) - ((other >> (8 * shift)) & 0xFF)))
        < 200;
}
