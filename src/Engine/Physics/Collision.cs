namespace Pickpaw.Engine;

/// <summary>A point of a collision. The normal points away from the other collider.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Collider Other);

/// <summary>Two colliders in touch, as one of them sees it. Valid during the call that hands it over.</summary>
public sealed class Collision(Collider own, Collider other)
{
    public Collider Own => own;

    public Collider Other => other;

    /// <summary>The other's velocity as seen from this collider, just before the step.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>At least one.</summary>
    public IReadOnlyList<Contact> Contacts => ContactList;

    internal List<Contact> ContactList { get; } = [];

    internal bool IsAnnounced { get; set; }

    internal int StepsApart { get; set; }
}

/// <summary>Hears the collisions of its object's collider in which a <see cref="RigidBody"/> takes part.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Runs at each later physics step in which the two touch.</summary>
    void OnCollisionStay(Collision collision)
    {
    }
}
