/*
 * Plays whole levels through GameDriver: it taps cells of small boards or campaign levels, lets
 * the game run on and reads back the pool, the hearts, the popups and the scene. Each test makes
 * its own game and disposes of it, so none relies on what another left behind. A tap only starts a
 * move, so tests call Settle, Wait or WaitUntil before they check a result, and leave that out
 * where the state in mid-move is the point.
 */
namespace PlinxDash.Game.Tests;

public class LevelPlayTests
{
    /// <summary>
    /// Eight dudes in eight colours above the exit row. No three can match, so the pool is full at
    /// seven and the level is lost with one dude still on the board.
    /// </summary>
    private const string SevenColours = """
        R B Y G P O K T
        . . . . . . . .
        """;

    [Fact]
    public void A_won_level_pays_saves_and_leads_to_the_next()
    {
        using var game = GameDriver.Boot();
        game.TapInTurn(LevelLibrary.Campaign[0].Solution);
        game.WaitUntil(() => game.IsWon);

        game.Click("Continue").WaitForScene();
        Assert.True(game.Shows("Level 2"));

        game.Restart();
        game.WaitForScene();
        // These two are read after a restart, so the level reached and the coins must have come
        // from what was saved.
        Assert.Equal(LevelLibrary.Campaign[1].Name, Scenes.Active.Name);
        Assert.Equal(110, game.Player.coinCurrency.value);
    }

    [Fact]
    public void A_full_pool_loses_and_giving_up_costs_a_heart()
    {
        using var game = GameDriver.Play(SevenColours).PlayOut();
        Assert.True(game.IsLost);
        Assert.Equal(7, game.PoolColours.Length);
        // Losing alone takes no heart; the count drops from 5 to 4 only when the player gives up.
        Assert.Equal(5, game.Player.heartData.heartCount);

        game.Click("Give Up");
        Assert.Equal(4, game.Player.heartData.heartCount);

        game.Click("Try Again").WaitForScene();
        Assert.Empty(game.PoolColours);
    }

    [Fact]
    public void A_blocked_dude_swings_until_the_way_is_free()
    {
        using var game = GameDriver.Play(
            """
            # R #
            # G #
            . . .
            """
        );
        // Cells are (x, y), with x from 0 at the left and y from 1 at the exit row, the lowest. So
        // (1, 3) is the red dude and (1, 2) the green one in its way.
        var blocked = game.At(1, 3);
        var model = blocked.GetComponent<ItemComp>().skinnedMeshRenderer.Transform;
        game.Tap(1, 3);
        Assert.True(blocked.HasTween());

        // Seen from above, a round dude that only turns hardly changes; its model leans, for the swing's time.
        var leanings = new List<float>();
        // The angle is read before each step, so the list holds the lean at the start of 30
        // successive frames. Its peak must be between 12 and 25 degrees, and the last one must be
        // back within half a degree of upright.
        for (var frame = 0; frame < 30; frame++, game.Step())
            leanings.Add(Quaternion.Angle(model.LocalRotation, Quaternion.Identity));
        Assert.InRange(leanings.Max(), 12f, 25f);
        Assert.Equal(0f, leanings[^1], 0.5f);
        Assert.Empty(game.Settle().PoolColours);

        // The same red dude that was refused goes once the green one has left, so the refused tap
        // did it no lasting harm.
        game.Tap(1, 2).Settle().Tap(1, 3).Settle();
        Assert.Equal([Colour.Green, Colour.Red], game.PoolColours);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    public void A_tap_on_a_blocked_dude_behind_a_free_one_lands_on_the_blocked_one(int levelNo)
    {
        using var game = GameDriver.Boot();
        game.GoToLevel(levelNo).AwaitMove();
        // Picks the cells whose dude can leave and that have another dude directly behind, one row
        // further from the exit. The level must offer at least one such pair, or the loop below
        // would check nothing.
        var pairs = game.TappableCells.Where(cell => game.DudeAt(cell.X, cell.Y + 1) is not null).ToList();
        Assert.NotEmpty(pairs);

        foreach (var front in pairs)
        {
            var back = game.At(front.X, front.Y + 1);
            Assert.False(game.CanLeave(front.X, front.Y + 1));

            // The front dude stands and hides the feet of the one behind; the rest of it shows above.
            var model = back.GetComponent<ItemComp>().skinnedMeshRenderer.Bounds;
            var top = Camera.Main!.WorldToScreenPoint(model.Center with { Y = model.Max.Y }).XY;
            // The strip of the back dude that surely shows runs from the front dude's highest
            // point up to its own top. A share of 0.2 lies just above the front dude and 0.8 close
            // to the top.
            var lowest = top with { Y = HighestOnScreen(game.At(front.X, front.Y)) };
            foreach (var (part, share) in new[] { ("head", 0.8f), ("body", 0.5f), ("lowest part", 0.2f) })
            {
                var point = Vector2.Lerp(lowest, top, share);
                Assert.True(
                    game.System<GameInputSystem>().EntityUnder(point) == back,
                    $"{part} of {front.X},{front.Y + 1}"
                );
                game.Tap(point);
                game.Settle();
                // Had the tap gone to the front dude, it would have left and this would fail. It
                // must also stay for the next part and the next pair.
                Assert.True(game.CanLeave(front.X, front.Y), $"{part} of {front.X},{front.Y + 1}");
            }
        }

        Assert.Empty(game.PoolColours);
    }

    [Fact]
    public void Dudes_stand_by_their_colour_and_leave_in_threes()
    {
        using var game = GameDriver.Play(
            """
            R B R R B
            . . . . .
            """
        );
        var blue = game.At(1, 2);
        // Red, blue and red are tapped, yet the pool reads red, red, blue: the second red takes
        // its place beside the first and the blue moves up one.
        game.TapInTurn(new(0, 2), new(1, 2), new(2, 2));
        Assert.Equal([Colour.Red, Colour.Red, Colour.Blue], game.PoolColours);

        game.Tap(3, 2).Settle();
        Assert.Equal([Colour.Blue], game.PoolColours);
        // When the three reds go, the blue closes the gap and has to stand exactly on the first
        // place of the pool.
        Assert.Equal(game.System<TileGroupPositionSystem>().GetTileGroupPosition(0), blue.GetTransform().Position);

        // Of five dudes the three matched reds are gone after four seconds. The two left are the
        // blue in the pool and the blue never tapped at (4, 2).
        game.Wait(4);
        Assert.Equal(2, game.All<ItemComp>().Count);
        Assert.Empty(game.All<ButtonMovingDownComp>());
    }

    [Fact]
    public void A_complete_group_counts_as_room_while_it_is_still_on_its_way()
    {
        using var game = GameDriver.Play(
            """
            B Y G P R R R B T
            . . . . . . . . .
            """
        );
        // Eight dudes are sent off without waiting, one more than the pool holds. The three reds
        // among them make a group and count as room, so B, Y, G, P and the second B remain, which
        // is five.
        for (var x = 0; x < 8; x++)
            game.Tap(x, 2);

        Assert.False(game.Settle().IsLost);
        Assert.Equal(5, game.PoolColours.Length);
    }

    [Fact]
    public void Dudes_with_nowhere_to_walk_still_reach_the_pool()
    {
        // The lowest row is the exit row, so these dudes already stand on their exit and their
        // path has no step to take.
        using var game = GameDriver.Play(
            """
            # # #
            R R R
            """
        );
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Of_equal_routes_a_dude_takes_the_one_to_the_leftmost_exit()
    {
        using var game = GameDriver.Play(
            """
            . R .
            . # .
            . . .
            """
        );
        // The wall at (1, 2) makes the ways round by the left and by the right equally long. The
        // path holds both the cell the dude starts from and the exit cell it ends on.
        var path = game.System<HandleInputSystem>().GetGridPosPath(game.At(1, 3));
        Assert.Equal([new(1, 3), new(0, 3), new(0, 2), new(0, 1)], path.Select(step => step.gridPos));
    }

    [Fact]
    public void A_pause_freezes_the_board_and_leaving_costs_a_heart()
    {
        using var game = GameDriver.Play(SevenColours);
        var dude = game.At(0, 2).GetTransform();
        // The settings open while the dude is still on its way, so a position that stays the same
        // for a second proves the pause and not an arrival.
        game.Tap(0, 2).Click("Settings");
        var frozenAt = dude.Position;
        game.Wait(1);
        Assert.Equal(frozenAt, dude.Position);

        game.Click("Close").Wait(1);
        Assert.NotEqual(frozenAt, dude.Position);

        game.Click("Settings").Click("Home").Click("Leave").WaitForScene();
        Assert.Equal(4, game.Player.heartData.heartCount);
    }

    [Fact]
    public void With_unlimited_hearts_the_leave_popup_tells_that_leaving_costs_nothing_and_it_costs_nothing()
    {
        const string Loses = "You will lose a heart if you leave now.";
        const string Keeps = "Your hearts are unlimited: leaving now costs nothing.";
        using var game = GameDriver.Play(SevenColours);
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromMinutes(1));
        game.Click("Settings").Click("Home").Wait(0.5f);
        Assert.Equal((true, false), (game.Shows(Keeps), game.Shows(Loses)));

        // Run out while the popup is open, and bought again.
        game.Host.UtcNow += TimeSpan.FromMinutes(1);
        // The clock jumps by the full minute that was bought, and two frames are enough for the
        // open popup to change its text. It must follow the hearts as they are now, not as they
        // were when it opened.
        game.Step(2);
        Assert.Equal((false, true), (game.Shows(Keeps), game.Shows(Loses)));
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromMinutes(30));
        game.Step(2);
        Assert.Equal((true, false), (game.Shows(Keeps), game.Shows(Loses)));

        game.Click("Leave").WaitForScene();
        Assert.Equal(5, game.Player.heartData.heartCount);
    }

    [Fact]
    public void The_slide_blocker_holds_the_last_matched_colour_back_until_another_matches()
    {
        using var game = GameDriver.Play(
            """
            blocker: yes
            slides: R B Y
            R R R R R R B B B Y
            . . . . . . . . . .
            """
        );
        // The first three reds match and bring the blocker to red, so the next three stay in the
        // pool although they are a full group. Three blues then move the blocker on, and both
        // groups are gone.
        game.TapInTurn(Enumerable.Range(0, 6).Select(x => new Vector2Int(x, 2)));
        Assert.Equal([Colour.Red, Colour.Red, Colour.Red], game.PoolColours);

        game.TapInTurn(new(6, 2), new(7, 2), new(8, 2));
        Assert.Empty(game.PoolColours);
    }

    [Fact]
    public void A_last_match_of_a_colour_without_a_slide_still_frees_the_blocked_group()
    {
        // Green has no slide here, but its match must still release the second group of reds.
        // Otherwise those three would stay in the pool and the level could not be won.
        using var game = GameDriver.Play("blocker: yes\nslides: R B Y\nR R R R R R G G G\n. . . . . . . . .");
        game.TapInTurn(Enumerable.Range(0, 9).Select(x => new Vector2Int(x, 2)));
        Assert.True(game.IsWon);
    }

    [Fact]
    public void A_tapped_slide_makes_the_free_dudes_of_its_colour_wave()
    {
        using var game = GameDriver.Play(
            """
            slides: R B Y
            R #
            R B
            . .
            """
        );
        game.Tap(game.System<TileAreaMatchSystem>().Slides[0]);

        bool Waves(int x, int y) => game.At(x, y).GetAnimator().Current.Is(AnimC.StateHash.Base_Layer_HandShake);
        // Only the red at (0, 2) waves. The red at (0, 3) is shut in by that one and a wall, and
        // the dude at (1, 2) is free but blue.
        Assert.Equal((true, false, false), (Waves(0, 2), Waves(0, 3), Waves(1, 2)));
    }

    [Fact]
    public void A_fortune_beyond_32_bits_still_starts_a_level()
    {
        // The balance of 10^20 does not fit in 64 bits either. The analytics must record it as the
        // largest int, 2147483647, instead of throwing on the conversion when the level starts.
        using var game = GameDriver.Play(SevenColours, game => game.Player.coinCurrency.value = BigInteger.Pow(10, 20));
        Assert.Contains($"{int.MaxValue}", File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl")));
    }

    /// <summary>No part of the dude shows above this line of the screen.</summary>
    private static float HighestOnScreen(Entity dude)
    {
        var model = dude.GetComponent<ItemComp>().skinnedMeshRenderer.Bounds;
        // Projects the four upper corners of the bounding box and takes the greatest screen
        // height. All four are needed because the camera looks at a slant, so corners of equal
        // height in the world differ on the screen.
        var corners =
            from x in new[] { model.Min.X, model.Max.X }
            from z in new[] { model.Min.Z, model.Max.Z }
            select new Vector3(x, model.Max.Y, z);
        return corners.Max(corner => Camera.Main!.WorldToScreenPoint(corner).Y);
    }

    [Fact]
    public void A_riders_splat_and_splash_play_on_for_five_seconds_of_play()
    {
        // The green dude is never moved, which keeps the level from being won while the effects
        // play.
        using var game = GameDriver.Play("R R R G\n. . . .");
        foreach (var x in new[] { 0, 1, 2 })
            game.Move(new Vector2Int(x, 2));
        game.WaitUntil(() => game.All<ItemComp>().Count == 1);
        // One splat and one splash for each of the three riders.
        Assert.Equal(6, Lingering().Count);

        // Six seconds of pause are longer than the effects last, so all six still being there
        // shows that their time stands still too. After closing, 5.5 seconds of play outlast the
        // five.
        game.Click("Settings").Wait(6);
        Assert.Equal(6, Lingering().Count);
        game.Click("Close").Wait(5.5f);
        Assert.Empty(Lingering());
    }

    /// <summary>
    /// The "or" belongs to the name pattern, so the check for destroyed objects holds for both
    /// names.
    /// </summary>
    private static List<SceneObject> Lingering() =>
        [.. Scenes.Roots.Where(root => root.Name is "Splat" or "Splash" && !root.IsDestroyed)];
}
