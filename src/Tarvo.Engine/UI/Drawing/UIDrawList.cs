/*
 * Turns what graphics and the immediate-mode GUI draw into one growing vertex list, cut into
 * batches that share texture, canvas and clip. A caller first picks a texture and colour, which
 * opens or continues a batch, and then adds quads or triangles, which are projected at once and
 * counted into the last batch. The tree walk sets the canvas, inherited state and matrix that
 * these steps read, so they must be current before a graphic draws.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>All canvases and the immediate-mode GUI as triangles and models, back to front, for a host to draw.</summary>
public sealed partial class UIDrawList : ITextSurface
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<UIBatch> _batches = [];
    private readonly List<UIModel> _models = [];
    private Canvas? _canvas;
    private Inherited _state;
    private Matrix4x4 _toClipSpace;
    private Color _color;
    private float _detail;

    /// <summary>
    /// The spans look straight into the lists' storage, so they must not be kept across a rebuild.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<UIModel> Models => CollectionsMarshal.AsSpan(_models);

    /// <summary>Whether a renderer is drawn with the UI, and so by no camera.</summary>
    public static bool Takes(Renderer renderer) =>
        renderer.Object.FindInParents<Canvas>() is { Mode: not CanvasMode.World };

    /// <summary>Writes the holes of a <see cref="UIBatchKind.Tint"/> batch and returns how many there are.</summary>
    public static int GetCutOuts(in UIBatch batch, Span<ScreenArea> holes)
    {
        var (root, count) = (batch.Canvas!.Root, 0);
        // Holes that no longer fit into the span are dropped.
        foreach (var cutOut in CutOut.Active)
            if (count < holes.Length && cutOut.Transform.IsWithin(root.Transform))
                holes[count++] = ScreenArea.Of(cutOut.Rect, cutOut.CornerRadius, root.EventCamera);
        return count;
    }

    void ITextSurface.AddGlyph(Texture field, Rect box, Rect uv, Color color, float edge)
    {
        // A letter's detail slot is taken by its edge value, so its saturation has to be worked
        // into the colour here.
        Use(UIBatchKind.Text, field, Desaturate(color, _state.Saturation), edge);
        AddQuad(box, uv);
    }

    void ITextSurface.AddPicture(Texture texture, Rect box, Color color)
    {
        UsePicture(texture, color, saturation: 1, showsCutOuts: false);
        // The negative height flips the picture: the box's bottom edge gets v = 1 and its top edge
        // v = 0.
        AddQuad(box, new Rect(0, 1, 1, -1));
    }

    internal void UsePicture(Texture texture, Color color, float saturation, bool showsCutOuts) =>
        Use(showsCutOuts ? UIBatchKind.Tint : UIBatchKind.Picture, texture, color, saturation * _state.Saturation);

    internal void AddQuad(Rect box, Rect uv)
    {
        var bottomLeft = Vertex(box.Min, uv.Min);
        var topRight = Vertex(box.Max, uv.Max);
        var topLeft = Vertex(new Vector2(box.X, box.Max.Y), new Vector2(uv.X, uv.Max.Y));
        var bottomRight = Vertex(new Vector2(box.Max.X, box.Y), new Vector2(uv.Max.X, uv.Y));
        // Two triangles share the diagonal from bottom left to top right; without indices its
        // corners are repeated.
        Add([bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight]);
    }

    internal void AddTriangle((Vector2 At, Vector2 Uv) a, (Vector2 At, Vector2 Uv) b, (Vector2 At, Vector2 Uv) c) =>
        Add([Vertex(a.At, a.Uv), Vertex(b.At, b.Uv), Vertex(c.At, c.Uv)]);

    /// <summary>Starts triangles that belong to no canvas and are given in pixels.</summary>
    internal void UseOverlay(Texture texture, Rect clip)
    {
        (_canvas, _state.Clip, _toClipSpace) = (null, new ScreenArea(clip, 0), OverlayProjection());
        Continue(UIBatchKind.Picture, texture, _vertices.Count);
    }

    internal void AddOverlayCorner(Vector2 pixel, Vector2 uv, Color color) =>
        Add([new UIVertex(Vector4.Transform(pixel, _toClipSpace), uv, color, Detail: 1)]);

    private void Use(UIBatchKind kind, Texture texture, Color color, float detail)
    {
        (_color, _detail) = (color.WithAlpha(color.A * _state.Alpha), detail);
        Continue(kind, texture, _vertices.Count);
    }

    /// <summary>Starts a batch, unless the last one is drawn the same way.</summary>
    private void Continue(UIBatchKind kind, Texture? texture, int start)
    {
        var batch = new UIBatch(kind, texture, _canvas, _state.Clip, start, 0);
        // Start and count are levelled before comparing: after a batch at 0 with 6 vertices, a
        // like one at 6 adds nothing, and the next quad raises the count to 12.
        if (_batches.Count == 0 || _batches[^1] with { Start = start, Count = 0 } != batch)
            _batches.Add(batch);
    }

    private void Add(ReadOnlySpan<UIVertex> corners)
    {
        _vertices.AddRange(corners);
        // The span gives a reference to the stored struct; the list's indexer would only return a
        // copy.
        CollectionsMarshal.AsSpan(_batches)[^1].Count += corners.Length;
    }

    private UIVertex Vertex(Vector2 at, Vector2 uv) => new(Vector4.Transform(at, _toClipSpace), uv, _color, _detail);

    private static Color Desaturate(Color color, float saturation)
    {
        // The weights sum to 1, so greys keep their brightness. Pure red at saturation 0.08
        // becomes about (0.356, 0.276, 0.276).
        var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return Color.Lerp(new Color(grey, grey, grey, color.A), color, saturation);
    }
}
