using PlinxDash.Content;
using PlinxDash.Game;
using PlinxDash.Testing;
using Tarvo.Ecs;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>Clicks the game's own window where a player aims.</summary>
public sealed class TapTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly Vector2Int Window = new(360, 640);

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
        // A click on the level's title does nothing; once the game has seen it, its frames are coming. The loading
        // screen, a still picture that a slow machine shows for seconds, has to be gone before the dude's middle
        // holding still tells that the board has dropped in: until then a click reaches a board that nobody sees.
        display.Do($"mousemove {Window.X / 2} 30 click 1");
        WaitForClicksSeen(1);
        SpinWait.SpinUntil(() => Logged(LoadingUIBehaviour.GoneMessage) > 0, ChildProcess.Patience);
        Assert.True(Logged(LoadingUIBehaviour.GoneMessage) > 0, "The loading screen stayed.");
        var standing = Steady(frontsBody);

        display.Do($"mousemove {behindsHead.X} {behindsHead.Y} click 1");
        WaitForClicksSeen(2);
        Assert.True(IsNear(standing, Steady(frontsBody)), "The free dude left.");

        display.Do($"mousemove {frontsBody.X} {frontsBody.Y} click 1");
        WaitForClicksSeen(3);
        SpinWait.SpinUntil(() => !IsNear(standing, display.Pixel(frontsBody.X, frontsBody.Y)), ChildProcess.Patience);
        Assert.False(IsNear(standing, display.Pixel(frontsBody.X, frontsBody.Y)), "The free dude stayed.");
        Assert.Empty(game.Errors);
    }

    /// <summary>The colour of a pixel once it has held for a while, however slowly the frames come.</summary>
    private int Steady(Vector2Int at)
    {
        var held = TimeSpan.FromSeconds(1);
        var shown = display.Pixel(at.X, at.Y);
        var since = DateTime.UtcNow;
        for (var deadline = since + ChildProcess.Patience; DateTime.UtcNow < deadline; Thread.Sleep(40))
        {
            var now = display.Pixel(at.X, at.Y);
            if (!IsNear(shown, now))
                (shown, since) = (now, DateTime.UtcNow);
            else if (DateTime.UtcNow - since >= held)
                break;
        }
        return shown;
    }

    /// <summary>Waits for the frame in which the game saw the release of the given click, from its log.</summary>
    private void WaitForClicksSeen(int clicks)
    {
        SpinWait.SpinUntil(() => Logged("[Input] 0 Ended") >= clicks, ChildProcess.Patience);
        Assert.Equal(clicks, Logged("[Input] 0 Ended"));
    }

    /// <summary>How often the game's log holds the text so far.</summary>
    private int Logged(string text)
    {
        var log = Path.Combine(display.Folder, "TarvoGames/Logs/log.txt");
        return File.Exists(log) ? File.ReadAllText(log).Split(text).Length - 1 : 0;
    }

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

    private static bool IsNear(int rgb, int other) =>
        Enumerable.Range(0, 3).Sum(shift => Math.Abs(((rgb >> (8 * shift)) & 0xFF) - ((other >> (8 * shift)) & 0xFF)))
        < 90;
}
