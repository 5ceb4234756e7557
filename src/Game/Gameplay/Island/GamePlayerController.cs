/*
 * Turns the joystick's direction into the dog's facing, speed and running animation. OnCreate
 * registers this component as the Motor's controller, and the first frame subscribes to the
 * joystick and restores the pose held in PlayerSceneData. Each controller message replaces
 * _moveInputVector, which the rotation, velocity and animation steps all read. UpdateVelocity
 * picks the ground or the air rule by Motor.Ground.IsStable.
 */
namespace Pickpaw.Game;

/// <summary>Walks the dog over an island, where the joystick points.</summary>
public sealed class GamePlayerController : Component, IMoverController
{
    private const string RunNumberID = "RunNumber";

    private readonly Subscriptions _subscriptions = new();
    private Vector3 _moveInputVector;

    public required CapsuleMover Motor { get; init; }

    public required Animator animator { get; init; }

    /// <summary>In units a second.</summary>
    public float MaxStableMoveSpeed { get; init; } = 10;

    /// <summary>How quickly the speed on the ground follows the joystick.</summary>
    public float StableMovementSharpness { get; init; } = 15;

    /// <summary>How quickly the dog turns.</summary>
    public float OrientationSharpness { get; init; } = 10;

    public float MaxAirMoveSpeed { get; init; } = 10;

    public float AirAccelerationSpeed { get; init; } = 5;

    public float Drag { get; init; } = 0.1f;

    public bool RotationObstruction { get; init; }

    public Transform? MeshRoot { get; init; }

    public Vector3 Gravity { get; init; } = new(0, -30, 0);

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        // With the joystick at rest there is no direction to look along, so the dog keeps its last
        // facing.
        if (_moveInputVector == Vector3.Zero || OrientationSharpness <= 0)
            return;

        // The exponential makes the turn depend on elapsed time rather than on frame count. At
        // sharpness 10 and 0.02 s the share is 1 - e^-0.2, about 0.18 of the way.
        var share = 1 - MathF.Exp(-OrientationSharpness * deltaTime);
        rotation = Quaternion.Slerp(Rotations.Look(Motor.Forward), Rotations.Look(_moveInputVector), share);
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        velocity = Motor.Ground.IsStable ? OnGround(velocity, deltaTime) : InAir(velocity, deltaTime);

    protected override void OnCreate() => Motor.Controller = this;

    protected override void OnFirstFrame()
    {
        _subscriptions.Add(GameControllerUI.ControllerEvent, OnControllerEvent);
        Motor.SetPosition(PlayerSceneData.playerPosition);
        Motor.SetRotation(PlayerSceneData.playerRotion);
        Transform.LocalScale = PlayerSceneData.playerScale;
    }

    protected override void OnFrame() => animator.SetFloat(RunNumberID, _moveInputVector.Length());

    protected override void OnDestroy() => _subscriptions.Clear();

    /// <summary>
    /// The sender must be a GameControllerUI, or the cast throws. The direction holds until the
    /// next message.
    /// </summary>
    private void OnControllerEvent(MessageInfo message) => _moveInputVector = ((GameControllerUI)message.Sender!).direction;

    private Vector3 OnGround(Vector3 velocity, float deltaTime)
    {
        var normal = Motor.Ground.Normal;
        var alongGround = Motor.TangentTo(velocity, normal) * velocity.Length();
        // The joystick's length scales the speed: a push of 0.5 aims at 5 of the default 10 units
        // a second.
        var target = Motor.TangentTo(_moveInputVector, normal) * _moveInputVector.Length() * MaxStableMoveSpeed;
        return Vector3.Lerp(alongGround, target, Scalar.Clamp01(1 - MathF.Exp(-StableMovementSharpness * deltaTime)));
    }

    private Vector3 InAir(Vector3 velocity, float deltaTime)
    {
        if (_moveInputVector != Vector3.Zero)
        {
            // Steering must not carry the dog up a slope that is too steep to stand on.
            var target = _moveInputVector * MaxAirMoveSpeed;
            if (Motor.Ground.FoundAnyGround)
                target = target.OnPlane(Vector3.Cross(Vector3.Cross(Motor.Up, Motor.Ground.Normal), Motor.Up).Normalized());
            // Flattening against gravity keeps steering from changing the speed of the fall.
            velocity += (target - velocity).OnPlane(Gravity.Normalized()) * AirAccelerationSpeed * deltaTime;
        }

        // Dividing by the drag, rather than subtracting it, cannot reverse the motion in a long
        // frame. With the defaults a fall levels off at 30 / 0.1 = 300 units a second.
        return (velocity + Gravity * deltaTime) / (1 + Drag * deltaTime);
    }
}
