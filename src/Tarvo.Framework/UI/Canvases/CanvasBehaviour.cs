namespace Tarvo.Framework;

/// <summary>Sets up its object's canvas when it is created, for what a template can't know, such as the camera.</summary>
public sealed class CanvasBehaviour : Behaviour
{
    public string sortingLayer = "";

    /// <summary>0 leaves the canvas's own order.</summary>
    public int sortingOrder;
    public bool screenSpaceCamera;
    public float planeDistance = 1;
    public Canvas? canvas;

    private Canvas Canvas => canvas ??= Object.Get<Canvas>();

    public void SetInputActive(bool active) =>
        (Canvas.Object.Find<InputReceiver>() ?? Canvas.Object.Add<InputReceiver>()).Enabled = active;

    public bool ScreenPointToWorldPos(Vector2 screenPos, ref Vector3 worldPoint) =>
        Canvas.Rect.ScreenPointToWorld(
            screenPos,
            Canvas.Mode == CanvasMode.Overlay ? null : Canvas.Camera,
            out worldPoint
        );

    protected override void OnCreate()
    {
        if (sortingOrder != 0)
            Canvas.SortingOrder = sortingOrder;
        if (screenSpaceCamera)
        {
            Canvas.Mode = CanvasMode.Camera;
            Canvas.Camera ??= Camera.Main;
            Canvas.PlaneDistance = planeDistance;
        }
        Canvas.SortingLayer = sortingLayer;
    }
}
