namespace PlinxDash.Game.Tests;

public sealed class MenuSwimmerTests
{
    // Other seeds throw with other forces and angles, from the ends of their ranges too.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Only_a_win_throws_three_swimmers_per_spawner_into_the_pool_sharing_a_body_colour(int seed)
    {
        using var game = GameDriver.Launch(seed: seed).WaitForScene().GoToMenu(30);
        game.Wait(1);
        Assert.Empty(game.All<MainMenuCharacterComp>());

        game.PlayFromMenu().WinQuickly().ContinueAfterWin().Wait(4);
        var spawners = game.All<MainMenuCharacterSpawnerComp>().Count;
        var swimmers = Swimmers(game);
        Assert.Equal(3 * spawners, swimmers.Count);
        Assert.Equal(spawners, swimmers.Select(swimmer => swimmer.stickmanRenderer.Materials[0]).Distinct().Count());
        Assert.All(swimmers, swimmer => Assert.Single(swimmer.floats, ring => ring.ActiveSelf));
        Assert.All(
            swimmers,
            swimmer => Assert.True(InPool(swimmer.rigidbody.Position), $"{swimmer.rigidbody.Position}")
        );
    }

    [Fact]
    public void A_finger_drags_a_swimmer_round_the_pool_and_it_stays_in()
    {
        using var game = GameDriver.Boot().GoToMenu(30).PlayFromMenu().WinQuickly().ContinueAfterWin();
        game.SettleMenu().Wait(3);
        var swimmer = Swimmers(game)[0].rigidbody;
        var camera = Camera.Main!;
        var from = camera.WorldToScreenPoint(swimmer.Position + new Vector3(0, 0.35f, 0)).XY;
        var to = camera.WorldToScreenPoint(new Vector3(2.5f, 0.35f, 0.5f)).XY;

        game.Press(from);
        Assert.Equal(
            swimmer.Object.Get<SceneObjectEntity>().entity,
            game.System<MainMenuCharacterSystem>().selectedCharacterEntity
        );
        for (var frame = 1; frame <= 150; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, Math.Min(1, frame / 30f)));
            game.Step();
        }
        Assert.True(
            Vector2.Distance(new Vector2(2.5f, 0.5f), new Vector2(swimmer.Position.X, swimmer.Position.Z)) < 1,
            $"{swimmer.Position} from {from}"
        );

        // Pulled hard against the rim, it stays in.
        Pointer.Move(camera.WorldToScreenPoint(new Vector3(9, 0.35f, 0)).XY);
        game.Wait(2);
        game.Release();
        Assert.True(game.System<MainMenuCharacterSystem>().selectedCharacterEntity.IsNull());
        game.Wait(3);
        Assert.All(
            Swimmers(game),
            other => Assert.True(InPool(other.rigidbody.Position), $"{other.rigidbody.Position}")
        );
    }

    [Fact]
    public void Swimmers_start_beyond_the_nearest_of_the_bottom_right_and_top_edges_of_the_view()
    {
        using var game = GameDriver.Boot().GoToMenu(30);
        var camera = Camera.Main!;
        camera.TvoGetCornersAtY_Perspective(2, out var bottomLeft, out var bottomRight, out _, out var topRight);

        // A spot inside the view, nearest to the right edge, and one to the left of it all, nearest to a corner.
        var inside = Vector3.Lerp(bottomRight, topRight, 0.5f) + new Vector3(-0.5f, 0, 0);
        var edge = MainMenuCharacterSystem.NearestEdgePoint(camera, inside);
        Assert.True(Vector3.Distance(Vector3.Lerp(bottomRight, topRight, 0.5f), edge) < 0.6f);
        var farLeft = bottomLeft + new Vector3(-20, 0, 0);
        Assert.True(Vector3.Distance(bottomLeft, MainMenuCharacterSystem.NearestEdgePoint(camera, farLeft)) < 1e-3f);
    }

    private static List<MainMenuCharacterComp> Swimmers(GameDriver game) =>
        [.. game.All<MainMenuCharacterComp>().Select(swimmer => swimmer.GetComponent<MainMenuCharacterComp>())];

    /// <summary>Afloat and within the rim of the pool, which is about an ellipse round (0, -0.9).</summary>
    /// <summary>
    /// Inside the pool's walls, which stand on its rim and lean out: a swimmer that slid down one floats a little beyond
    /// the rim, at the water's height. The rim reaches out to 1.075 times its round of 4.5 by 4.1, and a wall is 0.5 thick.
    /// </summary>
    private static bool InPool(Vector3 position) =>
        position.Y is > -0.5f and < 1.5f
        && MathF.Pow(position.X / 5.3f, 2) + MathF.Pow((position.Z + 0.9f) / 4.9f, 2) <= 1;
}
