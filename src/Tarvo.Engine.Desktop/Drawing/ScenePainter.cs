/*
 * Fills a draw queue with renderers and draws it in passes. DrawWorld queues what a camera sees,
 * renders the shadow map, then binds and clears the surface; DrawOnTop queues a given list and
 * draws into whatever is bound, without clearing. Both end in DrawQueued, where solids lay down
 * the depths that the outlines after them are tested against. The two share the queue, so one call
 * must finish before the next begins.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>Draws renderers: shadows, then solid surfaces, outlines, and see-through things from far to near.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly GpuAssets _assets;
    private readonly ShadowMap _shadows;
    private readonly SurfacePainter _surfaces;
    private readonly DrawQueue _queue = new();
    private readonly ShaderProgram _outlineShader = new(["Mesh", "Outline"]);
    private readonly ShaderProgram _batchShader = new(["Batch"]);
    private readonly ShaderProgram _fieldShader = new(["DistanceField", "Batch"], "FIELD");
    private readonly TriangleStream<BatchVertex> _batchStream = new(3, 2, 4);

    public ScenePainter(GpuAssets gpuAssets)
    {
        _assets = gpuAssets;
        _shadows = new ShadowMap(_assets);
        _surfaces = new SurfacePainter(_assets, _shadows);
    }

    /// <summary>Draws what the camera sees over the whole surface.</summary>
    public void DrawWorld(Camera camera, RenderSurface surface)
    {
        var view = SceneView.Of(camera);
        _queue.Begin(view, camera);
        foreach (var renderer in Renderer.Active)
        {
            // Renderers that the UI's list takes are left to UIPainter, which draws its models
            // through DrawOnTop.
            if (camera.Sees(renderer.Object) && !UIDrawList.Takes(renderer))
                _queue.Add(renderer, Color.White);
        }
        _queue.AddDebugLines();

        GpuState.Clip(null);
        _shadows.Draw(_queue, camera, view.Sun);
        // Drawing shadows can leave the shadow map bound, so the surface is bound after it and
        // before the clear. A null colour clears only the depths, which keeps an earlier camera's
        // picture.
        surface.Bind();
        Driver.Clear(camera.Clear == CameraClear.Color ? camera.Background : null, depth: true);
        DrawQueued(view);
    }

    /// <summary>Draws some renderers, without shadows, over the picture so far, within its depths and its clip.</summary>
    public void DrawOnTop(ReadOnlySpan<Renderer> renderers, in SceneView view, Color tint)
    {
        _queue.Begin(view, camera: null);
        foreach (var renderer in renderers)
            _queue.Add(renderer, tint);
        // The shadow map may still hold the last camera's fit, which does not suit this view; zero
        // strength keeps it from showing.
        DrawQueued(view with { Sun = view.Sun with { ShadowStrength = 0 } });
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _batchStream.Dispose();
    }

    private void DrawQueued(in SceneView view)
    {
        _surfaces.Begin(view);
        _queue.Solids.SortHighestFirst();
        foreach (var group in _queue.Solids.All)
            _surfaces.Draw(group.Key, group.Instances, Blend.Opaque, DepthUse.TestAndWrite);
        DrawOutlines(view);
        DrawLayered(view);
    }

    private void DrawOutlines(in SceneView view)
    {
        _outlineShader.Use().Set("worldToClip", view.WorldToClip);
        _outlineShader.Set("eye", view.Eye);
        foreach (var group in _queue.Outlines.All)
        {
            _assets.Meshes[group.Key.Mesh].PrepareOutline(group.Key.Mesh);
            // Draws the faces turned away, which on a mirrored mesh are the front ones, because
            // mirroring reverses the winding.
            GpuState.Set(Blend.Transparent, DepthUse.TestAndWrite, group.Key.Inside);
            _assets.Draw(group.Key, group.Instances);
        }
    }

    private void DrawLayered(in SceneView view)
    {
        // Runs are ranges of this one vertex list, so it is uploaded whole before the first is
        // drawn.
        _batchStream.Upload(_queue.Batch.Vertices);
        _batchShader.Use().Set("worldToClip", view.WorldToClip);
        _fieldShader.Use().Set("worldToClip", view.WorldToClip);
        // Draws that ignore depth come last; within each part the sorting order decides, then
        // distance from far to near, so 10 (ranked as -10) precedes 4. List.Sort is not stable,
        // hence the sequence number for ties.
        _queue.Layered.Sort(LayeredDraw.InDrawingOrder);
        foreach (var draw in _queue.Layered)
        {
            if (draw.Run is { } run)
                DrawRun(run, draw);
            else
                _surfaces.Draw(draw.Key, [draw.Instance], draw.Blend, draw.Depth);
        }
    }

    private void DrawRun(in BatchRun run, in LayeredDraw draw)
    {
        var shader = run.FieldEdge > 0 ? _fieldShader : _batchShader;
        shader.Use().SetTexture("picture", 0, _assets.Textures[run.Texture].Id);
        shader.Set("tint", draw.Instance.Color);
        shader.Set("fieldEdge", run.FieldEdge);
        GpuState.Set(draw.Blend, draw.Depth, Faces.Both);
        _batchStream.Draw(run.Start, run.Count);
    }
}
