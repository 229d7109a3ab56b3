/*
 * Runs the scripted tutorials in short lessons and in the campaign's own levels. Most tests tap
 * through GameDriver and then ask which cells may be tapped, where the hand points and, through
 * Said, which text is on show. A tutorial that forces its targets must swallow other taps, and the
 * first match stops the board while its spotlight is up. The refusal test needs no running game,
 * since LevelFile.Parse itself rejects settings that don't fit the board.
 */
namespace PlinxDash.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The lowest line is row 1, so the reds stand in row 2, the blues in row 3 and the yellows in
    /// row 4. Only the reds can leave at first.
    /// </summary>
    private const string ThreeRows = """
        Y Y Y
        B B B
        R R R
        . . .
        """;

    /// <summary>
    /// The targets run along row 2 and then row 3, so each half makes one match, with a text for
    /// each.
    /// </summary>
    private const string TwoMatches = "targets: 0,2 1,2 2,2 0,3 1,3 2,3\ntext: First\ntext: Second\n";

    [Fact]
    public void The_first_level_forces_two_matches_and_stops_the_board_to_show_the_first()
    {
        using var game = GameDriver.Boot();
        game.Wait(0.5f);
        Assert.StartsWith("Hi there!", Said(game));
        // The first target is 0,2, so this tap comes out of turn; the dude could leave but must
        // stay.
        Assert.True(game.Tap(2, 2).Settle().CanLeave(2, 2));

        game.Tap(0, 2).Settle().Tap(1, 2).Settle();
        // Fetched before the tap, because afterwards the dude is no longer found at its cell.
        var last = game.At(2, 2);
        game.Tap(2, 2).WaitUntil(() => game.State.onlyTutorialActive);
        var stoppedAt = last.GetTransform().Position;
        var hole = Scenes.FindAll<CutOut>().Single(cutOut => cutOut.IsActiveAndEnabled).Rect;
        // Tests a point one unit above the dude's position, so that the hole frames its body and
        // not just its feet.
        Assert.True(hole.ContainsScreenPoint(Camera.Main!.WorldToScreenPoint(stoppedAt + Vector3.Up).XY, null));

        // While the board is stopped the tap has to be lost and a whole second must not move the
        // dude.
        game.Tap(0, 3).Wait(1);
        Assert.StartsWith("Three of a colour", Said(game));
        Assert.Equal(stoppedAt, last.GetTransform().Position);
        Assert.Equal(Colour.Blue, game.DudeAt(0, 3));

        // Play goes on with the second forced match, whose first target is the only cell open.
        Assert.Equal([new Vector2Int(0, 3)], game.AwaitMove());
        Assert.False(TutorialHighlight.HighlightUIComp(game.World).tint.Object.ActiveSelf);
        Assert.True(game.PlayOut().IsWon);
    }

    // The first level as every newcomer meets it, the unforced lesson, and the first level in a wide window, also at
    // the few frames a second of a software renderer, where a stopped dude still settles into its pose for some frames.
    [Theory]
    [InlineData(null, 0, 0, 60)]
    [InlineData("no", 0, 0, 60)]
    [InlineData(null, 1280, 1024, 60)]
    [InlineData(null, 1280, 1024, 8)]
    public void The_spotlight_on_the_first_match_frames_every_point_of_the_matched_dudes_with_a_margin_in_every_frame(
        string? forced,
        int width,
        int height,
        int framesPerSecond
    )
    {
        // Without a value the campaign's first level is played; with one, a lesson with that
        // setting on the small board.
        using var game = forced is null
            ? GameDriver.Boot()
            : GameDriver.Play($"tutorial: NewFirstMatch3Tutorial\nforced: {forced}\n{TwoMatches}{ThreeRows}");
        // A width of 0 keeps the default window.
        if (width > 0)
            Screen.Resize(width, height);
        game.Wait(0.5f);
        // Set before the taps, so that the walk, the stop and the spotlight all run at the tested
        // rate; 8 frames a second make steps of 0.125 seconds.
        game.FrameSeconds = 1f / framesPerSecond;
        game.Tap(0, 2).Settle().Tap(1, 2).Settle().Tap(2, 2).WaitUntil(() => game.State.onlyTutorialActive);

        var tint = TutorialHighlight.HighlightUIComp(game.World).tint.Object;
        var frames = 0;
        // Steps one frame per round and measures again until the tint goes, so a hole that lags
        // behind in a single frame is caught.
        for (; tint.ActiveSelf; frames++, game.Step())
        {
            var hole = Scenes.FindAll<CutOut>().Single(cutOut => cutOut.IsActiveAndEnabled).Rect;
            var matched = game.All<ToSlidePathWalkerComp>();
            Assert.Equal(TutorialSystem.MatchSize, matched.Count);
            var points = new List<(Vector3 Point, float Outline)>();
            foreach (var dude in matched)
                DrawnPoints.Collect(Camera.Main!, dude.GetSceneObject(), points);
            // A margin wider than what the hole's round corners cut off its box keeps every point inside the rounding
            // too; the outline reaches out on every side of the picture.
            var clear = -TutorialSystem.MatchHighlightMargin + 1;
            var (right, up) = (Camera.Main!.Transform.Right, Camera.Main.Transform.Up);
            foreach (var (point, outline) in points)
            foreach (var side in (Vector3[])[right, -right, up, -up])
            {
                // The outline is a distance in the world. Moving the point by it along the
                // camera's right and up axes shifts it parallel to the picture, which gives its
                // reach on all four sides.
                var onScreen = Camera.Main.WorldToScreenPoint(point + outline * side).XY;
                Assert.True(
                    hole.ContainsScreenPoint(onScreen, null, padding: clear),
                    $"In frame {frames}, {onScreen} lies outside {hole.ScreenRect} less the margin"
                );
            }
        }
        // If the tint were never shown the loop would check nothing, and the test would pass
        // without this line.
        Assert.True(frames > 1, "The spotlight never showed for a second frame.");
    }

    [Fact]
    public void The_unforced_first_match_only_hints_and_its_hand_skips_who_has_left()
    {
        using var game = GameDriver.Play($"tutorial: NewFirstMatch3Tutorial\nforced: no\n{TwoMatches}{ThreeRows}");
        // A tap out of turn is allowed here. The hand then points at the first target still
        // standing: 0,2 and, once that has left, 2,2.
        game.Tap(1, 2).Settle();
        Assert.Equal(game.At(0, 2), game.PointedAt);
        game.Tap(0, 2).Settle();
        Assert.Equal(game.At(2, 2), game.PointedAt);

        game.Tap(2, 2).WaitUntil(() => game.State.onlyTutorialActive);
        Assert.True(game.PointedAt.IsNull());
        // Settle runs before PointedAt is read, since arguments are evaluated from left to right,
        // so the hand is looked up after play has resumed.
        Assert.Equal(game.Settle().At(0, 3), game.PointedAt);
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Two_forced_matches_have_a_text_each()
    {
        using var game = GameDriver.Play($"tutorial: FirstMatch3Tutorial\n{TwoMatches}{ThreeRows}");
        foreach (var (row, text) in ((int, string)[])[(2, "First"), (3, "Second")])
            for (var x = 0; x < 3; x++)
            {
                // Exactly one cell is open at each of the six steps, in the order of the targets.
                Assert.Equal([new Vector2Int(x, row)], game.AwaitMove());
                Assert.Equal(text, Said(game));
                game.Move(new(x, row));
            }

        // With both matches made, the three yellows are free and the tutorial has removed itself.
        Assert.Equal(3, game.AwaitMove().Count);
        Assert.Empty(game.All<TutorialComp>());
    }

    [Theory]
    [InlineData("SingleText", "", true)]
    [InlineData("SingleTextCloseAfterAnyCorrectClick", "", false)]
    [InlineData("SingleTextForceInput", "targets: 2,2 2,3", true)]
    [InlineData("SingleTextForceInputCloseTextAfter", "targets: 2,2 2,3", false)]
    [InlineData("MagicPipe", "targets: 2,2 1,2 1,3", true)]
    public void A_single_text_forces_its_targets_and_closes_in_its_time(string type, string targets, bool stays)
    {
        var level = LevelFile.Parse("Lesson", $"tutorial: {type}\n{targets}\ntext: Hello\n{ThreeRows}");
        using var game = GameDriver.Boot().Open(level);
        // The yellow at 0,4 is shut in behind two rows, so this tap is a wrong one and must not
        // close a text that waits for a correct one.
        game.Tap(0, 4).Wait(1);
        Assert.Equal("Hello", Said(game));

        foreach (var target in level.TutorialTargets)
        {
            // The red at 0,2 is in none of the target lists, so it must stay put for as long as a
            // target is left.
            Assert.Equal(Colour.Red, game.Tap(0, 2).Settle().DudeAt(0, 2));
            Assert.Equal(game.At(target.X, target.Y), game.PointedAt);
            game.Move(target).Settle();
        }
        Assert.True(game.PointedAt.IsNull());
        // For the types without targets this is the first correct tap, which closes the text of
        // the one that waits for it.
        game.Move(new(0, 2)).Wait(1);
        Assert.Equal(stays ? "Hello" : null, Said(game));

        game.PlayOut().Wait(0.5f);
        // Even a text that stays through the moves must go once the level is over.
        Assert.Null(Said(game));
        Assert.Empty(game.All<TutorialComp>());
    }

    [Theory]
    [InlineData(".")]
    [InlineData("B")]
    public void The_hand_waits_for_a_dude_before_the_hut(string atTheDoor)
    {
        // The hut hangs over column 6 and feeds the cell below it, which is either empty or taken
        // by a blue at the start. In both cases the hand has to wait for someone to stand there.
        using var game = GameDriver.Play(
            $"tutorial: HutTutorial\ntext: Hut\n. . . . . . hut:v:RR\nR . . . . . {atTheDoor}\n. . . . . . ."
        );
        Assert.Equal([TutorialSystem.HutCell], game.AwaitMove());
        Assert.Equal(Colour.Red, game.Tap(0, 2).Settle().DudeAt(0, 2));
        // The red at 0,2 is free now, and so is the next dude out of the hut.
        Assert.Equal(2, game.Move(TutorialSystem.HutCell).AwaitMove().Count);
    }

    [Theory]
    [InlineData("0,2", "hug:RR R .")]
    [InlineData("0,2 1,2", "tied:R:> tied:R:< R")]
    public void A_pair_is_one_forced_tap(string targets, string row)
    {
        using var game = GameDriver.Play($"tutorial: HuggingDude\ntargets: {targets}\ntext: Pair\n{row}\n. . .");
        // The first row holds two dudes in one cell under one target, the second two tied
        // neighbours with a target each. Both times one tap must do, after which the rest is
        // played freely.
        Assert.Equal([new Vector2Int(0, 2)], game.AwaitMove());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_touch_on_a_popup_does_not_reach_the_target_behind_it()
    {
        using var game = GameDriver.Play($"tutorial: Cannon\ntargets: 1,2\ntext: Hello\n{ThreeRows}");
        // The blocker lies over a cell that is itself the forced target, so only the cover can be
        // what stops the tap. The same tap goes through once it is destroyed.
        var cover = LevelHud.InputBlocker.Instantiate();
        Assert.Equal(Colour.Red, game.Settle().Tap(1, 2).DudeAt(1, 2));
        cover.Destroy();
        Assert.True(game.Settle().Tap(1, 2).IsEmpty(1, 2));
    }

    [Theory]
    [InlineData("tutorial: SingleText", "takes 1 'text:', not 0")]
    [InlineData("text: Hello", "takes 0 'text:', not 1")]
    [InlineData("tutorial: MagicPipe\ntext: Hello\ntargets: 0,2", "takes 3 targets, not 1")]
    [InlineData("tutorial: Pin\ntext: Hello\ntargets: 3,2", "3,2 holds no dude")]
    [InlineData("tutorial: Pin\ntext: Hello\ntargets: 9,9", "9,9 holds no dude")]
    [InlineData("tutorial: Pin\ntext: Hello\ntargets: 0,2 0,2", "a target twice")]
    [InlineData("tutorial: HutTutorial\ntext: Hello", "a hut that feeds 6,2")]
    [InlineData("tutorial: NewFirstMatch3Tutorial\ntext: A\ntext: B\ntargets: 0,2 1,2 0,3 2,2 1,3 2,3", "make a match")]
    public void A_tutorial_that_could_not_run_is_refused(string settings, string reason)
    {
        // Built to trip the rules: 3,2 holds a box and no dude, and the hut faces left, so it
        // feeds 5,3 and not 6,2. In the last case the first three targets are two reds and a blue.
        const string Board = "B B B . . . hut:<:YY\nR R R box:Y . . .\n. . . . . . .";
        var error = Assert.Throws<LevelFileException>(() => LevelFile.Parse("Lesson", $"{settings}\n{Board}"));
        // Checks the reason as well, so that a refusal for some other rule doesn't count.
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void The_campaigns_texts_fit_their_bubble_which_is_clear_of_the_pool_and_the_belt()
    {
        using var game = GameDriver.Boot();
        foreach (var level in LevelLibrary.Campaign.Where(level => level.TutorialTexts.Count > 0))
        {
            game.Open(level).Wait(0.4f);
            var bubble = Bubbles(game)[0].Rect.ScreenRect;
            // Half a unit back from the pool's centre is taken as its near edge on the screen; the
            // bubble must lie wholly below it and above the booster buttons.
            var poolEdge = Camera.Main!.WorldToScreenPoint(StageLayout.PoolCentre + Vector3.Back * 0.5f);
            Assert.True(bubble.Max.Y < poolEdge.Y, level.Name);
            Assert.True(bubble.Min.Y > game.Tool(ToolType.Shuffle).GetSceneObject().Rect.ScreenRect.Max.Y, level.Name);
            // Texts not yet on show are measured too, while the place is taken from the first
            // bubble.
            Assert.All(Bubbles(game), text => Assert.False(text.FindInChildren<Label>()!.Overflows, level.Name));
        }
    }

    /// <summary>
    /// Holds each text of the running tutorials, whether shown or not.
    /// </summary>
    private static SceneObject[] Bubbles(GameDriver game) =>
        [
            .. game.All<TutorialComp>()
                .SelectMany(tutorial => tutorial.GetComponent<TutorialComp>().textEntityArray)
                .Select(text => text.GetSceneObject()),
        ];

    /// <summary>
    /// A bubble counts as shown if it is active and scaled above zero, as a closed one may still
    /// exist. None gives null, and two at once make SingleOrDefault throw, which fails the test.
    /// </summary>
    private static string? Said(GameDriver game) =>
        Bubbles(game)
            .SingleOrDefault(bubble => bubble.ActiveSelf && bubble.Transform.LocalScale.X > 0)
            ?.FindInChildren<Label>()!
            .PlainText;
}
