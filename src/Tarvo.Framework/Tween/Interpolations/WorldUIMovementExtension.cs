namespace Tarvo.Framework;

/// <summary>Flights of 3D objects to a place on the interface.</summary>
public static class WorldUIMovementExtension
{
    /// <summary>Flies to where the target appears, slowly at first and on a curve drawn anew for each flight.</summary>
    /// <param name="distanceToCamera">How far in front of the camera the flight ends, for a screen canvas.</param>
    /// <param name="offsetAmount">The widest sideways bulge, per viewport unit of the flight's length.</param>
    public static TweenRunner MoveToUI(
        this TweenRunner runner,
        float duration,
        RectTransform targetRectTransform,
        float distanceToCamera,
        float offsetAmount,
        Camera? gameCamera = null,
        Canvas? canvas = null
    )
    {
        gameCamera ??= CameraExtensions.RequireMain();
        canvas ??=
            targetRectTransform.Object.FindInParents<Canvas>()
            ?? throw new InvalidOperationException($"{targetRectTransform.Object.Name} is not on a canvas.");

        var start = runner.tweenSetupState.pos;
        var end = Destination(targetRectTransform.Position, canvas.Root, gameCamera, distanceToCamera);
        var across = gameCamera.WorldToViewportPoint(end).XY - gameCamera.WorldToViewportPoint(start).XY;
        var side = new Vector3(-across.Y, across.X, 0).Normalized;
        var bulge = across.Length() * offsetAmount;
        var midPos1 = Vector3.Lerp(start, end, 0.25f) + side * GameRandom.Range(-bulge, bulge);
        var midPos2 = Vector3.Lerp(start, end, 0.75f) + side * GameRandom.Range(-bulge, bulge);
        return runner.BezierMoveTo(duration, midPos1, midPos2, end, Easing.SmoothStart2);
    }

    /// <summary>Where the ray through a screen point meets the plane that faces the camera at the given distance.</summary>
    public static Vector3 TvoScreenToWorld_Perspective(this Camera camera, Vector3 screenPos, float distanceToCamera) =>
        camera.ScreenToWorldPoint(screenPos with { Z = distanceToCamera });

    /// <summary>The screen point of a position on a canvas; without a camera the two are the same.</summary>
    public static Vector3 RectWorldToScreen(this Canvas canvas, Vector3 posRectWorld) =>
        canvas.EventCamera?.WorldToScreenPoint(posRectWorld) ?? posRectWorld;

    private static Vector3 Destination(Vector3 target, Canvas canvas, Camera camera, float distanceToCamera) =>
        canvas.Mode switch
        {
            CanvasMode.World => target,
            CanvasMode.Camera => camera.TvoScreenToWorld_Perspective(
                canvas.RectWorldToScreen(target),
                distanceToCamera
            ),
            CanvasMode.Overlay => camera.TvoScreenToWorld_Perspective(target, distanceToCamera),
            _ => throw new ArgumentOutOfRangeException(nameof(canvas), canvas.Mode, "Unknown canvas mode."),
        };
}
