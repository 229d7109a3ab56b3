using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>How a contact stands after a physics step.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A collider of the listening object and another that it touches.</summary>
public readonly record struct Collision(Collider Own, Collider Other)
{
    /// <summary>The two pass through each other.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}

/// <summary>
/// Hears after each physics step what its object's colliders touch. One of the two must belong to a rigid body.
/// Contacts are looked for only here, so a scene without listeners pays nothing for them.
/// </summary>
public abstract class ContactListener : Behaviour
{
    /// <summary>The solver leaves resting bodies a hair apart.</summary>
    private const float Skin = 0.02f;

    private static readonly ActiveSet<ContactListener> Active = new();

    [NotCopied]
    private List<Collision> _contacts = [];

    [NotCopied]
    private List<Collision> _earlierContacts = [];

    internal static void NotifyAll()
    {
        foreach (var listener in Active)
        {
            try
            {
                listener.Notify();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected abstract void OnContact(ContactPhase phase, Collision contact);

    protected sealed override void OnEnable() => Active.Add(this);

    protected sealed override void OnDisable()
    {
        Active.Remove(this);
        _contacts = [];
    }

    private static bool Touch(Collider own, Collider other)
    {
        if (own.Object == other.Object || own.Body == other.Body)
            return false;
        if (!AreClose(own.Hull, other.Hull))
            return false;

        // The box round a mesh is close; now for its triangles.
        return other is MeshCollider mesh
            ? TouchesFacet(own.Hull, mesh)
            : own is not MeshCollider ownMesh || TouchesFacet(other.Hull, ownMesh);
    }

    private static bool TouchesFacet(Hull hull, MeshCollider mesh)
    {
        for (var i = 0; i < mesh.FacetCount; i++)
            if (AreClose(hull, mesh.FacetAt(i)))
                return true;
        return false;
    }

    private static bool AreClose<TShape>(Hull hull, TShape shape)
        where TShape : ISupportMappable =>
        NarrowPhase.Overlap(hull with { Radius = hull.Radius + Skin }, shape, JQuaternion.Identity, JVector.Zero);

    private void Notify()
    {
        (_earlierContacts, _contacts) = (_contacts, _earlierContacts);
        FindContacts();
        foreach (var contact in _earlierContacts)
            if (!_contacts.Contains(contact))
                OnContact(ContactPhase.Exit, contact);
        foreach (var contact in _contacts)
            OnContact(_earlierContacts.Contains(contact) ? ContactPhase.Stay : ContactPhase.Enter, contact);
    }

    private void FindContacts()
    {
        _contacts.Clear();
        foreach (var own in Collider.Active)
        {
            if (own.Object != Object)
                continue;
            foreach (var other in Collider.Active)
                if (Touch(own, other))
                    _contacts.Add(new Collision(own, other));
        }
    }
}
