/*
 * Passes a ragdoll's authored references on to its entity's component. GetComponent builds a new
 * struct on each call, straight from the authored fields. The arrays themselves are shared, not
 * copied, so replacing an element in one shows in every component made from the same authored
 * object.
 */
namespace Tarvo.Framework;

/// <summary>A ragdoll's bones and bodies, each paired with the transform that it mirrors.</summary>
public struct RagdollComp : IComponent
{
    public SceneObject? ragdollSceneObject;
    public Transform[] ragdollBoneTransforms;
    public Transform[] ragdollBoneTransformRefs;
    public Rigidbody[] ragdollRigidbodies;
    public Transform[] ragdollRigidbodyRefs;
}

/// <summary>Gathers an authored ragdoll into its component.</summary>
public sealed class RagdollSerialized : SerializedComponent<RagdollComp>
{
    public SceneObject? originalSceneObject;
    public int ragdollLayer = -1;
    public SceneObject? ragdollSceneObject;
    /// <summary>
    /// Empty arrays by default, so a ragdoll authored without bones or bodies yields loops of no
    /// steps, not null.
    /// </summary>
    public Transform[] ragdollBoneTransformRefs = [];
    public Transform[] ragdollBoneTransforms = [];
    public Rigidbody[] ragdollRigidbodies = [];
    public Transform[] ragdollRigidbodyRefs = [];
    public float headRadiusScale = 1;

    public override RagdollComp GetComponent() =>
        new()
        {
            ragdollSceneObject = ragdollSceneObject,
            ragdollBoneTransforms = ragdollBoneTransforms,
            ragdollBoneTransformRefs = ragdollBoneTransformRefs,
            ragdollRigidbodies = ragdollRigidbodies,
            ragdollRigidbodyRefs = ragdollRigidbodyRefs,
        };
}
