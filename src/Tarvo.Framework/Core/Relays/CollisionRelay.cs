namespace Tarvo.Framework;

/// <summary>Passes one phase of an object's solid contacts on to whoever subscribes.</summary>
public abstract class CollisionRelay(ContactPhase relayed) : ContactListener
{
    public event Action<Collision>? Listener;

    protected sealed override void OnContact(ContactPhase phase, Collision contact)
    {
        if (phase == relayed && !contact.IsTrigger)
            Listener?.Invoke(contact);
    }
}

/// <summary>Tells of a contact that begins.</summary>
public sealed class CollisionEnter() : CollisionRelay(ContactPhase.Enter);

/// <summary>Tells of a contact that goes on, once per physics step.</summary>
public sealed class CollisionStay() : CollisionRelay(ContactPhase.Stay);

/// <summary>Tells of a contact that ends.</summary>
public sealed class CollisionExit() : CollisionRelay(ContactPhase.Exit);
