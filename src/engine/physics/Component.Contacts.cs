namespace Tessik.Engine;

// Contacts are reported after each physics step, to the active components on a collider's object and on its body's.
public abstract partial class Component
{
    /// <summary>
    /// One of the two colliders is a trigger. Also runs for a collider that is switched on already overlapping.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The colliders have parted. It does not run when one of them is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solids touch, of which at least one belongs to a body that is not kinematic.</summary>
    protected virtual void OnCollisionBegin(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionEnd(Collision collision) { }

    internal void ReceiveContact(ContactPhase phase, bool isTrigger, Collision collision)
    {
        if (!IsActive)
            return;
        try
        {
            switch (phase, isTrigger)
            {
                case (ContactPhase.Begin, true): OnTriggerEnter(collision.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay(collision.Collider); break;
                case (ContactPhase.End, true): OnTriggerExit(collision.Collider); break;
                case (ContactPhase.Begin, false): OnCollisionBegin(collision); break;
                case (ContactPhase.Stay, false): OnCollisionStay(collision); break;
                case (ContactPhase.End, false): OnCollisionEnd(collision); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
        }
    }
}
