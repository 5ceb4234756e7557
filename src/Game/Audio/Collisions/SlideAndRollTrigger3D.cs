namespace TarnTool.AM.SceneComponent;

/// <summary>Every few seconds of contact, sounds a roll or a slide if its object is on the move.</summary>
public sealed class SlideAndRollTrigger3D : PhysicsTriggerBase, ICollisionListener
{
    public const float SecondsBetweenChecks = 4.875f;

    private const float SlowestRoll = 0.5f;
    private const float ShortestSlide = 0.01f;

    public SlideOrRollMode slideMode = SlideOrRollMode.Normal;
    public SlideOrRollMode rollMode = SlideOrRollMode.Normal;

    private RigidBody _rigidbody = null!;
    private Vector3 _lastPosition;

    /// <summary>Seconds of contact since the last check.</summary>
    private float i;

    public void OnCollisionStay(Collision collision)
    {
        i += Clock.PhysicsStep;
        if (i < SecondsBetweenChecks)
            return;
        i = 0;
        if (!IsEnabled)
            return;

        var spin = Vector3.Abs(_rigidbody.AngularVelocity);
        var position = Transform.Position with { Y = 0 };
        if (rollMode == SlideOrRollMode.Normal && MathF.Max(spin.X, spin.Z) > SlowestRoll)
            PlayAudio(collision, CollisionType.Roll);
        else if (slideMode == SlideOrRollMode.Normal && Vector3.Distance(_lastPosition, position) > ShortestSlide)
            PlayAudio(collision, CollisionType.Slide);
        _lastPosition = position;
    }

    protected override void OnCreate()
    {
        _rigidbody = SceneObject.Require<RigidBody>();

        // Level like the later ones, or anything that stands above the ground plane would seem to have slid.
        _lastPosition = Transform.Position with { Y = 0 };
    }
}

public enum SlideOrRollMode
{
    Normal,
    None,
}
