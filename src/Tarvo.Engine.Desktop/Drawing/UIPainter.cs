using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>Draws the UI's list: canvases in the world after their camera, and all others over the whole picture.</summary>
internal sealed class UIPainter(GpuAssets assets, ScenePainter scene) : IDisposable
{
    /// <summary>As many as Canvas.glsl has room for.</summary>
    private const int MaxCutOuts = 16;

    /// <summary>Models in the UI are lit from over the viewer's left shoulder, wherever the scene's sun stands.</summary>
    private static readonly Vector3 LightInView = Vector3.Normalize(new Vector3(0.42f, -0.6f, 0.68f));

    private static readonly (string Box, string Radius)[] CutOutUniforms =
    [
        .. Enumerable.Range(0, MaxCutOuts).Select(i => ($"cutOutBoxes[{i}]", $"cutOutRadii[{i}]")),
    ];

    private readonly ShaderProgram _pictureShader = new(["Canvas"]);
    private readonly ShaderProgram _tintShader = new(["Canvas"], "TINT");
    private readonly ShaderProgram _textShader = new(["DistanceField", "Canvas"], "TEXT");
    private readonly TriangleStream<UIVertex> _stream = new(4, 2, 4, 1);
    private readonly UIDrawList _list = new();
    private readonly List<Renderer> _renderers = [];
    private readonly UnreadLevels _unread = new();

    public void BeginFrame()
    {
        _list.Build();
        _stream.Upload(_list.Vertices);
        _unread.Measure(_list);
    }

    /// <summary>Call while the depths are still this camera's, so that the scene can hide parts of a canvas.</summary>
    public void DrawInWorld(Camera camera)
    {
        foreach (var batch in _list.Batches)
            if (batch.Canvas is { Mode: CanvasMode.World } canvas && canvas.EventCamera == camera)
                DrawTriangles(batch, DepthUse.Test);
        GpuState.Clip(null);
    }

    public void DrawOnScreen()
    {
        // The models of one canvas share their depths; those of the next one are all in front.
        Canvas? depthOwner = null;
        foreach (var batch in _list.Batches)
        {
            if (batch.Kind == UIBatchKind.Models)
            {
                if (depthOwner != batch.Canvas)
                    ClearDepth();
                depthOwner = batch.Canvas;
                DrawModels(batch);
            }
            else if (batch.Canvas?.Mode != CanvasMode.World)
            {
                DrawTriangles(batch, DepthUse.None);
            }
        }
        GpuState.Clip(null);
    }

    public void Dispose() => _stream.Dispose();

    private static void ClearDepth()
    {
        GpuState.Clip(null);
        Driver.Clear(null, depth: true);
    }

    private void DrawTriangles(in UIBatch batch, DepthUse depth)
    {
        var shader = batch.Kind switch
        {
            UIBatchKind.Text => _textShader,
            UIBatchKind.Tint => _tintShader,
            _ => _pictureShader,
        };
        var picture = assets.Textures.Get(batch.Texture!, _unread.Of(batch.Texture!));
        shader.Use().SetTexture("picture", 0, picture.Id);
        SetArea(shader, ("clipBox", "clipRadius"), batch.Clip ?? default);
        if (batch.Kind == UIBatchKind.Tint)
            SetCutOuts(batch);

        GpuState.Clip(batch.Clip?.Rect);
        GpuState.Set(Blend.Transparent, depth, Faces.Both);
        _stream.Draw(batch.Start, batch.Count);
    }

    private void SetCutOuts(in UIBatch batch)
    {
        Span<ScreenArea> holes = stackalloc ScreenArea[MaxCutOuts];
        var count = UIDrawList.GetCutOuts(batch, holes);
        _tintShader.Set("cutOutCount", count);
        for (var i = 0; i < count; i++)
            SetArea(_tintShader, CutOutUniforms[i], holes[i]);
    }

    private static void SetArea(ShaderProgram shader, (string Box, string Radius) names, ScreenArea area)
    {
        shader.Set(names.Box, new Vector4(area.Rect.Center, area.Rect.Width / 2, area.Rect.Height / 2));
        shader.Set(names.Radius, area.CornerRadius);
    }

    /// <summary>Neighbours that are seen alike are drawn together, so that their equal meshes are instanced.</summary>
    private void DrawModels(in UIBatch batch)
    {
        GpuState.Clip(batch.Clip?.Rect);
        var models = _list.Models.Slice(batch.Start, batch.Count);
        for (var i = 0; i < models.Length; i++)
        {
            var model = models[i];
            _renderers.Add(model.Renderer);
            if (i + 1 < models.Length && models[i + 1] with { Renderer = model.Renderer } == model)
                continue;
            scene.DrawOnTop(CollectionsMarshal.AsSpan(_renderers), ViewOf(model), Color.White.WithAlpha(model.Alpha));
            _renderers.Clear();
        }
    }

    private static SceneView ViewOf(in UIModel model)
    {
        var (_, right, up, forward) = model.View;
        var light = right * LightInView.X + up * LightInView.Y + forward * LightInView.Z;
        return new SceneView(
            model.View,
            model.ViewProjection,
            Sunlight.Default with
            {
                Direction = light,
            },
            IsFlat: true
        );
    }
}
