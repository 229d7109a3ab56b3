namespace Tarvo.Framework;

/// <summary>Whether a joystick stays in place or comes to the finger.</summary>
public enum JoystickType
{
    Static,
    Dynamic,
    DynamicAndFloating,
    DynamicAndStaticWhenNotUsed,
}

/// <summary>What a joystick reads in this frame.</summary>
public struct JoystickInput
{
    public bool inputStarted;
    public bool inputStartedThisFrame;
    public bool inputEndedThisFrame;
    public float inputAngle;
    public Vector2 inputDirection;
}

/// <summary>An on-screen joystick.</summary>
public struct JoyStickComp : IComponent
{
    public RectTransform knobContainerContainer;
    public RectTransform knobContainer;
    public RectTransform knob;
    public JoystickInput input;
    public JoystickType joystickType;
    public bool fingerAssigned;
    public int assignedFingerId;
    public Vector2 knobContainerRestLocalPosition;
    public bool screenSpaceOverlay;
}

/// <summary>Notes where the joystick rests, and hides one that only appears under a finger.</summary>
public sealed class JoyStickSerialized : SerializedComponent<JoyStickComp>
{
    public bool screenSpaceOverlay = true;

    public override JoyStickComp GetComponent()
    {
        component.screenSpaceOverlay = screenSpaceOverlay;
        if (component.joystickType is JoystickType.Dynamic or JoystickType.DynamicAndFloating)
            component.knobContainer.Object.SetActive(false);
        component.knobContainerRestLocalPosition = component.knobContainer.LocalPosition.XY;
        return component;
    }
}
