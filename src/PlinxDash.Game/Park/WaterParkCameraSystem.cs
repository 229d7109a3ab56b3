/*
 * Fits the view once, when the level controller calls Awake; without a tagged object that has a
 * BoxCollider, the camera stays where the scene put it.
 */
namespace PlinxDash.Game;

/// <summary>Backs the camera away until the area's reference box fits the screen; it is never moved closer.</summary>
public sealed class WaterParkCameraSystem : SystemBase
{
    public const string ReferenceTag = "CameraAdjustmentRefPoint";

    public void Awake()
    {
        if (
            Scenes.FindAllByTag(ReferenceTag) is not [var reference, ..]
            || reference.Find<BoxCollider>() is not { } box
        )
            return;
        var camera = Camera.Main!;
        var target = new Bounds(reference.Transform.Position + box.Center, box.Size);
        // The three low bits of i choose the low or high side on X, Y and Z: i = 5 gives (1, 0,
        // 1).
        Vector3[] corners =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => target.Min + target.Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1)),
        ];
        CameraUtils.GetMinimumMovementToSeeTargets(camera, corners, out bool needZoom, out var movement);
        if (!needZoom)
            camera.Transform.Position += movement;
    }
}
