namespace Pickpaw.Engine;

/// <summary>Steers a <see cref="CapsuleMover"/>, which asks once each physics step, in this order.</summary>
public interface IMoverController
{
    void UpdateRotation(ref Quaternion rotation, float deltaTime);

    /// <summary>Gravity is the controller's to add, while the mover is not stable on the ground.</summary>
    void UpdateVelocity(ref Vector3 velocity, float deltaTime);
}

/// <summary>What a <see cref="CapsuleMover"/> has underfoot. Ground that is too steep is found, but not stable.</summary>
public readonly record struct Grounding(bool IsStable, bool FoundAnyGround, Vector3 Normal)
{
    public static readonly Grounding None = new(false, false, Vector3.UnitY);
}
