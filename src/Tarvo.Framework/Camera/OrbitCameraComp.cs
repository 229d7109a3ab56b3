namespace Tarvo.Framework;

/// <summary>A camera that circles a target, with a stack of settings whose top is in force.</summary>
public struct OrbitCameraComp : IComponent
{
    public DynamicArray<OrbitCameraSettings> settingsStack;
    public CameraTransition cameraTransition;
}

/// <summary>Where an orbit camera stands relative to its pivot.</summary>
public struct OrbitCamPosRot
{
    public float radius;
    public Vector2 rotation;
    public Vector3 pivotLocalPos;
}

/// <summary>One way of following a target.</summary>
public struct OrbitCameraSettings
{
    public OrbitCamPosRot orbitCamPosRot;
    public bool rotateWithTarget;
    public Transform? targetTransform;
    public bool smoothMovement;
    public float movementTime;
    public Vector3 movementVelocity;
    public bool smoothRotate;
    public float rotationTime;
    public Quaternion rotationVelocity;
}

/// <summary>The blend from one entry of the settings stack to the next.</summary>
public struct CameraTransition
{
    public Timer transitionTimer;
    public Easing.EasingFunction? positionEasing;
    public Easing.EasingFunction? rotationEasing;
    public Vector3 transitionStartPos;
    public Quaternion transitionStartRot;
}

/// <summary>Starts an orbit camera at rest on its default settings.</summary>
public sealed class OrbitCameraSerialized : SerializedComponent<OrbitCameraComp>
{
    private const int StackCapacity = 8;
    private const float TransitionSeconds = 1;

    public OrbitCameraSettings defaultSettings;
    public bool updateInEditorMode = true;

    public override OrbitCameraComp GetComponent()
    {
        defaultSettings.movementVelocity = default;
        defaultSettings.rotationVelocity = default;
        component.settingsStack = new DynamicArray<OrbitCameraSettings>(StackCapacity) { defaultSettings };
        component.cameraTransition.transitionTimer = new Timer(TransitionSeconds);
        component.cameraTransition.transitionTimer.ForceComplete();
        return component;
    }
}
