using System.Text.RegularExpressions;
using Tarvo.DevTools;

namespace PlinxDash.Testing;

/// <summary>
/// Roams the whole game from a seed: it taps, drags and holds all over the menu, every popup, the boards and the park,
/// opens the developer overlay's login but never logs in, restarts the game, jumps between levels and now and then
/// moves the clock days ahead. After every step it throws when the game has logged an error, when a counter that a
/// player sees is below zero, or when nothing has brought it back to the menu or a board for a long time.
/// </summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    private const int FramesBetweenRestarts = 6000;

    /// <summary>Aimless tapping gets out of any screen and back to the menu or a board well within this.</summary>
    private const int MaxFramesAwayFromHome = 20_000;

    private const int LongestHoldFrames = 240;
    private const int MostDaysPerJump = 9;

    /// <summary>In a thousand moves, how many jump the clock ahead, and how many open the overlay's login.</summary>
    private const int ClockJumpsPerMille = 2;

    private const int LoginsPerMille = 2;
    private const int MovesRemembered = 12;

    /// <summary>The pictures that show a loss as a number below zero, and that number.</summary>
    private static readonly (string Picture, string Text)[] Losses = [("LostHeart", "-1")];

    /// <summary>Boards of a few dudes, one of them hard, in the level files' notation.</summary>
    private static readonly string[] SmallBoards =
    [
        "R R R B B B\nY Y Y R R R\n. . . . . .",
        "difficulty: Hard\nslides: R B Y\n\nboard:\nB Y R\nR B Y\nY R B\n. . .",
    ];

    private readonly Random random = new(seed);
    private readonly Queue<string> moves = [];
    private readonly Dictionary<string, int> visits = [];
    private readonly Dictionary<string, int> presses = [];
    private long frames;
    private long lastFrameAtHome;
    private long lastRestart;
    private string place = "";
    private LevelController? lastLevel;

    /// <summary>How often it has come to each place: "Menu", "Board", "Park", "DevLogin", a menu tour, or a popup.</summary>
    public IReadOnlyDictionary<string, int> Visits => visits;

    /// <summary>How often it has pressed each button or press area, by its name.</summary>
    public IReadOnlyDictionary<string, int> Presses => presses;

    public long Frames => frames;
    public int ClockJumps { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The longest stretch, in frames, that it has spent away from the menu and the boards.</summary>
    public long LongestAway { get; private set; }

    private static bool IsLoginOpen => !DevUI.LoggedIn && DevUI.Instance.TapCounter >= DevUI.nTapToOpen;

    private static World? SceneWorld =>
        Scenes.Find<SceneController>() is { Systems: { } systems } ? systems.World : null;

    private bool IsOnBoard =>
        game.IsInLevel
        && Scenes.Find<LevelController>() is not null
        && game.State is { paused: false, HasEnded: false }
        && Popups().Count == 0;

    /// <summary>Where a player can always start something new: the menu with nothing over it, or a board in play.</summary>
    private bool IsHome =>
        !IsLoginOpen
        && (
            IsOnBoard
            || game.IsInMenu
                && Scenes.Find<MainMenuController>() is not null
                && !game.IsMenuOpening
                && !game.IsOnTour
                && !WaterParkTransitionBehaviour.IsRunning
                && Popups().Count == 0
        );

    public void Run(long frameCount)
    {
        for (var end = frames + frameCount; frames < end; )
        {
            var before = Time.Frame;
            try
            {
                Act();
                game.Step(random.Next(1, 25));
                frames += Time.Frame - before;
                Inspect();
                ShortenNewLevels();
                if (IsHome && frames - lastRestart > FramesBetweenRestarts)
                    RestartSomewhere();
            }
            catch (DriverException fault) when (!fault.Message.StartsWith(nameof(Monkey), StringComparison.Ordinal))
            {
                throw Failure(fault.Message, fault);
            }
        }
    }

    private void Act()
    {
        var roll = random.Next(1000);
        if (roll < ClockJumpsPerMille)
            JumpClock();
        else if (roll < ClockJumpsPerMille + LoginsPerMille)
        {
            Note("ten taps on the overlay's corner");
            game.TapDevCorner(DevUI.nTapToOpen, secondsApart: 0.05f + random.NextSingle() * 0.35f);
        }
        else if (roll < 300 && IsLoginOpen && Gui.Shown is [_, ..] controls)
        {
            var control = controls[random.Next(controls.Count)];
            Note($"the overlay's '{control.Text}'");
            game.Tap(control.Screen.Center);
        }
        else if (roll < 800 && IsOnBoard && game.TappableCells is [_, ..] cells)
        {
            var cell = ChooseCell(cells);
            Note($"the dude at {cell}");
            game.Tap(cell.X, cell.Y);
        }
        else if (roll < (IsOnBoard ? 850 : 650))
            PressSomething();
        else if (roll < 760)
        {
            var (from, to) = (Anywhere(), Anywhere());
            Note($"a drag from {from} to {to}");
            game.Drag(from, to, frames: random.Next(2, 30));
        }
        else if (roll < 790)
            Hold(Anywhere());
        else
            TapAnywhere();
    }

    private void TapAnywhere()
    {
        var spot = Anywhere();
        Note($"a tap at {spot}");
        game.Tap(spot);
    }

    /// <summary>
    /// Mostly a dude of the colour that the pool holds most of, as a beginner plays, so that some boards are won;
    /// otherwise any dude that can leave.
    /// </summary>
    private Vector2Int ChooseCell(List<Vector2Int> cells)
    {
        var waiting = game.PoolColours;
        if (random.Next(4) > 0 && waiting.Length > 0)
        {
            var best = cells
                .Select(cell => (Cell: cell, Waiting: waiting.Count(colour => colour == game.DudeAt(cell.X, cell.Y))))
                .Where(choice => choice.Waiting > 0)
                .OrderByDescending(choice => choice.Waiting)
                .ToList();
            if (best.Count > 0)
            {
                var matching = best.TakeWhile(choice => choice.Waiting == best[0].Waiting).ToList();
                return matching[random.Next(matching.Count)].Cell;
            }
        }
        return cells[random.Next(cells.Count)];
    }

    /// <summary>Taps a button, or holds down a press area, with those it has pressed least the likeliest.</summary>
    private void PressSomething()
    {
        var buttons = game.TappableButtons();
        var holds = Scenes
            .FindAll<PointerTrigger>()
            .Where(trigger => trigger.Object.ActiveInHierarchy && EngineDriver.FindTapSpot(trigger.Object) is not null)
            .ToList();
        var names = buttons.Select(NameOf).Concat(holds.Select(hold => hold.Object.Name)).ToList();
        if (names.Count == 0)
        {
            TapAnywhere();
            return;
        }

        var weights = names.Select(name => 1.0 / (1 + presses.GetValueOrDefault(name))).ToList();
        var pick = random.NextDouble() * weights.Sum();
        var chosen = 0;
        while (chosen < names.Count - 1 && (pick -= weights[chosen]) > 0)
            chosen++;
        presses[names[chosen]] = presses.GetValueOrDefault(names[chosen]) + 1;

        Note($"'{names[chosen]}'");
        if (chosen < buttons.Count)
            game.Tap(buttons[chosen]);
        else
            Hold(EngineDriver.FindTapSpot(holds[chosen - buttons.Count].Object)!.Value);
    }

    private void Hold(Vector2 spot)
    {
        Note($"a hold at {spot}");
        game.Press(spot);
        game.Step(random.Next(1, LongestHoldFrames));
        game.Release();
    }

    /// <summary>Moves the clock on by some days and hours, as if the player had put the phone away.</summary>
    private void JumpClock()
    {
        ClockJumps++;
        var jump = TimeSpan.FromDays(random.Next(1, MostDaysPerJump + 1)) + TimeSpan.FromMinutes(random.Next(24 * 60));
        Note($"the clock {jump} ahead");
        game.Host.UtcNow += jump;
    }

    /// <summary>
    /// Starts again, on a board, in the menu or where it was. A jump that first opens the park leaves its tour to come,
    /// as it comes to every player who gets that far: the tour's bricks are the first that a player builds with, and
    /// boards won after the jump are too few to leave the build button to them.
    /// </summary>
    private void RestartSomewhere()
    {
        const int LevelsIntoTheCycle = 10;
        Restarts++;
        lastRestart = frames;
        var closedFor = TimeSpan.FromSeconds(random.Next(600));
        Note($"a restart after {closedFor}");
        game.Restart(closedFor);
        game.WaitForScene();
        var levelNo = 1 + random.Next(LevelLibrary.Campaign.Count + LevelsIntoTheCycle);
        switch (random.Next(3))
        {
            case 0 when game.Player.heartData.CanPlay():
                Note($"a jump to level {levelNo}");
                game.GoToLevel(levelNo, skipParkTour: false);
                break;
            case 1:
                Note($"a jump to the menu at level {levelNo}");
                game.GoToMenu(levelNo, skipParkTour: false);
                break;
        }
    }

    /// <summary>Plays some levels on a small board in their place, so that it often sees what follows a win.</summary>
    private void ShortenNewLevels()
    {
        var level = Scenes.Find<LevelController>();
        if (level is null || level == lastLevel)
            return;
        if (random.Next(3) == 0)
        {
            Note("a small board");
            game.Open(LevelFile.Parse("Small", SmallBoards[random.Next(SmallBoards.Length)]));
            level = Scenes.Find<LevelController>();
        }
        lastLevel = level;
    }

    private void Inspect()
    {
        var now = Place();
        if (now != place)
            visits[now] = visits.GetValueOrDefault(now) + 1;
        place = now;

        // Both the messages and the links opened, such as the support mails, would fill the memory of a long run.
        game.ClearLogs();
        game.Host.OpenedLinks.Clear();
        if (IsHome)
            lastFrameAtHome = frames;
        LongestAway = Math.Max(LongestAway, frames - lastFrameAtHome);

        if (DevUI.LoggedIn)
            throw Failure("the developer overlay has logged in");
        foreach (var (counter, value) in Counters())
            if (value < 0)
                throw Failure($"{counter} stand at {value}");
        if (game.VisibleLabels().FirstOrDefault(IsBelowZero) is { } shown)
            throw Failure($"the label '{shown.Object}' shows '{shown.PlainText}'");
        if (frames - lastFrameAtHome > MaxFramesAwayFromHome)
            throw Failure($"no way out in {frames - lastFrameAtHome} frames");
    }

    /// <summary>The place that the player faces: the login or the topmost popup over the scene, or the scene itself.</summary>
    private string Place()
    {
        if (IsLoginOpen)
            return "DevLogin";
        if (Popups() is [.., var top])
            return top.GetSceneObject().Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim();
        if (SceneWorld is null)
            return "Loading";
        if (game.IsInMenu)
            return game.IsOnTour ? "MenuTour" : "Menu";
        return game.IsInLevel ? "Board"
            : game.IsInPark ? "Park"
            : Scenes.Active.Name;
    }

    /// <summary>The popups open over the scene, oldest first.</summary>
    private static List<Entity> Popups()
    {
        var popups = new List<Entity>();
        SceneWorld?.Q().Include<PopupComp>().For(popups.Add);
        popups.Sort(
            (a, b) => a.GetComponent<PopupComp>().popupSpawnIdx.CompareTo(b.GetComponent<PopupComp>().popupSpawnIdx)
        );
        return popups;
    }

    /// <summary>Every count in the record that a player is shown somewhere, by what it counts.</summary>
    private IEnumerable<(string Counter, BigInteger Value)> Counters()
    {
        var player = game.Player;
        yield return ("coins", player.coinCurrency.value);
        yield return ("hearts", player.heartData.heartCount);
        foreach (var (booster, count) in player.toolMap)
            yield return (booster, count);

        var pass = player.seasonPassData;
        yield return ("season pass balls", pass.currency.value);
        yield return ("season pass balls shown", pass.currency.DisplayValue);

        var streak = player.winStreakData;
        yield return ("win streak wins", streak.winStreakCount);
        yield return ("win streak tubes left", streak.winStreakLives - streak.usedLifeCount);

        var wipeOut = player.wipeOutData.activeSession;
        yield return ("wipe-out steps", wipeOut.currentStep);
        yield return ("wipe-out players left", wipeOut.remainingPlayers);

        var race = player.poolRaceEventData;
        foreach (var racer in race.poolRaceRacers)
            yield return ("pool race levels of a swimmer", racer.currentLevel);
        yield return ("pool race progress", race.playerRaceProgress.value);
        yield return ("pool race progress shown", race.playerRaceProgress.DisplayValue);

        var wheel = player.luckyWheelData;
        yield return ("lucky wheel spins", wheel.dailySpinLeft);
        yield return ("lucky wheel free spins", wheel.freeUsesLeft);

        var park = player.waterParkData;
        yield return ("park currency", park.currency.value);
        yield return ("park currency shown", park.currency.DisplayValue);
        yield return ("park currency paid in", park.currentBuildingDepositedCurrency);
    }

    private static string NameOf(Button button) => button.Object.Name;

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Keeps the last few moves, for the message of a failure.</summary>
    private void Note(string move)
    {
        if (moves.Count == MovesRemembered)
            moves.Dequeue();
        moves.Enqueue($"{frames}: {move}");
    }

    private DriverException Failure(string what, Exception? cause = null)
    {
        var popups = string.Join(", ", Popups().Select(popup => popup.GetSceneObject().Name));
        return new(
            $"{nameof(Monkey)} {seed}, frame {frames}, in '{Scenes.Active}' at {place}"
                + $"{(IsLoginOpen ? ", with the overlay's login open" : "")}{(popups == "" ? "" : $", under {popups}")}: "
                + $"{what}. On screen: {string.Join(" | ", game.VisibleTexts())}. Last moves: {string.Join("; ", moves)}",
            cause
        );
    }

    /// <summary>Whether a label shows a number below zero, other than a loss that it announces.</summary>
    private static bool IsBelowZero(Label label) =>
        NegativeNumber().IsMatch(label.PlainText)
        && !Losses.Any(loss => loss.Text == label.PlainText && IsWithin(label.Transform, loss.Picture));

    private static bool IsWithin(Transform? at, string name)
    {
        for (; at is not null; at = at.Parent)
            if (at.Object.Name == name)
                return true;
        return false;
    }

    /// <summary>A minus that starts a number, as a count or a timer below zero shows.</summary>
    [GeneratedRegex(@"(?<!\d)[-−]\d")]
    private static partial Regex NegativeNumber();
}
