namespace Tarvo.Framework;

/// <summary>Describes a child to be made under an entity's object.</summary>
public struct SpawnChildEntityComp : IComponent
{
    public Template template;
    public Vector3 localPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localRotation;
    public bool destroyIfParentIsNull;
    public float destroyDelayDuration;
    public bool pool;
}
