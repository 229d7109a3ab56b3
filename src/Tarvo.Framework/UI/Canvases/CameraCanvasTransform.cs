namespace Tarvo.Framework;

/// <summary>Pins its object to the plane of a canvas that stands in front of a camera.</summary>
public sealed class CameraCanvasTransform : Behaviour
{
    public Canvas? parentCanvas;

    /// <summary>Along the camera's right, up and forward.</summary>
    public Vector3 localPos;

    /// <summary>Euler angles relative to the camera.</summary>
    public Vector3 localRotation;

    protected override void OnUpdate()
    {
        if (parentCanvas?.Camera?.Transform is not { } eye)
            return;

        Transform.Position =
            eye.Position + eye.Rotation.Rotate(localPos.WithZ(localPos.Z + parentCanvas.PlaneDistance));
        Transform.Rotation = eye.Rotation * Quaternion.Euler(localRotation.X, localRotation.Y, localRotation.Z);
    }
}
