/*
 * Turns the contacts of a physics step into enter and stay calls. Report files each contact once
 * per side, with normal and velocity negated for the other, so a touching pair holds two entries
 * in Current. Announce then delivers and empties the entries that gained contacts, and ages the
 * rest.
 */
namespace Pickpaw.Engine;

/// <summary>Gathers the contacts of a step by pair of colliders and tells both sides.</summary>
internal static class Collisions
{
    // A body that rattles along the ground or is nudged on and on is in one collision, not in many.
    private const int StepsToPart = 8;

    private static readonly List<Collision> Current = [];

    public static void Report(Collider own, Contact contact, Vector3 relativeVelocity)
    {
        Add(own, contact, relativeVelocity);
        Add(contact.Other, new Contact(contact.Point, -contact.Normal, own), -relativeVelocity);
    }

    public static void Announce()
    {
        foreach (var collision in Current)
        {
            // Seven empty steps and then a touch still give a stay; the eighth drops the entry, so
            // the next touch is an enter.
            collision.StepsApart = collision.ContactList.Count == 0 ? collision.StepsApart + 1 : 0;
            if (collision.StepsApart > 0)
                continue;

            collision.Own.SceneObject.Tell<ICollisionListener, Collision>(Deliver, collision);
            // Set only after Tell, so that every listener on the object gets the enter.
            collision.IsAnnounced = true;
            collision.ContactList.Clear();
        }

        Current.RemoveAll(static collision => collision.StepsApart >= StepsToPart);
    }

    private static void Deliver(ICollisionListener listener, Collision collision)
    {
        if (collision.IsAnnounced)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionEnter(collision);
    }

    private static void Add(Collider own, Contact contact, Vector3 relativeVelocity)
    {
        var collision = Between(own, contact.Other);
        // With several contacts in a step, the last one reported sets the velocity.
        collision.RelativeVelocity = relativeVelocity;
        collision.ContactList.Add(contact);
    }

    private static Collision Between(Collider own, Collider other)
    {
        foreach (var collision in Current)
        {
            if (collision.Own == own && collision.Other == other)
                return collision;
        }

        Current.Add(new Collision(own, other));
        return Current[^1];
    }
}
