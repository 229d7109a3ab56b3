namespace Tarvo.Framework;

/// <summary>The parent that an object was taken from, and its place there.</summary>
public struct DetachAndFollowParentComp : IComponent
{
    public Transform? parentTransform;
    public Vector3 localPos;
    public Quaternion localRot;
    public bool destroyIfParentIsNull;
    public Timer destroyDelayTimer;
}

/// <summary>Notes the object's place under its parent, then detaches it where it stands.</summary>
public sealed class DetachAndFollowParentSerialized : SerializedComponent<DetachAndFollowParentComp>
{
    public override DetachAndFollowParentComp GetComponent()
    {
        component.parentTransform = Transform.Parent;
        component.localPos = Transform.LocalPosition;
        component.localRot = Transform.LocalRotation;
        Transform.SetParent(null, keepWorldPose: true);
        return component;
    }
}
