namespace Tarvo.Framework;

/// <summary>Conversions between screen pixels and the space of a canvas.</summary>
public static class UIMath
{
    public static Vector3 ScreenToRectWorld(Canvas toCanvas, Vector2 posScreen) =>
        ScreenToRectWorld(toCanvas, toCanvas.Rect, posScreen);

    /// <summary>The point of the rectangle's plane under a screen position; zero when there is none.</summary>
    public static Vector3 ScreenToRectWorld(Canvas toCanvas, RectTransform parentRectTransform, Vector2 posScreen) =>
        parentRectTransform.ScreenPointToWorld(posScreen, toCanvas.Camera, out var point) ? point : Vector3.Zero;

    public static Vector3 RectWorldToScreen(Canvas fromCanvas, Vector3 posRectWorld) =>
        fromCanvas.Camera?.WorldToScreenPoint(posRectWorld) ?? posRectWorld;

    /// <summary>Pixels per canvas unit.</summary>
    public static float CalculateScaleFactor(Canvas canvas, CanvasScaler canvasScaler) =>
        canvasScaler.ScaleFor(canvas.DisplaySize);

    /// <summary>The size in canvas units of a rectangle that fills the screen.</summary>
    public static Vector2 CalculateFullScreenPageDeltaSize(Canvas canvas, CanvasScaler? canvasScaler = null) =>
        new Vector2(Screen.Width, Screen.Height)
        / CalculateScaleFactor(canvas, canvasScaler ?? canvas.Object.Get<CanvasScaler>());
}
