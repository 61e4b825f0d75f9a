/*
 * Keeps one record per pair of fixtures in a list, with a dictionary from the pair's ids to its
 * place there. In a step, Touch marks the pairs found, Conclude then ends the unseen ones, and
 * Report sends the phases out last, because it also clears the marks for the next step. Epochs
 * copied from the colliders show when a record has become void.
 */
using System.Runtime.InteropServices;

namespace Tessik.Engine;

/// <summary>Remembers which colliders touch from step to step and tells their components what began, lasts and ended.</summary>
internal sealed class ContactTracker
{
    private struct Contact
    {
        public Fixture A, B;
        public (int A, int B) Epochs;
        public Vector3 Normal;
        public bool IsTrigger, WasSeen;
        public ContactPhase Phase;

        /// <summary>A contact whose collider was switched off ends without a report.</summary>
        public readonly bool IsVoid => Epochs != (A.Collider.Epoch, B.Collider.Epoch);

        public readonly (int, int) Key => (A.Id, B.Id);
    }

    private readonly List<Contact> contacts = new(256);
    private readonly Dictionary<(int, int), int> places = new(256);

    public void Touch(Fixture a, Fixture b, Vector3 normal)
    {
        // The lower id goes first, so a pair shares one record whichever side finds it; the normal
        // flips along and still points from B towards A.
        if (a.Id > b.Id) (a, b, normal) = (b, a, -normal);
        if (!places.TryGetValue((a.Id, b.Id), out var place))
        {
            places[(a.Id, b.Id)] = place = contacts.Count;
            contacts.Add(Begin(a, b));
        }

        // Taken only after the Add, which may move the list's storage and leave an earlier
        // reference stale.
        ref var contact = ref CollectionsMarshal.AsSpan(contacts)[place];
        if (contact.IsVoid) contact = Begin(a, b);
        contact.Normal = normal;
        contact.WasSeen = true;
    }

    /// <summary>Ends the contacts that were not found again although one of their sides changed.</summary>
    public void Conclude()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            // Two settled sides may go unseen, and their contact lasts.
            if (!contact.WasSeen && (contact.A.IsUnsettled || contact.B.IsUnsettled)) contact.Phase = ContactPhase.End;
        }
    }

    public void Report()
    {
        places.Clear();
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.IsVoid) continue;
            // A's handlers may switch B off; B's epoch then differs from the copy and B is not
            // told.
            Tell(contact.A, new Collision(contact.B.Collider, contact.Normal), contact, contact.Epochs.A);
            Tell(contact.B, new Collision(contact.A.Collider, -contact.Normal), contact, contact.Epochs.B);
            if (contact.Phase == ContactPhase.End) continue;
            places[contact.Key] = kept;
            // Survivors close the gaps: if the second of three ended, the third moves to place 1.
            // As kept never passes i, no unread record is overwritten.
            contacts[kept++] = contact with { Phase = ContactPhase.Stay, WasSeen = false };
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private static Contact Begin(Fixture a, Fixture b) => new()
    {
        A = a,
        B = b,
        Epochs = (a.Collider.Epoch, b.Collider.Epoch),
        IsTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger,
        Phase = ContactPhase.Begin,
    };

    private static void Tell(Fixture side, Collision collision, in Contact contact, int epoch)
    {
        if (side.Collider.Epoch != epoch) return;
        SceneObject holder = side.Collider.Owner, bodyHolder = side.Body?.Owner ?? holder;
        Tell(holder, collision, contact);
        if (bodyHolder != holder) Tell(bodyHolder, collision, contact);
    }

    private static void Tell(SceneObject holder, Collision collision, in Contact contact)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            holder.Components[i].ReceiveContact(contact.Phase, contact.IsTrigger, collision);
        }
    }
}
