/*
 * Checks how a camera maps the world to the screen and back, what its frustum shuts out and which
 * camera counts as the main one. The tests share one camera at the origin, looking along +z, and
 * read the screen's size from Screen, so they hold for any size that is less than twice as wide as
 * high.
 */
namespace Tarvo.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly EngineDriver _engine = EngineDriver.WithScene(() => { });
    /// <summary>
    /// Made after the engine, as fields are set in the order they stand and the object needs a
    /// running scene. At 90 degrees the view's half height equals the distance, which keeps the
    /// numbers simple.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, FarClip = 100 });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen()
    {
        Near(new Vector3(Screen.Size / 2, 5), _camera.WorldToScreenPoint(new Vector3(0, 0, 5)));
        // At distance 5 the view reaches 5 up and 5 × aspect to the right, so this is the top
        // right corner.
        Near(new Vector3(Screen.Size, 5), _camera.WorldToScreenPoint(new Vector3(5 * Screen.Aspect, 5, 5)));
        Assert.Equal(-2, _camera.WorldToScreenPoint(new Vector3(0, 0, -2)).Z);
    }

    [Fact]
    public void Rays_points_and_matrices_agree_for_a_moved_turned_and_scaled_camera()
    {
        _camera.Transform.Position = new Vector3(3, 12, -7);
        _camera.Transform.Rotation = Quaternion.Euler(55, 20, 5);
        _camera.Transform.LocalScale = new Vector3(2, 3, 4);
        var world = new Vector3(4, 0.5f, 2);

        var screen = _camera.WorldToScreenPoint(world);
        var ray = _camera.ScreenPointToRay(screen.XY);
        var clip = Vector4.Transform(new Vector4(world, 1), _camera.View * _camera.Projection);

        Near(world, _camera.ScreenToWorldPoint(screen));
        Near(world, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, world));
        // Clip space runs from -1 to 1 after the division by W, and W itself is the depth.
        Near(screen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, clip.W));
    }

    [Theory]
    [InlineData(0, -20, 0, 10)]
    [InlineData(1, 20, 0, 10)]
    [InlineData(2, 0, -20, 10)]
    [InlineData(3, 0, 20, 10)]
    [InlineData(4, 0, 0, 0.1f)]
    [InlineData(5, 0, 0, 101)]
    public void Each_frustum_plane_shuts_out_its_own_side(int plane, float x, float y, float z)
    {
        var planes = new Plane[Frustum.PlaneCount];
        var outside = new Vector3(x, y, z);
        _camera.GetFrustumPlanes(planes);

        Assert.Equal([plane], Enumerable.Range(0, 6).Where(i => Plane.DotCoordinate(planes[i], outside) < 0));
        Assert.False(Frustum.Touches(planes, new Bounds(outside, new Vector3(0.1f))));
        // A box 30 wide reaches 15 each way: from x = -20 to -5, which is back in view.
        Assert.True(Frustum.Touches(planes, new Bounds(outside, new Vector3(30))));
    }

    [Fact]
    public void The_main_camera_is_the_first_active_one_with_the_tag()
    {
        var first = new SceneObject("First") { Tag = Camera.MainTag }.Add<Camera>();
        var second = new SceneObject("Second") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.Same(first, Camera.Main);

        first.Object.SetActive(false);
        Assert.Same(second, Camera.Main);

        // The scene is built anew and empty, so a main camera remembered from before would show up
        // here.
        _engine.Restart();
        Assert.Null(Camera.Main);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}.");
}
