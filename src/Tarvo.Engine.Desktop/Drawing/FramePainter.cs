/*
 * Draws the game's picture by passing one surface through the scene and UI painters in turn.
 * DrawScreen takes the active cameras that have no target, from lowest to highest depth, draws
 * each one's world and then its world canvases, and lays the remaining UI over the result. The
 * painters share one GpuAssets, whose BeginFrame and EndFrame enclose that work.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>Draws the running game as it stands. It only reads the scene.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly GpuAssets _assets = new();
    private readonly ScenePainter _scene;
    private readonly UIPainter _ui;
    private readonly List<Camera> _cameras = [];
    private RenderSurface? _screen;

    public FramePainter()
    {
        _scene = new ScenePainter(_assets);
        _ui = new UIPainter(_assets, _scene);
    }

    public long TrianglesDrawn => _assets.TrianglesDrawn;

    /// <summary>Draws a picture of the screen's size, which stays good until the next one is drawn.</summary>
    public RenderSurface DrawScreen()
    {
        var surface = ScreenSurface();
        _assets.BeginFrame();
        SortCameras();
        // Also true when there is no camera to draw. The surface is reused, so without this wipe a
        // first camera that does not clear to a colour would draw over the previous picture.
        if (_cameras is not [{ Clear: CameraClear.Color }, ..])
            Wipe(surface, Color.Black);
        _ui.BeginFrame();
        foreach (var camera in _cameras)
        {
            _scene.DrawWorld(camera, surface);
            _ui.DrawInWorld(camera);
        }
        _ui.DrawOnScreen();

        _assets.EndFrame();
        return surface;
    }

    public void DrawInto(Camera camera, Texture target)
    {
        using var surface = new RenderSurface(target.Width, target.Height, Quality.Current.Multisampling);
        // The camera may keep the colours it finds, so the new surface needs a known start.
        Wipe(surface, Color.Clear);
        _scene.DrawWorld(camera, surface);
        surface.CopyTo(target);
    }

    public void Dispose()
    {
        _screen?.Dispose();
        _ui.Dispose();
        _scene.Dispose();
        _assets.Dispose();
    }

    private static void Wipe(RenderSurface surface, Color color)
    {
        surface.Bind();
        Driver.Clear(color, depth: true);
    }

    private RenderSurface ScreenSurface()
    {
        var smooth = Quality.Current.Multisampling;
        if (
            _screen is not null
            && (_screen.Width, _screen.Height, _screen.IsSmooth) == (Screen.Width, Screen.Height, smooth)
        )
            return _screen;
        _screen?.Dispose();
        return _screen = new RenderSurface(Screen.Width, Screen.Height, smooth);
    }

    private void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.Active)
        {
            if (camera.Target is not null)
                continue;
            var place = _cameras.Count;
            // Equal depths keep the order of Camera.Active: with depths 0, 1, 0 the third camera
            // goes in at place 1.
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                place--;
            _cameras.Insert(place, camera);
        }
    }
}
