namespace TarnTool.AM.SceneComponent;

/// <summary>Turns its object's collisions into requests: the own material has the rules, the other side gives the tags.</summary>
public abstract class PhysicsTriggerBase : Component
{
    public bool _enabled = true;

    /// <summary>Found on the same object when not set.</summary>
    public ImpactObject? impactObject;

    public ContactsMode contactsMode = ContactsMode.Single;

    /// <summary>Whether this object sounds even against a material of higher priority.</summary>
    public bool highPriority;

    public bool isFollowSceneObject = true;

    /// <summary>The last sound.</summary>
    private AudioTaskSequenceHandle id;

    /// <summary>From the last sound's contact point to the object.</summary>
    private Vector3 point;

    public void PlayAudio(Collision other, CollisionType collisionType)
    {
        if (!_enabled || impactObject is null)
            return;

        IReadOnlyList<Contact> contacts = contactsMode switch
        {
            ContactsMode.Single or ContactsMode.SingleAverage => [other.Contacts[0]],
            ContactsMode.Multiple => other.Contacts,
            _ => throw new ArgumentOutOfRangeException(nameof(contactsMode), contactsMode, null),
        };
        foreach (var contact in contacts)
        {
            if (GetTargetTag(contact, out var mask))
                return;

            var (position, normal, _) = contactsMode == ContactsMode.SingleAverage ? Mean(other.Contacts) : contact;
            var info = new AudioInfo(Is3dAudio: true, position, other.RelativeVelocity, normal, collisionType);
            id = impactObject.audioManager.PlayAudio(mask, info);
            if (isFollowSceneObject)
                point = Transform.Position - position;
        }
    }

    /// <summary>Finds the tags of a contact. True if the contact is refused, because the other side is to sound it.</summary>
    public bool GetTargetTag(Contact other, out int targetTag)
    {
        targetTag = 0;
        var otherObject = other.Other.SceneObject;
        var otherSide = otherObject.Get<ImpactObjectSingleMaterial>();
        if (otherSide?.priority > impactObject!.priority && !highPriority)
            return true;

        var material = otherSide?.audioManager ?? otherObject.Get<ImpactTerrain>()?.GetAudioMaterial(other.Point);
        targetTag = material?.materialTags ?? impactObject.audioManager.fallbackTags;
        return false;
    }

    protected override void OnFirstFrame() =>
        impactObject ??= SceneObject.Get<ImpactObject>() ?? throw new InvalidOperationException("ImpactObject  is null");

    protected override void OnFrame()
    {
        if (isFollowSceneObject)
            AudioManager.FollowSceneObject(id, Transform.Position - point);
    }

    private static Contact Mean(IReadOnlyList<Contact> contacts) => contacts[0] with
    {
        Point = contacts.Select(contact => contact.Point).Aggregate(Vector3.Add) / contacts.Count,
        Normal = contacts.Select(contact => contact.Normal).Aggregate(Vector3.Add) / contacts.Count,
    };
}

/// <summary>Where a collision sounds: at its first contact, at the mean of all, or at each.</summary>
public enum ContactsMode
{
    Single,
    SingleAverage,
    Multiple,
}
