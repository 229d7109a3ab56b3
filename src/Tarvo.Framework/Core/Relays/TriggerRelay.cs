namespace Tarvo.Framework;

/// <summary>Passes one phase of an object's trigger contacts on to whoever subscribes.</summary>
public abstract class TriggerRelay(ContactPhase relayed) : ContactListener
{
    /// <summary>Takes the other collider.</summary>
    public event Action<Collider>? Listener;

    protected sealed override void OnContact(ContactPhase phase, Collision contact)
    {
        if (phase == relayed && contact.IsTrigger)
            Listener?.Invoke(contact.Other);
    }
}

/// <summary>Tells of a collider that entered this object's trigger.</summary>
public sealed class TriggerEnterBehaviour() : TriggerRelay(ContactPhase.Enter);

/// <summary>Tells of a collider that is still inside, once per physics step.</summary>
public sealed class TriggerStayBehaviour() : TriggerRelay(ContactPhase.Stay);

/// <summary>Tells of a collider that left this object's trigger.</summary>
public sealed class TriggerExitBehaviour() : TriggerRelay(ContactPhase.Exit);
