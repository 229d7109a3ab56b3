namespace Tarvo.Framework;

/// <summary>Helpers on cameras.</summary>
public static class CameraExtensions
{
    /// <summary>Where the corners of the view meet the level plane at height <paramref name="y"/>.</summary>
    public static void TvoGetCornersAtY_Perspective(
        this Camera camera,
        float y,
        out Vector3 bottomLeft,
        out Vector3 bottomRight,
        out Vector3 topLeft,
        out Vector3 topRight
    )
    {
        bottomLeft = Corner(0, 0);
        bottomRight = Corner(1, 0);
        topLeft = Corner(0, 1);
        topRight = Corner(1, 1);

        Vector3 Corner(float u, float v) => VectorMath.RayToPointAtY(camera.ViewportPointToRay(new Vector2(u, v)), y);
    }

    internal static Camera RequireMain() =>
        Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
}
