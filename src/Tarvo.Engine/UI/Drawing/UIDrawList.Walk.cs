using System.Runtime.InteropServices;

namespace Tarvo.Engine;

// Walks each canvas's tree, handing down what groups, clips and pressed buttons do to their descendants.
public sealed partial class UIDrawList
{
    /// <summary>How far models may reach in front of and behind an overlay canvas, in screen heights.</summary>
    private const float OverlayDepth = 2;

    private const float GreyedSaturation = 0.08f;

    private Camera? _camera;

    /// <summary>Replaces the list by the present state of the UI.</summary>
    public void Build()
    {
        _vertices.Clear();
        _batches.Clear();
        _models.Clear();
        foreach (var (canvas, camera, _) in CanvasStack.BackToFront())
        {
            (_canvas, _camera) = (canvas, camera);
            var viewProjection = camera is null ? OverlayProjection() : camera.View * camera.Projection;
            var alpha = CanvasGroup.Over(canvas.Transform.Parent).Alpha;
            Walk(canvas.Object, new Inherited(viewProjection, alpha, Saturation: 1, Clip: null, Button: null));
        }
        GuiContext.Draw(this);
    }

    private static Matrix4x4 OverlayProjection() =>
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / (OverlayDepth * Screen.Height))
        * Matrix4x4.CreateTranslation(-1, -1, 0);

    private void Walk(SceneObject element, Inherited state)
    {
        if (!element.ActiveSelf || !Enter(element, ref state))
            return;

        _state = state;
        var behaviours = element.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i].Enabled)
                Draw(behaviours[i]);

        if (element.Find<RectClip>() is { Enabled: true } clip && element.Transform is RectTransform rect)
        {
            var area = ScreenArea.Of(rect, clip.CornerRadius, _camera);
            state.Clip = state.Clip is { } outer ? area with { Rect = area.Rect.Intersect(outer.Rect) } : area;
        }
        for (var i = 0; i < element.Transform.ChildCount; i++)
            Walk(element.Transform.GetChild(i).Object, state);
    }

    /// <summary>Applies what an object does to itself and all below it; false when none of that is drawn here.</summary>
    private bool Enter(SceneObject element, ref Inherited state)
    {
        var behaviours = element.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case Canvas nested when element != _canvas!.Object && (nested.IsSorted || !nested.Enabled):
                    return false;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= Maths.Clamp01(group.Alpha);
                    break;
                case Button button:
                    state.Button = button;
                    state.Saturation *= button is { GreysOut: true, Interactable: false } ? GreyedSaturation : 1;
                    break;
            }
        }

        if (state.Button is { Sink: not 0 } pressed && element.Transform == (pressed.Face ?? pressed.Transform))
            state.ViewProjection = pressed.SinkMatrix * state.ViewProjection;
        return state.Alpha > 0;
    }

    private void Draw(Behaviour behaviour)
    {
        if (behaviour is Graphic { Alpha: > 0, Transform: RectTransform rect } graphic && IsInView(rect))
        {
            _toClipSpace = rect.LocalToWorld * _state.ViewProjection;
            DrawGuarded(graphic);
        }
        else if (behaviour is Renderer renderer && _canvas!.Mode != CanvasMode.World)
        {
            var view = _camera?.ViewPoint ?? OverlayView();
            Continue(UIBatchKind.Models, null, _models.Count);
            _models.Add(new UIModel(renderer, _state.ViewProjection, view, _state.Alpha));
            CollectionsMarshal.AsSpan(_batches)[^1].Count++;
        }
    }

    /// <summary>Sprites are painted on first sight, and one that fails must not cost the whole picture.</summary>
    private void DrawGuarded(Graphic graphic)
    {
        try
        {
            graphic.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            graphic.Enabled = false;
        }
    }

    /// <summary>Spares long lists the rows that are scrolled away. The margin is for outlines that stick out.</summary>
    private bool IsInView(RectTransform rect) =>
        _state.Clip is not { } clip
        || new Edges(0.05f * Screen.Height).Grow(rect.ScreenRectThrough(_camera)).Overlaps(clip.Rect);

    private static ViewPoint OverlayView() =>
        new(new Vector3(Screen.Size / 2, -100 * Screen.Height), Vector3.Right, Vector3.Up, Vector3.Forward);

    private record struct Inherited(
        Matrix4x4 ViewProjection,
        float Alpha,
        float Saturation,
        ScreenArea? Clip,
        Button? Button
    );
}
